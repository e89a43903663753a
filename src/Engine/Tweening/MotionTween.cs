namespace SmallChange.Engine.Tweening;

/// <summary>A tween whose course is worked out when it starts.</summary>
/// <param name="plan">Gives what to do at each progress, and the distance that this covers.</param>
internal sealed class MotionTween(Node node, float duration, Func<(Action<float> Apply, float Distance)> plan) : Tween(node, duration)
{
    private Action<float>? _apply;

    private protected override float Prepare()
    {
        (_apply, float distance) = plan();
        return distance;
    }

    private protected override void Apply(float progress) => _apply?.Invoke(progress);
}
