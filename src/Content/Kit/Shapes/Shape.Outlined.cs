namespace SmallChange.Content.Kit.Shapes;

// Outlines are drawn upright in x and y, as seen from -z, and may run either way round.
public sealed partial class Shape
{
    /// <summary>An upright circle around the origin, seen from -z.</summary>
    public static Shape Disc(float radius, int sides = 12) => Flat(Outline.Circle(radius, sides));

    /// <summary>A filled outline without thickness, seen from -z.</summary>
    public static Shape Flat(Vector2[] outline) => new(
        Array.ConvertAll(outline, static point => new Vertex(new(point, 0), -Vector3.UnitZ, Color.White)),
        Triangulation.Fill(outline));

    /// <summary>
    /// One line of heavy letters around the origin, about 25 triangles each when flat. The height is that of a capital;
    /// a line that would be too wide shrinks.
    /// </summary>
    public static Shape Lettering(string text, float height, float depth = 0, float maxWidth = float.MaxValue)
    {
        var line = Empty;
        float pen = 0;
        foreach (var glyph in text.Select(Glyph.Of))
        {
            line += Merge(glyph.Outlines.Select(outline => depth > 0 ? Extrude(outline, depth) : Flat(outline))).At(pen, 0, 0);
            pen += glyph.Advance;
        }

        float scale = MathF.Min(height, maxWidth / pen);
        return line.At(-pen / 2, -0.5f, 0).Scale(scale, scale, 1);
    }

    /// <summary>An outline given a depth, half of it to each side of z = 0.</summary>
    public static Shape Extrude(Vector2[] outline, float depth, float bevel = 0)
    {
        outline = Outline.Anticlockwise(outline);
        var inset = Outline.Inset(outline, bevel);
        var rim = Outline.Shade(outline, isClosed: true);
        float half = depth / 2;
        var sides = Lattice(bevel > 0 ? 3 : 1, rim.Length - 1, (column, row) =>
        {
            var point = rim[row];
            float side = column < (bevel > 0 ? 2 : 1) ? -1 : 1;
            return bevel > 0 && column is 0 or 3
                ? new(new(inset[Array.IndexOf(outline, point.Position)], side * half), new(0, 0, side), Color.White)
                : new(new(point.Position, side * (half - bevel)), new(point.Normal, 0), Color.White);
        });
        return sides.WithoutSlivers() + Flat(inset).At(0, 0, -half).MirrorZ();
    }
}
