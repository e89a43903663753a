namespace SmallChange.Engine.Graphics;

/// <summary>The bones that move a skinned mesh. Every mesh of one body shares it.</summary>
/// <param name="Bones">In the order that <see cref="BoneWeight"/> counts them.</param>
/// <param name="InverseRestPoses">For each bone, from the mesh's space to that bone's at rest.</param>
public sealed record Skin(IReadOnlyList<Node> Bones, IReadOnlyList<Matrix4x4> InverseRestPoses)
{
    /// <summary>Takes the bones' present pose as the one in which meshes placed at the origin node were modelled.</summary>
    public static Skin AtRest(Node origin, IReadOnlyList<Node> bones) => new(bones, [.. bones.Select(bone =>
        Matrix4x4.Invert(bone.WorldMatrix, out var worldToBone) ? origin.WorldMatrix * worldToBone : Matrix4x4.Identity)]);
}

/// <summary>Draws a mesh at its node, bent by blend shapes and by bones where it has them.</summary>
public sealed class MeshRenderer(Mesh mesh) : Component
{
    public const float FullWeight = 100;

    private float[] _blendWeights = new float[mesh.BlendShapes.Count];

    public Mesh Mesh
    {
        get;
        set
        {
            field = value;
            Array.Resize(ref _blendWeights, value.BlendShapes.Count);
        }
    } = mesh;

    public Material Material { get; set; } = new();
    public Skin? Skin { get; set; }
    public bool CastsShadow { get; set; } = true;
    public bool ReceivesShadow { get; set; } = true;

    /// <summary>One weight for each blend shape of the mesh, from 0 to <see cref="FullWeight"/>.</summary>
    public Span<float> BlendWeights => _blendWeights;

    /// <summary>The box around the mesh at rest.</summary>
    public Bounds WorldBounds => Mesh.Bounds.Transformed(Node.WorldMatrix);

    protected override void OnEnable() => Runtime.Live<MeshRenderer>().Add(this);

    protected override void OnDisable() => Runtime.Live<MeshRenderer>().Remove(this);
}
