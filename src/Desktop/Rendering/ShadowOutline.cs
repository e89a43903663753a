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

    // A still mesh drawn in pieces: the indices in the order of its pieces, as the geometry holds them, and where each
    // piece's triangles that face the sun begin among those kept, and how many corners they have.
    private readonly int[]? _sorted;
    private readonly MeshPieces.Piece[] _pieces = [];
    private readonly (int First, int Count)[] _facingPieces = [];

    /// <param name="deformed">Where the vertices are bent on the CPU, the vertices that the geometry holds.</param>
    public ShadowOutline(Geometry geometry, Mesh mesh, DeformedMesh? deformed = null)
    {
        (_geometry, _mesh, _deformed) = (geometry, mesh, deformed);
        _facing = new int[DeformedMesh.RoomFor(mesh.Indices.Length)];
    }

    /// <summary>Casts with a still mesh that is cut into pieces, each of which can cast alone.</summary>
    /// <param name="sorted">The mesh's indices in the order of its pieces, as the geometry holds them.</param>
    public ShadowOutline(Geometry geometry, Mesh mesh, int[] sorted, MeshPieces.Piece[] pieces) : this(geometry, mesh)
    {
        (_sorted, _pieces) = (sorted, pieces);
        _facingPieces = new (int, int)[pieces.Length];
    }

    /// <summary>Casts with another mesh that the geometry now holds, keeping the room it has if that is enough.</summary>
    public void Use(Mesh mesh)
    {
        _mesh = mesh;
        _facingCount = -1;
        if (_facing.Length < mesh.Indices.Length)
            _facing = new int[DeformedMesh.RoomFor(mesh.Indices.Length)];
    }

    /// <param name="casting">For a mesh cut into pieces, which of them cast; empty for all.</param>
    public void Draw(in Drawable drawable, Vector3 towardsSun, ReadOnlySpan<bool> casting = default)
    {
        bool isWhole = casting.Length != _pieces.Length || !casting.Contains(false);
        if (drawable.Material.IsTwoSided)
        {
            if (isWhole)
                _geometry.Draw();
            else
                DrawPieces(casting, isPart: false);

            return;
        }

        var towards = TowardsSunAmongVertices(drawable, towardsSun);
        if (_deformed is not null || _facingCount < 0 || towards != _towardsSun)
        {
            _towardsSun = towards;
            _facingCount = KeepFacing(towards);
            _geometry.SetPart(_facing.AsSpan(0, _facingCount));
        }

        if (isWhole)
            _geometry.DrawPart(_facingCount);
        else
            DrawPieces(casting, isPart: true);
    }

    private int KeepFacing(Vector3 towards)
    {
        var vertices = _deformed is null ? _mesh.Vertices : _deformed.Vertices;
        if (_sorted is null)
            return KeepFacing(vertices, _mesh.Indices, towards, _facing);

        // Piece by piece, in the order of the indices, so that each piece's facing triangles follow one another.
        int count = 0;
        for (int i = 0; i < _pieces.Length; i++)
        {
            var piece = _pieces[i];
            int kept = KeepFacing(vertices, _sorted.AsSpan(piece.First, piece.Count), towards, _facing.AsSpan(count));
            _facingPieces[i] = (count, kept);
            count += kept;
        }

        return count;
    }

    /// <summary>Draws the casting pieces, those that follow one another in one draw.</summary>
    /// <param name="isPart">Draws the triangles that face the sun, else all of each piece.</param>
    private void DrawPieces(ReadOnlySpan<bool> casting, bool isPart)
    {
        for (int i = 0; i < _pieces.Length; i++)
        {
            if (!casting[i])
                continue;

            var (first, count) = isPart ? _facingPieces[i] : (_pieces[i].First, _pieces[i].Count);
            while (i + 1 < _pieces.Length && casting[i + 1])
                count += isPart ? _facingPieces[++i].Count : _pieces[++i].Count;

            if (count == 0)
                continue;

            if (isPart)
                _geometry.DrawPart(first, count);
            else
                _geometry.Draw(first, count);
        }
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
