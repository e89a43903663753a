using static SmallChange.Content.Kit.Palette;
using static SmallChange.Content.Kit.Shapes.Shape;

namespace SmallChange.Content.Scenes;

/// <summary>The tall living room, open towards -z: all of it that no card changes.</summary>
internal static class PartyRoom
{
    public const float Width = 10;
    public const float Height = 9;
    public const float Back = 4.2f;

    /// <summary>
    /// High under the clock, which hangs higher still: whole in the view of the room and in the shot of it, and above the tops of the
    /// closer shots of him. Far enough out to his left that what he says under it in the lower look at him stands beside it, not over it.
    /// </summary>
    public static readonly Vector3 Note = new(-0.97f, 2.01f, Back - 0.08f);

    /// <summary>
    /// A slip rather than a sheet. Its left edge stands no further out than the look at the hanging man holds; its right edge keeps
    /// left of the counters at the top of the screen in the close look at him ringing the bells, which zooms in on the wall behind
    /// him, where a wider note went under them. It is less tall, too, so that its top comes down into that look.
    /// </summary>
    private static readonly Vector2 Slip = new(0.56f, 0.7f);

    /// <summary>The words, as many to a line as before, written smaller to fit the slip.</summary>
    private const float Lettering = 0.00114f;
    public static readonly Vector3 Sofa = new(1.9f, 0, Back - 0.5f);

    /// <summary>
    /// On the end of the mat near the lens, with what is left of the cake on it: the look at the two of them at the end has it in the
    /// foot of the picture rather than bare boards, and the look at him among the guests, which stands nearer, leaves it out past its
    /// right edge. The guests on their way out walk round it.
    /// </summary>
    public static readonly Vector3 CoffeeTable = new(3.3f, 0, -2.95f);
    private const float CoffeeTableScale = 0.65f;

    private const float Depth = 12;
    private const float Film = Grounds.Film;
    private const float BoardWidth = 0.4f;

    private static readonly TextStyle Handwriting = new(58) { Color = Ink, Outline = 0 };

    private static readonly Scenery Shell = new(static scenery =>
    {
        scenery.AddShadowless(Floor(), new(0, 0, Back - Depth / 2));
        // What hangs on a wall comes before it, so that the wall is not shaded where it is covered.
        scenery.AddShadowless(Hangings() + Wall(Width), new(0, 0, Back));
        scenery.AddShadowless((Facades.Door(Teal).At(-2.2f, 0, -0.03f) + Window.At(-4.4f, 2, -0.03f) + Wall(Depth))
            .Turn(y: 90).At(Width / 2, 0, Back - Depth / 2).MirrorX());
        scenery.AddShadowless(Paper(), Note);
        scenery.Add(Couch(), Sofa);
        scenery.Add(LowTable(), CoffeeTable);
        scenery.Add(Plants.PottedTree.Scale(1.3f).At(3.8f, 0, Back - 0.6f).MirrorX());
        // Far to the left, clear of the landlord's head from the view of the room: its bowl sat on his scalp like a hat.
        scenery.Add(Furnishings.Table(1.2f, 0.6f) + Lathe(10, (0.1f, 0), (0.26f, 0.2f), (0, 0.18f)).Up(Furnishings.TableHeight).Paint(Pink), new(-3.6f, 0, Back - 0.4f));
    });

    private static Shape Window => Facades.Window(1.2f, 1.5f, shutters: Orange);

    /// <summary>Returns the node that everything in the room is placed on.</summary>
    public static Node Place(SceneBuilder scene, Vector3 at)
    {
        var room = Shell.Place(scene, at);
        // Round the table and the swept-up bags in front of it.
        room.AddChild("Coffee table", CoffeeTable).Add(NavObstacle.Box(1.4f, 1.7f, new(0, 0, -0.45f)));
        var note = room.AddChild("Note", Note + Vector3.Back * 0.02f, new(0, 0, 4));
        Canvas.InWorld("Canvas", note, new(440, 480), Lettering).Node.AddText("Text", Placement.Fill(), Handwriting, key: "noteHangover");
        return room;
    }

    // The boards come first, so that of the dark floor under them only the gaps between them are drawn; and it lies only under
    // the gaps, a little wider than they are, rather than as a sheet under the whole floor. Along the side walls, only inside them.
    private static Shape Floor() => Many(Rows, static row =>
        Many(6, i => Ground(BoardWidth - 0.015f, 2.385f).Paint(Color.Lerp(Wood, WoodLight, 0.3f + (row * 2 + i) % 3 * 0.25f))
            .At((row + 0.5f) * BoardWidth - Width / 2, 0, i * 2.4f - Depth / 2 - row % 3 * 0.4f)))
        + (Many(Rows + 1, static row => Ground(row is 0 or Rows ? AlongCover / 2 : AlongCover, Depth)
            .At(Math.Clamp(row * BoardWidth - Width / 2, AlongCover / 4 - Width / 2, Width / 2 - AlongCover / 4), 0, 0))
        + Many(Rows, static row => Many(5, i => Ground(BoardWidth, AcrossCover)
            .At((row + 0.5f) * BoardWidth - Width / 2, 0, i * 2.4f - Depth / 2 - row % 3 * 0.4f + 1.2f)))).Paint(WoodDark).Up(-Film);

    private const int Rows = (int)(Width / BoardWidth);

    // Wide enough to lie under a gap between boards for every sight through it, down to a glancing one: the sight runs on
    // past the boards' edges before it meets the dark floor, furthest across the gaps that run across the view.
    private const float AlongCover = 0.1f;
    private const float AcrossCover = 0.3f;

    // From the front back, so that each layer is not shaded where the one before it covers it.
    private static Shape Wall(float length) =>
        (Box(length, 0.07f, 0.08f).Up(0.9f) + Box(length, 0.14f, 0.06f).Up(0.07f) + Box(length, 0.14f, 0.12f).Up(4.3f)).Paint(White)
        + Panel(0.5f, 0.5f).Row((int)(length / 0.7f), x: 0.7f).At(0, 0.48f, -3 * Film).Paint(Cream)
        + Panel(length, 0.9f).At(0, 0.45f, -2 * Film).Paint(Trim)
        + Panel(0.22f, Height).Row((int)(length / 0.55f), x: 0.55f).At(0, Height / 2, -Film).Paint(Powder.Lighter(0.35f)).Glow(0.2f)
        + Panel(length, Height).Up(Height / 2).Paint(Powder).Glow(0.2f);

    private static Shape Hangings() => Window.At(2.5f, 2.1f, -0.03f).MirrorX() + Facades.Window(1, 1.3f).Row(3, x: 2.5f).At(0, 5.5f, -0.03f)
        + (Disc(0.36f, 16).Paint(WoodDark) + Disc(0.3f, 16).At(0, 0, -Film).Paint(White)
            + (Panel(0.03f, 0.25f).Up(0.11f).Turn(z: 40) + Panel(0.04f, 0.18f).Up(0.08f).Turn(z: 5)).At(0, 0, -2 * Film).Paint(Ink)).At(-0.3f, 3.05f, -0.04f)
        + Painting.At(1.45f, 3.35f, -0.03f);

    // Hills under a sun, above the window on the right and the lamp: the look up at the man hanging from it had bare wall over his head.
    private static Shape Painting =>
        Box(1.04f, 0.74f, 0.04f).Paint(WoodDark) + Box(0.9f, 0.6f, 0.01f).At(0, 0, -0.025f).Paint(Color.Hex(0x9ED2EC))
        + Ellipsoid(0.4f, 0.16f, 0.01f, 12).At(-0.05f, -0.14f, -0.032f).Paint(LeafLight)
        + Ellipsoid(0.25f, 0.12f, 0.01f, 10).At(0.18f, -0.18f, -0.036f).Paint(LeafDark)
        + Ellipsoid(0.07f, 0.07f, 0.01f, 8).At(0.26f, 0.14f, -0.032f).Paint(Yellow);

    private static Shape LowTable()
    {
        const float Top = Furnishings.TableHeight * CoffeeTableScale;
        var cake = Cylinder(0.17f, 0.11f, 14).Paint(Pink) + Cylinder(0.175f, 0.025f, 14).Up(0.1f).Paint(Cream)
            + Cylinder(0.011f, 0.07f, 4).At(0.09f, 0.12f, 0).Ring(5).Paint(Yellow) + Disc(0.24f, 14).Lying().Up(0.004f).Paint(White);
        var cup = Cone(0.05f, 0.15f, 0.075f, 6).Paint(Red) + Disc(0.07f, 6).Lying().Up(0.152f).Paint(White);
        return Furnishings.Table(1.05f, 0.6f).Scale(1, CoffeeTableScale, 1)
            + (cake.At(-0.2f, 0, 0.02f) + cup.At(0.27f, 0, -0.12f) + cup.Turn(z: 90).Turn(y: 40).At(0.3f, 0.05f, 0.13f)).Up(Top);
    }

    private static Shape Paper() =>
        (Box(Slip.X, Slip.Y, 0.01f).Paint(White).Glow(0.4f) + Sphere(0.03f, 6).Up(Slip.Y / 2 - 0.05f).Paint(Red)).Turn(z: 4);

    private static Shape Couch() => (RoundBox(0.7f, 0.36f, 0.75f, 0.1f).Up(0.22f) + RoundBox(0.7f, 0.85f, 0.25f, 0.1f).At(0, 0.5f, 0.3f)).Row(3, x: 0.68f).Paint(Teal)
        + RoundBox(0.24f, 0.6f, 0.85f, 0.1f).At(1.1f, 0.32f, 0).MirrorX().Paint(Teal.Darker(0.15f));
}
