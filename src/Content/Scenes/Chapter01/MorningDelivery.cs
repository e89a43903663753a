using static SmallChange.Content.Kit.Shapes.Shape;

namespace SmallChange.Content.Scenes;

/// <summary>What the early morning leaves on the pavement outside the restaurant.</summary>
internal static class MorningDelivery
{
    private const float Cell = 0.32f;
    private const float Line = 0.028f;

    /// <summary>A crate of tomatoes on a sack of potatoes, and a tray of lettuces beside them, for the kitchen to take in.</summary>
    public static Shape Vegetables => field ??=
        Sack().At(0, 0, 0.05f)
        + Crate(Palette.Red, 0.055f).Turn(y: -8).At(0.02f, 0.4f, 0)
        + Crate(Palette.LeafLight, 0.075f).At(0.52f, 0, -0.12f);

    /// <summary>
    /// Chalk squares to hop along, single and paired, and a round end to turn in, running along x from the origin: lines of a few
    /// soft colours, as children draw them, thick enough to read from across the pavement.
    /// </summary>
    public static Shape Hopscotch => field ??= Squares() + Home();

    private static Shape Squares()
    {
        Color[] chalk = [Palette.Cream, Palette.Pink.Lighter(0.3f), Palette.Yellow.Lighter(0.35f), Palette.Powder];
        bool[] paired = [false, false, true, false, true];
        var squares = Shape.Empty;
        for (int column = 0; column < paired.Length; column++)
        {
            float x = (column + 0.5f) * Cell;
            var colour = chalk[column % chalk.Length];
            squares += paired[column]
                ? Square(colour).At(x, 0, Cell / 2) + Square(chalk[(column + 1) % chalk.Length]).At(x, 0, -Cell / 2)
                : Square(colour).At(x, 0, 0);
        }

        return squares.Up(Grounds.Film * 2);
    }

    private static Shape Square(Color colour) =>
        (Ground(Cell, Line).At(0, 0, (Cell - Line) / 2).MirrorZ() + Ground(Line, Cell).At((Cell - Line) / 2, 0, 0).MirrorX()).Paint(colour);

    private static Shape Home()
    {
        const float Radius = Cell * 0.75f;
        const int Pieces = 9;
        float piece = MathF.PI * Radius / Pieces * 1.15f;
        return Many(Pieces, i =>
        {
            float degrees = -90 + (i + 0.5f) * 180f / Pieces;
            var at = new Vector3(MathF.Cos(degrees * Scalar.DegToRad), 0, MathF.Sin(degrees * Scalar.DegToRad)) * Radius;
            return Ground(Line, piece).Turn(y: -degrees).At(at);
        }).Paint(Palette.Cream).At(5 * Cell, Grounds.Film * 2, 0);
    }

    private static Shape Crate(Color produce, float size)
    {
        const float Width = 0.5f;
        const float Depth = 0.36f;
        const float Height = 0.2f;
        var slats = Box(Width, 0.07f, 0.02f).Row(2, y: 0.1f).At(0, 0.06f, (Depth - 0.02f) / 2).MirrorZ()
            + Box(0.02f, 0.07f, Depth).Row(2, y: 0.1f).At((Width - 0.02f) / 2, 0.06f, 0).MirrorX();
        var corners = Block(0.035f, Height, 0.035f).At((Width - 0.035f) / 2, 0, (Depth - 0.035f) / 2).MirrorX().MirrorZ();
        var random = new RandomSource(7);
        int across = (int)(Width / (2.1f * size)), deep = (int)(Depth / (2.1f * size));
        var heap = Many(across * deep, i => Sphere(size, 6)
            .At((i % across - (across - 1) / 2f) * 2.05f * size, Height - size * 0.6f + random.Range(0, 0.02f), (i / across - (deep - 1) / 2f) * 2.05f * size));
        return (slats + corners + Block(Width - 0.02f, 0.02f, Depth - 0.02f)).Paint(Palette.WoodLight, Palette.Wood) + heap.Paint(produce);
    }

    private static Shape Sack() =>
        Lathe(8, (0.2f, 0), (0.27f, 0.12f), (0.25f, 0.32f), (0.16f, 0.4f), (0, 0.41f)).Scale(1, 1, 0.8f)
            .Roughen(0.015f).Faceted().Paint(Palette.Cardboard.Lighter(0.1f), Palette.Cardboard.Darker(0.1f));
}
