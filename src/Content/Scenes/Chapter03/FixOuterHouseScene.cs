using SmallChange.Content.Rigs;
using SmallChange.Content.Rigs.Street;
using SmallChange.Content.Templates;
using SmallChange.Content.Tuning;
using static SmallChange.Content.Kit.Shapes.Shape;

namespace SmallChange.Content.Scenes;

/// <summary>Chapter 3: a bright day outside the same house, with its landlady in the garden.</summary>
public static class FixOuterHouseScene
{
    private static readonly Vector3 Arrival = new(-0.7f, 0, -0.7f);
    private static readonly Vector3 BeforeDoor = new(-0.3f, 0, 2.4f);
    /// <summary>
    /// In the middle of the gap between the two windows' flower boxes, so that neither runs round her waist nor slides through her
    /// when the new ones go in, and well behind the passers-by's lane, so that those who pass before her are plainly nearer than she
    /// is and never seem to walk into her. She stands at the porch's front edge, half a metre off her wall, so that the boards nailed
    /// over her windows show behind her, not pressed against her arms.
    /// </summary>
    private static readonly Vector3 LandladysPlace = new(1.36f, PorchHeight, 2.66f);

    /// <summary>
    /// She waits up on a porch along her front, so that from the begging view her face shows above the heads of those who pass
    /// before her: on the grass it sat at their height, and each of them seemed to walk through her.
    /// </summary>
    private const float PorchHeight = 0.3f;

    /// <summary>
    /// Boards from the door to the far window, shallow enough that he stops before them at the door, with a step under the door
    /// and clear of where he stands.
    /// </summary>
    private static readonly Scenery Porch = new(static scenery =>
    {
        const float front = 2.6f, back = 3.2f, left = -1.55f, right = 2.75f;
        var deck = Block(right - left, PorchHeight, back - front, 0.02f).Paint(Palette.WoodLight)
            + Many(6, static i => Box(right - left - 0.02f, 0.008f, 0.015f).At(0, PorchHeight, -0.25f + i * 0.1f).Paint(Palette.Wood))
            + Block(right - left + 0.02f, 0.05f, 0.04f).At(0, PorchHeight - 0.06f, -0.3f).Paint(Palette.WoodDark);
        scenery.Add(deck, new((left + right) / 2, 0, (front + back) / 2));
        scenery.Add(Block(0.7f, PorchHeight / 2, 0.28f, 0.02f).Paint(Palette.WoodLight), new(-0.95f, 0, front - 0.14f));
    });

    /// <summary>Across the front garden, deep enough behind him that whoever passes shows head and shoulders above his hair, not beside it.</summary>
    private const float PassersLane = 1.55f;

    /// <summary>
    /// The wallet's loser passes behind the beggar as well, a little nearer than the others, so that he comes in clear of the porch's
    /// end: on the usual way he came forward through the beggar's right side and then walked in front of him.
    /// </summary>
    private const float WalletLoserLane = 1.3f;

    /// <summary>
    /// What a card buys flies to the front's wall between the door and the first window, at the height where the new roof's and
    /// walls' puffs go off: aimed at the house's middle it came down in the window's flower box.
    /// </summary>
    private static readonly Vector3 ToolsLanding = HousePlot.Front + new Vector3(-0.8f, 1.3f, -0.15f);

    /// <summary>
    /// The windows' hammer goes into the broken pane by the door, the one that is swapped and where their puff goes off: on the bare
    /// wall beside the door it hung there like a tool on a nail.
    /// </summary>
    private static readonly Vector3 WindowsToolLanding = HousePlot.Front + new Vector3(0.05f, 1.35f, -0.1f);

    /// <summary>Low enough to take in the roof.</summary>
    private static readonly Framing View = new() { Distance = 6.6f, Pitch = 8, Aside = 0.45f, ScreenY = 0.44f };

    /// <summary>
    /// A little to his right, so that the landlady between her windows shows in the open part of the picture, not behind the
    /// buttons down its right side, and holding him a little lower, so that she, up on her porch, stays below the bars at its top.
    /// It looks down less steeply than on the street: from higher up her face came up under the bars and beside the buttons, where
    /// now it shows a hand's breadth below them, still above the heads of those who pass.
    /// </summary>
    private static readonly Framing BeggingView = StreetRig.BeggingView with { Pitch = 18, Aside = 0.2f, ScreenY = 0.4f };

    /// <summary>
    /// While the story plays the begging view comes nearer and tips up only a little, so that the house and the two of them fill the
    /// picture, not the sky above the roof nor the bare flags below them.
    /// </summary>
    private const float StoryTilt = 11;
    private static readonly Vector3 StoryMoveIn = new(-0.3f, -0.25f, 1.8f);

    /// <summary>
    /// Far enough back to hold the walk from the begging spot to the door, not only the two of them at it, and aimed nearly level,
    /// at their chests: the lower third is the garden and only a strip of the flags before it, which the chapter's banner covers
    /// at the end, running under their feet and not across them, and the roof stands whole under the trees.
    /// </summary>
    private static readonly StoryCamera DoorShot = new(From: new(0.4f, 1.55f, -4.4f), Towards: new(0.4f, 1.36f, 2.4f), FieldOfView: 45);

    /// <summary>
    /// At his left, between his pitch and the mailbox: by the tins at his right it stood halved by the begging view's edge, and it
    /// keeps out of the door's view and of his walk to the door.
    /// </summary>
    private static readonly Vector3 PigeonsAt = new(-1.1f, 0, 0.2f);

    private static readonly Scenery Supplies = new(static scenery =>
    {
        scenery.Add(Tools.PaintTin(Palette.Butter), new(1.55f, 0, 1.02f));
        scenery.Add(Tools.PaintTin(Palette.RoofTile), new(1.88f, 0, 1.02f));
        scenery.Add(Tools.PaintTin(Palette.Blue), new(1.7f, 0.28f, 1.02f));
    });

    /// <summary>
    /// The job laid out on the pavement before her gate, which the story's views hold in their lower third once the cards are gone: a
    /// dust sheet with tins on it at one side of the way in, and fresh boards at the other.
    /// </summary>
    private static readonly Scenery Job = new(static scenery =>
    {
        scenery.AddShadowless(Clutter.CardboardMat, new(-0.6f, 0.003f, -1.05f), yaw: 76);
        scenery.Add(Tools.PaintTin(Palette.Cream), new(-0.42f, 0.02f, -1.2f));
        scenery.Add(Tools.PaintTin(Palette.Teal), new(-0.78f, 0.02f, -0.92f), scale: 0.85f);
        scenery.Add(Many(3, static i => Ruin.Plank.Lying().Turn(y: i * 4 - 4).At(i % 2 * 0.05f, 0.02f + i * 0.042f, 0)), new(1.0f, 0, -1.15f), yaw: -8);

        // The door's view holds the strip of flags before the fence under their feet: the boards that came off her windows are
        // stacked there at the right, clear of his ways in, with a crate of the tools, and a second dust sheet at the left, flat, since
        // he comes past it from the road. The stack lies behind and beyond the dog at his side, which from the begging view
        // sat with its rump in the boards' ends, and the crate moves out with it.
        scenery.Add(Many(4, static i => Ruin.Plank.Lying().Turn(y: i * 5 - 7).At(i % 2 * 0.06f, 0.02f + i * 0.042f, i * 0.03f)), new(1.3f, 0, 0.7f), yaw: 12);
        scenery.Add(Clutter.Crate, new(2.05f, 0, 0.6f), yaw: -20, scale: 0.8f);
        scenery.AddShadowless(Clutter.CardboardMat, new(-0.85f, 0.003f, 0.45f), yaw: 100);
        // Weeds in the joints between them, too low to reach up to anybody's feet.
        scenery.AddShadowless(Many(5, static i => Plants.GrassTuft.Scale(0.55f + i % 3 * 0.12f).Turn(y: i * 65)
            .At(i * 0.3f - 0.45f, 0, 0.15f + i % 2 * 0.4f)));
    });

    public static void Build(SceneBuilder scene)
    {
        var street = StreetRig.Place(scene, new StreetPlan
        {
            Cards = FixOuterHouseCards.All,
            CharacterCards = LookCards.All,
            Sky = Sky.Noon with { SunHeight = 33 },
            View = View,
            Lane = PassersLane,
            WalletLane = WalletLoserLane + LostWallet.DropAhead,
            Begging = BeggingView,
        });

        var tilt = street.Camera.Get<StageTilt>()!;
        (tilt.Degrees, tilt.MoveIn) = (StoryTilt, StoryMoveIn);
        var yard = HousePlot.Place(scene, street, pigeon: PigeonsAt);
        street.Table.SetEndPoint(EndPoints.OnHouse, scene.Mark(ToolsLanding, name: "Tools' landing"));
        street.Table.SetEndPoint(EndPoints.OnHouseWindow, scene.Mark(WindowsToolLanding, name: "Windows' tool landing"));
        Job.Place(scene);
        Porch.Place(scene);
        scene.Node("Yard").Add(new YardTidy
        {
            Litter = yard.Litter,
            Boundary = yard.Boundary,
            MendedBoundary = yard.MendedBoundary,
            Supplies = Supplies.Place(scene),
            LitterSpots = [new(-2.1f, 0.3f, 2.5f), new(2.3f, 0.2f, 2.3f), new(-2.6f, 0.1f, 1.8f), new(2.9f, 0.1f, 2.2f)],
            FenceSpots = [new(-2.4f, 0.3f, 1.2f), new(2.2f, 0.3f, 1.2f)],
            SuppliesSpot = new(1.7f, 0.3f, 1.02f),
        });
        // She is out on her porch already when he comes: from her door her way there ran across the boarded window, and she seemed
        // to walk through its boards.
        var landlady = Landlady.Place(scene, LandladysPlace, Heading.ToCamera);
        var start = scene.Mark(Arrival, Heading.Away);

        scene.Add(new Story3_FixOuterHouse
        {
            requiredCardToEnd = FixOuterHouseCards.All.Count,
            beginCamera = street.Camera,
            beginPosition = start,
            _introStartPoint = start,
            _begPoint = street.BeggingSpot,
            _inFrontOfDoorPoint = scene.Mark(BeforeDoor),
            _pointLandladyIdle = scene.Mark(LandladysPlace),
            _cameraIdle = street.Camera,
            _cameraDoor = DoorShot.Place(scene, "Door shot"),
            _landlady = landlady.Actor.Node,
            _landladyHelper = landlady.Helper,
            _landladyNavMeshUtil = landlady.Actor.Walker,
        });
    }
}
