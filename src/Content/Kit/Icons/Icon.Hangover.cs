/*
 * Makes the icons for the clean-up after the party, painting each from back to front when the
 * class initialises. Joints are hidden by a later layer, such as the broom's red band or the
 * cannon's hub. Where a whole object leans, its parts are either turned by one shared angle or
 * plotted already slanted.
 */
using static SmallChange.Content.Kit.Icons.Cutout;

namespace SmallChange.Content.Kit.Icons;

// What puts the house right after the party.
public static partial class Icon
{
    public static Sprite Broom { get; } = Sticker.Of(static pen => pen
        .Solid(Line("M78 9 L50 54", 10), Palette.Wood, depth: 0.4f)
        .Solid(Traced("M38 50 L62 64 L54 94 Q28 92 8 72 Z").Grown(2), Palette.Yellow)
        .Solid(Line("M39 50 L62 64", 11), Tone.Red.Face, depth: 0.4f)
        .Ink("M36 66 L24 81 M46 72 L39 88")
        .Solid(Starburst(82, 66, 15, 6, 4) + Starburst(24, 24, 17, 7, 4), Palette.NeonBlue, depth: 0.3f));

    /// <summary>
    /// Handle, clapper and bell take the same 18-degree turn about the same default point, so they
    /// keep their places. The swing lines and the shine are plotted in their final positions and
    /// must not be turned with them. The clapper comes before the bell, which hides its upper part.
    /// </summary>
    public static Sprite HandBell { get; } = Sticker.Of(static pen => pen
        .Solid(Line("M50 11 V34", 14).Turned(18), Tone.Red.Face, depth: 0.4f)
        .Solid(Circle(50, 85, 10).Turned(18), Palette.Rust, depth: 0.4f)
        .Solid(Traced("M16 80 Q28 68 28 54 Q30 32 50 32 Q70 32 72 54 Q72 68 84 80 Z").Grown(2).Turned(18), Palette.Gold)
        .Solid(Line("M22 22 Q11 30 9 44 M86 38 Q93 50 90 63", 6), Color.White, depth: 0.2f)
        .Shine("M36 52 Q40 42 48 40"));

    /// <summary>
    /// An eye and a nostril are joined first and mirrored together. The neck spots are left
    /// unpaired, so they fall unevenly.
    /// </summary>
    public static Sprite Giraffe { get; } = Sticker.Of(static pen => pen
        .Solid(Line("M44 26 L42 9 M58 26 L61 9", 8), Palette.Brown, depth: 0.3f)
        .Solid(Oval(24, 28, 13, 7).Turned(20, 24, 28).Paired(), Palette.Yellow, depth: 0.3f)
        .Solid(Slab(37, 50, 26, 46, 4), Palette.Yellow)
        .Flat(Circle(45, 80, 5) + Circle(56, 89, 4.5f), Palette.Rust)
        .Solid(Oval(50, 39, 21, 20), Palette.Yellow)
        .Solid(Oval(50, 58, 23, 14), Palette.Peach, depth: 0.5f)
        .Flat((Circle(41, 35, 4) + Circle(42, 55, 2.5f)).Paired(), Palette.Ink)
        .Ink("M41 63 Q50 68 59 63"));

    /// <summary>
    /// The wheel covers the barrel's lower end. Its spokes are matched in length: the level ones
    /// reach 18 from the centre and the diagonals 13 each way, about 18.4, inside the rim of 19.
    /// </summary>
    public static Sprite Cannon { get; } = Sticker.Of(static pen => pen
        .Solid(Starburst(77, 23, 21, 11, 8), Palette.Yellow, depth: 0.3f)
        .Solid(Line("M24 66 L60 39", 32), Tone.Red.Face)
        .Solid(Line("M55 24 L75 50", 11), Palette.Gold, depth: 0.4f)
        .Solid(Circle(40, 76, 19), Palette.Wood, depth: 0.5f)
        .Ink("M22 76 H58 M40 58 V94 M27 63 L53 89 M53 63 L27 89")
        .Solid(Circle(40, 76, 6), Palette.Gold, depth: 0.3f));
}
