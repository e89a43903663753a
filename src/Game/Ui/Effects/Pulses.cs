namespace SmallChange;

/// <summary>How a counter or an icon draws the eye to a change.</summary>
public static class Pulses
{
    /// <summary>Swells from its usual size in so many seconds, and goes back. It replaces the node's running tweens.</summary>
    public static ValueTween<Vector3> Pulse(this Node node, float scale, float seconds)
    {
        node.KillTweens();
        return node.TweenScale(scale, seconds).From(1).Loops(2, LoopKind.BackAndForth);
    }
}
