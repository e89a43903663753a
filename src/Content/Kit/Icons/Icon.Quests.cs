/*
 * Draws the pictures for the achievements as static sprites, each made by handing Sticker.Of a
 * chain of pen calls. Sticker.Of replays the chain three times, twice as a fat ink silhouette and
 * once in colour, so a chain must draw the same thing on each run. Coordinates fill a square of
 * side 100 with y growing downward, and later calls cover earlier ones.
 */
using static SmallChange.Content.Kit.Icons.Cutout;

namespace SmallChange.Content.Kit.Icons;

// What the achievements ask for.
public static partial class Icon
{
    /// <summary>The beggar's tin cup, with coins dropping in.</summary>
    public static Sprite Beg { get; } = Sticker.Of(static pen => pen
        .Solid(Traced("M18 46 H82 L75 92 Q74 97 68 97 H32 Q26 97 25 92 Z"), Tone.Grey.Face)
        .Solid(Oval(50, 46, 33, 8), Tone.Grey.Edge, depth: 0.4f)
        .Flat(Slab(28, 60, 44, 5, 2), Tone.Grey.Face.Lighter(0.35f))
        .Solid(Line("M82 56 Q98 60 93 74 Q89 83 78 80", 7), Tone.Grey.Face, depth: 0.4f)
        .Place(DrawCoin, 40, 26, 0.36f)
        .Place(DrawCoin, 62, 12, 0.3f, degrees: 20));

    /// <summary>A bill going into a task card.</summary>
    public static Sprite PayCard { get; } = Sticker.Of(static pen => pen
        .Solid(Slab(30, 30, 62, 66, 9), Tone.Cream.Face)
        .Flat(Slab(38, 40, 46, 24, 5), Tone.Blue.Face.Lighter(0.3f))
        .Flat(Slab(38, 72, 46, 10, 5), Tone.Green.Face)
        .Place(DrawBill, 34, 28, 0.6f, degrees: -30)
        .Solid(ArrowShape.Turned(180).Scaled(0.36f).Moved(20, 2), Tone.Yellow.Face, depth: 0.5f));

    /// <summary>
    /// Both posts must end at the same height to stand level: 22 + 70 and 46 + 46 both give 92. The
    /// letters are Flat, which the silhouette passes skip, so they get no heavy outline.
    /// </summary>
    public static Sprite Bed { get; } = Sticker.Of(static pen => pen
        .Solid(Slab(4, 22, 14, 70, 5) + Slab(82, 46, 14, 46, 5), Palette.Wood, depth: 0.5f)
        .Solid(Slab(10, 54, 80, 22, 7), Color.White)
        .Solid(Slab(16, 42, 26, 16, 8), Color.White, depth: 0.4f)
        .Solid(Traced("M40 50 H88 V72 Q88 80 80 80 H40 Z"), Tone.Blue.Face, depth: 0.6f)
        .Flat(Letters("z", 60, 26, 22) + Letters("z", 74, 14, 16), Tone.Blue.Edge));

    public static Sprite Heater { get; } = Sticker.Of(static pen =>
    {
        // Fins start at x 12, 32, 52 and 72. At 16 wide they leave gaps of 4 and end at 88, inside
        // the bar's 8 to 92.
        for (int fin = 0; fin < 4; fin++)
            pen.Solid(Slab(12 + 20 * fin, 40, 16, 50, 7), Color.White, depth: 0.6f);

        pen.Solid(Slab(8, 80, 84, 8, 4), Tone.Grey.Face, depth: 0.3f)
            .Solid(Line("M30 30 Q24 22 30 14 Q36 6 30 0 M50 30 Q44 22 50 14 Q56 6 50 0 M70 30 Q64 22 70 14 Q76 6 70 0", 6), Tone.Orange.Face, depth: 0.3f);
    });

    /// <summary>
    /// The drops are narrow, so their depth of 0.3 keeps the shaded band to 1.5 units instead of 5.
    /// </summary>
    public static Sprite Shower { get; } = Sticker.Of(static pen => pen
        .Solid(Line("M14 96 V22 Q14 8 30 8 H52 V18", 8), Tone.Grey.Face, depth: 0.4f)
        .Solid(Traced("M34 18 H70 L62 34 H42 Z"), Tone.Grey.Face)
        .Solid(Traced("M45 44 Q40 54 45 56 Q50 54 45 44 Z M58 48 Q53 58 58 60 Q63 58 58 48 Z M51 64 Q46 74 51 76 Q56 74 51 64 Z"
            + " M66 66 Q61 76 66 78 Q71 76 66 66 Z M40 68 Q35 78 40 80 Q45 78 40 68 Z").Grown(1.5f), Tone.Blue.Face.Lighter(0.2f), depth: 0.3f));

    /// <summary>
    /// Painted from the bottom of the pile up, each layer hiding the top 12 units of the one below
    /// (56 to 68, then 38 to 50).
    /// </summary>
    public static Sprite FoldedShirt { get; } = Sticker.Of(static pen => pen
        .Solid(Slab(12, 56, 76, 34, 6), Tone.Blue.Edge, depth: 0.5f)
        .Solid(Slab(12, 38, 76, 30, 6), Tone.Green.Face, depth: 0.5f)
        .Solid(Traced("M12 18 H36 Q50 30 64 18 H88 V44 Q88 50 82 50 H18 Q12 50 12 44 Z"), Tone.Red.Face)
        .Ink("M36 18 Q50 34 64 18"));
}
