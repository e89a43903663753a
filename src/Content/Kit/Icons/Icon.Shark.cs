/*
 * Draws the shark icons as static sprites, each a chain of pen calls run through the silhouette
 * and colour passes of Sticker.Of. Shapes are stacked from back to front, so the order of calls
 * decides what hides what. RedGlove is a drawing method and not a sprite, so that one picture can
 * be placed twice.
 */
using static SmallChange.Content.Kit.Icons.Cutout;

namespace SmallChange.Content.Kit.Icons;

// What the hero takes on the shark with.
public static partial class Icon
{
    /// <summary>
    /// Place divides the silhouette's width by the scale, so both gloves keep an outline of 4.5 at
    /// 0.85 and 0.95.
    /// </summary>
    public static Sprite BoxingGloves { get; } = Sticker.Of(static pen => pen
        .Place(RedGlove, 34, 46, 0.85f, degrees: -18)
        .Place(RedGlove, 64, 56, 0.95f, degrees: 14));

    public static Sprite DivingMask { get; } = Sticker.Of(static pen => pen
        .Solid(Line("M78 70 V16 Q78 6 88 8", 10), Palette.Yellow, depth: 0.5f)
        .Solid(Slab(8, 30, 68, 44, 20), Palette.Teal)
        .Solid(Slab(15, 37, 25, 30, 11) + Slab(44, 37, 25, 30, 11), Palette.Powder, depth: 0.3f)
        .Shine("M20 44 Q24 40 30 41 M49 44 Q53 40 59 41")
        .Solid(Line("M6 46 H2 M76 46 H80", 6), Palette.Navy, depth: 0.3f));

    /// <summary>
    /// The stitches are not clipped to the ball. Their ends lie 14.1 from its centre, just inside
    /// the radius of 15, so move both together.
    /// </summary>
    public static Sprite BaseballBat { get; } = Sticker.Of(static pen => pen
        .Solid(Line("M20 86 L28 78", 12), Palette.Navy, depth: 0.4f)
        .Solid(Traced("M24 76 L74 12 Q84 4 92 12 Q98 22 88 30 L32 84 Z"), Palette.Wood)
        .Ink("M70 24 L80 32")
        .Solid(Circle(26, 30, 15), Color.White, depth: 0.6f)
        .Ink("M16 20 Q24 30 16 40 M36 20 Q28 30 36 40", 3));

    /// <summary>
    /// The stick goes first so that the sausage hides its top end.
    /// </summary>
    public static Sprite Sausage { get; } = Sticker.Of(static pen => pen
        .Solid(Line("M58 48 L74 94", 7), Palette.WoodLight, depth: 0.4f)
        .Solid(Traced("M10 38 Q12 26 24 30 Q50 40 76 30 Q88 26 90 38 Q92 52 76 58 Q50 68 24 58 Q8 52 10 38 Z"), Palette.Brick)
        .Shine("M26 40 Q50 48 74 40", 5)
        .Solid(Line("M10 42 L3 40 M90 42 L97 40", 5), Palette.Cream, depth: 0.3f));

    private static void RedGlove(Pen pen) => pen
        .Solid(Slab(30, 70, 40, 22, 6), Color.White, depth: 0.4f)
        .Solid(Traced("M26 72 Q14 44 28 20 Q44 4 64 12 Q82 22 76 46 Q72 64 72 72 Z"), Tone.Red.Face)
        .Solid(Oval(24, 48, 10, 14), Tone.Red.Face, depth: 0.3f)
        .Shine("M40 20 Q52 14 62 20");
}
