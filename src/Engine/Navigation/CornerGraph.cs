/*
 * Finds shortest ways in three steps that must run in order. Refresh rebuilds the corners when the
 * map's version has changed, SpreadFrom measures the way from one start to each corner, and
 * TraceBack picks the best last corner for a goal and follows the links back. The entries of
 * _visits match _corners by index and belong to the latest SpreadFrom, so it has to run again
 * after a rebuild.
 */
namespace SmallChange.Engine.Navigation;

/// <summary>A shortest way bends only at the map's corners. This holds them, and the shortest ways from one start to each.</summary>
internal sealed class CornerGraph(NavMap map)
{
    /// <summary>Stands for the start where the index of a corner is expected.</summary>
    private const int Start = -1;

    private readonly List<Vector2> _corners = [];
    /// <summary>
    /// One slot for each pair of corners, null until the pair is first asked about.
    /// </summary>
    private bool?[] _seesEachOther = [];
    private Visit[] _visits = [];
    private int _version = -1;

    public List<Segment> Edges { get; } = [];
    public IReadOnlyList<Vector2> Corners => _corners;

    public void Refresh()
    {
        if (_version == map.Version)
            return;

        _version = map.Version;
        map.ListEdges(Edges);
        FindCorners();
        // The arrays only grow and can be longer than needed, so the loops run to _corners.Count.
        if (_visits.Length < _corners.Count)
            (_visits, _seesEachOther) = (new Visit[_corners.Count], new bool?[_corners.Count * _corners.Count]);

        // The number of corners is also the row width, so old answers would be read for the wrong
        // pairs.
        Array.Clear(_seesEachOther);
    }

    /// <summary>Finds the shortest way from a point to every corner (Dijkstra's algorithm).</summary>
    public void SpreadFrom(Vector2 start)
    {
        for (int i = 0; i < _corners.Count; i++)
        {
            float distance = map.IsClear(start, _corners[i]) ? Vector2.Distance(start, _corners[i]) : float.PositiveInfinity;
            _visits[i] = new Visit(distance, Start);
        }

        while (NearestOpenCorner() is { } current)
        {
            // No later find can shorten this distance, since a further leg never makes a way
            // shorter. Settled corners therefore fail the distance test below.
            _visits[current].IsSettled = true;
            for (int i = 0; i < _corners.Count; i++)
            {
                float distance = DistanceVia(current, _corners[i]);
                // The length is compared first, which spares a sight test that could not help.
                if (distance < _visits[i].Distance && SeeEachOther(current, i))
                    _visits[i] = new Visit(distance, current);
            }
        }
    }

    /// <summary>Adds the corners on the way to a goal, the last one first; false if no corner that was reached sees it.</summary>
    public bool TraceBack(Vector2 goal, List<Vector2> path)
    {
        // Only ways that bend at a corner are weighed: a straight line from start to goal is not
        // considered, and neither end is added to the path.
        int last = Start;
        float shortest = float.PositiveInfinity;
        for (int i = 0; i < _corners.Count; i++)
        {
            if (DistanceVia(i, goal) < shortest && map.IsClear(_corners[i], goal))
                (last, shortest) = (i, DistanceVia(i, goal));
        }

        for (int i = last; i != Start; i = _visits[i].CameFrom)
            path.Add(_corners[i]);

        return last != Start;
    }

    private float DistanceVia(int corner, Vector2 point) => _visits[corner].Distance + Vector2.Distance(_corners[corner], point);

    /// <summary>
    /// The smaller index comes first, so both orders share a slot: with 5 corners, (3, 1) and (1,
    /// 3) both use 1 * 5 + 3 = 8.
    /// </summary>
    private bool SeeEachOther(int first, int second) =>
        _seesEachOther[Math.Min(first, second) * _corners.Count + Math.Max(first, second)] ??=
            map.IsClear(_corners[first], _corners[second]);

    private int? NearestOpenCorner()
    {
        int? nearest = null;
        float shortest = float.PositiveInfinity;
        for (int i = 0; i < _corners.Count; i++)
        {
            // Infinity is not less than infinity, so corners out of reach are never returned, and
            // the search ends once only they are left.
            if (!_visits[i].IsSettled && _visits[i].Distance < shortest)
                (nearest, shortest) = (i, _visits[i].Distance);
        }

        return nearest;
    }

    private void FindCorners()
    {
        _corners.Clear();
        for (int i = 0; i < Edges.Count; i++)
        {
            AddCorner(Edges[i].From);
            for (int j = 0; j < i; j++)
            {
                if (Edges[i].Crossing(Edges[j]) is { } crossing)
                    AddCorner(Edges[i].At(crossing));
            }
        }
    }

    private void AddCorner(Vector2 point)
    {
        // Points closer than the tolerance count as one corner, which keeps the pairs to search
        // few.
        foreach (var corner in _corners)
        {
            if (Vector2.Distance(corner, point) < Outline.Tolerance)
                return;
        }

        if (map.IsWalkable(point))
            _corners.Add(point);
    }

    private record struct Visit(float Distance, int CameFrom, bool IsSettled = false);
}
