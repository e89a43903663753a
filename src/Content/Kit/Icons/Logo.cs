/*
 * Paints the title picture as one wide sprite: Draw places the bills, coins and mug, then Word
 * sets two rows of letters over them. Word cuts each letter at the origin, measures it, then turns
 * it and moves it into a centred, sagging row. Sticker.Of runs Draw three times, and in its
 * silhouette passes only the Solid calls leave ink.
 */
using static SmallChange.Content.Kit.Icons.Cutout;

namespace SmallChange.Content.Kit.Icons;

/// <summary>The game's name in bouncing letters, under a tin mug that coins are dropping into.</summary>
public static class Logo
{
    /// <summary>
    /// Word centres its rows by this same width, so the sprite and the lettering stay aligned.
    /// </summary>
    private const float Width = 480;
    private const float Height = 350;
    private const float Depth = 7;

    public static Sprite Sprite { get; } = Sticker.Of(Draw, Width, Height, outline: 11);

    private static void Draw(Pen pen)
    {
        pen.Place(Icon.DrawBill, 128, 112, 1.05f, degrees: -28)
            .Place(Icon.DrawBill, 356, 114, 1.05f, degrees: 24)
            .Place(Icon.DrawCoin, 184, 44, 0.44f, degrees: -20)
            .Place(Icon.DrawCoin, 300, 30, 0.36f, degrees: 25)
            .Place(Mug, 246, 96, 1.4f, degrees: 5);
        Word(pen, "SMALL", y: 198, size: 98, Color.White, Tone.Blue.Face.Lighter(0.65f), Tone.Blue.Edge);
        Word(pen, "CHANGE", y: 290, size: 110, Palette.FlameCore, Color.Hex(0xFFB21E), Tone.Orange.Edge);
    }

    /// <summary>
    /// Drawn around (50, 50), the point that Place puts at its target. The coin precedes the body,
    /// which hides its lower part. The red band is cut to the body's tapering sides, so its copy of
    /// the body's path must match.
    /// </summary>
    private static void Mug(Pen pen) => pen
        .Solid(Line("M74 42 C102 36 102 76 72 74", 8), Palette.Steel, depth: 0.4f)
        .Place(Icon.DrawCoin, 44, 18, 0.44f, degrees: -10)
        .Solid(Traced("M16 32 H78 L73 96 H21 Z"), Palette.Steel)
        .Solid(Slab(11, 27, 72, 11, 5.5f), Palette.Chrome, depth: 0.4f)
        .Flat(Slab(16, 54, 62, 9) & Traced("M16 32 H78 L73 96 H21 Z"), Tone.Red.Face)
        .Shine("M26 46 L28 76");

    private static void Word(Pen pen, string word, float y, float size, Color top, Color bottom, Color side)
    {
        const float Gap = 3;
        // Kept as a list because the letters are read twice, once to add up widths and once to
        // draw.
        var letters = word.Select(letter => Letters($"{letter}", 0, 0, size).Grown(2.5f)).ToList();
        // No gap follows the last letter, hence the added Gap: five letters 80 wide start at (480
        // - 415 + 3) / 2 = 34.
        float left = (Width - letters.Sum(static letter => letter.Path.TightBounds.Width + Gap) + Gap) / 2;
        foreach (var (i, upright) in letters.Index())
        {
            float width = upright.Path.TightBounds.Width;
            float x = left + width / 2;
            // Runs from -1 at the left edge to 1 at the right. At x 120 it is -0.5, so a letter
            // with an odd index turns by -3.5 + 2 = -1.5 degrees and sits 4 lower.
            float fromMiddle = x / Width * 2 - 1;
            var letter = upright.Turned(fromMiddle * 7 + (i % 2 == 0 ? -2 : 2), 0, 0).Moved(x, y + 16 * fromMiddle * fromMiddle);
            // Copies at 0, 3.5 and 7 down merge into the letter's thick side.
            var block = letter + letter.Moved(0, Depth / 2) + letter.Moved(0, Depth);
            // Depth 0 leaves the ink unshaded. The gradient starts 3 below the white face, which
            // leaves a white rim along the top.
            pen.Solid(block.Grown(1.5f), Palette.Ink, depth: 0)
                .Flat(block, side)
                .Flat(letter, Color.White)
                .Within(letter, face => face.Blend(letter.Moved(0, 3), top, bottom));
            left += width + Gap;
        }
    }
}
