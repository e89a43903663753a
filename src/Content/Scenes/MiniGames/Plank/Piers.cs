using SmallChange.Content.Kit.Effects;
using SmallChange.Content.Kit.Sounds;
using static SmallChange.Content.Kit.Shapes.Shape;

namespace SmallChange.Content.Scenes.MiniGames;

/// <summary>The plank game's towers. Each hangs from the middle of its top.</summary>
public static class Piers
{
    /// <summary>Any wider, and the shortest ladder would land on the pier that it stands on.</summary>
    private const float Width = 1;

    private const float Depth = 1 - Harbour.WaterLevel;
    private const float Course = 0.4f;

    public static Template<PlankTower> Template { get; } = new(static () =>
    {
        var tower = Build(parent: null, Target);
        MakeWorthReaching(tower);
        return tower;
    });

    private static Mesh Target => field ??= Model(
        (Disc(0.42f, 20).Paint(Palette.Red) + Disc(0.29f, 20).Paint(Palette.White).At(0, 0, -0.002f)
            + Disc(0.15f, 16).Paint(Palette.Red).At(0, 0, -0.004f)).Lying());

    private static Mesh Goal => field ??= Model(RaceProps.Chequers(4, 4, 0.22f));

    private static Shape Flag => field ??=
        Cylinder(0.025f, 2.2f, 6).Paint(Palette.Trim) + Sphere(0.06f, 8).Up(2.2f).Paint(Palette.Gold)
        + RaceProps.Chequers(4, 3, 0.16f).Turn(x: -90).TwoSided().At(0.34f, 1.88f, 0).Glow(0.3f);

    public static PlankTower First(Node course) => Build(course, Target);

    /// <summary>The way the camera looks at every gap, so that the finish can be dressed for it.</summary>
    public const float CameraYaw = -50;

    /// <summary>
    /// The flag stands at the pier's corner on the camera's right and flies outwards, clear of whoever stands on top.
    /// It comes up out of the sea with the stones, so that it never hangs over the water above a pier still rising.
    /// </summary>
    public static PlankTower Finish(Node course)
    {
        var tower = Build(course, Goal);
        tower.isFinishTower = true;
        tower.Node.IsActive = false;
        var facing = tower.skinnedMeshRenderer!.Node.AddChild("Facing the camera", euler: new(0, CameraYaw, 0));
        facing.Place(Flag, new(0.66f, 0, 0)).Add(new Sway(new(0, 18, 0), seconds: 1.6f));
        MakeWorthReaching(tower);
        return tower;
    }

    /// <summary>The confetti pops from the cap's side corners, clear of the winner's face.</summary>
    public static FeedbackPlayer AddTriumph(PlankTower finish)
    {
        var triumph = finish.Node.AddFeed("Triumph");
        triumph.Node.Euler = new(0, CameraYaw, 0);
        return triumph.AsFlankingTriumph(new(0.75f, 0.1f, 0.2f), size: 1.2f, lean: 30);
    }

    private static PlankTower Build(Node? parent, Mesh model)
    {
        var pier = new Node("Pier", parent);
        pier.Add(new BoxCollider { Size = new(Width, Depth, Width), Center = Vector3.Down * Depth / 2 });
        var stones = pier.Place(model, name: "Stones");
        pier.Place(Harbour.Ripple, Vector3.Up * Harbour.WaterLevel).WithoutShadow().Add(new Flicker(0.05f));
        return pier.Add(new PlankTower { skinnedMeshRenderer = stones.Require<MeshRenderer>() });
    }

    /// <summary>
    /// From under the surface, with a splash where it breaks through, so that a pier caught halfway up reads as rising,
    /// not as a raft: its cap never shows on the water before the spray is up round it.
    /// </summary>
    private static ValueTween<float> RiseFromTheSea(Node stones)
    {
        const float Submerged = 0.5f;
        Bursts.Splash.PlayAt(stones.Position with { Y = Harbour.WaterLevel }, scale: 1.4f);
        Sound.Play(MiniGameSounds.Splash, volume: 0.4f);
        return stones.TweenLocalMoveY(0, 0.45f).From(Harbour.WaterLevel - Submerged);
    }

    /// <summary>Has it come up out of the sea with a pickup on it.</summary>
    private static void MakeWorthReaching(PlankTower tower)
    {
        tower.skinnedMeshRenderer!.Node.Add(new TweenPlayer(RiseFromTheSea) { PlaysAtStart = true });
        var pickup = tower.Node.AddChild("Pickup");
        pickup.Add(new AsideOfTheWinner());
        pickup.Add(new SphereCollider { Radius = AsideOfTheWinner.Reach, IsTrigger = true, Center = AsideOfTheWinner.Bolt });
        pickup.Add(new PlankEnergy());
        EnergyBolt.Float(pickup, AsideOfTheWinner.Bolt, size: 0.75f);
    }

    /// <summary>Its blend shape presses the upper courses outwards.</summary>
    private static Mesh Model(Shape marking)
    {
        var cap = Box(Width + 0.06f, 0.2f, Width + 0.06f, 0.04f).Up(-0.1f).Paint(Palette.Kerb) + marking.Up(0.003f);
        var shaft = Many((int)(Depth / Course), static row => Stones(row).Up(-0.2f - (row + 0.5f) * Course));
        var bulged = shaft.Deform(static at => at * new Vector3(Bulge(at.Y), 1, Bulge(at.Y)));
        return (cap + shaft).ToMesh(("Squash", cap + bulged));
    }

    private static float Bulge(float y) => 1 + 0.1f * Scalar.InverseLerp(-1.6f, -0.3f, y);

    // Two blocks to a course, laid crosswise to those below, and green with weed near the water.
    private static Shape Stones(int row) => Many(2, side =>
    {
        var stone = Color.Lerp(Palette.Brick, Palette.Peach, (row * 3 + side * 2) % 5 * 0.14f);
        return Box(0.45f, Course, 0.9f, 0.035f).At(side * 0.45f - 0.225f, 0, 0).Turn(y: row * 90)
            .Paint(Color.Lerp(stone, Palette.LeafDark, Scalar.InverseLerp(Depth - 2.4f, Depth - 1.2f, row * Course) * 0.8f));
    });

    /// <summary>
    /// Sets the pickup at the shins of whoever lands on the pier, on the camera's right and beyond the pier's edge, since the stars and the
    /// bolts that fly up to the counter set off from it: nearer, they crossed the winner's arm and body on their way up. The bolt and what
    /// catches it hang over the middle, just above the head: at the waist, the camera's slant along the ladder put the bolt on the walker's
    /// arm and body for the last steps before the catch.
    /// </summary>
    private sealed class AsideOfTheWinner : Component
    {
        /// <summary>
        /// How far round the bolt it is caught: so high up, only the top of the head reaches it, and only near the middle of the cap,
        /// so a ladder that falls short never pays.
        /// </summary>
        public const float Reach = 0.55f;

        private const float Aside = 0.9f;
        private const float Shins = 0.2f;
        private const float Overhead = 1.95f;

        /// <summary>Where the bolt hangs, seen from the pickup.</summary>
        public static Vector3 Bolt => new(-Aside, Overhead - Shins, 0);

        protected override void OnStart()
        {
            Node.Rotation = Rotations.Yaw(CameraYaw);
            Node.Position = Node.Parent!.Position + Node.Rotation.Rotate(new(Aside, Shins, 0));
        }
    }
}
