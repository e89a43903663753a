namespace SmallChange.Engine.Ui;

/// <summary>All that decides where a text's letters go.</summary>
internal readonly record struct TextRequest(
    string Text, FontFace Face, Rect Box, Vector2 Alignment,
    float FontSize, float MinFontSize, float LineHeight, float Outline, bool Wraps);

/// <summary>Breaks a text into lines at the largest size that fits its box. It reuses its lists, so a new text allocates nothing.</summary>
internal sealed class TextLayout
{
    /// <summary>The side of an inline icon, in ems.</summary>
    public const float IconSize = 1.15f;

    private const float IconGap = 0.1f;
    private const float ShrinkStep = 0.96f;
    private const float Tolerance = 0.5f;

    /// <summary>Outlined letters stand apart by this share of the outline, or they would clot.</summary>
    private const float OutlineTracking = 0.25f;

    private TextRequest _request;

    public List<Letter> Letters { get; } = [];

    /// <summary>Runs of letters, with their widths in ems.</summary>
    public List<(int Start, int End, float Width)> Lines { get; } = [];

    public float FontSize { get; private set; }
    public Vector2 Size { get; private set; }
    public bool Overflows => Size.X > _request.Box.Size.X + Tolerance || Size.Y > _request.Box.Size.Y + Tolerance;

    public void Update(TextRequest request)
    {
        if (request == _request)
            return;

        _request = request;
        Markup.Parse(request.Text, Letters);
        BreakLines(request.FontSize);
        while (Overflows && FontSize > MathF.Max(1, request.MinFontSize))
            BreakLines(MathF.Max(FontSize * ShrinkStep, request.MinFontSize));
    }

    /// <summary>In ems.</summary>
    public float AdvanceOf(Letter letter) =>
        letter.Icon is null ? _request.Face.AdvanceOf(letter.Character) + _request.Outline * OutlineTracking : IconSize + IconGap;

    /// <summary>The left end of a line's baseline. Capitals sit in the middle of their line, as a button needs them.</summary>
    public Vector2 PenOf(int line)
    {
        var slack = _request.Box.Size - new Vector2((Lines[line].Width + 2 * _request.Outline) * FontSize, Size.Y);
        float aboveBottom = (Lines.Count - line - 0.5f) * _request.LineHeight - FontFace.CapHeight / 2;
        return _request.Box.Min + slack * _request.Alignment + new Vector2(_request.Outline, aboveBottom) * FontSize;
    }

    private void BreakLines(float fontSize)
    {
        FontSize = fontSize;
        Lines.Clear();
        float room = _request.Wraps ? _request.Box.Size.X / fontSize - 2 * _request.Outline : float.PositiveInfinity;
        float widest = 0;
        for (int start = 0; start < Letters.Count; start = Lines[^1].End + 1)
        {
            Lines.Add(TakeLine(start, room));
            widest = MathF.Max(widest, Lines[^1].Width + 2 * _request.Outline);
        }

        Size = new Vector2(widest, Lines.Count * _request.LineHeight) * fontSize;
    }

    /// <summary>Takes whole words while they fit, and always the first. The line ends before its space or line break.</summary>
    private (int Start, int End, float Width) TakeLine(int start, float room)
    {
        (int, int, float)? fitting = null;
        float width = 0;
        for (int i = start; ; i++)
        {
            char character = i < Letters.Count ? Letters[i].Character : '\n';
            if (character is ' ' or '\n')
            {
                if (width > room && fitting is { } shorter)
                    return shorter;

                fitting = (start, i, width);
                if (character == '\n')
                    return fitting.Value;
            }

            width += AdvanceOf(Letters[i]);
        }
    }
}
