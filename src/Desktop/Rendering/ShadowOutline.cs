using SmallChange.Desktop.Gpu;

namespace SmallChange.Desktop.Rendering;

/// <summary>
/// The triangles with which a mesh casts its shadow: only those that face the sun, since the others would be culled anyway.
/// They are picked from the vertices that the mesh is drawn with, so a skinned or blended mesh casts as it is bent.
/// </summary>
internal sealed class ShadowOutline
{
    private readonly Geometry _geometry;
    private readonly DeformedMesh? _deformed;
    private Mesh _mesh;
    private int[] _facing;
    private int _facingCount = -1;
    private Vector3 _towardsSun;

    /// <param name="deformed">Where the vertices are bent on the CPU, the vertices that the geometry holds.</param>
    public ShadowOutline(Geometry geometry, Mesh mesh, DeformedMesh? deformed = null)
    {
        (_geometry, _mesh, _deformed) = (geometry, mesh, deformed);
        _facing = new int[DeformedMesh.RoomFor(mesh.Indices.Length)];
    }

    /// <summary>Casts with another mesh that the geometry now holds, keeping the room it has if that is enough.</summary>
    public void Use(Mesh mesh)
    {
        _mesh = mesh;
        _facingCount = -1;
        if (_facing.Length < mesh.Indices.Length)
            _facing = new int[DeformedMesh.RoomFor(mesh.Indices.Length)];
    }

    public void Draw(in Drawable drawable, Vector3 towardsSun)
    {
        if (drawable.Material.IsTwoSided)
        {
            _geometry.Draw();
            return;
        }

        var towards = TowardsSunAmongVertices(drawable, towardsSun);
        if (_deformed is not null || _facingCount < 0 || towards != _towardsSun)
        {
            _towardsSun = towards;
            _facingCount = KeepFacing(_deformed is null ? _mesh.Vertices : _deformed.Vertices, _mesh.Indices, towards, _facing);
            _geometry.SetPart(_facing.AsSpan(0, _facingCount));
        }

        _geometry.DrawPart(_facingCount);
    }

    /// <summary>The way to the sun in the space of the vertices, with the sign that makes the culled side come out negative.</summary>
    internal static Vector3 TowardsSunAmongVertices(in Drawable drawable, Vector3 towardsSun)
    {
        float turn = (drawable.World.GetDeterminant() < 0) == drawable.IsMirrored ? 1 : -1;
        return Vector3.TransformNormal(towardsSun, Matrix4x4.Transpose(drawable.NormalMatrix)) * turn;
    }

    /// <summary>Writes the corners of the triangles that face that way into <paramref name="kept"/>.</summary>
    /// <returns>How many corners it wrote.</returns>
    internal static int KeepFacing(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, Vector3 towards, Span<int> kept)
    {
        int count = 0;
        for (int i = 0; i + 2 < indices.Length; i += 3)
        {
            var a = vertices[indices[i]].Position;
            var side = Vector3.Cross(vertices[indices[i + 1]].Position - a, vertices[indices[i + 2]].Position - a);
            if (Vector3.Dot(side, towards) <= 0)
                continue;

            kept[count++] = indices[i];
            kept[count++] = indices[i + 1];
            kept[count++] = indices[i + 2];
        }

        return count;
    }
}
