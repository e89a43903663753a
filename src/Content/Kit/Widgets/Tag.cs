namespace SmallChange.Content.Kit.Widgets;

/// <summary>
/// A short text on a pill of its own that grows with the text and fades with it, for texts that pass over bills, cards
/// and panels and must read clear of what lies under them.
/// </summary>
public sealed class Tag : Component
{
    private const float HeightInEms = 1.45f;
    private const float MarginInEms = 0.45f;

    private Image _plate = null!;
    private Label _text = null!;

    /// <summary>A node of its own for a template: the label that is returned carries the pill under its lettering.</summary>
    public static Label Create(string name, TextStyle style, Tone tone)
    {
        var node = new Node(name);
        float height = style.Size * HeightInEms;
        node.Rect.Placement = Placement.Centered(height, height);
        var plate = node.Add(new Image { Sprite = tone.Pill });
        var text = node.Add((style with { Wraps = false }).Create());
        text.ShrinksToFit = false;
        node.Add(new PlateAroundText { Text = text, Margin = style.Size * MarginInEms });
        node.Add(new Tag { _plate = plate, _text = text });
        return text;
    }

    protected override void OnLateFrame() => _plate.Alpha = _text.Alpha;
}
