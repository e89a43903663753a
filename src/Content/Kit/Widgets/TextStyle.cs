namespace SmallChange.Content.Kit.Widgets;

/// <summary>A kind of lettering. Vary one with <c>with</c>.</summary>
public sealed record TextStyle(float Size)
{
    /// <summary>For a banner across the screen.</summary>
    public static TextStyle Headline { get; } = new(110) { Color = Tone.Yellow.Face };
    public static TextStyle Title { get; } = new(72);

    /// <summary>For buttons and counters.</summary>
    public static TextStyle Caption { get; } = new(52);
    public static TextStyle Small { get; } = new(34) { Outline = 0.13f };

    /// <summary>Dark and without an outline, for a heading on a light panel.</summary>
    public static TextStyle Heading { get; } = new(54) { Color = Tone.Night.Edge, Outline = 0 };

    /// <summary>For sentences on a light panel.</summary>
    public static TextStyle Body { get; } = Heading with { Size = 42, Face = FontFace.Bold };

    public Color Color { get; init; } = Color.White;
    public FontFace Face { get; init; } = FontFace.ExtraBold;
    public Vector2 Alignment { get; init; } = Anchors.Center;
    public bool Wraps { get; init; } = true;

    /// <summary>In ems. The shadow follows it.</summary>
    public float Outline { get; init; } = 0.11f;

    public Label Create(string text = "") => new()
    {
        Text = text,
        FontSize = Size,
        Color = Color,
        Face = Face,
        Alignment = Alignment,
        Wraps = Wraps,
        Outline = Outline,
        Shadow = Outline * 0.65f,
        OutlineColor = Palette.Ink,
    };
}
