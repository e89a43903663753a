/*
 * Draws the icons for an evening on the beach. Light and glow are made by order and colour: a
 * paler or brighter shape is laid over a darker one, and small starbursts finish the scene. Long
 * wooden parts go in first, so that bodies, flames and cloth cover their joints. The icons use no
 * helpers from one another.
 */
using static SmallChange.Content.Kit.Icons.Cutout;

namespace SmallChange.Content.Kit.Icons;

// What makes a night on the beach.
public static partial class Icon
{
    /// <summary>
    /// The headstock turns about its own centre, 78 + 16 / 2 = 86 and 6 + 12 / 2 = 12, which is
    /// also the end of the neck. The neck starts inside the upper circle of the body, so the body
    /// hides its foot. The music note's path uses lower-case commands, which are relative, so
    /// changing its first point moves the whole note.
    /// </summary>
    public static Sprite Guitar { get; } = Sticker.Of(static pen => pen
        .Solid(Line("M56 44 L86 12", 9), Palette.WoodDark, depth: 0.4f)
        .Solid(Slab(78, 6, 16, 12, 3).Turned(-42, 86, 12), Palette.WoodDark, depth: 0.4f)
        .Solid(Circle(30, 74, 22) + Circle(48, 54, 16), Palette.Orange)
        .Flat(Circle(40, 63, 7), Palette.Ink)
        .Flat(Line("M26 80 L36 90", 6), Palette.Ink)
        .Ink("M40 63 L84 15", 2)
        .Solid(Traced("M8 30 h6 v-16 l10 -4 v22 a5 5 0 1 1 -3 -4 v-12 l-4 2 v16 a5 5 0 1 1 -9 -4 Z"), Palette.Yellow, depth: 0.3f)
        .Shine("M20 64 Q22 56 30 54"));

    /// <summary>
    /// The flame stands over the crossing of the logs, and the yellow core must follow the orange
    /// flame or be lost behind it.
    /// </summary>
    public static Sprite Bonfire { get; } = Sticker.Of(static pen => pen
        .Solid(Line("M12 84 L88 66 M12 66 L88 84", 12), Palette.Wood, depth: 0.5f)
        .Solid(Traced("M50 6 Q72 30 70 54 Q68 74 50 76 Q30 74 30 54 Q30 40 40 30 Q42 44 48 46 Q44 24 50 6 Z").Grown(1), Palette.Orange)
        .Solid(Traced("M50 34 Q62 48 60 60 Q58 70 50 70 Q42 70 40 60 Q40 50 50 34 Z"), Palette.Yellow, depth: 0.3f)
        .Solid(Starburst(80, 24, 8, 3, 4) + Starburst(18, 36, 7, 3, 4), Palette.Yellow, depth: 0.2f));

    public static Sprite Deckchair { get; } = Sticker.Of(static pen => pen
        .Solid(Line("M20 92 L44 50 L30 12 M80 92 L60 56 M44 50 H72", 7), Palette.Wood, depth: 0.4f)
        .Solid(Traced("M30 12 H44 L58 50 L72 64 Q64 72 56 66 L44 54 Z").Grown(1), Tone.Red.Face)
        .Flat(Traced("M34 20 H40 L52 50 L46 52 Z"), Color.White)
        .Solid(Circle(76, 22, 10), Palette.Yellow, depth: 0.3f));

    /// <summary>
    /// The blurred, half-transparent glow has to come first; painted later, it would veil the
    /// lantern. The flame's top at y 77 just touches the burner bar, which ends at 78.
    /// </summary>
    public static Sprite SkyLantern { get; } = Sticker.Of(static pen => pen
        .Soft(Circle(50, 50, 40), Palette.Yellow.WithAlpha(0.55f), blur: 10)
        .Solid(Traced("M24 12 H76 L68 70 H32 Z").Grown(2), Palette.Orange)
        .Flat(Traced("M42 12 H58 L56 70 H44 Z"), Palette.Yellow)
        .Solid(Slab(30, 70, 40, 8, 3), Palette.WoodDark, depth: 0.4f)
        .Solid(Oval(50, 86, 6, 9), Palette.Yellow, depth: 0.3f)
        .Solid(Starburst(84, 14, 8, 3, 4) + Starburst(14, 30, 6, 2.5f, 4), Color.White, depth: 0.2f));
}
