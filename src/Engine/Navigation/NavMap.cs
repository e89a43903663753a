/*
 * Answers where agents may walk, whether a straight line stays on walkable ground, and how high
 * the ground is. Regions enter and leave through Set as they are enabled and disabled, but only
 * Refresh traces their outlines from their nodes, so the answers are as current as the last
 * Refresh. Version rises in both, so a reader can compare numbers to notice a change.
 */
namespace SmallChange.Engine.Navigation;

/// <summary>The scene from above: the walkable areas less the obstacles.</summary>
internal sealed class NavMap
{
    private readonly List<NavRegion> _regions = [];
    /// <summary>
    /// Scratch space that IsClear refills on each call, so two calls must not overlap.
    /// </summary>
    private readonly List<float> _crossings = [];
    private int _areaCount;

    /// <summary>Goes up whenever the map changes.</summary>
    public int Version { get; private set; }

    public void Set(NavRegion region, bool isPresent)
    {
        if (isPresent)
            _regions.Add(region);
        else
            _regions.Remove(region);

        if (region is WalkableArea)
            _areaCount += isPresent ? 1 : -1;

        Version++;
    }

    /// <summary>Catches up with regions that have moved.</summary>
    public void Refresh()
    {
        foreach (var region in _regions)
        {
            if (region.Retrace())
                Version++;
        }
    }

    public void ListEdges(List<Segment> edges)
    {
        edges.Clear();
        foreach (var region in _regions)
        {
            for (int i = 0; i < region.Outline.Count; i++)
                edges.Add(region.Outline.Edge(i));
        }
    }

    public bool IsWalkable(Vector2 point)
    {
        // Without areas all ground is open, and only obstacles can rule a point out.
        bool isOnArea = _areaCount == 0;
        foreach (var region in _regions)
        {
            // An area only adds ground, so the loop goes on: a later obstacle still overrules it.
            // Edges of both kinds stay walkable.
            if (region is WalkableArea)
                isOnArea = isOnArea || region.Outline.Contains(point, edgeCounts: true);
            else if (region.Outline.Contains(point, edgeCounts: false))
                return false;
        }

        return isOnArea;
    }

    /// <summary>Whether every point of the line is walkable.</summary>
    public bool IsClear(Vector2 from, Vector2 to)
    {
        // Nothing changes between one crossing of an edge and the next, so one point answers for each such stretch.
        var line = new Segment(from, to);
        FindCrossings(line);
        float previous = 0;
        foreach (float crossing in _crossings)
        {
            // Crossings at 0.25 and 0.75, with the closing 1, test the points at 0.125, 0.5 and
            // 0.875.
            if (!IsWalkable(line.At((previous + crossing) / 2)))
                return false;

            previous = crossing;
        }

        return true;
    }

    /// <summary>
    /// Null where no area lies under the point, even if the ground is open there.
    /// </summary>
    public float? HeightAt(Vector2 point)
    {
        float? highest = null;
        foreach (var region in _regions)
        {
            if (region is WalkableArea area && area.Outline.Contains(point, edgeCounts: true))
                highest = MathF.Max(area.HeightAt(point), highest ?? float.MinValue);
        }

        return highest;
    }

    private void FindCrossings(Segment line)
    {
        _crossings.Clear();
        foreach (var region in _regions)
        {
            if (!region.Outline.IsNear(line))
                continue;

            for (int i = 0; i < region.Outline.Count; i++)
            {
                if (line.Crossing(region.Outline.Edge(i)) is { } crossing)
                    _crossings.Add(crossing);
            }
        }

        _crossings.Sort();
        // Closes the last stretch; without it, a line that crosses nothing would pass untested.
        _crossings.Add(1);
    }
}
