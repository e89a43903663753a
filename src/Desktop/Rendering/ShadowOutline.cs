using System.Runtime.CompilerServices;

namespace SmallChange.Desktop.Rendering;

/// <summary>
/// The triangles with which a mesh casts its shadow: its corners snapped together where they lie closer than a texel of the
/// shadow map, so that bevels, fingers and buttons cost nothing there. It keeps the mesh's own vertices, so that a skinned
/// or blended mesh casts with the same vertices that it is drawn with.
/// </summary>
internal static class ShadowOutline
{
    // Well under a texel of a shadow map that covers a street.
    private const float Cell = 0.04f;

    private static readonly ConditionalWeakTable<Mesh, int[]> Outlines = [];

    /// <returns>Empty where snapping would save nothing.</returns>
    public static int[] Of(Mesh mesh) => Outlines.GetValue(mesh, static mesh => Snap(mesh.Vertices, mesh.Indices));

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

        return outline.Count < indices.Length ? [.. outline] : [];
    }
}
