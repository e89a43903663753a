namespace SmallChange.Content.Kit.Shapes;

/// <summary>
/// A piece of a model. It never changes: every step returns a new shape, so parts can be kept and reused.
/// Start from a solid, paint it, put it in place, and join the parts with <c>+</c>.
/// </summary>
public sealed partial class Shape
{
    private readonly Vertex[] _vertices;
    private readonly int[] _indices;
    private readonly BoneWeight[] _weights;
    private Mesh? _mesh;

    // The same shape with fewer sides on its round parts, built alongside it step by step; null where it has none.
    private Shape? _lighter;

    private Shape(Vertex[] vertices, int[] indices, BoneWeight[]? weights = null) =>
        (_vertices, _indices, _weights) = (vertices, indices, weights ?? []);

    public static Shape Empty { get; } = new([], []);

    public int TriangleCount => _indices.Length / 3;
    public Bounds Bounds => ToMesh().Bounds;

    public static Shape operator +(Shape left, Shape right) => Merge(left, right);

    public static implicit operator Mesh(Shape shape) => shape.ToMesh();

    public static Shape Merge(params IEnumerable<Shape> shapes)
    {
        Shape[] parts = [.. shapes];
        var vertices = new Vertex[parts.Sum(static part => part._vertices.Length)];
        var indices = new int[parts.Sum(static part => part._indices.Length)];
        var weights = new BoneWeight[parts.Any(static part => part._weights.Length > 0) ? vertices.Length : 0];
        int firstVertex = 0;
        int nextIndex = 0;
        foreach (var part in parts)
        {
            part._vertices.CopyTo(vertices, firstVertex);
            if (part._weights.Length > 0)
                part._weights.CopyTo(weights, firstVertex);

            foreach (int index in part._indices)
                indices[nextIndex++] = firstVertex + index;

            firstVertex += part._vertices.Length;
        }

        var merged = new Shape(vertices, indices, weights);
        if (parts.Any(static part => part._lighter is not null))
            merged._lighter = Merge(parts.Select(static part => part._lighter ?? part));

        return merged;
    }

    /// <summary>Joins one part for each number from 0 up to the count.</summary>
    public static Shape Many(int count, Func<int, Shape> part) => Merge(Enumerable.Range(0, count).Select(part));

    /// <summary>The same mesh every time, so a kept shape goes to the graphics card once.</summary>
    /// <remarks>A skinned mesh brings along its lighter build, for a body that stands small on screen.</remarks>
    public Mesh ToMesh() => _mesh ??= new(_vertices, _indices)
    {
        BoneWeights = _weights,
        Lighter = _weights.Length > 0 && _lighter is { } lighter && lighter.TriangleCount < TriangleCount ? lighter.ToMesh() : null,
    };

    /// <summary>A mesh without a lighter build, for somebody who is drawn in full however small they stand.</summary>
    public Mesh ToFullMesh() => new(_vertices, _indices) { BoneWeights = _weights };

    /// <summary>A mesh that can blend towards other builds of this shape, each with the same parts in the same order.</summary>
    public Mesh ToMesh(params IEnumerable<(string Name, Shape Target)> blends) => new(_vertices, _indices)
    {
        BoneWeights = _weights,
        BlendShapes = [.. blends.Select(blend => BlendTowards(blend.Name, blend.Target))],
    };

    /// <summary>
    /// A mesh that can blend towards other builds of this shape, and brings along its lighter build blending towards
    /// theirs, for a face that stands small on screen. It has none unless every build has a lighter one.
    /// </summary>
    public Mesh ToMeshWithLighter(params IEnumerable<(string Name, Shape Target)> blends)
    {
        (string Name, Shape Target)[] all = [.. blends];
        var mesh = ToMesh(all);
        if (_lighter is not { } lighter || lighter.TriangleCount >= TriangleCount
            || !all.All(blend => blend.Target._lighter?._vertices.Length == lighter._vertices.Length))
            return mesh;

        return new(_vertices, _indices)
        {
            BoneWeights = _weights,
            BlendShapes = mesh.BlendShapes,
            Lighter = lighter.ToMesh([.. all.Select(static blend => (blend.Name, blend.Target._lighter!))]),
        };
    }

    /// <summary>Makes the whole shape follow one bone.</summary>
    public Shape Bind(int bone) => Bind(_ => new BoneWeight(bone));

    /// <summary>Makes the shape follow one bone at the first point, another at the second, and a mix in between.</summary>
    public Shape Bind(int bone, Vector3 from, int secondBone, Vector3 to) => Bind(point =>
        new BoneWeight(bone, secondBone, Scalar.SmoothStep(Vector3.Dot(point - from, to - from) / Vector3.DistanceSquared(from, to))));

    public Shape Bind(Func<Vector3, BoneWeight> weightAt) => Mirrored(shape =>
        new(shape._vertices, shape._indices, Array.ConvertAll(shape._vertices, vertex => weightAt(vertex.Position))));

    private BlendShape BlendTowards(string name, Shape target)
    {
        if (target._vertices.Length != _vertices.Length)
            throw new ArgumentException($"The blend \"{name}\" has {target._vertices.Length} vertices, its shape {_vertices.Length}.");

        return new(
            name,
            [.. _vertices.Zip(target._vertices, static (rest, moved) => moved.Position - rest.Position)],
            [.. _vertices.Zip(target._vertices, static (rest, moved) => moved.Normal - rest.Normal)]);
    }

    private Shape WithVertices(Converter<Vertex, Vertex> change) =>
        Mirrored(shape => new(Array.ConvertAll(shape._vertices, change), shape._indices, shape._weights));

    /// <summary>
    /// Fewer sides for a round part's lighter build, down to four. An even count stays even, so that parts spun half a
    /// turn apart, such as hair on a head, still meet corner to corner.
    /// </summary>
    private static int Fewer(int sides) =>
        sides <= 4 ? sides : Math.Max(4, sides % 2 == 0 ? 2 * (int)MathF.Round(sides * 0.65f / 2) : (int)MathF.Round(sides * 0.6f));

    /// <summary>The full build, with the one from fewer sides as its lighter build where that has fewer.</summary>
    private static Shape WithLighter(int sides, Func<int, Shape> build)
    {
        var full = build(sides);
        if (Fewer(sides) < sides)
            full._lighter = build(Fewer(sides));

        return full;
    }

    /// <summary>Takes the same step on the lighter build, so that the two stay the same model.</summary>
    private Shape Mirrored(Func<Shape, Shape> step)
    {
        if (_lighter is null)
            return step(this);

        var full = step(new Shape(_vertices, _indices, _weights));
        full._lighter = step(_lighter);
        return full;
    }
}
