/*
 * Builds one curve per stance control from the key poses and samples them all to get the stance at
 * a given time. The constructor turns each pose into a stance, then refines each control's keys
 * before making its curve. There must be at least one key, and the last one's time sets the
 * length.
 */
namespace SmallChange.Content.Kit.Acting;

/// <summary>The movement between key poses. A foot that changes place takes a step, and head and arms trail a little behind the body.</summary>
internal sealed class Performance
{
    private const float ShortestStep = 0.05f;
    private const float StepHeight = 0.05f;
    private const float HeadLag = 0.05f;
    private const float ArmLag = 0.025f;
    private const float CatchUpSeconds = 0.25f;

    private readonly Curve[] _curves;
    private readonly float _seconds;
    private readonly bool _loops;

    public Performance(IReadOnlyList<Key<Pose>> keys, bool loops)
    {
        (_seconds, _loops) = (keys[^1].Time, loops);
        var stances = keys.Select(static key => Stance.Of(key.Value)).ToArray();
        _curves = [.. Enumerable.Range(0, Stance.Count).Select(control =>
            new Curve(Refined(control, [.. keys.Select((key, i) => new Key<Vector4>(key.Time, stances[i][control], key.Arrival))]), loops))];
    }

    public Stance At(float time) => new([.. _curves.Select((curve, control) => curve.At(Delayed(time, LagOf(control))))]);

    private static float LagOf(int control) => control switch
    {
        Stance.Head => HeadLag,
        >= Stance.RightArm and < Stance.RightLeg => ArmLag,
        _ => 0,
    };

    private static List<Key<Vector4>> Refined(int control, List<Key<Vector4>> keys)
    {
        for (int i = 1; i < keys.Count; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            // A quaternion and its negative are the same turn, but mixing opposite signs would go
            // the long way round. An earlier flip is already in from, so it carries along the
            // keys.
            if (Stance.IsTurn(control) && Vector4.Dot(from.Value, to.Value) < 0)
                keys[i] = to with { Value = -to.Value };

            // The raised key goes in halfway, and i++ moves past it so that the next pair starts
            // from the original key.
            if (control is Stance.RightLeg or Stance.LeftLeg && IsStep(from.Value, to.Value))
                keys.Insert(i++, new((from.Time + to.Time) / 2, (from.Value + to.Value) / 2 + Vector4.UnitY * StepHeight));
        }

        return keys;
    }

    private static bool IsStep(Vector4 from, Vector4 to) => from.Y == 0 && to.Y == 0 && Vector4.Distance(from, to) > ShortestStep;

    /// <summary>
    /// A loop wraps round to its end. Otherwise the lag fades out over the last 0.25 s, so that
    /// head and arms finish on the last key: 0.125 s before the end, the head trails by 0.025 s.
    /// </summary>
    private float Delayed(float time, float lag) =>
        _loops ? Scalar.Repeat(time - lag, _seconds) : time - lag * Scalar.Clamp01((_seconds - time) / CatchUpSeconds);
}
