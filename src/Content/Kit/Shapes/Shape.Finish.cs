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

    /// <summary>Swaps one colour for another, wherever it was painted.</summary>
    public Shape Repaint(Color from, Color to, float glow = 0) => WithVertices(vertex =>
        Vector4.Distance(vertex.Color.ToVector(), from.ToVector()) < 0.001f ? vertex with { Color = to, Glow = glow } : vertex);

    /// <summary>Makes the shape shine in its own colour, whatever the light.</summary>
    public Shape Glow(float amount = 1) => WithVertices(vertex => vertex with { Glow = amount });

    /// <summary>Shades each point as if it faced the way given: a thin layer that has to shade just as the surface under it.</summary>
    public Shape Facing(Func<Vector3, Vector3> normalAt) => WithVertices(vertex => Facing(vertex, normalAt(vertex.Position)));

    /// <summary>Shades each triangle flat, like a cut gem.</summary>
    public Shape Faceted() => PerTriangle(static (vertex, a, b, c) => Facing(vertex, Vector3.Cross(b - a, c - a)));

    /// <summary>Faceted, with each triangle a little lighter or darker, so that the facets show in full sun and in shade.</summary>
    public Shape Mottled(float amount = 0.09f) => PerTriangle((vertex, a, b, c) =>
    {
        float chance = Scalar.Repeat(Vector3.Dot(a + b + c, new(71.3f, 113.7f, 37.9f)), 1);
        return Facing(vertex, Vector3.Cross(b - a, c - a)) with { Color = vertex.Color.Darker(chance * amount) };
    });

    /// <summary>Shades across every edge, also the sharp ones.</summary>
    public Shape Smooth() => Mirrored(static shape => shape.SmoothOnce());

    private Shape SmoothOnce()
    {
        static Vector3 Spot(Vertex vertex) => Vector3.Round(vertex.Position * 4096) + Vector3.Zero;

        var sums = new Dictionary<Vector3, Vector3>();
        for (int first = 0; first < _indices.Length; first += 3)
        {
            var (a, b, c) = CornersAt(first);
            foreach (int index in _indices.AsSpan(first, 3))
                sums[Spot(_vertices[index])] = sums.GetValueOrDefault(Spot(_vertices[index])) + Vector3.Cross(b - a, c - a);
        }

        return WithVertices(vertex => Facing(vertex, sums.GetValueOrDefault(Spot(vertex))));
    }

    /// <summary>Keeps the triangles whose centre passes the test: cuts an opening, or drops what is never seen.</summary>
    public Shape Where(Func<Vector3, bool> keep) => Keeping((a, b, c) => keep((a + b + c) / 3));

    /// <summary>Cuts every triangle into four, which gives a deformation something to bend. It comes before binding to bones.</summary>
    public Shape Subdivided() => Mirrored(static shape => shape.SubdividedOnce());

    private Shape SubdividedOnce()
    {
        static Vertex Between(Vertex a, Vertex b) =>
            new((a.Position + b.Position) / 2, (a.Normal + b.Normal).Normalized, Color.Lerp(a.Color, b.Color, 0.5f)) { Glow = a.Glow };

        return Many(TriangleCount, triangle =>
        {
            var corners = _indices.AsSpan(triangle * 3, 3);
            var (a, b, c) = (_vertices[corners[0]], _vertices[corners[1]], _vertices[corners[2]]);
            return new([a, b, c, Between(a, b), Between(b, c), Between(c, a)], [0, 3, 5, 3, 1, 4, 5, 4, 2, 3, 4, 5]);
        });
    }

    private static Vertex Facing(Vertex vertex, Vector3 direction) =>
        direction.LengthSquared() > 0 ? vertex with { Normal = Vector3.Normalize(direction) } : vertex;

    private Shape Keeping(Func<Vector3, Vector3, Vector3, bool> keep) => Mirrored(shape => shape.KeepingOnce(keep));

    private Shape KeepingOnce(Func<Vector3, Vector3, Vector3, bool> keep)
    {
        var kept = new List<int>(_indices.Length);
        for (int first = 0; first < _indices.Length; first += 3)
        {
            var (a, b, c) = CornersAt(first);
            if (keep(a, b, c))
                kept.AddRange(_indices.AsSpan(first, 3));
        }

        return new(_vertices, [.. kept], _weights);
    }

    private (Vector3 A, Vector3 B, Vector3 C) CornersAt(int first) =>
        (_vertices[_indices[first]].Position, _vertices[_indices[first + 1]].Position, _vertices[_indices[first + 2]].Position);

    // Each triangle gets vertices of its own, so that it can differ from its neighbours.
    private Shape PerTriangle(Func<Vertex, Vector3, Vector3, Vector3, Vertex> change) => Mirrored(shape => shape.PerTriangleOnce(change));

    private Shape PerTriangleOnce(Func<Vertex, Vector3, Vector3, Vector3, Vertex> change)
    {
        var vertices = new Vertex[_indices.Length];
        for (int i = 0; i < vertices.Length; i++)
        {
            var (a, b, c) = CornersAt(i - i % 3);
            vertices[i] = change(_vertices[_indices[i]], a, b, c);
        }

        var weights = _weights.Length == 0 ? null : Array.ConvertAll(_indices, index => _weights[index]);
        return new(vertices, [.. Enumerable.Range(0, vertices.Length)], weights);
    }
}
