namespace SmallChange.Engine.Ui;

/// <summary>
/// Text in its rectangle. It wraps between words and shrinks until it fits. It knows colour tags, closed or not
/// (<c>&lt;color=#6EFF00&gt;</c>), and inline icons (<c>&lt;sprite=0&gt;</c>).
/// </summary>
public sealed class Label : Graphic
{
    /// <summary>The smallest size that can be read, in screen pixels.</summary>
    public const float SmallestReadableSize = 24;

    private readonly TextLayout _layout = new();

    public string Text { get; set; } = "";
    public FontFace Face { get; set; } = FontFace.ExtraBold;
    public float FontSize { get; set; } = 48;

    /// <summary>How far it may shrink to fit.</summary>
    public float MinFontSize { get; set; } = SmallestReadableSize;

    public bool ShrinksToFit { get; set; } = true;
    public bool Wraps { get; set; } = true;

    /// <summary>One of <see cref="Anchors"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchors.Center;

    /// <summary>In ems.</summary>
    public float LineHeight { get; set; } = 1.15f;

    /// <summary>The outline's thickness in ems; 0.1 is heavy.</summary>
    public float Outline { get; set; }

    /// <summary>How far a shadow in the outline's colour falls below the letters, in ems.</summary>
    public float Shadow { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;
    public bool IsItalic { get; set; }
    public bool IsStruckThrough { get; set; }

    /// <summary>What the icon tags stand for, by index.</summary>
    public IReadOnlyList<Sprite> Icons { get; set; } = [];

    /// <summary>The size after shrinking.</summary>
    public float FittedFontSize => Layout.FontSize;

    /// <summary>The room that the lines take, in the rectangle's pixels.</summary>
    public Vector2 TextSize => Layout.Size;

    /// <summary>It does not fit its rectangle, even at its smallest.</summary>
    public bool Overflows => Layout.Overflows;

    /// <summary>The size in screen pixels, after shrinking, scaling and perspective; 0 where nothing sees it.</summary>
    public float ScreenFontSize =>
        (Rect.ToScreen(Rect.Area.Center + new Vector2(0, FittedFontSize)) - Rect.ToScreen(Rect.Area.Center))?.Length() ?? 0;

    public bool IsTooSmall => MathF.Round(ScreenFontSize) < SmallestReadableSize;

    internal TextLayout Layout
    {
        get
        {
            float smallest = ShrinksToFit ? MinFontSize : FontSize;
            _layout.Update(new TextRequest(Text, Face, Rect.Area, Alignment, FontSize, smallest, LineHeight, Outline, Wraps));
            return _layout;
        }
    }

    internal override void Draw(UiBrush brush) => new Lettering(this, Layout, brush).Draw();
}
