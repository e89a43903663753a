namespace SmoothLineCreation;

/// <summary>A polyline in the world whose corners are rounded by arcs. This file holds its data and what is looked up in play.</summary>
public sealed partial class SmoothLine : Component
{
    /// <summary>The share of the length, to either side, over which a direction is measured.</summary>
    private const float eps = 0.01f;

    private const int SplitSegmentCount = 10;
    private const int FewestPointsToSplit = 30;

    /// <summary>An unread entry, then the distances at which each corner starts and ends.</summary>
    public List<float> carAtIntersectionDistanceTravelledPairLocation = [];

    private readonly List<PathInfo> pathInfos = [];
    private readonly List<Vector3> nodes = [];
    private readonly List<Anchor> anchors = [];
    private readonly List<Vector3> smoothPoints = [];

    public IReadOnlyList<Vector3> Nodes => nodes;
    public IReadOnlyList<Anchor> Anchors => anchors;
    public IReadOnlyList<Vector3> SmoothPoints => smoothPoints;
    public int NumNodes => nodes.Count;
    public int LastNodeIndex => nodes.Count - 1;
    public float TotalPathDistance { get; private set; }
    public int StretchCount => Math.Max(0, carAtIntersectionDistanceTravelledPairLocation.Count - 1) / 2;

    /// <summary>Where a corner starts and ends. Corner 0 is the one at node 1.</summary>
    public (float Start, float End) Stretch(int corner) =>
        (carAtIntersectionDistanceTravelledPairLocation[2 * corner + 1], carAtIntersectionDistanceTravelledPairLocation[2 * corner + 2]);

    public Vector3 GetPointAtTime(float time, MoveType moveType = MoveType.Stop) =>
        PathUtility.GetPointAtTime(PathUtility.GetNewTimeWithMoveType(time, moveType), pathInfos, smoothPoints, TotalPathDistance);

    public Vector3 GetPointAtTravelledDistance(float dst, MoveType moveType = MoveType.Stop) =>
        GetPointAtTime(dst / TotalPathDistance, moveType);

    public Vector3 GetDirectionAtTime(float currentTime, MoveType moveType = MoveType.Stop)
    {
        float time = PathUtility.GetNewTimeWithMoveType(currentTime, moveType);
        var behind = time == 0 ? nodes[0] : GetPointAtTime(time - eps);
        return (GetPointAtTime(time + eps) - behind).Normalized;
    }

    public Vector3 GetDirectionAtDistanceTravelled(float currentDstTravelled, MoveType moveType = MoveType.Stop) =>
        GetDirectionAtTime(currentDstTravelled / TotalPathDistance, moveType);

    public Quaternion GetRotationAtDistanceTravelled(float dstTravelled, MoveType moveType = MoveType.Stop) =>
        Rotations.Look(GetDirectionAtDistanceTravelled(dstTravelled, moveType));

    public float GetClosestDistanceTravelled(Vector3 worldPoint) =>
        PathUtility.GetClosestDistanceTravelled(worldPoint, pathInfos, smoothPoints);

    public float GetClosestTimeOnPath(Vector3 worldPoint) => GetClosestDistanceTravelled(worldPoint) / TotalPathDistance;

    /// <summary>The progress through the corner that holds the distance, or -1 on a straight.</summary>
    public float GetPercentOfCarIntersectionLocation(float distanceTravelled) =>
        StretchHolding(distanceTravelled) is var (start, end) ? Scalar.InverseLerp(start, end, distanceTravelled) : -1;

    /// <summary>The corner that holds the distance, or (0, 0) on a straight.</summary>
    public (float Start, float End) GetMinMaxCarIntersectionLocation(float distanceTravelled) =>
        StretchHolding(distanceTravelled) ?? (0, 0);

    public float GetTotalPathDistance() => PathUtility.LengthBetween(0, smoothPoints.Count - 1, smoothPoints);

    /// <summary>Measures the smooth points anew, and samples them so that a lookup walks only a few.</summary>
    public void UpdatePathInfos()
    {
        TotalPathDistance = GetTotalPathDistance();
        int last = smoothPoints.Count - 1;
        int step = smoothPoints.Count < FewestPointsToSplit ? smoothPoints.Count : SplitSegmentCount;

        pathInfos.Clear();
        for (int i = 0; i < last; i += step)
        {
            float distance = PathUtility.LengthBetween(0, i, smoothPoints);
            pathInfos.Add(new(distance / TotalPathDistance, distance, i));
        }

        pathInfos.Add(new(1, TotalPathDistance, last));
    }

    protected override void OnWake() => UpdatePathInfos();

    private (float Start, float End)? StretchHolding(float distance)
    {
        for (int corner = 0; corner < StretchCount; corner++)
        {
            var stretch = Stretch(corner);
            if (stretch.Start < distance && distance < stretch.End)
                return stretch;
        }

        return null;
    }
}
