namespace SmallChange.Content.Kit.Shapes;

/// <summary>Cuts an outline into triangles by clipping off one corner after another.</summary>
internal static class Triangulation
{
    /// <summary>Indices into the outline, three a triangle, facing -z.</summary>
    public static int[] Fill(Vector2[] outline)
    {
        List<int> corners = [.. Enumerable.Range(0, outline.Length)];
        if (!Outline.IsAnticlockwise(outline))
            corners.Reverse();

        var indices = new List<int>();
        int at = 0;
        for (int misses = 0; corners.Count > 2 && misses < corners.Count; at %= corners.Count)
        {
            var (a, b, c) = (corners[(at + corners.Count - 1) % corners.Count], corners[at], corners[(at + 1) % corners.Count]);
            if (CanClip(outline, corners, outline[a], outline[b], outline[c]))
            {
                indices.AddRange(a, c, b);
                corners.RemoveAt(at);
                misses = 0;
            }
            else
            {
                misses++;
            }

            at++;
        }

        return [.. indices];
    }

    /// <summary>Makes one outline of a figure and a hole that runs the other way round, by a slit where they are nearest.</summary>
    public static Vector2[] Pierce(Vector2[] outline, Vector2[] hole)
    {
        var (outer, inner) = outline.Index()
            .Where(corner => outline.Count(point => point == corner.Item) == 1)
            .SelectMany(corner => Enumerable.Range(0, hole.Length).Select(i => (Outer: corner.Index, Inner: i)))
            .MinBy(pair => Vector2.DistanceSquared(outline[pair.Outer], hole[pair.Inner]));
        return [.. outline[..(outer + 1)], .. hole[inner..], .. hole[..(inner + 1)], .. outline[outer..]];
    }

    private static bool CanClip(Vector2[] outline, List<int> corners, Vector2 a, Vector2 b, Vector2 c)
    {
        if (Outline.Cross(b - a, c - b) <= 0)
            return false;

        foreach (int corner in corners)
        {
            var point = outline[corner];
            bool isInside =
                Outline.Cross(b - a, point - a) >= 0 && Outline.Cross(c - b, point - b) >= 0 && Outline.Cross(a - c, point - c) >= 0;
            if (isInside && point != a && point != b && point != c)
                return false;
        }

        return true;
    }
}
