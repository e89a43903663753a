namespace SmallChange.Content.Kit.Shapes;

public sealed partial class Shape
{
    private const float NoLength = 1e-11f;

    private static Shape Cube => field ??= Panel(1, 1).At(0, 0, -0.5f).Ring(4) + Ground(1, 1).Up(0.5f) + Ground(1, 1).InsideOut().Up(-0.5f);

    /// <summary>A box around the origin: 12 triangles, or 44 with a bevel, which is shaded as if it were round.</summary>
    public static Shape Box(float width, float height, float depth, float bevel = 0) => bevel > 0
        ? RoundBox(width, height, depth, bevel, steps: 1)
        : Cube.Scale(width, height, depth);

    /// <summary>A box that stands on the origin.</summary>
    public static Shape Block(float width, float height, float depth, float bevel = 0) => Box(width, height, depth, bevel).Up(height / 2);

    /// <summary>A box around the origin with properly round edges: 108 triangles at 2 steps, 204 at 3.</summary>
    public static Shape RoundBox(float width, float height, float depth, float radius, int steps = 2)
    {
        // A sphere, cut into eighths that are pulled apart to the corners.
        radius = MathF.Min(radius, MathF.Min(width, MathF.Min(height, depth)) / 2);
        var core = new Vector3(width, height, depth) / 2 - new Vector3(radius);
        int perQuarter = steps + 1;
        int columns = 4 * perQuarter;
        int rows = 2 * perQuarter;
        var sides = Lattice(columns, rows - 1, (column, row) =>
        {
            int quarter = column % columns / perQuarter;
            int half = row / perQuarter;
            var around = Outline.Direction(90f * (column % columns - quarter) / steps);
            var rise = Outline.Direction(90f * (row - half) / steps - 90);
            var normal = new Vector3(around.X * rise.X, rise.Y, around.Y * rise.X);
            var corner = new Vector3(quarter is 0 or 3 ? 1 : -1, half * 2 - 1, quarter < 2 ? 1 : -1);
            return new(core * corner + normal * radius, normal, Color.White);
        });
        var lid = Ground(2 * core.X, 2 * core.Z);
        return (sides + lid.Up(height / 2) + lid.InsideOut().Up(-height / 2)).WithoutSlivers();
    }

    /// <summary>An upright rectangle around the origin, seen from -z.</summary>
    public static Shape Panel(float width, float height) => Lattice(1, 1, (column, row) =>
        new(new((column - 0.5f) * width, (row - 0.5f) * height, 0), -Vector3.UnitZ, Color.White, new(column, 1 - row)));

    /// <summary>A level rectangle around the origin, seen from above.</summary>
    public static Shape Ground(float width, float depth) => Panel(width, depth).Lying();

    /// <summary>A level grid of squares around the origin, each in the colour given for its column and row.</summary>
    public static Shape Tiles(int columns, int rows, float size, Func<int, int, Color> colorOf, float gap = 0)
    {
        var tile = Ground(size - gap, size - gap).At((1 - columns) * size / 2, 0, (1 - rows) * size / 2);
        return Many(rows, row => Many(columns, column => tile.Paint(colorOf(column, row)).At(column * size, 0, row * size)));
    }

    /// <summary>A smooth sheet through the points given for u and v in 0..1. From its front, u runs right and v up.</summary>
    /// <param name="isThinned">Whether its lighter build has fewer columns: not for a layer that has to stay clear of the one under it.</param>
    public static Shape Surface(int columns, int rows, Func<float, float, Vector3> pointAt, bool isThinned = true)
    {
        Shape Across(int columns) => Lattice(columns, rows, (column, row) =>
        {
            var (u, v) = ((float)column / columns, (float)row / rows);
            return new(pointAt(u, v), Vector3.UnitY, Color.White, new(u, 1 - v));
        }).Smooth();

        return isThinned ? WithLighter(columns, Across) : Across(columns);
    }

    // Quads between a grid of vertices. Seen from the front, columns run right and rows up.
    private static Shape Lattice(int columns, int rows, Func<int, int, Vertex> vertexAt)
    {
        int stride = columns + 1;
        var vertices = new Vertex[stride * (rows + 1)];
        for (int i = 0; i < vertices.Length; i++)
            vertices[i] = vertexAt(i % stride, i / stride);

        var indices = new List<int>(columns * rows * 6);
        for (int quad = 0; quad < columns * rows; quad++)
        {
            int low = quad / columns * stride + quad % columns;
            int high = low + stride;
            indices.AddRange(low, high, high + 1, low, high + 1, low + 1);
        }

        return new(vertices, [.. indices]);
    }

    // Drops the triangles without area that a lattice has at its poles and creases.
    private Shape WithoutSlivers() => Keeping(static (a, b, c) =>
        (a - b).LengthSquared() > NoLength && (b - c).LengthSquared() > NoLength && (c - a).LengthSquared() > NoLength);
}
