namespace SmallChange;

/// <summary>The endless pulse of a prompt or a badge.</summary>
internal static class Throbs
{
    private const float Scale = 1.1f;
    private const float Seconds = 0.25f;

    /// <summary>Shows the node pulsing, or hides it. Asking for what it already does changes nothing.</summary>
    public static void ShowThrobbing(this Node node, bool isShown)
    {
        if (node.IsActive == isShown)
            return;

        node.IsActive = isShown;
        node.KillTweens();
        if (isShown)
            node.TweenScale(Scale, Seconds).From(1).Ease(Ease.OutBack).Loops(Tween.Endless, LoopKind.BackAndForth);
    }
}
