using static SmallChange.Content.Kit.Shapes.Shape;

namespace SmallChange.Content.Scenes.MiniGames;

/// <summary>What marks the end of a course that runs along z.</summary>
public static class RaceProps
{
    private const int Squares = 14;

    /// <summary>A level chequered band around the origin.</summary>
    public static Shape Chequers(int columns, int rows, float size) =>
        Tiles(columns, rows, size, static (column, row) => (column + row) % 2 == 0 ? Palette.White : Palette.Ink);

    /// <summary>Two striped posts with a chequered banner between them, and a bunch of balloons on each.</summary>
    public static Shape Gantry(float width, float height) =>
        Posts(width, height) + Chequers(Squares, 2, width / Squares).Turn(x: -90).TwoSided().Up(height - width / Squares).Glow(0.3f);

    /// <summary>The gantry's two posts and their balloons alone, for a course seen so steeply from above that a banner would read as a line on the ground.</summary>
    public static Shape Posts(float width, float height)
    {
        const int Stripes = 6;
        float square = width / Squares;
        var post = Many(Stripes, i =>
            Cylinder(square * 0.3f, height / Stripes, 8).Up(i * height / Stripes).Paint(i % 2 == 0 ? Palette.Red : Palette.White));
        return (post + Balloons.Scale(square * 1.7f).Up(height)).At(width / 2, 0, 0).MirrorX();
    }

    /// <summary>Three on their strings, about 1.3 high.</summary>
    public static Shape Balloons => field ??=
        Balloon(new(-0.26f, 0.75f, 0), Palette.Red) + Balloon(new(0.26f, 0.8f, -0.05f), Palette.Blue) + Balloon(new(0, 1.1f, 0.1f), Palette.Yellow);

    private static Shape Balloon(Vector3 at, Color color) =>
        Ellipsoid(0.23f, 0.28f, 0.23f, 10).Paint(color, color.Lighter(0.3f)).At(at) + Rod(Vector3.Zero, at, 0.008f, 3).Paint(Palette.White);
}
