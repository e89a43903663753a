namespace SmallChange.Engine.Tweening;

/// <summary>The curve behind each <see cref="Ease"/>.</summary>
public static class EaseCurves
{
    public const float DefaultOvershoot = 1.70158f;

    // Each half of an in-and-out curve is half as tall, so it needs more pull to overshoot as far.
    private const float HalfCurveOvershoot = 1.525f;

    /// <summary>The progress at a time from 0 to 1.</summary>
    public static float At(this Ease ease, float t, float overshoot = DefaultOvershoot) => ease switch
    {
        Ease.Flash => 1 - MathF.Abs(1 - t * MathF.Max(1, MathF.Round(overshoot)) % 2),
        _ when t is <= 0 or >= 1 => Scalar.Clamp01(t),
        Ease.Linear => t,
        Ease.InQuad or Ease.InSine or Ease.InCirc or Ease.InBack or Ease.InBounce => Inward(ease, t, overshoot),
        Ease.OutQuad or Ease.OutSine or Ease.OutCirc or Ease.OutBack or Ease.OutBounce => 1 - Inward(ease, 1 - t, overshoot),
        _ when t < 0.5f => Inward(ease, 2 * t, overshoot * HalfCurveOvershoot) / 2,
        _ => 1 - Inward(ease, 2 - 2 * t, overshoot * HalfCurveOvershoot) / 2,
    };

    private static float Inward(Ease family, float t, float overshoot) => family switch
    {
        Ease.InQuad or Ease.OutQuad or Ease.InOutQuad => t * t,
        Ease.InSine or Ease.OutSine or Ease.InOutSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InCirc or Ease.OutCirc or Ease.InOutCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InBack or Ease.OutBack or Ease.InOutBack => t * t * ((overshoot + 1) * t - overshoot),
        _ => BallHeight(1 - t),
    };

    // A ball dropped from height 1 lands after one unit of time; each of its three hops is half as long as the one before.
    private static float BallHeight(float t)
    {
        const float WholeTime = 2.75f;
        float sincePeak = t * WholeTime;
        float halfHop = 1;
        while (sincePeak > halfHop)
        {
            sincePeak -= halfHop * 1.5f;
            halfHop /= 2;
        }

        return halfHop * halfHop - sincePeak * sincePeak;
    }
}
