namespace SmallChange.Content.Kit.Widgets;

/// <summary>
/// A short text on a pill of its own that grows with the text and fades with it, for texts that pass over bills, cards
/// and panels and must read clear of what lies under them.
/// </summary>
public sealed class Tag : Component
{
    private const float HeightInEms = 1.45f;
    private const float MarginInEms = 0.45f;

    /// <summary>The least room between a tag and the side of the screen: the width of the suitcase's rim.</summary>
    private const float ScreenMargin = 24;

    private Image _plate = null!;
    private Label _text = null!;
    private float _plateLead = 1;
    private float _lastAlpha;

    /// <summary>A node of its own for a template: the label that is returned carries the pill under its lettering.</summary>
    /// <param name="plate">Another plate than the tone's pill.</param>
    /// <param name="plateLead">
    /// How much faster than its lettering the plate comes: above 1, it is solid while the lettering is still faint, so that what
    /// lies under it never shows through between the letters. It goes with its lettering, so that no blank plate is left behind.
    /// </param>
    public static Label Create(string name, TextStyle style, Tone tone, Sprite? plate = null, float plateLead = 1)
    {
        var node = new Node(name);
        float height = style.Size * HeightInEms;
        node.Rect.Placement = Placement.Centered(height, height);
        var image = node.Add(new Image { Sprite = plate ?? tone.Pill });
        var text = node.Add((style with { Wraps = false }).Create());
        text.ShrinksToFit = false;
        node.Add(new PlateAroundText { Text = text, Margin = style.Size * MarginInEms });
        node.Add(new Tag { _plate = image, _text = text, _plateLead = plateLead });
        return text;
    }

    protected override void OnLateFrame()
    {
        float alpha = _text.Alpha;
        _plate.Alpha = alpha < _lastAlpha ? MathF.Min(_plate.Alpha, alpha) : MathF.Min(1, alpha * _plateLead);
        _lastAlpha = alpha;
        KeepOnScreen();
    }

    /// <summary>
    /// A tag that would run off a side of the screen slides its pill along its point rather than leave it: the point, and so
    /// the path that it takes, stays where it was put.
    /// </summary>
    private void KeepOnScreen()
    {
        var rect = Node.Rect;
        if (rect.ScreenBounds is not { } seen || seen.Size.X <= 0)
            return;

        float width = seen.Size.X;
        float point = seen.Center.X + (rect.Pivot.X - 0.5f) * width;
        float room = Screen.Width - 2 * ScreenMargin;
        float middle = width >= room ? Screen.Width / 2f : Math.Clamp(point, ScreenMargin + width / 2, Screen.Width - ScreenMargin - width / 2);
        float pivot = 0.5f + (point - middle) / width;
        if (MathF.Abs(pivot - rect.Pivot.X) > 1e-4f)
            rect.Pivot = rect.Pivot with { X = pivot };
    }
}
