namespace SmallChange.Desktop.Rendering;

/// <summary>
/// Cuts a large mesh, such as a merged floor or a room's shell, into pieces on a grid across the ground. A lamp lights
/// the pieces that it reaches, instead of every pixel of the whole mesh, and pieces out of sight are not drawn.
/// </summary>
internal static class MeshPieces
{
    /// <summary>The longest side of a piece, in the mesh's own units: about the reach of a lamp in a room.</summary>
    public const float Side = 3;

    private const int FewestTriangles = 64;

    // A wide field or the sea is cut no finer than this across, so that it costs few draws.
    private const int MostAcross = 4;

    /// <summary>The most pieces that a mesh is cut into.</summary>
    public const int Most = MostAcross * MostAcross;

    /// <summary>A run of the indices, and the box of its vertices.</summary>
    public readonly record struct Piece(int First, int Count, Bounds Bounds);

    /// <summary>
    /// Puts the triangles in order of their piece, each piece keeping the order they came in, and returns the pieces;
    /// none for a mesh that fits into one.
    /// </summary>
    public static Piece[] Split(ReadOnlySpan<Vertex> vertices, Span<int> indices)
    {
        int triangles = indices.Length / 3;
        if (triangles < FewestTriangles || indices.Length % 3 != 0)
            return [];

        var bounds = Vertex.BoundsOf(vertices);
        int columns = Math.Clamp((int)MathF.Ceiling(bounds.Size.X / Side), 1, MostAcross);
        int rows = Math.Clamp((int)MathF.Ceiling(bounds.Size.Z / Side), 1, MostAcross);
        if (columns * rows == 1)
            return [];

        var side = new Vector2(bounds.Size.X / columns, bounds.Size.Z / rows);

        var cellOf = new int[triangles];
        var counts = new int[columns * rows];
        for (int t = 0; t < triangles; t++)
        {
            var middle = (vertices[indices[3 * t]].Position + vertices[indices[3 * t + 1]].Position + vertices[indices[3 * t + 2]].Position) / 3;
            int column = Math.Clamp((int)((middle.X - bounds.Min.X) / side.X), 0, columns - 1);
            int row = Math.Clamp((int)((middle.Z - bounds.Min.Z) / side.Y), 0, rows - 1);
            counts[cellOf[t] = row * columns + column]++;
        }

        var starts = new int[counts.Length];
        for (int cell = 1; cell < counts.Length; cell++)
            starts[cell] = starts[cell - 1] + counts[cell - 1];

        var sorted = new int[indices.Length];
        var next = (int[])starts.Clone();
        var boxes = new Bounds?[counts.Length];
        for (int t = 0; t < triangles; t++)
        {
            int cell = cellOf[t];
            int at = 3 * next[cell]++;
            for (int corner = 0; corner < 3; corner++)
            {
                int index = indices[3 * t + corner];
                sorted[at + corner] = index;
                var position = vertices[index].Position;
                boxes[cell] = boxes[cell] is { } box ? box.Including(position) : new Bounds(position, position);
            }
        }

        sorted.CopyTo(indices);
        var pieces = new List<Piece>();
        for (int cell = 0; cell < counts.Length; cell++)
        {
            if (boxes[cell] is { } box)
                pieces.Add(new Piece(3 * starts[cell], 3 * counts[cell], box));
        }

        return pieces.Count > 1 ? [.. pieces] : [];
    }
}
