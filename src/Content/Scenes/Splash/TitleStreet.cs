/*
 * Builds the picture behind the title. Place sets up the camera, sky, street and props, then the
 * hero, then two onlookers behind him. The hero is built twice, once for each body, and
 * ShownForBody leaves active the one that matches the player's choice. The mug and the coin
 * fountain hang on the skeleton's right grip, so the looping clip that moves the hand carries both
 * along.
 */
using SmallChange.Content.Kit.Effects;
using SmallChange.Content.Kit.People;
using static SmallChange.Content.Kit.Acting.Side;
using static SmallChange.Content.Kit.Shapes.Shape;

namespace SmallChange.Content.Scenes.Splash;

/// <summary>The picture behind the title: the hero on a lucky day, with his mug running over.</summary>
public static class TitleStreet
{
    private static readonly Vector3 Eye = new(0, 1.35f, -5.3f);
    private static readonly Vector3 Focus = new(0, 1.2f, 0);
    /// <summary>
    /// The mat, the spilt coins and both heroes share this spot and move together; the newspaper,
    /// pigeon and onlookers have coordinates of their own.
    /// </summary>
    private static readonly Vector3 HeroSpot = new(0, 0, -0.9f);

    private static readonly Clip RaisingTheMug = Act.Loop(0.9f, static phase =>
    {
        // A whole sine cycle: 0 at phase 0, 1 at 0.25, -1 at 0.75 and 0 again at 1, so the loop
        // closes without a jump. The crouch swings between 0.015 and 0.085.
        float bounce = float.SinPi(2 * phase);
        return Poses.Stand.Foot(Both, 0.06f, splay: 18).Crouch(0.05f + 0.035f * bounce).Torso(-3, 0, -5 + 3 * bounce).Head(-2, 0, -8)
            .Hand(Right, 0.52f, 1 + 0.04f * bounce, 0.2f).Grip(Right)
            .Arm(Left, 10, 70 + 10 * bounce, 55, 80);
    });

    private static readonly Effect CoinFountain = new(nameof(CoinFountain), ParticleLayers.Stars with
    {
        Texture = ParticleSprites.Coin,
        Rate = 9,
        Spread = (6, 24),
        Speed = (2.2f, 2.9f),
        Size = (0.11f, 0.16f),
        Life = 1.25f,
        Drag = 0,
        Gravity = 5,
    });

    private static readonly Scenery Pitch = new(static scenery =>
    {
        scenery.AddShadowless(Clutter.CardboardMat, HeroSpot, yaw: 80);
        scenery.AddShadowless(Clutter.Newspaper, new(-0.85f, 0, -1.4f), yaw: 25, scale: 0.8f);
        scenery.AddShadowless(SpiltCoins, HeroSpot);
        scenery.Add(StreetFurniture.Bunting(new(-3.2f, 2.9f, 3), new(3.2f, 2.9f, 3)));
        scenery.Add(Plants.Hedge(6, 1.1f), new(0, 0, 4.2f));
        scenery.Add(Plants.BlossomTree, new(-1.7f, 0, 7), scale: 0.9f);
        scenery.Add(Plants.Tree, new(1.9f, 0, 8), scale: 0.9f);
    });

    /// <summary>
    /// The shift comes before the turn, so it runs along the mug's own axis: the rim drops from
    /// 0.17 to 0.14 and then lies along the grip's z, just short of the coin fountain at 0.16.
    /// </summary>
    private static Shape Mug => field ??= (Cone(0.07f, 0.17f, topRadius: 0.085f).Paint(Palette.Steel)
        + Torus(0.085f, 0.012f).Up(0.17f).Paint(Palette.Chrome)
        + Cylinder(0.082f, 0.03f).Up(0.07f).Paint(Palette.Red)
        + Dome(0.075f).Up(0.15f).Paint(Palette.Gold)).Up(-0.03f).Turn(x: 90);

    /// <summary>
    /// Moved out first and turned second, so that each coin swings round the origin. Steps of 137.5
    /// degrees, the golden angle, scatter them in a spiral from radius 0.35 to 0.35 + 0.045 * 15 =
    /// 1.025.
    /// </summary>
    private static Shape SpiltCoins => Many(16, static i =>
        Cylinder(0.055f, 0.02f, sides: 10).At(0.35f + 0.045f * i, 0.02f, 0).Turn(y: 137.5f * i).Paint(Palette.Gold).Glow(0.3f));

    public static void Place(SceneBuilder scene)
    {
        scene.Node("Camera", Eye).Add(new Camera { IsMain = true, FieldOfView = 56 }).Node.LookAt(Focus);
        Sky.Noon.Place(scene);
        var street = new TownStreet { Gap = 4.4f }.Place(scene);
        Pitch.Place(scene);
        street.PlacePigeon(new(0.75f, 0, -1.55f), yaw: -70);

        PlaceHero(scene);
        PlaceOnlooker(scene, Cast.RichMan, new(-1.2f, 0, 0.7f), yaw: 150, FaceActivity.ConfusedHard, Idles.Proud);
        PlaceOnlooker(scene, Cast.Landlady, new(1.05f, 0, 0.5f), yaw: 205, FaceActivity.HappySoft, Gestures.Clapping);
    }

    private static void PlaceHero(SceneBuilder scene)
    {
        PlaceHero(scene, CharacterType.MainMale, HeroLook.Man);
        PlaceHero(scene, CharacterType.MainFemale, HeroLook.Woman);
    }

    /// <summary>Both bodies stand ready; the one the player chose shows.</summary>
    private static void PlaceHero(SceneBuilder scene, CharacterType body, HeroLook look)
    {
        var hero = new Person(scene.Mark(HeroSpot, yaw: 176, "Hero"), look.Face).Showing(FaceActivity.HappyHard);
        // Take(1) allows a look without beards; the indexed lists need at least one entry, or this
        // throws.
        foreach (var piece in (Mesh[])[HeroLook.Head, look.Hairs[0], .. look.Beards.Take(1), look.Clothes[0], look.Shoes[0]])
            hero.Wear("Piece", piece);

        Person.Attach(nameof(Mug), Mug, hero.Skeleton.RightGrip);
        CoinFountain.PlacePlaying(hero.Skeleton.RightGrip, at: new(0, 0, 0.16f), euler: new(90, 0, 0));
        hero.Node.Add(new Animator(AnimatorGraph.Of(RaisingTheMug)));
        hero.Node.Add(new ShownForBody(body));
    }

    private sealed class ShownForBody(CharacterType body) : Component
    {
        /// <summary>
        /// Read on waking and not each frame, so a later change of the active type does not by
        /// itself swap the bodies.
        /// </summary>
        protected override void OnWake() => Node.IsActive = CharacterCardMechanics.ActiveCharacterType == body;
    }

    private static void PlaceOnlooker(SceneBuilder scene, Look look, Vector3 at, float yaw, FaceActivity face, Clip clip) =>
        new Person(scene.Mark(at, yaw, "Onlooker"), look).Showing(face).Node.Add(new Animator(AnimatorGraph.Of(clip)));
}
