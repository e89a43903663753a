namespace SmallChange.Engine.Graphics;

/// <summary>A corner of a triangle. Uv (0, 0) is the top left of a texture.</summary>
public record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, Vector2 Uv = default)
{
    /// <summary>0 is lit as usual; 1 shines in its own colour, like a lamp or a neon sign.</summary>
    public float Glow { get; set; }

    public static Bounds BoundsOf(ReadOnlySpan<Vertex> vertices)
    {
        var bounds = vertices.IsEmpty ? default : new Bounds(vertices[0].Position, vertices[0].Position);
        foreach (ref readonly var vertex in vertices)
            bounds = bounds.Including(vertex.Position);

        return bounds;
    }
}

/// <summary>Binds a vertex to a bone, or to a mix of two.</summary>
public readonly record struct BoneWeight(int Bone, int SecondBone = 0, float SecondWeight = 0);

/// <summary>How far each vertex and its normal move at the weight 100.</summary>
public sealed record BlendShape(string Name, Vector3[] PositionOffsets, Vector3[] NormalOffsets);

/// <summary>
/// Triangles to draw. A mesh never changes, so nodes and scenes can share it. Triangle (a, b, c) faces along
/// Cross(b - a, c - a), which is clockwise as seen from its front.
/// </summary>
[SharedAsset]
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    public ReadOnlySpan<Vertex> Vertices => vertices;
    public ReadOnlySpan<int> Indices => indices;
    public int TriangleCount => indices.Length / 3;

    /// <summary>One for each vertex of a skinned mesh; otherwise empty.</summary>
    public IReadOnlyList<BoneWeight> BoneWeights { get; init; } = [];

    public IReadOnlyList<BlendShape> BlendShapes { get; init; } = [];

    /// <summary>
    /// The same model with fewer sides on its round parts and the same bones and blend shapes, to bend and draw where it
    /// stands small on screen; null where there is none.
    /// </summary>
    public Mesh? Lighter { get; init; }

    public Bounds Bounds { get; } = Vertex.BoundsOf(vertices);
}
