namespace SmallChange.Content.Rigs.Table;

/// <summary>
/// On the figures of the table that a merge's gain may rise across, the grid's total and the cards' prices: while it does,
/// they fade, so that the gain reads whole over an empty plate rather than over a half-hidden sum, and they come back once
/// it has passed.
/// </summary>
internal sealed class GivesWayToGains : Component
{
    private const float FadePerSecond = 10;

    /// <summary>Room kept round a gain, in pixels, so that the figures have gone before its edge reaches them.</summary>
    private const float Margin = 12;

    private Label _text = null!;

    protected override void OnWake() => _text = Node.Require<Label>();

    protected override void OnLateFrame()
    {
        float target = IsCrossed(_text) ? 0 : 1;
        if (_text.Alpha != target)
            _text.Alpha = Scalar.MoveTowards(_text.Alpha, target, FadePerSecond * Time.UnscaledDelta);
    }

    private static bool IsCrossed(Label text)
    {
        if (TextFloater.Instance is not { } floater || text.Node.Rect.ScreenBounds is not { } plate)
            return false;

        var gains = floater._parentOfFloatingTexts.Children;
        for (int i = 0; i < gains.Count; i++)
        {
            var gain = gains[i];
            if (gain.IsActive && gain.LocalScale.X > 0.05f && gain.Rect.ScreenBounds is { } seen && seen.Grown(new(Margin)).Overlaps(plate))
                return true;
        }

        return false;
    }
}
