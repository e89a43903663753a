/*
 * Turns waypoints into a path that can be read by distance travelled. The constructor samples each
 * leg evenly in curve time and sums up the straight gaps between samples. At then searches those
 * sums for the distance and turns the place it finds back into a point on the curve. Equal steps
 * of distance thus give nearly equal steps in space, however unevenly the waypoints lie.
 */
namespace SmallChange.Engine.Tweening;

/// <summary>How a path joins its waypoints: with a Catmull-Rom curve, or with straight lines.</summary>
public enum PathShape { Curved, Straight }

/// <summary>An open path through points, measured so that it can be followed at a constant speed.</summary>
internal sealed class Route
{
    private const int SamplesPerLeg = 24;

    private readonly Vector3[] _points;
    private readonly PathShape _shape;
    private readonly float[] _distances;

    public Route(Vector3[] points, PathShape shape)
    {
        (_points, _shape) = (points, shape);
        // Neighbouring legs share a sample, hence the one extra: 3 points give 2 * 24 + 1 = 49
        // entries, and point 1 sits at entry 24, where DistanceTo looks it up.
        _distances = new float[(points.Length - 1) * SamplesPerLeg + 1];
        for (int i = 1; i < _distances.Length; i++)
            _distances[i] = _distances[i - 1] + Vector3.Distance(AtSample(i - 1), AtSample(i));
    }

    public float Length => _distances[^1];

    public float DistanceTo(int point) => _distances[point * SamplesPerLeg];

    public Vector3 At(float distance)
    {
        // This also answers for a route of a single point, whose length is 0 and which has no leg
        // to sample.
        if (distance >= Length)
            return _points[^1];

        int found = Array.BinarySearch(_distances, Math.Max(0, distance));
        if (found >= 0)
            return AtSample(found);

        // A failed search gives the complement of the first larger entry's index. Entry 0 is 0 and
        // the distance is below Length, so there is an entry on either side.
        int before = ~found - 1;
        return AtSample(before + Scalar.InverseLerp(_distances[before], _distances[before + 1], distance));
    }

    private Vector3 AtSample(float sample)
    {
        // The last sample would begin a leg that does not exist: with 3 points, 48 / 24 gives 2,
        // which is held at leg 1, so t becomes 1.
        int leg = Math.Min((int)(sample / SamplesPerLeg), _points.Length - 2);
        float t = sample / SamplesPerLeg - leg;
        var (from, to) = (_points[leg], _points[leg + 1]);
        if (_shape == PathShape.Straight)
            return Vector3.Lerp(from, to, t);

        var (leaving, arriving, chord) = (Tangent(leg), Tangent(leg + 1), to - from);
        // A cubic that is at from when t is 0 and at to when t is 1, with the two tangents as its
        // slopes there. Neighbouring legs use the same tangent at their shared point, so the path
        // has no corner.
        return from + t * (leaving + t * (3 * chord - 2 * leaving - arriving + t * (leaving + arriving - 2 * chord)));
    }

    private Vector3 Tangent(int point)
    {
        // An end point has one neighbour, so it stands in for the missing one, and the divisor
        // falls from 2 to 1.
        int before = Math.Max(point - 1, 0);
        int after = Math.Min(point + 1, _points.Length - 1);
        return (_points[after] - _points[before]) / (after - before);
    }
}
