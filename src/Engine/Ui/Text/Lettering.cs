/*
 * Paints a laid-out label from back to front: shadow, then outline, then the faces with their
 * icons. Draw picks the layers, and DrawLayer walks the same lines and letters for each, moving
 * its pen by the layout's own advances so that the layers line up. Glyph boxes, icons and strikes
 * are measured in ems, and InPixels scales them by the fitted font size and moves them to the pen.
 */
namespace SmallChange.Engine.Ui;

/// <summary>Draws a label from cached glyphs, in layers, so that no letter's outline covers its neighbour.</summary>
internal readonly struct Lettering(Label label, TextLayout layout, UiBrush brush)
{
    private const float ItalicSlant = 0.2f;
    private const float StrikeThickness = 0.1f;

    public void Draw()
    {
        // The layers overlap, and would darken a fading text if they did not fade faster than its face.
        float fade = label.Alpha * brush.Tint.A;
        // At label alpha 0.5 and a tint alpha of 1, an opaque outline gets 0.5 × 0.5 × 0.5 =
        // 0.125, while an opaque tagged letter gets 0.5.
        var edge = label.OutlineColor.WithAlpha(label.OutlineColor.A * label.Alpha * fade * fade);
        if (label.Shadow > 0)
            DrawLayer(label.Outline, label.Shadow, edge);
        if (label.Outline > 0)
            DrawLayer(label.Outline, drop: 0, edge);

        // A null edge marks the face layer: letters take their own colours, and only here are
        // icons drawn.
        DrawLayer(outline: 0, drop: 0, edge: null);
    }

    private void DrawLayer(float outline, float drop, Color? edge)
    {
        for (int line = 0; line < layout.Lines.Count; line++)
        {
            var (start, end, width) = layout.Lines[line];
            var lineStart = layout.PenOf(line) - new Vector2(0, drop * layout.FontSize);
            var pen = lineStart;
            for (int i = start; i < end; i++)
            {
                var letter = layout.Letters[i];
                if (letter.Icon is null && letter.Character != ' ')
                    DrawGlyph(letter.Character, pen, outline, edge ?? FaceColor(letter));
                else if (letter.Icon is { } icon && edge is null)
                    DrawIcon(icon, pen, layout.AdvanceOf(letter));

                // The pen moves on even past spaces, and past icons that this layer leaves out, or
                // the letters after them would slip out of line with the other layers.
                pen.X += layout.AdvanceOf(letter) * layout.FontSize;
            }

            // Half the outline goes in because DrawStrike adds it on both sides: an outline of 0.1
            // makes the bar 0.1 + 2 × 0.05 = 0.2 ems thick.
            if (label.IsStruckThrough)
                DrawStrike(lineStart, width, outline / 2, edge ?? label.Color);
        }
    }

    private Color FaceColor(Letter letter) => letter.Color is { } tagged ? tagged.WithAlpha(tagged.A * label.Alpha) : label.Color;

    private void DrawGlyph(char character, Vector2 pen, float outline, Color color)
    {
        var (patch, box) = brush.Atlas.GlyphOf(label.Face, character, layout.FontSize * brush.Density, outline);
        float middle = pen.Y + FontFace.CapHeight / 2 * layout.FontSize;
        brush.Quad(patch, InPixels(box, pen), color, label.IsItalic ? ItalicSlant : 0, middle);
    }

    private void DrawIcon(int index, Vector2 pen, float advance)
    {
        // A tag may hold any whole number, even a negative one. One without an icon draws nothing,
        // but its gap stays, since DrawLayer still moves the pen.
        if (index < 0 || index >= label.Icons.Count)
            return;

        var icon = label.Icons[index];
        var area = InPixels(AboutMidline(advance, TextLayout.IconSize), pen).Fitting(icon.Size);
        brush.Quad(brush.PatchOf(icon, area.Size), area, Color.White.WithAlpha(label.Alpha));
    }

    private void DrawStrike(Vector2 pen, float width, float outline, Color color)
    {
        var bar = InPixels(AboutMidline(width, StrikeThickness + 2 * outline), pen);
        brush.Quad(brush.PatchOf(Sprite.Solid, Sprite.Solid.Size), bar, color);
    }

    /// <summary>
    /// Centres a box on half the height of a capital, with y = 0 on the baseline. An icon 1.15 ems
    /// high runs from -0.218 to 0.932.
    /// </summary>
    private static Rect AboutMidline(float width, float height) =>
        new(new(0, (FontFace.CapHeight - height) / 2), new(width, (FontFace.CapHeight + height) / 2));

    private Rect InPixels(Rect ems, Vector2 pen) => new Rect(ems.Min * layout.FontSize, ems.Max * layout.FontSize).Moved(pen);
}
