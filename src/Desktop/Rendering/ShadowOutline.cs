using System.Runtime.CompilerServices;
using SmallChange.Desktop.Gpu;

namespace SmallChange.Desktop.Rendering;

/// <summary>
/// The triangles with which a mesh casts its shadow. Its corners are snapped together where they lie closer than a texel of
/// the shadow map, so that bevels, fingers and buttons cost nothing there, and only the triangles that face the sun are sent,
/// since the others would be culled anyway. It keeps the mesh's own vertices, so that a skinned or blended mesh casts with
/// the vertices that it is drawn with.
/// </summary>
internal sealed class ShadowOutline
{
    // Well under the width of the filter over a shadow map that covers a street.
    private const float Cell = 0.04f;

    private static readonly ConditionalWeakTable<Mesh, int[]> Snapped = [];

    private readonly Geometry _geometry;
    private readonly Mesh _mesh;
    private readonly DeformedMesh? _deformed;
    private readonly int[] _snapped;
    private readonly int[] _facing;
    private int _facingCount = -1;
    private Vector3 _towardsSun;

    /// <param name="deformed">Where the vertices are bent on the CPU, the vertices that the geometry holds.</param>
    public ShadowOutline(Geometry geometry, Mesh mesh, DeformedMesh? deformed = null)
    {
        (_geometry, _mesh, _deformed) = (geometry, mesh, deformed);
        _snapped = Snapped.GetValue(mesh, static mesh => Snap(mesh.Vertices, mesh.Indices));
        _facing = new int[_snapped.Length];
    }

    /// <summary>The indices that follow the drawn ones in the geometry: as many as the outline may ever send.</summary>
    public ReadOnlySpan<int> Reserved => _snapped;

    public void Draw(in Drawable drawable, Vector3 towardsSun)
    {
        if (drawable.Material.IsTwoSided)
        {
            _facingCount = -1;
            _geometry.SetOutline(_snapped);
            _geometry.DrawOutline(_snapped.Length);
            return;
        }

        // Into the space of the vertices, with the sign that makes the culled side come out negative.
        float turn = (drawable.World.GetDeterminant() < 0) == drawable.IsMirrored ? 1 : -1;
        var towards = Vector3.TransformNormal(towardsSun, Matrix4x4.Transpose(drawable.NormalMatrix)) * turn;
        if (_deformed is not null || _facingCount < 0 || towards != _towardsSun)
        {
            _towardsSun = towards;
            _facingCount = KeepFacing(_deformed is null ? _mesh.Vertices : _deformed.Vertices, towards);
            _geometry.SetOutline(_facing.AsSpan(0, _facingCount));
        }

        _geometry.DrawOutline(_facingCount);
    }

    private int KeepFacing(ReadOnlySpan<Vertex> vertices, Vector3 towards)
    {
        int count = 0;
        for (int i = 0; i + 2 < _snapped.Length; i += 3)
        {
            var a = vertices[_snapped[i]].Position;
            var facing = Vector3.Cross(vertices[_snapped[i + 1]].Position - a, vertices[_snapped[i + 2]].Position - a);
            if (Vector3.Dot(facing, towards) <= 0)
                continue;

            _facing[count++] = _snapped[i];
            _facing[count++] = _snapped[i + 1];
            _facing[count++] = _snapped[i + 2];
        }

        return count;
    }

    private static int[] Snap(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        var cells = new Dictionary<(int, int, int), int>();
        var kept = new int[vertices.Length];
        for (int i = 0; i < vertices.Length; i++)
        {
            var at = vertices[i].Position / Cell;
            var cell = ((int)MathF.Floor(at.X), (int)MathF.Floor(at.Y), (int)MathF.Floor(at.Z));
            if (!cells.TryGetValue(cell, out kept[i]))
                cells[cell] = kept[i] = i;
        }

        var outline = new List<int>(indices.Length);
        for (int i = 0; i + 2 < indices.Length; i += 3)
        {
            var (a, b, c) = (kept[indices[i]], kept[indices[i + 1]], kept[indices[i + 2]]);
            if (a == b || b == c || c == a)
                continue;

            outline.Add(a);
            outline.Add(b);
            outline.Add(c);
        }

        return [.. outline];
    }
}
