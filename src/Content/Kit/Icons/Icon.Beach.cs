/*
 * Builds beach stickers from cutouts painted back to front, so reordering the calls changes what
 * hides what.
 */
using static SmallChange.Content.Kit.Icons.Cutout;

namespace SmallChange.Content.Kit.Icons;

// What a day at the beach calls for.
public static partial class Icon
{
    /// <summary>
    /// The canopy comes after the pole and hides its top, from y = 30 down to the hem at 46.
    /// </summary>
    public static Sprite Parasol { get; } = Sticker.Of(static pen => pen
        .Solid(Line("M50 30 V88", 7), Palette.Wood, depth: 0.3f)
        .Solid(Line("M12 62 L32 84 H88", 13), Palette.Blue, depth: 0.4f)
        .Solid(Traced("M4 46 Q10 6 50 5 Q90 6 96 46 Z"), Tone.Red.Face)
        .Solid(Traced("M33 46 Q34 16 50 5 Q66 16 67 46 Z"), Color.White, depth: 0.3f));

    /// <summary>
    /// The yellow disc is smaller than the starburst's inner radius of 13, so a white band stays
    /// around it.
    /// </summary>
    public static Sprite Sunscreen { get; } = Sticker.Of(static pen => pen
        .Solid(Slab(37, 74, 26, 22, 4), Color.White, depth: 0.4f)
        .Solid(Traced("M22 6 H78 L68 76 H32 Z").Grown(2), Palette.Orange)
        .Flat(Starburst(50, 42, 21, 13, 10), Color.White)
        .Flat(Circle(50, 42, 10), Palette.Yellow)
        .Ink("M24 15 H76"));

    /// <summary>
    /// Joining the circle and the thick line first makes them one solid without a seam. It hides
    /// the inner end of the orange oval painted before it.
    /// </summary>
    public static Sprite SwimRing { get; } = Sticker.Of(static pen => pen
        .Solid(Oval(52, 68, 44, 25) - Oval(55, 63, 20, 8), Palette.Yellow)
        .Solid(Oval(14, 35, 12, 6), Palette.Orange, depth: 0.3f)
        .Solid(Circle(35, 28, 18) + Line("M34 34 L28 58", 17), Palette.Yellow, depth: 0.5f)
        .Flat(Circle(30, 24, 3.5f), Palette.Ink));

    public static Sprite KingsFloat { get; } = Sticker.Of(static pen => pen
        .Solid(Oval(50, 72, 46, 23), Palette.Gold)
        .Solid(Oval(50, 66, 28, 11), Tone.Red.Face, depth: 0.3f)
        .Solid(Traced("M26 56 L18 14 L37 31 L50 6 L63 31 L82 14 L74 56 Z").Grown(1), Palette.Yellow, depth: 0.5f)
        .Flat(Circle(50, 42, 6), Palette.Teal)
        .Flat(Circle(34, 45, 4).Paired(), Palette.Red));
}
