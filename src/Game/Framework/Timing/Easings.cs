/*
 * Maps a time to a progress through one static function per curve, with Ease choosing the function
 * by enum value. The functions keep no state, and callers must hold the time within 0 to 1 and
 * clamp the result themselves where an overshoot would hurt.
 */
namespace KovGameBase;

/// <summary>The framework's easing curves.</summary>
public enum Easing
{
    Linear = 1,
    InSine = 2,
    OutSine = 3,
    InOutSine = 4,
    InExpo = 17,
    OutExpo = 18,
    InCirc = 20,
    OutCirc = 21,
    InOutCirc = 22,
    OutBack = 27,
}

/// <summary>From a time of 0 to 1 to a progress. Unlike a tween's ease, they do not hold the time to that range.</summary>
public static class Easings
{
    private const float Overshoot = EaseCurves.DefaultOvershoot;

    /// <summary>
    /// A value without a case of its own, such as 0, falls through to Linear.
    /// </summary>
    public static float Ease(float time, Easing ease) => ease switch
    {
        Easing.InSine => EaseInSine(time),
        Easing.OutSine => EaseOutSine(time),
        Easing.InOutSine => EaseInOutSine(time),
        Easing.InExpo => EaseInExpo(time),
        Easing.OutExpo => EaseOutExpo(time),
        Easing.InCirc => EaseInCirc(time),
        Easing.OutCirc => EaseOutCirc(time),
        Easing.InOutCirc => EaseInOutCirc(time),
        Easing.OutBack => EaseOutBack(time),
        _ => Linear(time),
    };

    public static float Linear(float time) => time;

    public static float EaseInSine(float time) => 1 - MathF.Cos(time * MathF.PI / 2);

    public static float EaseOutSine(float time) => MathF.Sin(time * MathF.PI / 2);

    public static float EaseInOutSine(float time) => (1 - MathF.Cos(time * MathF.PI)) / 2;

    /// <summary>
    /// The power alone would give about 0.001 at time 0, so the start is set to exactly 0.
    /// EaseOutExpo does the same for its end.
    /// </summary>
    public static float EaseInExpo(float time) => time == 0 ? 0 : MathF.Pow(2, 10 * time - 10);

    public static float EaseOutExpo(float time) => time == 1 ? 1 : 1 - MathF.Pow(2, -10 * time);

    /// <summary>
    /// Beyond -1 to 1 the root is of a negative number and the result is NaN.
    /// </summary>
    public static float EaseInCirc(float time) => 1 - MathF.Sqrt(1 - time * time);

    /// <summary>
    /// The shifted time is negative, but squaring drops the sign: 0.5 gives 1 - 0.134, or 0.866.
    /// </summary>
    public static float EaseOutCirc(float time) => 1 - EaseInCirc(time - 1);

    public static float EaseInOutCirc(float time) => time < 0.5f ? EaseInCirc(2 * time) / 2 : 1 - EaseInCirc(2 - 2 * time) / 2;

    public static float EaseOutBack(float time) => 1 + (Overshoot + 1) * MathF.Pow(time - 1, 3) + Overshoot * MathF.Pow(time - 1, 2);

    /// <summary>Folds a growing number into 0 to 1 and back. A negative one keeps its sign.</summary>
    public static float Pong01(float current)
    {
        // 1.25 folds to 0.75, and 2.5 leaves 0.5, which is already on the way up again.
        float remainder = current % 2;
        return remainder > 1 ? 2 - remainder : remainder;
    }
}
