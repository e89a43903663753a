/*
 * Wraps properties of game objects as float tweens through the shared helper Float, and builds a
 * scale punch and a waypoint callback on top of the tween library. The builders return their tween
 * for further chaining, except the punch, which reports only through its callbacks.
 */
using System.Diagnostics.CodeAnalysis;

namespace SmallChange;

/// <summary>The game's own tween builders.</summary>
public static class TweenExtensions
{
    /// <summary>
    /// The punch first returns to the original scale, so one that starts while the node is still
    /// swollen does not grow from the wrong size.
    /// </summary>
    private const float SettleShare = 0.1f;
    /// <summary>
    /// Used twice, for growing and for shrinking; with the settling share it adds up to 1. A punch
    /// of 2 seconds takes 0.2, 0.9 and 0.9.
    /// </summary>
    private const float SwingShare = 0.45f;

    public static ValueTween<float> TweenFieldOfView(
        this VirtualCamera target, float endValue, float duration, Ease ease = Ease.OutQuad, bool snapping = false) =>
        Float(() => target.FieldOfView, value => target.FieldOfView = value, endValue, duration, snapping).Ease(ease).For(target);

    /// <summary>
    /// The index is captured, and both delegates look the weight up anew, so it must stay valid
    /// while the tween runs.
    /// </summary>
    public static ValueTween<float> TweenBlendShape(
        this MeshRenderer target, int index, float endValue, float duration, Ease ease = Ease.OutQuad, bool snapping = false) =>
        Float(() => target.BlendWeights[index], value => target.BlendWeights[index] = value, endValue, duration, snapping)
            .Ease(ease)
            .For(target);

    public static ValueTween<float> TweenAnimatorFloat(
        this Animator target, string name, float endValue, float duration, Ease ease = Ease.OutQuad, bool snapping = false) =>
        Float(() => target.GetFloat(name), value => target.SetFloat(name, value), endValue, duration, snapping).Ease(ease).For(target);

    /// <summary>Swells and shrinks back. If the node is destroyed on the way, it stops and calls nothing more.</summary>
    public static void SafePunchScale(
        this Node transform, Vector3 targetScale, Vector3 originalScale, float duration,
        Action? onComplete = null, Action? onGrowthComplete = null) => Tween.Sequence()
        .Then(transform.TweenScale(originalScale, SettleShare * duration))
        .Then(transform.TweenScale(targetScale, SwingShare * duration).OnComplete(onGrowthComplete))
        .Then(transform.TweenScale(originalScale, SwingShare * duration).OnComplete(onComplete));

    /// <inheritdoc cref="SafePunchScale(Node, Vector3, Vector3, float, Action, Action)"/>
    public static void SafePunchScale(
        this Node transform, float targetScale, float originalScale, float duration,
        Action? onComplete = null, Action? onGrowthComplete = null) =>
        transform.SafePunchScale(new Vector3(targetScale), new Vector3(originalScale), duration, onComplete, onGrowthComplete);

    /// <summary>Calls back each time the tween reaches one of its waypoints.</summary>
    [return: NotNullIfNotNull(nameof(t))]
    public static PathTween? Trigger(this PathTween? t, Vector3[] path, int targetIndex, Action? onReachedIndex) =>
        t is not { IsActive: true } ? t : t.OnWaypoint(index =>
        {
            // Other waypoints pass in silence. A tween that is null or no longer active never gets
            // this handler and is returned as it is.
            if (index == targetIndex)
                onReachedIndex?.Invoke();
        });

    /// <summary>
    /// Snapping rounds only what is written to the target, not the tween's own value. MathF.Round
    /// takes a half to the even neighbour, so 2.5 is written as 2 and 3.5 as 4, and an end value of
    /// 0.4 arrives as 0.
    /// </summary>
    private static ValueTween<float> Float(Func<float> get, Action<float> set, float endValue, float duration, bool snapping) =>
        Tween.Float(get, snapping ? value => set(MathF.Round(value)) : set, endValue, duration);
}
