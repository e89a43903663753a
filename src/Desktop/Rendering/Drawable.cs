using SmallChange.Desktop.Gpu;

namespace SmallChange.Desktop.Rendering;

/// <summary>One draw call of this frame. Its bounds are in world space.</summary>
internal readonly record struct Drawable(Geometry Geometry, Material Material, Matrix4x4 World, Bounds Bounds, int Layer)
{
    public bool CastsShadow { get; init; }

    /// <summary>What it casts its shadow with.</summary>
    public ShadowOutline? Outline { get; init; }
    public bool ReceivesShadow { get; init; }

    /// <summary>A negative scale has turned its triangles round.</summary>
    public bool IsMirrored { get; init; }

    /// <summary>Which of the geometry's indices it draws; none means all of them.</summary>
    public (int First, int Count) Indices { get; init; }

    /// <summary>
    /// Stands for a mesh that may be drawn in pieces, which follow it: it casts and takes shadows as a whole, and is drawn
    /// itself only in place of the pieces.
    /// </summary>
    public bool IsDrawnInPieces { get; init; }

    public bool IsPiece => Indices.Count > 0;

    public void Draw()
    {
        if (Indices.Count > 0)
            Geometry.Draw(Indices.First, Indices.Count);
        else
            Geometry.Draw();
    }

    public bool IsOpaque => Material.Blending == Blending.Opaque;

    /// <summary>Carries normals to the world, up to their length. Unlike an inverse it also exists for a mesh squashed flat.</summary>
    public Matrix4x4 NormalMatrix
    {
        get
        {
            var (x, y, z) = (World.X.AsVector3(), World.Y.AsVector3(), World.Z.AsVector3());
            var cofactors = Matrix4x4.Create(Cross(y, z), Cross(z, x), Cross(x, y), Vector4.Zero);
            return World.GetDeterminant() < 0 ? -cofactors : cofactors;
        }
    }

    private static Vector4 Cross(Vector3 a, Vector3 b) => new(Vector3.Cross(a, b), 0);
}
