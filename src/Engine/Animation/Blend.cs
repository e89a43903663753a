/*
 * Keeps its motions sorted by threshold and, at each weighing, splits the incoming weight between
 * the two around the parameter's value. Nested blends receive their part as their own weight, so
 * the shares multiply down to the clips.
 */
namespace SmallChange.Engine.Animation;

/// <summary>
/// Mixes the two motions whose thresholds lie on either side of a float parameter, and keeps them in step.
/// A blend of blends mixes by two parameters or more.
/// </summary>
public sealed class Blend : Motion
{
    private const float NegligibleShare = 0.002f;

    private readonly string _parameter;
    private readonly (float Threshold, Motion Motion)[] _points;

    public Blend(string parameter, params IEnumerable<(float Threshold, Motion Motion)> points)
    {
        _parameter = parameter;
        _points = [.. points.OrderBy(static point => point.Threshold)];
        // Weigh indexes the array without a test, so one point is the least it can work with.
        ArgumentOutOfRangeException.ThrowIfZero(_points.Length, nameof(points));
    }

    internal override IEnumerable<Clip> Clips => _points.SelectMany(static point => point.Motion.Clips);
    internal override IEnumerable<string> Parameters => _points.SelectMany(static point => point.Motion.Parameters).Append(_parameter);

    internal override void Weigh(AnimatorParameters parameters, float weight, List<(Clip Clip, float Weight)> into)
    {
        float value = parameters.Get(_parameter, ParameterKind.Float);
        int upper = 0;
        while (upper < _points.Length - 1 && _points[upper].Threshold < value)
            upper++;

        // With thresholds 0, 2 and 6 and a value of 3, upper stops at 2 and share is 0.25, so the
        // motions at 2 and 6 get 0.75 and 0.25 of the weight. Up to the first threshold, both
        // names stand for the first point.
        var (below, above) = (_points[Math.Max(upper - 1, 0)], _points[upper]);
        float share = Scalar.InverseLerp(below.Threshold, above.Threshold, value);
        // Near either end one motion takes the full weight, which keeps clips of almost no
        // influence out of the list.
        if (share is > NegligibleShare and < 1 - NegligibleShare)
        {
            below.Motion.Weigh(parameters, weight * (1 - share), into);
            above.Motion.Weigh(parameters, weight * share, into);
        }
        else
        {
            (share < 0.5f ? below : above).Motion.Weigh(parameters, weight, into);
        }
    }
}
