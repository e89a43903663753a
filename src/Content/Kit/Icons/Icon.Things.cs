/*
 * Draws prizes, places, tasks and the two states of the save as static sprites through Sticker.Of.
 * Each chain of pen calls paints from back to front, and parts that join overlap a little so that
 * no gap shows between them. Only Solid shapes reach the heavy outline; Flat, Ink and Shine appear
 * in the colour pass alone.
 */
using static SmallChange.Content.Kit.Icons.Cutout;

namespace SmallChange.Content.Kit.Icons;

// Prizes, and the things that stand for a place or a task.
public static partial class Icon
{
    public static Sprite Star { get; } = Sticker.Of(static pen => pen
        .Solid(Starburst(50, 54, 45, 23).Grown(6), Tone.Yellow.Face)
        .Shine("M48 18 L40 35 L22 39"));

    /// <summary>
    /// The shackle's legs run down to y 48 while the body starts at 42, so their round ends are
    /// hidden behind it.
    /// </summary>
    public static Sprite Lock { get; } = Sticker.Of(static pen => pen
        .Solid(Line("M30 48 V30 a20 20 0 0 1 40 0 V48", 13), Palette.Chrome, depth: 0.5f)
        .Solid(Slab(12, 42, 76, 54, 13), Tone.Yellow.Face)
        .Flat(Circle(50, 62, 9) + Line("M50 64 V79", 8), Palette.Ink)
        .Shine("M21 53 V66"));

    /// <summary>
    /// The key is laid out flat from x -12 to 109, longer than the square's side, then turned onto
    /// the diagonal and shrunk to 0.84 to fit. The hole is cut before the turn so that it turns
    /// along. The glint is added after it, so its path is in unturned coordinates.
    /// </summary>
    public static Sprite Key { get; } = Sticker.Of(static pen => pen.Place(static key => key
        .Solid((Circle(14, 50, 26) + Line("M30 50 H102 M99 50 V69 M80 50 V66", 14) - Circle(10, 50, 9)).Turned(45).Moved(3, 2), Tone.Yellow.Face)
        .Shine("M10 27 Q11 13 24 10"), 47, 47, 0.84f));

    /// <summary>
    /// Handles and stem come before the bowl, which covers their ends: the stem starts at y 56 and
    /// the bowl reaches down to about 61.
    /// </summary>
    public static Sprite Trophy { get; } = Sticker.Of(static pen => pen
        .Solid(Line("M26 18 H7 Q6 44 32 48", 8).Paired(), Tone.Yellow.Face, depth: 0.4f)
        .Solid(Traced("M44 56 H56 Q55 72 66 80 H34 Q45 72 44 56 Z"), Tone.Yellow.Edge, depth: 0.4f)
        .Solid(Traced("M23 5 H77 V30 C77 72 23 72 23 30 Z").Grown(1), Tone.Yellow.Face)
        .Solid(Slab(24, 79, 52, 18, 5), Leather, depth: 0.6f)
        .Flat(Starburst(51, 31, 15, 7).Grown(1), Tone.Yellow.Edge)
        .Shine("M31 14 V32"));

    /// <summary>
    /// The buttons' edges are 5.4 apart, just enough for two ink rims of 2.4 each. Larger or closer
    /// buttons would run together.
    /// </summary>
    public static Sprite Arcade { get; } = Sticker.Of(static pen => pen
        .Solid(Traced("M30 20 H70 C90 20 96 44 98 68 C99 86 80 90 72 76 L66 68 H34 L28 76 C20 90 1 86 2 68 C4 44 10 20 30 20 Z"), Tone.Purple.Face)
        .Solid(Line("M29 34 V56 M18 45 H40", 9), Color.White, depth: 0.3f)
        .Solid(Circle(77, 38, 6.5f), Tone.Yellow.Face, depth: 0.3f)
        .Solid(Circle(65, 52, 6.5f), Tone.Green.Face, depth: 0.3f));

    /// <summary>
    /// The flap must follow the ink folds, because it hides their inner ends at y 48.
    /// </summary>
    public static Sprite Letter { get; } = Sticker.Of(static pen => pen
        .Solid(Slab(3, 17, 94, 66, 8), Tone.Cream.Face)
        .Ink("M6 80 L38 48 M94 80 L62 48")
        .Solid(Traced("M8 20 H92 L50 56 Z").Grown(3), Color.White, depth: 0.5f)
        .Solid(Circle(50, 55, 10), Tone.Red.Face, depth: 0.5f));

    /// <summary>The player's save: a notebook page of sums, torn across.</summary>
    public static Sprite TornPage { get; } = Sticker.Of(static pen => pen
        .Solid(Traced("M14 6 H70 L86 22 V48 L74 56 L62 46 L50 58 L38 48 L26 58 L14 50 Z"), Color.White)
        .Solid(Traced("M14 66 L26 74 L38 64 L50 76 L62 66 L74 76 L86 68 V94 H14 Z"), Color.White, depth: 0.7f)
        .Flat(Traced("M70 6 V22 H86 Z"), Tone.Cream.Edge)
        .Ink("M24 24 H58 M24 36 H70 M24 84 H76")
        .Solid(Circle(72, 84, 9), Tone.Yellow.Face, depth: 0.4f));

    /// <summary>The player's save, which cannot be written: a whole page, barred.</summary>
    public static Sprite BarredPage { get; } = Sticker.Of(static pen => pen
        .Solid(Traced("M14 6 H70 L86 22 V94 H14 Z"), Color.White)
        .Flat(Traced("M70 6 V22 H86 Z"), Tone.Cream.Edge)
        .Ink("M24 24 H58 M24 36 H70 M24 48 H66 M24 60 H44")
        .Solid(Circle(70, 74, 22), Tone.Red.Face, depth: 0.6f)
        .Solid(Line("M58 74 H82", 9), Color.White, depth: 0.3f));
}
