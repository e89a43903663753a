/*
 * Turns the smooth points of a SmoothLine into a slab mesh. CreateRoadMesh takes eight vertices
 * per point from CrossSectionAt and joins neighbouring cross-sections through the Triangles table.
 * That table, VerticesPerPoint and the order of the faces in CrossSectionAt depend on one another,
 * so they must change together.
 */
using SmallChange;

namespace SmoothLineCreation;

/// <summary>Builds a slab of road along a path. The path's points are the mesh's own, so its renderer belongs at the origin.</summary>
public sealed class SmoothLineRoadCreator : Component
{
    private const int VerticesPerPoint = 8;

    public required SmoothLine smoothLine;
    public required MeshRenderer meshFilter;
    public float roadHalfWidth = 0.4f;
    public float thickness = 0.15f;
    public Space space;
    public bool autoUpdate;
    public Color surfaceColor = Color.White;

    /// <summary>Of both sides and the underside.</summary>
    public Color sideColor = Color.White;

    public enum Space { XY, XZ }

    public float RoadHalfWidth => roadHalfWidth;

    // From one cross-section to the next: the surface, the left side, the right side and the underside.
    private static ReadOnlySpan<int> Triangles => [2, 10, 3, 3, 10, 11, 0, 8, 1, 1, 8, 9, 4, 12, 5, 5, 12, 13, 6, 14, 7, 7, 14, 15];

    public void CreateRoadMesh()
    {
        int count = smoothLine.SmoothPoints.Count;
        List<int> indices = [];
        for (int point = 0; point < count - 1; point++)
        {
            // Entries 0 to 7 belong to this point and 8 to 15 to the next. At point 2, entry 10
            // becomes 2 * 8 + 10 = 26, which is vertex 2 of point 3.
            foreach (int corner in Triangles)
                indices.Add(point * VerticesPerPoint + corner);
        }

        meshFilter.Mesh = new Mesh([.. Enumerable.Range(0, count).SelectMany(CrossSectionAt)], [.. indices]);
    }

    public void UpdateMesh() => CreateRoadMesh();

    protected override void OnFrame()
    {
        if (autoUpdate)
            UpdateMesh();
    }

    private Vertex[] CrossSectionAt(int index)
    {
        var points = smoothLine.SmoothPoints;
        // The last point has none ahead and borrows the segment before it: of 5 points, index 4
        // uses points 4 and 3. A path needs at least two points.
        int ahead = Math.Min(index + 1, points.Count - 1);
        var forward = (points[ahead] - points[ahead - 1]).Normalized;
        var side = space == Space.XZ ? forward.RotateXZPlane() : forward.RotateXYPlane();
        var top = Vector3.Cross(forward, side);
        var (left, right, depth) = (points[index] - side * roadHalfWidth, points[index] + side * roadHalfWidth, top * thickness);
        float v = smoothLine.GetClosestTimeOnPath(points[index]);

        // Neighbouring faces repeat their shared edge instead of sharing vertices, so each keeps
        // its own normal and colour.
        Vertex[] Face(Vector3 from, Vector3 to, Vector3 normal, Color color) =>
            [new(from, normal, color, new(0, v)), new(to, normal, color, new(1, v))];

        return
        [
            .. Face(left - depth, left, -side, sideColor),
            .. Face(left, right, top, surfaceColor),
            .. Face(right, right - depth, side, sideColor),
            .. Face(right - depth, left - depth, -top, sideColor),
        ];
    }
}
