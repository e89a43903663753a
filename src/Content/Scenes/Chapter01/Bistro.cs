using SmallChange.Content.Kit.People;
using SmallChange.Content.Rigs;
using SmallChange.Content.Templates;
using static SmallChange.Content.Kit.Shapes.Shape;

namespace SmallChange.Content.Scenes;

/// <summary>The restaurant from the street: a lit dining room behind a wide window, and a door that opens. Its front is at z = 0.</summary>
internal static class Bistro
{
    public const float Width = 5.4f;

    public static readonly Vector3 Door = new(0.75f, 0, 0);

    private const float RopeLength = 1.5f;
    private const float Height = 2.9f;
    private const float RoomDepth = 1.9f;
    private const float Wall = 0.16f;
    private const float WindowLeft = -2.35f;
    private const float WindowRight = -0.15f;
    private const float Sill = 0.5f;
    private const float Lintel = Facades.DoorHeight;

    /// <summary>The room is in the roof's shadow, so it has to shine by itself.</summary>
    private const float Warmth = 0.55f;

    private static readonly Color Paintwork = Palette.Navy.Lighter(0.12f);
    private static readonly Vector3 Table = new((WindowLeft + WindowRight) / 2, 0, 0.8f);
    /// <summary>Along the carpet's left edge, so that it fences the queue off from the pavement without ever standing between a guest and the door.</summary>
    private static readonly Vector3 Rope = Door + new Vector3(-0.9f, 0, -0.95f);

    /// <summary>
    /// The laid table stands a little right of the window's middle, and its chairs close in round it: the begging view then holds the
    /// left-hand diner inside the picture, clear of the button in its corner, and the other still clear of the beggar's head.
    /// </summary>
    private static readonly Vector3 Setting = Table + new Vector3(0.1f, 0, 0);
    private static readonly Vector3 ToChair = new(0.58f, 0, 0);

    /// <summary>
    /// The left-hand diner sits back a little from the table's end, so that the door's close-up, whose left edge passes just
    /// beside the table, holds none of him rather than his hand and his plate at its edge.
    /// </summary>
    private static readonly Vector3 SitsBack = new(-0.14f, 0, 0);

    private static readonly TownHouse House = new() { Width = Width, Wall = Palette.Cream, Accent = Paintwork, Roofline = Roofline.Mansard };

    private static readonly Scenery Building = new(static scenery =>
    {
        // From the street inwards, so that what stands behind is not shaded where what is in front of it covers it.
        scenery.Add(Dressing() + Frontage());
        scenery.Add(House.Overhangs(), new(0, 0, RoomDepth));
        scenery.AddShadowless(DiningRoom().Glow(Warmth) + Carpet().At(Door));
    });

    /// <summary>
    /// The morning sun comes from the road, so the upper floors' plain walls throw their shadow only behind them, while their
    /// ledges, windows and roof still shade their front. They are a mesh of their own, drawn after the room that they stand behind.
    /// </summary>
    private static readonly Scenery Upstairs = new(static scenery => scenery.AddShadowless(House.Walls() + House.RoofTop(), new(0, 0, RoomDepth)));

    private static readonly Shape Leaf = Facades.DoorLeaf(Palette.WoodDark).WithLightsOn();

    private static readonly AnimatorGraph Swing = new(static graph =>
    {
        graph.State("Shut");
        graph.State("Open", Clip.Once(0.9f).Turn(Clip.Self, (0, Vector3.Zero), (0.9f, new Vector3(0, -95, 0)))).EnteredOn("Open");
    });

    private static readonly AnimatorGraph[] TableTalk =
        [AnimatorGraph.Of(Gestures.Talk(Seated)), AnimatorGraph.Of(Act.Breathe(Seated.Torso(8).Head(0, 0, 10).Hand(Side.Left, Spot.Chin)))];

    private static Pose Seated => Poses.Sit.Seated(Furnishings.SeatHeight);

    public static void Place(SceneBuilder scene, Vector3 at)
    {
        var bistro = Building.Place(scene, at);
        Upstairs.Place(bistro);

        // A guest from the pavement has to come round the rope's end, and so walks up the carpet towards the keeper.
        bistro.Add(NavObstacle.Box(0.3f, RopeLength, Rope));
        bistro.PlaceLight(Setting + new Vector3(0.4f, 1.7f, -0.4f), Palette.Lamplight, range: 2.6f, intensity: 0.7f);
        SeatDiner(bistro, Setting - ToChair + SitsBack, Heading.ScreenRight + 20, Cast.RichMan, TableTalk[0]);
        SeatDiner(bistro, Setting + ToChair, Heading.ScreenLeft - 20, Crowds.PassersBy[3], TableTalk[1]);

        var door = bistro.Place(Leaf, Door + new Vector3(-Facades.DoorWidth / 2, 0, Wall / 2), name: "Door");
        door.Add(new RestaurantBuildingMechanicManager { _doorAnimator = door.Add(new Animator(Swing)) });
    }

    private static void SeatDiner(Node bistro, Vector3 at, float yaw, Look look, AnimatorGraph acting)
    {
        var diner = new Actor(bistro.AddChild("Diner", at, new(0, yaw, 0)), look, acting);
        diner.Person.Showing(FaceActivity.HappySoft).Node.WithoutShadow();
    }

    /// <summary>A piece of the front wall between two x and two heights.</summary>
    private static Shape Piece(float left, float right, float bottom, float top, float thickness = Wall) =>
        Block(right - left, top - bottom, thickness).At((left + right) / 2, bottom, Wall / 2);

    private static Shape Frontage()
    {
        const float Half = Width / 2;
        var (doorLeft, doorRight) = (Door.X - Facades.DoorWidth / 2, Door.X + Facades.DoorWidth / 2);
        var walls = Piece(-Half, WindowLeft, 0, Lintel) + Piece(WindowLeft, WindowRight, 0, Sill) + Piece(WindowRight, doorLeft, 0, Lintel)
            + Piece(doorRight, Half, 0, Lintel) + Piece(-Half, Half, Lintel, Height)
            + Block(Wall, Height, RoomDepth).At(Half - Wall / 2, 0, RoomDepth / 2 + 0.01f).MirrorX();
        var gilding = Many(4, i => Piece(-0.035f, 0.035f, i < 2 ? Sill : 0, Lintel, Wall + 0.06f)
            .At(new[] { WindowLeft, WindowRight, doorLeft, doorRight }[i], 0, 0));
        var stonework = Piece(WindowLeft - 0.1f, WindowRight + 0.1f, Sill - 0.07f, Sill, Wall + 0.16f)
            + Block(Width + 0.2f, 0.14f, RoomDepth + 0.2f, 0.04f).At(0, Height, RoomDepth / 2 - 0.1f);
        return walls.Paint(Paintwork, Paintwork.Lighter(0.1f)) + gilding.Paint(Palette.Gold) + stonework.Paint(Palette.Trim)
            + Panel(0.56f, 0.22f).Row(3, x: 0.7f).At(Table.X, 0.22f, -Grounds.Film).Paint(Paintwork.Darker(0.2f))
            + Fences.Railing(Width).Scale(1, 0.6f, 1).At(0, Height + 0.14f, 0);
    }

    private static Shape Dressing() =>
        Facades.Sign("RESTAURANT", 2.3f, 0.5f, Palette.Wine).At(Door.X - 0.15f, 2.56f, -0.05f)
        + Extrude(Outline.Star(0.17f, 0.08f), 0.06f).Row(3, x: 0.38f).Paint(Palette.Gold).At(Table.X - 0.05f, 2.56f, -0.03f)
        + Facades.Awning(WindowRight - WindowLeft + 0.3f, Palette.Red, reach: 0.5f).At(Table.X, 2.24f, 0)
        + Facades.Awning(Facades.DoorWidth + 0.3f, Palette.Red, reach: 0.4f).Scale(1, 0.7f, 1).At(Door.X, 2.24f, 0)
        + Lantern().At(Door.X + 0.95f, 1.75f, -0.14f)
        + VelvetRope().Turn(y: 90).At(Rope)
        + Plants.FlowerBed(1.9f, Palette.Yellow).At(Table.X, 0.2f, -0.25f)
        + Block(2, 0.24f, 0.26f, 0.03f).Paint(Palette.WoodDark).At(Table.X, 0, -0.25f)
        + Plants.PottedTree.At(2.25f, 0, -0.35f)
        + Plants.Planter(1.2f, Palette.Pink).Row(3, x: 1.8f).At(0, Height + 0.14f, 0.3f);

    private static Shape Lantern() =>
        Cone(0.07f, 0.2f, 0.1f, 6).Paint(Palette.Lamplight).Glow()
        + (Cone(0.14f, 0.11f, 0, 6).Up(0.2f) + Box(0.1f, 0.04f, 0.24f).At(0, -0.02f, 0.05f)).Paint(Palette.Iron);

    private static Shape VelvetRope()
    {
        const float End = RopeLength / 2;
        var post = Lathe(8, (0.12f, 0), (0.03f, 0.05f), (0.022f, 0.5f)) + Sphere(0.05f, 8).Up(0.53f);
        return post.Paint(Palette.Gold).At(End, 0, 0).MirrorX()
            + Tube(0.022f, Curve(new(-End, 0.46f, 0), new(0, 0.05f, 0), new(End, 0.46f, 0), 10)).Paint(Palette.Wine);
    }

    private static Shape Carpet() =>
        (Ground(1.06f, 1.06f).Paint(Palette.Red).Up(Grounds.Film) + Ground(1.2f, 1.2f).Paint(Palette.Gold)).At(0, Grounds.Film, -0.55f);

    private static Shape DiningRoom()
    {
        const float BackWall = RoomDepth - 0.14f;
        var picture = Box(0.5f, 0.4f, 0.04f).Paint(Palette.Gold) + Panel(0.4f, 0.3f).Paint(Palette.Leaf, Palette.Powder).At(0, 0, -0.03f);
        var chair = Furnishings.Chair(Palette.Red);
        // From the window inwards, so that what stands behind is not shaded where what is in front of it covers it.
        var hers = chair.Turn(y: 70).At(ToChair);
        return (LaidTable() + hers + hers.FlipX().At(SitsBack)).At(Setting)
            + picture.Row(3, x: 1.15f).At(-0.2f, 1.25f, BackWall)
            + Block(Width - Wall, 0.75f, 0.06f).Paint(Palette.Wood).At(0, 0, BackWall)
            + Panel(Width - Wall, Height).Paint(Palette.Peach, Palette.Butter).At(0, Height / 2, BackWall)
            + Tiles(12, 4, 0.45f, static (x, z) => (x + z) % 2 == 0 ? Palette.Cream : Palette.Brick).At(0, 0.012f, RoomDepth / 2);
    }

    private static Shape LaidTable()
    {
        var roast = Ellipsoid(0.15f, 0.1f, 0.11f, 8).Up(0.09f).Paint(Palette.Rust)
            + Limb(new(0.06f, 0.12f, -0.08f), new(0.2f, 0.22f, -0.1f), 0.05f, 0.02f, 6).MirrorZ().Paint(Palette.Wood);
        var glass = Lathe(6, (0.035f, 0), (0.008f, 0.02f), (0.008f, 0.08f), (0.045f, 0.12f), (0.04f, 0.18f)).Paint(Palette.Wine);
        return Furnishings.RoundTable(Palette.White)
            + (Cylinder(0.22f, 0.02f, 12).Paint(Palette.Chrome) + roast + glass.At(0.24f, 0, 0.2f).MirrorX()).Up(Furnishings.TableHeight);
    }
}
