namespace SmallChange.Content.Kit.Widgets;

/// <summary>Widens the element on its node to hold a label's text, never below the width that it was built with.</summary>
public sealed class PlateAroundText : Component
{
    private float _leastWidth;

    public required Label Text { get; init; }

    /// <summary>On each side of the text.</summary>
    public float Margin { get; init; }

    protected override void OnWake() => _leastWidth = Node.Rect.SizeDelta.X;

    protected override void OnLateFrame()
    {
        var rect = Node.Rect;
        float width = MathF.Max(_leastWidth, Text.TextSize.X + 2 * Margin);
        if (width != rect.SizeDelta.X)
            rect.SizeDelta = rect.SizeDelta with { X = width };
    }
}
