namespace SmallChange.Content.Kit.Shapes;

// Colour and shading. A new solid is white.
public sealed partial class Shape
{
    public Shape Paint(Color color) => WithVertices(vertex => vertex with { Color = color });

    /// <summary>A gradient from the shape's lowest point to its highest.</summary>
    public Shape Paint(Color bottom, Color top)
    {
        var (min, max) = Bounds;
        return Paint(point => Color.Lerp(bottom, top, Scalar.InverseLerp(min.Y, max.Y, point.Y)));
    }

    public Shape Paint(Func<Vector3, Color> colorAt) => WithVertices(vertex => vertex with { Color = colorAt(vertex.Position) });

    /// <summary>One flat colour for each triangle, chosen by its centre: stripes, checks, patches.</summary>
    public Shape PaintFaces(Func<Vector3, Color> colorAt) =>
        PerTriangle((vertex, a, b, c) => vertex with { Color = colorAt((a + b + c) / 3) });

    /// <summary>Changes the colours that are there already, such as for a grimy copy.</summary>
    public Shape Recolor(Func<Color, Color> change) => WithVertices(vertex => vertex with { Color = change(vertex.Color) });

    /// <summary>Makes the shape shine in its own colour, whatever the light.</summary>
    public Shape Glow(float amount = 1) => WithVertices(vertex => vertex with { Glow = amount });

    /// <summary>Shades each triangle flat, like a cut gem.</summary>
    public Shape Faceted() => PerTriangle(static (vertex, a, b, c) =>
        Vector3.Cross(b - a, c - a) is var normal && normal.LengthSquared() > 0 ? vertex with { Normal = Vector3.Normalize(normal) } : vertex);

    /// <summary>Shades across every edge, also the sharp ones.</summary>
    public Shape Smooth()
    {
        static Vector3 Spot(Vertex vertex) => Vector3.Round(vertex.Position * 4096) + Vector3.Zero;

        var sums = new Dictionary<Vector3, Vector3>();
        for (int first = 0; first < _indices.Length; first += 3)
        {
            var (a, b, c) = CornersAt(first);
            foreach (int index in _indices.AsSpan(first, 3))
                sums[Spot(_vertices[index])] = sums.GetValueOrDefault(Spot(_vertices[index])) + Vector3.Cross(b - a, c - a);
        }

        return WithVertices(v => sums.GetValueOrDefault(Spot(v)) is var sum && sum.LengthSquared() > 0 ? v with { Normal = Vector3.Normalize(sum) } : v);
    }

    /// <summary>Keeps the triangles whose centre passes the test: cuts an opening, or drops what is never seen.</summary>
    public Shape Where(Func<Vector3, bool> keep) =>
        new(_vertices, [.. _indices.Chunk(3).Where(t => keep(t.Aggregate(Vector3.Zero, (sum, i) => sum + _vertices[i].Position) / 3)).SelectMany(t => t)], _weights);

    private (Vector3 A, Vector3 B, Vector3 C) CornersAt(int first) =>
        (_vertices[_indices[first]].Position, _vertices[_indices[first + 1]].Position, _vertices[_indices[first + 2]].Position);

    // Each triangle gets vertices of its own, so that it can differ from its neighbours.
    private Shape PerTriangle(Func<Vertex, Vector3, Vector3, Vector3, Vertex> change)
    {
        var vertices = new Vertex[_indices.Length];
        for (int i = 0; i < vertices.Length; i++)
        {
            var (a, b, c) = CornersAt(i - i % 3);
            vertices[i] = change(_vertices[_indices[i]], a, b, c);
        }

        return new(vertices, [.. Enumerable.Range(0, vertices.Length)], _weights.Length == 0 ? null : Array.ConvertAll(_indices, i => _weights[i]));
    }
}
