namespace SmallChange.Content.Kit.Shapes;

// Turns and scales are about the origin, so they come before the move that puts a part in place.
public sealed partial class Shape
{
    public Shape At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Shape At(Vector3 offset) => Transformed(Matrix4x4.CreateTranslation(offset));

    public Shape Up(float y) => At(0, y, 0);

    /// <summary>Euler angles in degrees, as for a node.</summary>
    public Shape Turn(float x = 0, float y = 0, float z = 0) => Turn(Rotations.Euler(x, y, z));

    public Shape Turn(Quaternion rotation) => Transformed(Matrix4x4.CreateFromQuaternion(rotation));

    /// <summary>Lays an upright shape on its back: its front (-z) faces the sky, and its top points along +z.</summary>
    public Shape Lying() => Turn(x: 90);

    /// <summary>Points the shape's +y along a direction.</summary>
    public Shape Along(Vector3 direction) => Turn(Rotations.Between(Vector3.UnitY, direction));

    public Shape Scale(float factor) => Scale(factor, factor, factor);

    public Shape Scale(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>The mirror image alone.</summary>
    public Shape FlipX() => Scale(-1, 1, 1);

    /// <summary>The shape together with its mirror image, left and right.</summary>
    public Shape MirrorX() => this + FlipX();

    /// <summary>The shape together with its mirror image, front and back.</summary>
    public Shape MirrorZ() => this + Scale(1, 1, -1);

    /// <summary>Copies a step apart, centred on the shape's own place.</summary>
    public Shape Row(int count, float x = 0, float y = 0, float z = 0) =>
        Many(count, i => At(new Vector3(x, y, z) * (i - (count - 1) / 2f)));

    /// <summary>Copies spread evenly around the y axis.</summary>
    public Shape Ring(int count) => Many(count, i => Turn(y: 360f * i / count));

    public Shape Transformed(Matrix4x4 matrix) => Mirrored(shape =>
    {
        var normalMatrix = Matrix4x4.Invert(matrix, out var inverse) ? Matrix4x4.Transpose(inverse) : Matrix4x4.Identity;
        var vertices = (Vertex[])shape._vertices.Clone();
        foreach (ref var vertex in vertices.AsSpan())
        {
            vertex.Position = Vector3.Transform(vertex.Position, matrix);
            vertex.Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, normalMatrix));
        }

        return new(vertices, matrix.GetDeterminant() < 0 ? shape.ReversedIndices() : shape._indices, shape._weights);
    });

    /// <summary>Moves every vertex: a dent, a bulge, a bend. The shading follows, and sharp edges stay sharp.</summary>
    public Shape Deform(Func<Vector3, Vector3> move) => WithVertices(vertex =>
    {
        const float Probe = 0.004f;
        Vector3 Moved(Vector3 direction) => (move(vertex.Position + direction * Probe) - move(vertex.Position - direction * Probe)) / Probe;

        var frame = Rotations.Between(Vector3.UnitZ, vertex.Normal);
        var normal = Vector3.Cross(Moved(frame.Rotate(Vector3.UnitX)), Moved(frame.Rotate(Vector3.UnitY))).Normalized;
        return vertex with { Position = move(vertex.Position), Normal = normal == Vector3.Zero ? vertex.Normal : normal };
    });

    /// <summary>Narrows or widens the shape towards its top, where x and z are scaled by these factors.</summary>
    public Shape Taper(float x, float z)
    {
        var (min, max) = Bounds;
        return Deform(point => point * Vector3.Lerp(Vector3.One, new(x, 1, z), (point.Y - min.Y) / (max.Y - min.Y)));
    }

    /// <summary>Pushes the vertices about, the same way for the same seed: rocks, foliage, crumpled things.</summary>
    public Shape Roughen(float amount, int seed = 0) => WithVertices(vertex =>
    {
        float Wobble(Vector3 grain) => MathF.Sin(Vector3.Dot(vertex.Position, grain) + seed * grain.X);
        var push = new Vector3(Wobble(new(17, 43, 29)), Wobble(new(37, 13, 47)), Wobble(new(53, 31, 11)));
        return vertex with { Position = vertex.Position + push * amount };
    });

    /// <summary>Seen from within: a room, the inside of a cup.</summary>
    public Shape InsideOut() => Mirrored(static shape =>
        new(Array.ConvertAll(shape._vertices, static v => v with { Normal = -v.Normal }), shape.ReversedIndices(), shape._weights));

    public Shape TwoSided() => this + InsideOut();

    private int[] ReversedIndices() => [.. Enumerable.Reverse(_indices)];
}
