namespace SmoothLineCreation;

// Rounds the corners.
public sealed partial class SmoothLine
{
    /// <summary>A corner is rounded only when its arc's centre lies further from its node than this.</summary>
    public const float DefaultControlRadius = 1;

    /// <summary>The segments of one arc.</summary>
    public int resolation = 5;

    public event Action? OnPathChangedEvent;

    public void UpdateWhenPathChanges()
    {
        ConvertToSmoothCurve();
        UpdatePathInfos();
        OnPathChangedEvent?.Invoke();
    }

    public void ConvertToSmoothCurve()
    {
        bool startsAfterAnArc = IsClose && anchors[0].nodeToAnchorDistance > DefaultControlRadius;
        smoothPoints.Clear();
        smoothPoints.Add(startsAfterAnArc ? nodes[0] + (nodes[1] - nodes[0]).Normalized * anchors[0].EdgeDst : nodes[0]);
        for (int corner = 1; corner < LastNodeIndex; corner++)
            SetSmoothPoints(corner);

        if (IsClose)
        {
            SetSmoothPoints(LastNodeIndex);
            SetSmoothPoints(0);
        }
        else
        {
            smoothPoints.Add(nodes[^1]);
        }
    }

    /// <summary>The size at which a corner's arc would just reach the arc of a neighbour.</summary>
    public float GetPossibleMaxNodeToAncDistance(int index)
    {
        var (before, _, next) = GetBeforeCurrNextIndies(index);
        var (dirA, dirB) = EdgesOf(index);
        float room = Math.Min(dirA.Length() - anchors[before].EdgeDst, dirB.Length() - anchors[next].EdgeDst);
        return room / MathF.Cos(dirA.AngleTo(BisectorOf(index)) * Scalar.DegToRad);
    }

    public (int Before, int Current, int Next) GetBeforeCurrNextIndies(int currIndex) =>
        ((currIndex + LastNodeIndex) % NumNodes, currIndex, (currIndex + 1) % NumNodes);

    public Vector3 GetPerpendicularVector(int currIndex)
    {
        var (dirA, dirB) = EdgesOf(currIndex);
        return Vector3.Cross(dirA, dirB);
    }

    private static float HeldToRoom(float size, float room) => size < DefaultControlRadius ? DefaultControlRadius : Math.Min(size, room);

    private (Vector3 ToBefore, Vector3 ToNext) EdgesOf(int index)
    {
        var (before, _, next) = GetBeforeCurrNextIndies(index);
        return (nodes[before] - nodes[index], nodes[next] - nodes[index]);
    }

    private Vector3 BisectorOf(int index)
    {
        var (dirA, dirB) = EdgesOf(index);
        return (dirA.Normalized + dirB.Normalized).Normalized;
    }

    private void SetSmoothPoints(int middleIndex)
    {
        float wanted = anchors[middleIndex].nodeToAnchorDistance;
        float room = GetPossibleMaxNodeToAncDistance(middleIndex);
        float size = HeldToRoom(wanted, room);
        var bisector = BisectorOf(middleIndex);
        var centre = nodes[middleIndex] + bisector * size;

        float radius = 0;
        if (wanted > DefaultControlRadius)
            radius = AppendArc(middleIndex, centre);
        else
            smoothPoints.Add(nodes[middleIndex]);

        anchors[middleIndex] = new(room, EdgesOf(middleIndex).ToBefore.AngleTo(bisector), size, radius, centre);
    }

    /// <returns>The arc's radius.</returns>
    private float AppendArc(int index, Vector3 centre)
    {
        var (dirA, dirB) = EdgesOf(index);
        var node = nodes[index];
        var toEntry = Utility.ClosestPointOnLineSegment(centre, node + dirA, node) - centre;
        var toExit = Utility.ClosestPointOnLineSegment(centre, node, node + dirB) - centre;
        var axis = Vector3.Cross(dirB, dirA).Normalized;
        float sweep = toEntry.AngleTo(toExit);
        for (int i = 0; i <= resolation; i++)
            smoothPoints.Add(centre + Rotations.Around(axis, sweep * i / resolation).Rotate(toEntry));

        return toEntry.Length();
    }

    /// <summary>The rounding of one node's corner.</summary>
    /// <param name="bisectorAngle">Half the corner's inner angle, in degrees.</param>
    /// <param name="nodeToAnchorDistance">The corner's size: from the node to the arc's centre.</param>
    /// <param name="position">The arc's centre.</param>
    public readonly record struct Anchor(
        float maxNodeToAncDistance, float bisectorAngle, float nodeToAnchorDistance, float radius, Vector3 position)
    {
        /// <summary>How far from the node the arc meets each edge.</summary>
        public float EdgeDst => nodeToAnchorDistance * MathF.Cos(bisectorAngle * Scalar.DegToRad);
    }
}
