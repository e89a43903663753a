using SmallChange.Content.Kit.People;
using SmallChange.Content.Rigs;
using SmallChange.Content.Rigs.Street;
using SmallChange.Content.Templates;
using SmallChange.Content.Tuning;

namespace SmallChange.Content.Scenes;

/// <summary>Chapter 6: at night, outside a club with a queue, a bouncer and a red carpet.</summary>
public static class ClubEntranceScene
{
    /// <summary>
    /// Three steps back from the door and a step along from where the shove leaves him, so that from the street the bouncer stands
    /// clear beside his head, between him and the queue, rather than behind it.
    /// </summary>
    private static readonly Vector3 BeggingSpot = new(-1, 0, -0.6f);

    private static readonly Vector3 Front = new(0, 0, 3.4f);

    // Further up the street than the terrace puts it, and out by the kerb past where he steps out of the limousine, so that the
    // long lens from across the road sees it beside him there and clear of him where the shove leaves him, and the close-up on
    // the walk to the bouncer holds it beyond the girl's shoulder rather than growing out of his head; it stands far enough
    // from the kerb that the car's view as she gets out holds it at the picture's edge rather than behind her.
    private static readonly Vector3 UpStreetLamp = new(-5.6f, 0, -1.15f);

    // Far enough up the street that the long lens from across the road, on the two of them by the limousine and on the walk to
    // the door, holds none of it: behind them or the car, only its crown showed over their heads, its trunk hidden by them.
    private static readonly Vector3 BlossomTree = new(-19, 0, TownStreet.Frontage - 1.7f);

    // Down the street past the queue's tail, where the long lens from across the road sees it well clear of where the shove
    // leaves him: by the door, it stood in his legs as he sat there. Short of where the car that picks her up stops, whose open door
    // cut into it a step further on.
    private static readonly Vector3 ByTheKerb = new(4.8f, 0, Roadside.KerbLine + 0.4f);

    // Beside the door rather than in it, and a step out on the carpet, so that the hero faces him across it half-turned
    // to the street: both faces show from where the door shots stand.
    // More than an arm's length apart, so that neither the tip he holds out nor his jump for joy reaches the bouncer, and no
    // further, so that the close-ups on the hero hold the bouncer whole beside him.
    private static readonly Vector3 BouncersPost = Front + new Vector3(1.1f, 0, -0.95f);
    private static readonly Vector3 BeforeTheDoor = new(-0.35f, 0, 2.3f);
    private const float FacingTheBouncer = Heading.ScreenRight + 35;

    /// <summary>The near lane, where cars stop at the kerb.</summary>
    private static readonly Vector3 Lane = new(0, -Grounds.KerbHeight, Roadside.KerbLine - 0.9f);

    private const float PickUpX = 7;
    // Past the door, so that the two of them walk back along the pavement to it from the car.
    private const float DropOffX = -1.4f;
    // Far enough up the street that, once it is parked, neither the resting view nor the lens on him at the door from there
    // holds any of it.
    private const float LimousineX = -5.9f;

    // Far enough back from the kerb that the car's roof, seen from across the road, stays below her face.
    private static readonly Vector3 GirlWaits = new(PickUpX + 1.4f, 0, Roadside.KerbLine + 0.8f);
    // At the foot of the carpet, beside its corner and short of the rope, along the kerb from where she gets out: he comes round
    // the back of the car and goes up the carpet towards the door, so that she keeps on the kerb side of him all the way rather
    // than crossing his way. Making for the queue's side of the carpet, she walked into him as he went up it, and the close-up
    // on her held the two of them one in the other. Half a step in from the kerb, though, so that the close-up on her, which
    // looks along the pavement from over the car, holds him whole beside her rather than cut off by its right edge.
    private static readonly Vector3 GirlBeforeTheBouncer = new(1.5f, 0, -0.45f);

    /// <summary>
    /// From a storey up over the pavement behind where the car stops, low enough that the lit town down the street fills the top
    /// of the picture rather than bare road: she waves to it as it comes up past the lens, and then walks to
    /// its open door with the door beyond her, so that she is seen beside the car and stepping into it, never behind its door.
    /// It is aimed far enough in over the car that the driver at its wheel is in the picture with her, and wide enough that at
    /// the club he is still whole in it as he gets out on the road side. It rides on with the car to the club, and stands far enough
    /// back for the close-up on her walk to the bouncer to hold her whole. It looks down no more steeply than it must, so that the
    /// two of them and the car stand in the lower half of the picture rather than over a bare half of road and pavement.
    /// It stands over the kerb rather than further in over the pavement, so that as they ride her head shows beside his rather
    /// than across it.
    /// </summary>
    private static readonly StoryCamera PickupView =
        new(From: new(PickUpX + 8.4f, 2.6f, -2.0f), Towards: new(PickUpX + 0.25f, 2.1f, -2.7f), FieldOfView: 50) { Blend = 0 };

    // Its head far enough from the bouncer that the long lens on him at the door, from across the road, holds none of it rather
    // than half of the first in line at its edge, and that from the street none of it stands behind the hero's head; close
    // together, as a queue stands, so that its tail is near enough that the street's view holds the last in line whole rather
    // than cut by its edge, and a step out from the wall, so that he shows beside the one before him rather than behind her.
    private static readonly (Vector3 At, float Yaw, AnimatorGraph Acting)[] Queue =
    [
        (new(2.75f, 0, 2.75f), 280, AnimatorGraph.Of(Idles.Poised)),
        (new(3.15f, 0, 2.9f), 260, AnimatorGraph.Of(Gestures.Talking)),
        (new(3.55f, 0, 2.75f), 300, AnimatorGraph.Of(Dances.SideStep)),
        (new(4.1f, 0, 2.8f), 245, AnimatorGraph.Of(Idles.LookingAbout)),
    ];

    /// <summary>
    /// Far enough behind him, half way to the door, that from the begging view's height whoever passes behind him shows head and
    /// shoulders above his hair rather than at his shoulder, and well clear of his arms and the sign he holds out; still short of
    /// the bouncer, and near enough that the last metre of their walk, where they slow down, lies beyond the picture's left edge.
    /// </summary>
    private const float PassersLane = 2;

    public static void Build(SceneBuilder scene)
    {
        var street = StreetRig.Place(scene, new StreetPlan
        {
            Cards = ClubCards.Entrance,
            CharacterCards = LookCards.All,
            BeggingSpot = BeggingSpot,
            Sky = Sky.Night,
            Crowd = Crowd.Party,
            Lane = PassersLane,
            // Turned down the street, so that past the door and its queue the terrace, its lit windows and the sky go on into the night,
            // and far enough that the bouncer stands clear beside him rather than behind him when he calls out to her at the door.
            View = new() { Distance = 7.4f, Pitch = 12, Yaw = 24, Aside = 0.15f, ScreenY = 0.47f, FieldOfView = 56 },
        });
        // The crossing lies below the door as the long lens across the road sees it, rather than where the limousine stops. The moon
        // shines in from the road and the left, and the views keep to the club and the houses either side of it. The towers beyond
        // show their windows as the town's are at night, some lit and some dark, since the pick-up and the limousine's views hold them large.
        new TownStreet { Gap = ClubFront.Width, IsAfterDark = true, SunSide = -1, CastingHouses = 1, Variant = 2, FirstLamp = UpStreetLamp, BlossomTree = BlossomTree, CrossingX = RoadUnderTheDoor, Hydrant = ByTheKerb }.Place(scene);
        ClubFront.Place(scene, Front);
        PlaceQueue(scene);
        PlaceWetPavement(scene);
        AcrossTheRoad.Place(scene);
        var bouncer = BouncerActs.Place(scene, BouncersPost);

        var road = scene.Mark(Lane, Heading.ScreenLeft, "Near lane");
        var car = PickupCar.Place(road, far: -PickUpX - 14, stop: -PickUpX, club: -DropOffX);
        var boarding = car.Position + car.Rotation.Rotate(PickupCar.Body + PickupCar.Kerbside);
        scene.Mark(boarding with { Y = 0 } + Vector3.Left * 0.25f, name: CarDriverManager.CarName);

        // Looking out for the car, which comes up the street past the pick-up view, so that her face shows as she waves to it.
        var girl = ClubGirl.Place(scene, GirlWaits, Heading.ScreenRight - 10, beforeBouncer: scene.Mark(GirlBeforeTheBouncer),
            graph: ClubGirl.Graph(GirlCarStates.AddTo));
        // The close-up on her walk to the bouncer aims at her middle rather than at her feet, so that the two of them stand in the
        // picture over the carpet rather than above a bare half of pavement.
        girl.Node.Add(new TargetGroup(girl.Node.AddChild("Middle", Vector3.Up * 0.85f)) { Margin = 0 });

        // He steps out well up on the pavement, clear of the line of bollards by the kerb, so that from across the road none of
        // them stands in front of him.
        var (limousine, seat) = Limousine.Place(scene, Lane with { X = LimousineX }, new(LimousineX + 1.3f, 0, Roadside.KerbLine + 0.85f));
        // From low over the verge across the road, up the street, and far enough off for the long lens that follows him: the car
        // and its fans beyond the door, and then his walk from it to the bouncer, whom it sees across the carpet with him, both
        // faces side on and the bouncer whole, rather than from behind the bouncer's back: far enough back that the lens, aimed a
        // little beyond him, still holds the bouncer at its other edge as he turns him away. It stands short of the hedge and the
        // trees over there, which would fill the lens. As the car comes it is aimed over its roof, so that the houses behind fill
        // the picture rather than the road before it, high enough over it that the car and its fans stand low in the picture
        // rather than over a bare half of road; aimed at the car's middle and wide enough to hold it whole, nose to tail, with its
        // fans and him stepping out beside it, rather than cut off by the picture's left edge.
        var limousineView = new StoryCamera(From: LongLens, Towards: new(LimousineX, 3.3f, -1.7f), FieldOfView: 21)
        {
            Blend = 0,
            Watches = limousine,
        }.Place(scene, "Limousine view");

        scene.Add(new Story6_GetIntoClub
        {
            requiredCardToEnd = ClubCards.Entrance.Count(static card => card.IsRequired),
            beginCamera = street.Camera,
            beginPosition = street.BeggingSpot,
            characterStandPosChapter6 = street.BeggingSpot,
            onClubEntrence = scene.Mark(BeforeTheDoor, FacingTheBouncer, "OnClubEntrence"),
            inClub = scene.Mark(Front + ClubFront.Lobby),
            limousinePos = seat,
            limousineObject = limousine,
            limousineComingCameraChapter6 = limousineView,
            chapter6b = Limousine.PlaceFans(scene, LimousineX),
            chapter6introCam = street.Camera,
            pickupGirlCameraChapter6 = PickupView.Place(scene, "Pick-up view"),
            _carAnimator = car.Require<Animator>(),
            _landladyAnimator = girl.Animator,
            _bodyguardAnimator = bouncer,
            _landlady = girl.Node,
        });
    }

    /// <summary>
    /// Puddles that hold the club's neon, the flyers that the queue has dropped, a board by the kerb and the signs' light on the
    /// wet stones, between the door and the kerb: what the pavement shows in front of him as he picks himself up and goes back
    /// to begging.
    /// </summary>
    private static void PlaceWetPavement(SceneBuilder scene)
    {
        // Where the shove leaves him, and clear of the kerb where the car sets her down.
        PlacePuddle(scene, new(1.05f, 0, -1.45f), 12, new(1.35f, 0.6f));
        // Before the kerb, where the shove leaves him sitting: the door's lens, which sees him land from the street, holds it below him.
        PlacePuddle(scene, new(-0.45f, 0, -1.6f), -6, new(1.7f, 0.6f));

        // Up the street from the carpet, at the foot of the door shots as he falls and gets up.
        PlacePuddle(scene, new(-2.05f, 0, -1.45f), 18, new(1.2f, 0.5f));
        // Turned to the street, for those who have not heard, and a step in from the kerb: out by it, the car's view as she got out
        // and walked off saw it straight behind her, her legs in its frame.
        scene.Mark(new(-2.2f, 0, -0.55f), -15, "Board").Place(StreetFurniture.Chalkboard("VIP ONLY"));

        foreach (var (at, yaw, colour) in Flyers)
            scene.Mark(at, yaw, "Flyer").Place(Flyer(colour)).WithoutShadow();

        // The signs' colours, thrown down on the wet stones between the door and the kerb and drawn out on the wet road beyond it,
        // and on the far side the light of a lamp there.
        var glow = new Material { Blending = Blending.Additive, IsLit = false, IsTwoSided = true, Color = Color.White.WithAlpha(0.55f) };
        var pools = Glows.Aggregate(Shape.Empty, static (all, pool) => all + Spill(pool.Colour, pool.Size).At(pool.At));
        scene.Node("Glows").Add(new MeshRenderer(pools) { Material = glow, CastsShadow = false });
    }

    private static readonly (Vector3 At, Color Colour, Vector2 Size)[] Glows =
    [
        (new(-2, 5 * Grounds.Film, 0.4f), Palette.NeonPink, new(2.4f, 2.4f)),
        (new(2.3f, 5 * Grounds.Film, 0.7f), Palette.NeonBlue, new(2, 2.1f)),
        (new(-1.4f, Grounds.Film - Grounds.KerbHeight, Roadside.KerbLine - 0.55f), Palette.NeonPink, new(2.4f, 0.7f)),
        (new(1.5f, Grounds.Film - Grounds.KerbHeight, Roadside.KerbLine - 0.6f), Palette.NeonBlue, new(2, 0.65f)),
        (UnderTheFarLamp + Vector3.Up * Grounds.Film, Palette.Lamplight, new(1.8f, 0.9f)),
    ];

    /// <summary>A pool of coloured light, brightest in its middle and fading out to nothing at its edge.</summary>
    private static Shape Spill(Color colour, Vector2 size) =>
        Shape.Lathe(18, (1, 0), (0.65f, 0), (0.3f, 0), (0, 0))
            .Paint(point => Color.Lerp(Color.Black, colour, MathF.Pow(1 - MathF.Min(1, new Vector2(point.X, point.Z).Length()), 1.5f)))
            .Scale(size.X, 1, size.Y);

    // Where the lens across the road stands that follows him from the limousine to the door: on the verge over there, near enough
    // that on its long lens he stands large in the picture over less bare road below him, and no nearer, so that as he talks to
    // the bouncer it still holds the bouncer at its right edge.
    private static readonly Vector3 LongLens = new(20.9f, 3, -14.1f);

    // Where the road lies below the door in the long lens's picture.
    private const float RoadUnderTheDoor = 8.5f;

    /// <summary>
    /// The pavement on the far side, between the long lens and the road, which shows at the foot of its picture: the lens looks
    /// over a planter of flowers, lit by a lamp over there, at him on the ground across the street, as a passer-by over there would.
    /// It stands low, at the kerb and up the street from under the door, so that the lens shows it small and whole above the foot
    /// of its picture as he sits where the shove leaves him, and not at all as it looks at him by the door; anything taller or
    /// further along the kerb would stand cut off by the foot of the picture as the lens turns from the limousine to the door.
    /// </summary>
    private static readonly Scenery AcrossTheRoad = new(static scenery =>
        scenery.Add(Plants.Planter(1.1f, Palette.Pink).Glow(0.25f), UnderTheFarLamp + new Vector3(0.1f, 0, 0.15f), yaw: 8));

    private const float FarKerb = Roadside.KerbLine - Roadside.RoadWidth;

    private static readonly Vector3 UnderTheFarLamp = new(8.4f, 0, FarKerb - 0.75f);

    // Seen through rather than laid on the paving like a sheet, and thinning out to nothing at its edge: the stones show through
    // it, only a shade darker and bluer, with the neon faint in it, so that it reads as a film of water and not as a dark hole or
    // a dropped coat, nor, seen low along the pavement from the car, as pale or dark slabs with hard edges lying on it.
    private static readonly Color WetSheen = Color.Hex(0x3E4478);

    private static void PlacePuddle(SceneBuilder scene, Vector3 at, float yaw, Vector2 size)
    {
        var shine = new Material { Blending = Blending.Additive, IsLit = false, Color = Color.White.WithAlpha(0.2f) };
        var water = new Material { Blending = Blending.Transparent, Color = Color.White.WithAlpha(0.45f) };
        var puddle = scene.Mark(at, yaw, "Puddle");
        var film = Shape.Lathe(16, (0.5f, 0), (0.3f, 0), (0, 0))
            .Paint(point => WetSheen.WithAlpha(MathF.Min(1, 2.4f * (0.5f - new Vector2(point.X, point.Z).Length()))))
            .Scale(size.X, 1, size.Y);
        puddle.AddChild("Water", Vector3.Up * Grounds.Film).Add(new MeshRenderer(film) { Material = water, CastsShadow = false });
        // The club's neon, drawn out into streaks as still water draws it.
        var glints = Shape.Flat(Outline.Circle(0.5f, 10)).Scale(0.5f, 0.09f, 1).Paint(Palette.NeonPink).At(-0.1f, 0.12f, 0)
            + Shape.Flat(Outline.Circle(0.5f, 10)).Scale(0.34f, 0.07f, 1).Paint(Palette.NeonBlue).At(0.16f, -0.08f, 0)
            + Shape.Flat(Outline.Circle(0.5f, 8)).Scale(0.2f, 0.05f, 1).Paint(Palette.Lamplight).At(-0.2f, -0.16f, 0);
        var reflections = glints.Scale(size.X, size.Y, 1).Lying();
        puddle.AddChild("Glints", Vector3.Up * 2 * Grounds.Film).Add(new MeshRenderer(reflections) { Material = shine, CastsShadow = false });
    }

    private static readonly (Vector3 At, float Yaw, Color Colour)[] Flyers =
    [
        (new(0.35f, 0, -1.1f), 30, Palette.NeonPink),
        (new(1.95f, 0, -1.75f), -50, Palette.NeonBlue),
        (new(0.6f, 0, -1.8f), 75, Palette.Yellow),
        (new(2.3f, 0, -1.05f), 10, Palette.NeonPink),
        (new(-2.9f, 0, -0.7f), 40, Palette.NeonBlue),
        (new(-0.75f, 0, -0.2f), -20, Palette.Yellow),
        (new(-3.3f, 0, -1.7f), 65, Palette.NeonPink),
        (new(-1.55f, 0, -1.25f), -35, Palette.Yellow),
        (new(-2.55f, 0, -0.95f), 15, Palette.NeonPink),
    ];

    private static Shape Flyer(Color colour) =>
        (Shape.Ground(0.21f, 0.3f).Paint(colour.Darker(0.15f)).Glow(0.25f)
        + Shape.Ground(0.15f, 0.04f).Row(2, z: 0.06f).Paint(Palette.Cream).At(0, Grounds.Film, -0.07f)
        + Shape.Disc(0.05f, 8).Lying().Paint(Palette.Cream).At(0, Grounds.Film, 0.06f)).Up(3 * Grounds.Film);

    private static void PlaceQueue(SceneBuilder scene)
    {
        foreach (var ((at, yaw, acting), look) in Queue.Zip(ClubRegulars.Looks))
            new Actor(scene.Mark(at, yaw, "Queuing"), look, acting).Person.Showing(FaceActivity.HappySoft).Node.WithoutShadow();
    }
}
