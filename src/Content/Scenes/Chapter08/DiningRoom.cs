using static SmallChange.Content.Kit.Palette;
using static SmallChange.Content.Kit.Shapes.Shape;

namespace SmallChange.Content.Scenes;

/// <summary>
/// The restaurant's dining room, open towards -z: the tiles, the peach walls and the gilt frames of the room seen through its window
/// in the morning, a bar at the back on the left and the doors to the street at the back.
/// </summary>
internal static class DiningRoom
{
    public const float BackWall = 5;
    public const float WallThickness = 0.2f;
    public const float Height = 4.6f;
    public const float HalfWidth = 4.6f;
    public const float DoorX = 1;
    public const float DoorwayWidth = 1.3f;
    public const float DoorwayHeight = 2.2f;

    /// <summary>The doors' leaves stop short of the doorway's head, so that they swing clear of it.</summary>
    public const float LeafHeight = DoorwayHeight - 0.02f * Facades.DoorHeight;

    public static readonly Vector3 Bar = new(-3.35f, 0, BackWall - 0.55f);

    /// <summary>
    /// A screen of four leaves standing before the bar, with room behind it for the chef to wait, hidden from every view of the
    /// room: wide enough that he is, as he stands with his elbows out. He comes out round its right end, which every view of his
    /// table sees to the left of the guest's head, so that on his way to the table's end and back he walks beside the guest
    /// rather than behind him.
    /// </summary>
    public static readonly Vector3 KitchenScreen = new(-3.15f, 0, BackWall - 1.65f);

    public const float FoldingScreenWidth = 1.2f;

    private const int ScreenLeaves = 4;

    public static Shape FoldingScreen => field ??= ScreenLeaf().Row(ScreenLeaves, x: FoldingScreenWidth / ScreenLeaves);

    public static readonly float[] WindowsX = [-1.3f, 3.2f];

    /// <summary>The beams across the ceiling: the begging view sees the two at the back above the wall, where the ceiling was bare.</summary>
    private static readonly float[] BeamsZ = [4.15f, 2.95f, 1.75f, 0.55f];

    private const float Front = -4.5f;
    private const float Wainscot = 0.95f;
    private const float BarLength = 2.2f;
    private const float Warmth = 0.32f;
    private const float PendantCord = 1.6f;
    private const float WindowWidth = 1.1f;
    private const float WindowHeight = 1.5f;
    private const float WindowMiddle = 2.3f;

    /// <summary>
    /// The bar's sign hangs low over the bottles and towards the room's middle, where the shots of the tables hold all of its word,
    /// clear of the HUD. It is no wider than the stretch between the left edge of the view of him going to his table and the
    /// curtain of the window beside it, so that that view holds all of its word too rather than cutting off its first letter.
    /// </summary>
    private const float SignAside = 0.75f;

    private static readonly Vector2 SignSize = new(0.8f, 0.3f);

    /// <summary>The corners of the room's inside, between its walls, its floor and its ceiling, open at the front.</summary>
    public static Vector3 RoomMin => new(-HalfWidth, 0, Front);

    public static Vector3 RoomMax => new(HalfWidth, Height, BackWall);

    private static readonly Scenery Shell = new(static scenery =>
    {
        // What lies on the floor or hangs on the walls comes before them, so that what it hides is not shaded for nothing.
        scenery.AddShadowless(Runner().At(DoorX, 0, BackWall - 1.4f) + Floor() + Hangings().At(0, 0, BackWall) + Walls().Glow(Warmth));
        scenery.AddShadowless(Ceiling().Glow(Warmth));
        // The room's front, which the views from inside stand beyond, faces only the doorway: from the street, past him in the door,
        // the room shows a wall rather than the sky.
        scenery.AddShadowless(Panel(2 * HalfWidth, Height).Paint(Peach, Butter).Glow(Warmth).Turn(y: 180).At(0, Height / 2, Front));
        scenery.Add(Counter(), Bar);
        scenery.AddShadowless(Shelves().At(Bar.X, 0, BackWall - 0.02f));
        // On the far side of the doorway from the begging spot: anywhere between the door and the window beside it, the begging
        // view saw it grow out of his head as he walked to and from his table. Tall, so that its crown stands over the heads of
        // the guests at the table before it rather than on them.
        scenery.Add(Plants.PottedTree.Scale(1.8f), new(DoorX + DoorwayWidth / 2 + 0.35f, 0, BackWall - 0.45f), yaw: 70);
        scenery.Add(Plants.PottedTree.Scale(1.3f), new(HalfWidth - 0.5f, 0, 0.4f), yaw: 20);
    });

    private static readonly Shape Pendant = Cylinder(0.008f, PendantCord, 4).Paint(Iron)
        + Lathe(10, (0.06f, 0.02f), (0.3f, -0.22f), (0.32f, -0.25f)).TwoSided().Paint(Wine, Gold)
        + Sphere(0.09f, 8).Up(-0.18f).Paint(Lamplight).Glow();

    /// <summary>Returns the room, whose node stays unrotated: the doors on it open to world angles.</summary>
    public static Node Place(SceneBuilder scene, IEnumerable<Vector3> tables)
    {
        var room = Shell.Place(scene);
        foreach (var table in tables)
        {
            // Hung from the ceiling on its cord, high enough to stay above the heads in the table shot.
            room.Place(Pendant, table + Vector3.Up * (Height - PendantCord)).WithoutShadow();
            room.PlaceLight(table + Vector3.Up * 2, Lamplight, range: 3.6f, intensity: 0.75f);
        }

        room.PlaceLight(Bar + new Vector3(0.3f, 2.2f, -0.8f), Lamplight, range: 4, intensity: 0.7f);
        room.PlaceLight(new(DoorX, 2.6f, BackWall - 1.2f), Lamplight, range: 3.5f, intensity: 0.5f);
        return room;
    }

    /// <summary>
    /// The sky behind the windows' glass as the evening goes on, from a golden evening through sunset to night with the moon up,
    /// each hidden: laid over the day's glass and under the glazing bars.
    /// </summary>
    public static Node[] PlaceSkies(Node room)
    {
        var moon = Ellipsoid(0.11f, 0.11f, 0.004f, 10).Paint(Cream).Glow();
        Shape Sky(Color bottom, Color top, bool moonUp = false) =>
            Panel(WindowWidth, WindowHeight).Paint(bottom, top).Glow(0.35f) + (moonUp ? moon.At(0.24f, 0.42f, -0.002f) : Shape.Empty);
        Shape[] skies =
        [
            Sky(Butter, Powder), Sky(Orange.Lighter(0.2f), Lilac), Sky(Pink, Purple), Sky(Purple, Navy.Darker(0.1f), moonUp: true),
            Sky(Navy, Navy.Darker(0.45f), moonUp: true),
        ];
        return [.. skies.Select((sky, i) =>
        {
            var node = room.AddChild($"Sky after {i}");
            foreach (float x in WindowsX)
                node.Place(sky, new(x, WindowMiddle, BackWall - 0.075f)).WithoutShadow();

            node.IsActive = false;
            return node;
        })];
    }

    private static Shape Floor() =>
        Tiles(21, 22, 0.45f, static (x, z) => (x + z) % 2 == 0 ? Cream : Brick.Lighter(0.1f)).At(0, 0.005f, (Front + BackWall) / 2);

    private static Shape Walls()
    {
        var back = Beside(Piece, 0, Height) + Piece(DoorLeft, DoorRight, DoorwayHeight, Height);
        var sides = Block(WallThickness, Height, BackWall - Front).At(HalfWidth + WallThickness / 2, 0, (Front + BackWall) / 2).MirrorX();
        var wainscot = Beside(static (left, right, bottom, top) => Strip(left, right, bottom, top, 0.04f), 0, Wainscot)
            + Block(0.04f, Wainscot, BackWall - Front).At(HalfWidth - 0.02f, 0, (Front + BackWall) / 2).MirrorX();
        var rails = Beside(static (left, right, bottom, top) => Strip(left, right, bottom, top, 0.07f), Wainscot - 0.035f, Wainscot + 0.035f)
            + Box(2 * HalfWidth, 0.14f, 0.1f).At(0, 3.3f, BackWall - 0.05f);
        var jambs = (Block(0.1f, DoorwayHeight, WallThickness + 0.12f).At(DoorwayWidth / 2 + 0.05f, 0, 0).MirrorX()
            + Block(DoorwayWidth + 0.3f, 0.16f, WallThickness + 0.12f).Up(DoorwayHeight)
            // A stop along the doorway's head, on the room's side of the shut leaves, closes the slit over them.
            + Block(DoorwayWidth, DoorwayHeight - LeafHeight, 0.035f).At(0, LeafHeight, -0.0525f)).At(DoorX, 0, BackWall + WallThickness / 2);
        // Nearest the room first, so that the wall behind the rails and the wainscot is not shaded too; the jambs last, so that
        // where their faces lie in the doorway's sides they, and not the wall's ends, are seen.
        return rails.Paint(WoodDark) + wainscot.Paint(Wood) + (back + sides).Paint(Peach, Butter) + jambs.Paint(Trim);
    }

    private static float DoorLeft => DoorX - DoorwayWidth / 2;

    private static float DoorRight => DoorX + DoorwayWidth / 2;

    /// <summary>The same band of the back wall on both sides of the doorway.</summary>
    private static Shape Beside(Func<float, float, float, float, Shape> piece, float bottom, float top) =>
        piece(-HalfWidth, DoorLeft, bottom, top) + piece(DoorRight, HalfWidth, bottom, top);

    /// <summary>Something fixed to the back wall's face, as thick as given.</summary>
    private static Shape Strip(float left, float right, float bottom, float top, float thickness) =>
        Block(right - left, top - bottom, thickness).At((left + right) / 2, bottom, BackWall - thickness / 2);

    /// <summary>A piece of the back wall between two x and two heights.</summary>
    private static Shape Piece(float left, float right, float bottom, float top) =>
        Block(right - left, top - bottom, WallThickness).At((left + right) / 2, bottom, BackWall + WallThickness / 2);

    private static Shape Hangings()
    {
        var picture = Ellipsoid(0.12f, 0.08f, 0.01f, 8).At(0.05f, -0.05f, -0.035f).Paint(Orange)
            + Panel(0.56f, 0.41f).Paint(Leaf, Powder).At(0, 0, -0.03f) + Box(0.7f, 0.55f, 0.05f, 0.01f).Paint(Gold);
        var sconce = Box(0.08f, 0.2f, 0.04f).Paint(Gold) + Lathe(8, (0.04f, 0), (0.09f, 0.16f), (0.1f, 0.18f)).At(0, 0.06f, -0.1f).Paint(Lamplight).Glow();
        var window = Facades.Window(WindowWidth, WindowHeight, shutters: Wine);
        // The evening's menu on a board over the doors, and a second big picture high on the left: the begging view holds both.
        // The board stands a little to the right of the doors' middle, and no wider than their leaves, so that the view of him
        // getting up from his table leaves it wholly out rather than cutting off its word. It hangs just over the doors' head, low
        // enough that the close look at him walking out through them holds its word under the counters at the top of the screen.
        var menu = Facades.Sign("MENU", 0.7f, 0.38f, WoodDark);
        return picture.At(2.3f, 1.9f, -0.02f) + picture.Scale(1.3f).At(-0.55f, 3.9f, -0.02f) + picture.At(3.6f, 3.9f, -0.02f)
            + picture.Scale(1.2f).At(-2.75f, 3.9f, -0.02f) + menu.At(DoorX + 0.14f, 2.64f, -0.06f)
            + sconce.At(DoorX - 1.05f, 1.85f, -0.02f).Row(2, x: 2.1f) + sconce.At(2.7f, 3.5f, -0.02f)
            + Many(WindowsX.Length, i => window.At(WindowsX[i], WindowMiddle, -0.02f));
    }

    /// <summary>A plaster ceiling with a moulded cornice and wooden beams across it, which the pendants hang from.</summary>
    private static Shape Ceiling() =>
        Many(BeamsZ.Length, static i => Block(2 * HalfWidth, 0.26f, 0.26f, 0.03f).At(0, Height - 0.3f, BeamsZ[i])).Paint(Wood)
        + Box(2 * HalfWidth, 0.16f, 0.16f).At(0, Height - 0.1f, BackWall - 0.08f).Paint(Trim)
        + Box(0.16f, 0.16f, BackWall - Front).At(HalfWidth - 0.08f, Height - 0.1f, (Front + BackWall) / 2).MirrorX().Paint(Trim)
        + Box(2 * HalfWidth + 0.4f, 0.12f, BackWall - Front + 0.4f).At(0, Height, (Front + BackWall) / 2).Paint(Butter);

    private static Shape Runner() => Rug(1.1f, 2.8f);

    /// <summary>A red carpet with a gold edge and a gold line round a wine-red field, lying on the tiles. The top layer comes first, so that none is shaded under another.</summary>
    public static Shape Rug(float width, float depth) =>
        Ground(width - 0.48f, depth - 0.48f).Paint(Wine).Up(3 * Grounds.Film) + Ground(width - 0.4f, depth - 0.4f).Paint(Gold).Up(2 * Grounds.Film)
        + Ground(width - 0.15f, depth - 0.1f).Paint(Red).Up(Grounds.Film) + Ground(width, depth).Paint(Gold);

    private static Shape Counter()
    {
        var stool = Lathe(6, (0.16f, 0), (0.025f, 0.04f), (0.025f, 0.62f)).Paint(Chrome) + Cylinder(0.18f, 0.08f, 10, 0.03f).Up(0.62f).Paint(Red);
        var bell = Lathe(8, (0.05f, 0), (0.045f, 0.02f), (0.035f, 0.05f), (0, 0.06f)).Paint(Gold);
        return Block(BarLength, 1, 0.55f, 0.04f).Paint(WoodDark, Wood)
            + Panel(0.45f, 0.55f).Row(4, x: 0.53f).At(0, 0.48f, -0.285f).Paint(Wood.Darker(0.1f))
            + Block(BarLength + 0.15f, 0.06f, 0.7f, 0.02f).Up(1).Paint(Trim)
            // Along the left of the counter only, clear of where the chef waits behind the screen: a stool there stood in him.
            + stool.Row(2, x: 0.7f).At(-0.6f, 0, -0.6f)
            + bell.At(0.8f, 1.06f, -0.1f) + Tableware.WineGlass.Row(3, x: 0.16f).At(-0.55f, 1.06f, 0);
    }

    /// <summary>A dark wooden frame round a pale panel with two gold bands, on two feet: pale, so that a head before it stands out.</summary>
    private static Shape ScreenLeaf()
    {
        const float Width = FoldingScreenWidth / ScreenLeaves;
        const float Top = 2.05f;
        var frame = Block(0.035f, Top, 0.045f).At(Width / 2 - 0.0175f, 0, 0).MirrorX()
            + Block(Width, 0.05f, 0.045f).Up(Top - 0.05f) + Block(Width, 0.05f, 0.045f).Up(0.08f)
            + Block(0.05f, 0.03f, 0.2f).At(Width / 2 - 0.04f, 0, 0).MirrorX();
        var panel = Block(Width - 0.06f, Top - 0.2f, 0.02f).Up(0.12f).Paint(Butter, Cream)
            + Box(Width - 0.1f, 0.03f, 0.03f).Row(2, y: 1.1f).Up(1.05f).Paint(Gold);
        return frame.Paint(WoodDark) + panel;
    }

    private static Shape Shelves()
    {
        Color[] labels = [Green, Wine, Gold, Teal, Orange, Purple];
        var bottle = Lathe(6, (0.05f, 0), (0.05f, 0.2f), (0.018f, 0.27f), (0.018f, 0.34f));
        var row = Many(7, i => bottle.Paint(labels[i % labels.Length].Darker(0.2f)).At((i - 3) * 0.28f, 0, 0));
        return Block(BarLength, 0.05f, 0.3f).Row(2, y: 0.6f).At(0, 1.5f, -0.15f).Paint(WoodDark)
            + (row.At(0, 1.55f, -0.15f) + row.At(0.12f, 2.15f, -0.15f)).Glow(0.2f)
            + Facades.Sign("BAR", SignSize.X, SignSize.Y, Wine).At(SignAside, 2.62f, -0.06f);
    }
}
