/*
 * Turns a share of a path's length into a point, and a point in the world into a distance along
 * the path. Both directions first search the sparse samples for the pair around a value, then walk
 * the smooth points from the lower sample, so only a short stretch is measured. The samples must
 * ascend and their smoothIndex must refer to the same list of smooth points that is passed in.
 */
namespace SmoothLineCreation;

/// <summary>Lookups along a path's smooth points, sped up by its sample table. None allocates.</summary>
public static class PathUtility
{
    public delegate float OnPathInfoVariableDelegate(PathInfo info);

    public static float GetPercentDelegate(PathInfo info) => info.percent;

    public static float GetDistanceDelegate(PathInfo info) => info.distance;

    public static float GetSmoothIndexDelegate(PathInfo info) => info.smoothIndex;

    /// <summary>The neighbouring samples around a value; the last two for a value outside the table.</summary>
    public static (PathInfo Low, PathInfo High) GetTwoPathInfoInRange(
        IReadOnlyList<PathInfo> pathInfos, float value, OnPathInfoVariableDelegate selector)
    {
        // Halves the table until two neighbours remain. With percents 0, 0.25, 0.5, 0.75 and 1,
        // the value 0.3 first moves high to 0.5, then low to 0.25. An empty table throws.
        var (low, high) = (0, pathInfos.Count - 1);
        while (high - low > 1)
        {
            int middle = (low + high) / 2;
            // A value equal to a sample makes that sample High, except at the table's first one.
            // The lower test fails for a value below the table, which sends the search to the last
            // pair.
            if (selector(pathInfos[low]) <= value && value <= selector(pathInfos[middle]))
                high = middle;
            else
                low = middle;
        }

        return (pathInfos[low], pathInfos[high]);
    }

    /// <summary>
    /// Reverse folds time into a zigzag with a period of 2: 0.25 stays 0.25, while 1.25 becomes
    /// 0.75 on the way back. Loop takes 1 to 0, the path's start.
    /// </summary>
    public static float GetNewTimeWithMoveType(float time, MoveType moveType) => moveType switch
    {
        MoveType.Stop => Scalar.Clamp01(time),
        MoveType.Loop => time % 1,
        MoveType.Reverse => 1 - MathF.Abs(Scalar.Repeat(time, 2) - 1),
        _ => time,
    };

    /// <summary>Turns a follower round at either end of a path that it travels back and forth.</summary>
    public static void SetNewTimeForChangeablePath(float value, ref int dir, float length, MoveType moveType)
    {
        // Only the direction changes, not the value. Between the ends it is kept, so the follower
        // goes on as it was.
        if (moveType == MoveType.Reverse)
            dir = value >= length ? -1 : value < 0 ? 1 : dir;
    }

    /// <summary>The point at a share of the length; zero beyond the end.</summary>
    public static Vector3 GetPointAtTime(
        float time, IReadOnlyList<PathInfo> pathInfos, IReadOnlyList<Vector3> smoothPoints, float totalPathDistance)
    {
        var (low, high) = GetTwoPathInfoInRange(pathInfos, time, GetPercentDelegate);
        float target = time * totalPathDistance;
        float distance = low.distance;
        for (int i = low.smoothIndex; i < high.smoothIndex; i++)
        {
            float next = distance + Vector3.Distance(smoothPoints[i], smoothPoints[i + 1]);
            // With a target of 3 and steps reaching 2.6 and then 3.2, the point lies two thirds
            // along the second step.
            if (next >= target)
                return Vector3.Lerp(smoothPoints[i], smoothPoints[i + 1], Scalar.InverseLerp(distance, next, target));

            distance = next;
        }

        // Rounding can leave the sum a hair short of the sample that it should reach.
        return time <= 1 ? smoothPoints[high.smoothIndex] : Vector3.Zero;
    }

    public static float GetClosestDistanceTravelled(
        Vector3 worldPoint, IReadOnlyList<PathInfo> pathInfos, IReadOnlyList<Vector3> smoothPoints)
    {
        var (segment, point) = Closest(worldPoint, smoothPoints);
        // A segment that starts on a sample finds that sample as High, so the length is then
        // summed over the whole gap before it; the total is the same.
        var (low, _) = GetTwoPathInfoInRange(pathInfos, segment, GetSmoothIndexDelegate);
        return low.distance + LengthBetween(low.smoothIndex, segment, smoothPoints) + Vector3.Distance(smoothPoints[segment], point);
    }

    public static Vector3 GetClosestPointOnLineSegment(Vector3 worldPoint, IReadOnlyList<Vector3> smoothPoints) =>
        Closest(worldPoint, smoothPoints).Point;

    internal static float LengthBetween(int from, int to, IReadOnlyList<Vector3> points)
    {
        float length = 0;
        for (int i = from; i < to; i++)
            length += Vector3.Distance(points[i], points[i + 1]);

        return length;
    }

    private static (int Segment, Vector3 Point) Closest(Vector3 worldPoint, IReadOnlyList<Vector3> points)
    {
        (int, Vector3) closest = default;
        // Squared distances order the same as real ones and spare a root. On a tie the earlier
        // segment stays.
        float least = float.PositiveInfinity;
        for (int i = 0; i < points.Count - 1; i++)
        {
            var point = Utility.ClosestPointOnLineSegment(worldPoint, points[i], points[i + 1]);
            float squared = Vector3.DistanceSquared(worldPoint, point);
            if (squared < least)
                (closest, least) = ((i, point), squared);
        }

        return closest;
    }
}
