namespace SmallChange.Engine.Graphics;

/// <summary>
/// A renderer's mesh in world space, bent by its blend shapes and then by its bones. Doing this once a frame serves the
/// shadow pass and every camera, and gives exact bounds for culling.
/// </summary>
public sealed class DeformedMesh
{
    // Kept at the largest size needed yet, rounded up to a power of two, so that a renderer that swaps between meshes, or
    // a spare that passes from one passer-by to the next, seldom has to grow them.
    private Vertex[] _vertices = [];
    private int _count;
    private Matrix4x4[] _bones = [];

    public ReadOnlySpan<Vertex> Vertices => _vertices.AsSpan(0, _count);

    /// <summary>How many vertices it can bend without growing.</summary>
    public int Room => _vertices.Length;

    public Bounds Bounds { get; private set; }

    /// <summary>False when the mesh can be drawn as it was modelled.</summary>
    public static bool IsNeededBy(MeshRenderer renderer) => SkinOf(renderer, renderer.Mesh) is not null || renderer.BlendWeights.ContainsAnyExcept(0f);

    public void Update(MeshRenderer renderer) => Update(renderer, renderer.Mesh);

    /// <summary>Bends another build of the renderer's mesh, one with the same bones and the same blend shapes, in its place.</summary>
    public void Update(MeshRenderer renderer, Mesh mesh)
    {
        _count = mesh.Vertices.Length;
        if (_vertices.Length < _count)
            _vertices = new Vertex[RoomFor(_count)];

        mesh.Vertices.CopyTo(_vertices);

        for (int i = 0; i < mesh.BlendShapes.Count; i++)
        {
            if (renderer.BlendWeights[i] != 0)
                Blend(mesh.BlendShapes[i], renderer.BlendWeights[i] / MeshRenderer.FullWeight);
        }

        if (SkinOf(renderer, mesh) is { } skin)
        {
            Bend(skin, mesh.BoneWeights);
        }
        else
        {
            foreach (ref var vertex in _vertices.AsSpan(0, _count))
                Move(ref vertex, renderer.Node.WorldMatrix);
        }

        Bounds = Vertex.BoundsOf(Vertices);
    }

    /// <summary>The length to grow an array to, so that it holds that many.</summary>
    public static int RoomFor(int count) => (int)BitOperations.RoundUpToPowerOf2((uint)count);

    private static Skin? SkinOf(MeshRenderer renderer, Mesh mesh) => mesh.BoneWeights.Count > 0 ? renderer.Skin : null;

    private static void Move(ref Vertex vertex, in Matrix4x4 matrix)
    {
        vertex.Position = Vector3.Transform(vertex.Position, matrix);
        vertex.Normal = Vector3.TransformNormal(vertex.Normal, matrix);
    }

    private void Blend(BlendShape shape, float amount)
    {
        for (int i = 0; i < _count; i++)
        {
            _vertices[i].Position += shape.PositionOffsets[i] * amount;
            _vertices[i].Normal += shape.NormalOffsets[i] * amount;
        }
    }

    private void Bend(Skin skin, IReadOnlyList<BoneWeight> weights)
    {
        if (_bones.Length < skin.Bones.Count)
            _bones = new Matrix4x4[RoomFor(skin.Bones.Count)];

        for (int i = 0; i < skin.Bones.Count; i++)
            _bones[i] = skin.InverseRestPoses[i] * skin.Bones[i].WorldMatrix;

        for (int i = 0; i < _count; i++)
        {
            var (bone, secondBone, secondWeight) = weights[i];
            if (secondWeight == 0)
                Move(ref _vertices[i], _bones[bone]);
            else
                Move(ref _vertices[i], Matrix4x4.Lerp(_bones[bone], _bones[secondBone], secondWeight));
        }
    }
}
