/*
 * Assembles the player's character as one node tree, handed out either as a template's root or as
 * a placed Hero. Both ways go through Build, which makes the Hero and then hangs acting, wardrobe
 * and movement on it in turn. The later steps need the Hero first, since they attach props and
 * components to its root, head and hands.
 */
using SmallChange.Content.Kit.People;

namespace SmallChange.Content.Templates;

/// <summary>The player's character: a root that moves and listens to the story, with an animated figure below it.</summary>
public static class MainCharacter
{
    public const string ResourceName = "MainCharacter";

    private const float BodyRadius = 0.25f;

    public static Template<Node> Template { get; } = new(static () => Build().Root);

    /// <summary>Builds him into a scene, for a recipe that needs to refer to him. He faces the camera unless told otherwise.</summary>
    public static Hero Place(Vector3 at = default, float yaw = 180)
    {
        // Build has already turned the root by 180 degrees; the yaw given here replaces that turn
        // and does not add to it.
        var hero = Build();
        (hero.Root.Position, hero.Root.Rotation) = (at, Rotations.Yaw(yaw));
        return hero;
    }

    private static Hero Build()
    {
        var hero = new Hero(new Node(ResourceName) { Tag = "Player", LocalRotation = Rotations.Yaw(180) });
        AddActing(hero);
        HeroWardrobe.AddTo(hero);
        AddMovement(hero.Root);
        return hero;
    }

    private static void AddActing(Hero hero)
    {
        // Each call makes a new hidden prop on the head, so the sweat handler's pair and the
        // animation event's drop are three separate renderers.
        MeshRenderer Sweat(int side) => hero.OnHead("Sweat", HeroProps.Sweat(side)).WithoutShadow().Require<MeshRenderer>();

        hero.Root.Add(new CharacterBlendAnimationManager
        {
            Face = hero.Person.Face,
            _sweatHandler = new() { _skinnedMeshRenderers = [Sweat(-1), Sweat(1)] },
        });
        hero.Root.Add(new AnimationEventSweat { _sweat = Sweat(1) });
        hero.Root.Add(new EmojiManager { _particles = EmojiPops.All, _mainCharacter = hero.Root });
        hero.Root.Add(new FootstepSoundHandler());
    }

    private static void AddMovement(Node root)
    {
        // Centred at half the skeleton's height, so the capsule's lower end rests at the root's
        // origin.
        root.Add(new CapsuleCollider { Radius = BodyRadius, Height = Skeleton.Height, Center = Vector3.Up * Skeleton.Height / 2 });
        root.Add(new RigidBody { IsKinematic = true });
        root.Add(new Walker { Speed = Gait.FullSpeed });
        root.Add(new WalkerInput { Enabled = false });
        // The initializer puts the agent on the root and creates the Feet child before the manager
        // itself is added. The sphere's centre is 0.25 up with a radius of 0.25, so it just
        // touches the ground.
        root.Add(new MovementManager
        {
            _navmesh = root.Add(new NavAgent { Speed = Gait.FullSpeed }),
            lv1Collider = root.AddChild("Feet", at: Vector3.Up * BodyRadius).Add(new SphereCollider { Radius = BodyRadius }),
        });
    }
}
