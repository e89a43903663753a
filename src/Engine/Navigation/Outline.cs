namespace SmallChange.Engine.Navigation;

/// <summary>A closed polygon on the map, whose x and y are the world's x and z.</summary>
internal sealed class Outline(int cornerCount)
{
    /// <summary>A point this near to an edge counts as on it, so that paths can run along edges.</summary>
    public const float Tolerance = 0.001f;

    private readonly Vector2[] _corners = new Vector2[cornerCount];
    private Vector2 _min;
    private Vector2 _max;

    public int Count => _corners.Length;

    public Segment Edge(int index) => new(_corners[index], _corners[(index + 1) % Count]);

    /// <summary>Moves the corners; true if any of them was somewhere else.</summary>
    public bool Set(ReadOnlySpan<Vector2> corners)
    {
        if (corners.SequenceEqual(_corners))
            return false;

        corners.CopyTo(_corners);
        _min = _max = corners[0];
        foreach (var corner in corners)
            (_min, _max) = (Vector2.Min(_min, corner), Vector2.Max(_max, corner));

        return true;
    }

    public bool IsNear(Segment segment) =>
        Vector2.LessThanOrEqualAll(Vector2.Min(segment.From, segment.To), _max + new Vector2(Tolerance))
        && Vector2.GreaterThanOrEqualAll(Vector2.Max(segment.From, segment.To), _min - new Vector2(Tolerance));

    public bool Contains(Vector2 point, bool edgeCounts)
    {
        if (!IsNear(new Segment(point, point)))
            return false;

        bool isInside = false;
        for (int i = 0; i < Count; i++)
        {
            var (from, to) = Edge(i);
            if (Vector2.DistanceSquared(Edge(i).NearestTo(point), point) <= Tolerance * Tolerance)
                return edgeCounts;

            if ((from.Y > point.Y) != (to.Y > point.Y) && point.X < from.X + (point.Y - from.Y) / (to.Y - from.Y) * (to.X - from.X))
                isInside = !isInside;
        }

        return isInside;
    }
}
