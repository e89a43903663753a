namespace SmallChange.Engine.Navigation;

/// <summary>Finds the shortest way to a destination, or to the reachable point nearest to it.</summary>
internal sealed class PathFinder(NavMap map)
{
    private readonly CornerGraph _graph = new(map);
    private readonly List<(Vector2 Point, float Distance)> _candidates = [];

    /// <summary>Fills the path with its waypoints, the last one first. False if the destination is cut off from the start.</summary>
    public bool Find(Vector2 from, Vector2 destination, List<Vector2> path)
    {
        path.Clear();
        if (map.IsClear(from, destination))
        {
            path.Add(destination);
            return true;
        }

        // Someone who is off the map, on a chair for instance, first steps back onto it.
        _graph.Refresh();
        ListWalkablePointsNear(from);
        var start = _candidates.Count > 0 ? _candidates[0].Point : from;
        _graph.SpreadFrom(start);
        ListWalkablePointsNear(destination);

        int tried = 0;
        while (tried < _candidates.Count && !TryWay(start, _candidates[tried].Point, path))
            tried++;

        if (start != from)
            path.Add(start);

        return tried == 0;
    }

    private bool TryWay(Vector2 start, Vector2 goal, List<Vector2> path)
    {
        path.Add(goal);
        if (map.IsClear(start, goal) || _graph.TraceBack(goal, path))
            return true;

        path.Clear();
        return false;
    }

    /// <summary>The nearest point of any stretch of ground is the point itself, a corner, or square across on an edge.</summary>
    private void ListWalkablePointsNear(Vector2 point)
    {
        _candidates.Clear();
        Consider(point);
        foreach (var edge in _graph.Edges)
            Consider(edge.NearestTo(point));

        for (int i = 0; i < _graph.Corners.Count; i++)
            Consider(_graph.Corners[i]);

        _candidates.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));

        void Consider(Vector2 candidate)
        {
            if (map.IsWalkable(candidate))
                _candidates.Add((candidate, Vector2.Distance(candidate, point)));
        }
    }
}
