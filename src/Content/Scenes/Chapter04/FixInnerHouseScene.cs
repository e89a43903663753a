using SmallChange.Content.Rigs;
using SmallChange.Content.Rigs.Street;
using SmallChange.Content.Templates;
using SmallChange.Content.Tuning;

namespace SmallChange.Content.Scenes;

/// <summary>Chapter 4: a golden afternoon before the house, which stands open like a doll's house.</summary>
public static class FixInnerHouseScene
{
    private const float GardenEdge = -2.6f;

    /// <summary>
    /// Out on the pavement behind every view of the garden, the story's too, so that they pass unseen while he begs inside and their
    /// bills fly in to him from the street: on the garden path, just before the story's view, their heads and arms loomed huge and
    /// blurred in the picture's lower corners, and over the cards at its foot.
    /// </summary>
    private const float TerraceLane = -6.6f;

    private static readonly Vector3 Front = new(0, 0, 1.3f);
    // He begs just inside the open front, so that the passers-by on the terrace walk before him and the room stands about him.
    private static readonly Vector3 Begging = new(-0.6f, 0, 0.6f);
    // He comes along the front to the door, so that the intro sees him from the side rather than his back, and from well out on the
    // porch, so that the view's first moments show him crossing it in the open: from nearer he was already in the doorway, his face
    // pressed against its frame.
    private static readonly Vector3 Arrival = Front + Bungalow.Door + new Vector3(-0.9f, 0, -1.3f);
    // She keeps to the left of the room, where she dances in the end, so that neither walk ever crosses his. He stops deeper in the
    // room than the point before her that he looks at, so that he turns to her half towards the lens, not with his back to it; and
    // well to her right, so that his balloon and hers, both up at once, stand side by side over their heads rather than hers being
    // pushed up out of his way to the picture's top.
    private static readonly Vector3 Meeting = Front + new Vector3(0.55f, 0, 1.8f);
    // Out of the corner, a hand's breadth before the stand's end rather than back against the side wall, where she seemed sunk into it.
    // A long step behind him and well to his left while he begs, so that her cheers never reach into him and the sign he holds up
    // at his right hand never hides her face; beside the television's end, between it and the side wall, so that the begging view
    // shows her clear of him, with the set at her side rather than behind her: before its middle she stood squeezed between the
    // two, half merged with both. Nearer the door, his head passed over her face as he came in.
    private static readonly Vector3 LandladysPlace = Front + new Vector3(-1.62f, 0, 2.2f);
    // The dance shot looks a step to his left, so that he stands right of the picture's middle and she left of it, near enough
    // that the two of them fill it together and neither is cut by its edge, and a long step apart, so that his arms, thrown wide in
    // the dance, never reach into her body. Seen from before the room, where she waits stays left of where he begs and where she
    // dances left of his mark, so that all the way there he keeps to her right, never passing across her as the two of them
    // turned into one figure.
    private static readonly Vector3 HisDance = Front + new Vector3(0.2f, 0, 1.8f);
    // Hers lies just left of the television's end, so that the dance shot shows her beside it rather than in front of its screen.
    private static readonly Vector3 HerDance = Front + new Vector3(-1.8f, 0, 1.6f);

    private static readonly Framing View = new() { Distance = 6, Pitch = 17, ScreenY = 0.44f, Aside = -Begging.X };
    // The street's begging view looks down from above the eaves and so fills the top of the picture with the roof's front slope.
    // This one stays under the ceiling, and looks through the open front at the room's back wall, its lamp and its picture.
    private static readonly Framing BeggingView = new() { Distance = 5, Pitch = 23, FieldOfView = 56, ScreenY = 0.42f };

    /// <summary>
    /// While the story plays the view stands back in the garden before the open room, a little to his right, at the height of a
    /// standing man: from the room's open side, where it stood once, he crossed before her on his way to the dance. From here their
    /// turns to each other show his face and her profile, and the dance shot, so far back, holds them both whole. A narrower lens
    /// keeps the room, not the roof above it nor the garden's stepping stones before the lens.
    /// </summary>
    private static readonly Vector3 StoryViewpoint = Front + new Vector3(0.2f, 1.2f, -5.4f);
    // Tipped up so far that the two of them stand low in the picture, with the room above them and the chapter's banner just under
    // their feet, rather than in its middle over a band of bare porch.
    private const float StoryTurn = -9, StoryTilt = 18.5f, StoryFieldOfView = 46;
    /// <summary>
    /// Low, so that the two of them fill the picture down to the floor instead of standing over bare paving, and back in the garden
    /// with a narrower lens, so that at the door, where he passes nearest, his head keeps inside the picture. It turns with him,
    /// keeping its aim behind him and to his left, where she waits. It stands off to the right of the room, so that the wall beside
    /// the door hides her until the front comes off: from straight before the door she showed through it, and his head, as he came
    /// in, passed over her face.
    /// </summary>
    private static readonly StoryCamera IntroShot = new(From: new(1.0f, 1.3f, -3.1f), Towards: Front + Begging + new Vector3(-1.0f, 0.95f, 0.6f), FieldOfView: 46)
    {
        Blend = 0,
    };

    private const float VerandaWidth = 5.2f, VerandaDepth = 2.4f;
    private static readonly Color DeckPaint = Color.Hex(0x93ABA3);

    /// <summary>
    /// Painted boards before the open front, with a mat at the door and a pot: what the story's views show under the room, and all
    /// of the begging view's lower part once the cards are gone, is the porch of a lived-in house. Its boards run towards the room
    /// in one quiet colour, so that the room's edge reads as a clean line across the picture, not as one more of a row of stripes.
    /// </summary>
    private static readonly Shape Veranda = Shape.Ground(VerandaWidth, VerandaDepth).Paint(DeckPaint.Darker(0.18f))
        + Shape.Many(BoardsAcross, static i =>
        {
            const float each = VerandaWidth / BoardsAcross;
            var paint = i % 2 == 0 ? DeckPaint : DeckPaint.Lighter(0.07f);
            return Shape.Ground(each - 0.018f, VerandaDepth - 0.04f).Paint(paint).At((i + 0.5f) * each - VerandaWidth / 2, Grounds.Film, 0);
        })
        + Shape.Block(VerandaWidth, 0.05f, 0.08f).Paint(Palette.Trim).At(0, 0, 0.04f - VerandaDepth / 2)
        // The mat lies before the door, on his way in.
        + (Shape.Ground(0.95f, 0.55f).Paint(Palette.Rose.Darker(0.25f)) + Shape.Ground(0.8f, 0.4f).Paint(Palette.Cream).Up(Grounds.Film)
            + Shape.Ground(0.66f, 0.26f).Paint(Palette.Rose).Up(2 * Grounds.Film))
            .At(Bungalow.Door.X, 2 * Grounds.Film, VerandaDepth / 2 - 0.45f)
        // A pot at the room's front right, clear of every walk, and far enough in that neither the intro's view nor the begging
        // view has it halved by the picture's right edge.
        + (Plants.Pot + Plants.Flower(Palette.Pink).Scale(1.5f).Up(0.3f)).Scale(0.85f).At(0.8f, 0, VerandaDepth / 2 - 0.3f);

    private const int BoardsAcross = 20;

    private static readonly Scenery Terrace = new(static scenery =>
    {
        scenery.AddShadowless(Veranda, new(0, 0.012f, -VerandaDepth / 2));
        scenery.Add(Plants.PottedTree, new(2.65f, 0, -0.2f));
        // The left one stands back along the side wall, out of the intro's first second, where beside the door it filled half the picture
        // with leaves.
        scenery.Add(Plants.PottedTree, new(-3.0f, 0, 0.6f));
        scenery.Add(Plants.FlowerBed(2.1f, Palette.Pink), new(-1.6f, 0.03f, -3));
        scenery.Add(Plants.FlowerBed(2.1f, Palette.Yellow), new(1.6f, 0.03f, -3));
        scenery.AddShadowless(Grounds.SteppingStones(2), new(0, 0.01f, -3.15f));

        // Low, before the open front and clear of the ways in: a cut-scene's lower third shows them where the cards were. The left one
        // stands beyond the spot where he arrives, so that his walk to the door never goes through it.
        scenery.Add(Plants.Planter(0.5f, Palette.Pink), new(-3.2f, 0, -0.4f));
        scenery.Add(Plants.Planter(0.6f, Palette.Yellow), new(2.1f, 0, -0.4f));
        // Out by the left planter, wide of the intro's view from the garden, which it otherwise filled from right before the lens.
        scenery.Add(Plants.Pot + Plants.Flower(Palette.Orange).Scale(1.6f).Up(0.3f), new(-2.9f, 0, -1.25f));

        // The job on the porch: the toolbox and the tins out at the right, beyond the edge of every view, where they stood halved by
        // it, and clear of his way to the door. Loose boards and a dust sheet before the room turned its edge into a muddle of cut planks.
        scenery.Add(Toolbox, new(1.65f, 0.04f, -0.98f), yaw: -14, scale: 0.9f);
        scenery.Add(Tools.PaintTin(Palette.Mint), new(2.0f, 0.012f, -1.2f), scale: 0.9f);
        scenery.Add(Tools.PaintTin(Palette.Butter), new(2.0f, 0.264f, -1.2f), scale: 0.75f);

        // The front of the porch between the room and the lawn, where the dance looks down: a rug before the room, a trough of
        // flowers on the porch's edge, and the paint tray that did the walls. All of it right of his way in from the left, and low
        // enough that from the garden it stays well under the dancers' feet.
        scenery.AddShadowless(PorchRug, new(-0.35f, 0.012f + 3 * Grounds.Film, -1.3f), yaw: 4);
        scenery.Add(Plants.Planter(1.2f, Palette.Orange), new(-0.3f, 0, -1.95f), scale: 0.5f);
        scenery.Add(PaintTray, new(0.15f, 0.012f + 4 * Grounds.Film, -1.2f), yaw: 200);
    });

    /// <summary>A striped outdoor rug, flat on the boards.</summary>
    private static Shape PorchRug => field ??= Shape.Ground(1.5f, 0.9f).Paint(Palette.Teal.Darker(0.15f))
        + Shape.Many(5, static i => Shape.Ground(0.24f, 0.8f).Paint(i % 2 == 0 ? Palette.Cream : Palette.Orange.Lighter(0.15f))
            .At((i - 2) * 0.28f, Grounds.Film, 0));

    /// <summary>The tray the walls were painted from, with its roller lying across it.</summary>
    private static Shape PaintTray => field ??= Shape.Block(0.42f, 0.05f, 0.32f).Paint(Palette.Steel)
        + Shape.Ground(0.36f, 0.26f).Paint(Palette.Mint).Up(0.05f + Grounds.Film)
        + Shape.Cylinder(0.05f, 0.24f, 10).Paint(Palette.Mint).Turn(z: 90).At(0.12f, 0.1f, 0.02f)
        + Shape.Rod(new(0.12f, 0.1f, 0.02f), new(0.5f, 0.03f, -0.06f), 0.015f).Paint(Palette.Steel)
        + Shape.Limb(new(0.5f, 0.03f, -0.06f), new(0.72f, 0.03f, -0.1f), 0.025f, 0.03f).Paint(Palette.Blue);

    private static Shape Toolbox => field ??= Shape.Block(0.5f, 0.2f, 0.24f).Paint(Palette.Red)
        + Shape.Block(0.52f, 0.05f, 0.26f).Up(0.2f).Paint(Palette.Red.Darker(0.2f))
        + (Shape.Box(0.3f, 0.035f, 0.035f).Up(0.36f) + Shape.Box(0.035f, 0.1f, 0.035f).Row(2, x: 0.26f).Up(0.3f)).Paint(Palette.Iron)
        + Shape.Box(0.06f, 0.05f, 0.02f).Row(2, x: 0.3f).At(0, 0.2f, -0.13f).Paint(Palette.Chrome);

    public static void Build(SceneBuilder scene)
    {
        var street = StreetRig.Place(scene, new StreetPlan
        {
            Cards = FixInnerHouseCards.All,
            CharacterCards = LookCards.All,
            // High over the garden, so that the two of them in the room lay short shadows on its floor: from lower down their shadows
            // climbed the low wall and the television's stand behind them, like pale copies of their legs.
            Sky = Sky.GoldenHour with { SunHeading = -12, SunHeight = 66 },
            View = View,
            Begging = BeggingView,
            // The passers-by keep to the garden, on the camera's side of him: behind him they would walk about the room.
            BeggingSpot = Front + Begging,
            Lane = TerraceLane,
            // The room behind him and the lens before him leave nobody a way past: the wallet's loser crossed between the two and hid him.
            WalletLane = null,
        });

        var tilt = street.Camera.Get<StageTilt>()!;
        (tilt.MoveIn, tilt.Turn, tilt.Degrees, tilt.FieldOfView) = (StoryViewpoint - street.Camera.Position, StoryTurn, StoryTilt, StoryFieldOfView);
        new Suburb { Gap = HousePlot.Width, Variant = 2 }.Place(scene, Vector3.Forward * (GardenEdge - Suburb.GardenLine));
        Terrace.Place(scene, Front);
        var introShot = (IntroShot with { Watches = street.Hero.Root }).Place(scene, "Intro shot");
        var house = DollsHouse.Place(scene, Front, introShot);
        LivingRoom.Furnish(house);
        street.Table.SetEndPoint(EndPoints.OnHouse, house.AddChild("Target", new(0, 1.2f, Bungalow.Depth / 2)));
        // She waits in the room, turned to the door he comes in by, so that the intro shows her face while he walks in.
        var landlady = Landlady.Place(scene, LandladysPlace, Heading.Between(LandladysPlace, Front + Bungalow.Door));

        scene.Add(new Story4_FixInnerHouse
        {
            requiredCardToEnd = FixInnerHouseCards.All.Count(static card => card.IsRequired),
            beginCamera = street.Camera,
            beginPosition = scene.Mark(Arrival, Heading.Between(Arrival, Meeting)),
            _pointBeg = street.BeggingSpot,
            _pointInHouse = scene.Mark(Meeting),
            _pointLandladyStand = scene.Mark(LandladysPlace),
            _pointDancePlayer = scene.Mark(HisDance),
            _pointDanceLandlady = scene.Mark(HerDance),
            _cameraIntro = introShot,
            _cameraIdle = street.Camera,
            _landlady = landlady.Actor.Node,
            _landladyHelper = landlady.Helper,
            _navMeshUtilityLandlady = landlady.Actor.Walker,
        });
    }
}
