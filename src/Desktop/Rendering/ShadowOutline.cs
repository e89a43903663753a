using SmallChange.Desktop.Gpu;

namespace SmallChange.Desktop.Rendering;

/// <summary>
/// The triangles with which a mesh casts its shadow: only those that face the sun, since the others would be culled anyway.
/// They are picked from the vertices that the mesh is drawn with, so a skinned or blended mesh casts as it is bent.
/// </summary>
internal sealed class ShadowOutline
{
    private readonly Geometry _geometry;
    private readonly Mesh _mesh;
    private readonly DeformedMesh? _deformed;
    private readonly int[] _facing;
    private int _facingCount = -1;
    private Vector3 _towardsSun;

    /// <param name="deformed">Where the vertices are bent on the CPU, the vertices that the geometry holds.</param>
    public ShadowOutline(Geometry geometry, Mesh mesh, DeformedMesh? deformed = null)
    {
        (_geometry, _mesh, _deformed) = (geometry, mesh, deformed);
        _facing = new int[mesh.Indices.Length];
    }

    public void Draw(in Drawable drawable, Vector3 towardsSun)
    {
        if (drawable.Material.IsTwoSided)
        {
            _geometry.Draw();
            return;
        }

        // Into the space of the vertices, with the sign that makes the culled side come out negative.
        float turn = (drawable.World.GetDeterminant() < 0) == drawable.IsMirrored ? 1 : -1;
        var towards = Vector3.TransformNormal(towardsSun, Matrix4x4.Transpose(drawable.NormalMatrix)) * turn;
        if (_deformed is not null || _facingCount < 0 || towards != _towardsSun)
        {
            _towardsSun = towards;
            _facingCount = KeepFacing(_deformed is null ? _mesh.Vertices : _deformed.Vertices, _mesh.Indices, towards);
            _geometry.SetPart(_facing.AsSpan(0, _facingCount));
        }

        _geometry.DrawPart(_facingCount);
    }

    private int KeepFacing(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, Vector3 towards)
    {
        int count = 0;
        for (int i = 0; i + 2 < indices.Length; i += 3)
        {
            var a = vertices[indices[i]].Position;
            var facing = Vector3.Cross(vertices[indices[i + 1]].Position - a, vertices[indices[i + 2]].Position - a);
            if (Vector3.Dot(facing, towards) <= 0)
                continue;

            _facing[count++] = indices[i];
            _facing[count++] = indices[i + 1];
            _facing[count++] = indices[i + 2];
        }

        return count;
    }
}
