/*
 * Draws the gang-fight weapons as stacks of overlapping shapes. Parts that stick out, such as
 * legs, a beak or a trouser leg, are painted before the body, which then hides their inner ends
 * and saves fitting the edges exactly. Surface details such as eyes, stripes and creases follow
 * the shape they sit on.
 */
using static SmallChange.Content.Kit.Icons.Cutout;

namespace SmallChange.Content.Kit.Icons;

// What the hero fights the gang with.
public static partial class Icon
{
    /// <summary>
    /// Head, neck, body and tail are joined into a single yellow cutout, so no seams show between
    /// them. The legs start at y 76, inside the body that ends at 82, and so stay attached.
    /// </summary>
    public static Sprite RubberChicken { get; } = Sticker.Of(static pen => pen
        .Solid(Line("M52 76 L48 93 H39 M68 76 L72 93 H63", 6), Palette.Orange, depth: 0.3f)
        .Solid(Circle(28, 11, 7) + Circle(39, 12, 7), Tone.Red.Face, depth: 0.3f)
        .Solid(Traced("M24 19 L4 22 L18 28 L7 37 L26 34 Z"), Palette.Orange, depth: 0.3f)
        .Solid(Circle(33, 26, 13) + Line("M34 28 L40 58", 15) + Oval(58, 64, 28, 18) + Traced("M70 52 L95 40 L84 70 Z"), Palette.Yellow)
        .Flat(Circle(32, 24, 3.5f), Palette.Ink)
        .Ink("M48 61 Q58 76 72 61"));

    /// <summary>
    /// The stripes follow the slope of the cone about 2.5 units inside its edge: at y 26 the cone's
    /// left side is near 37.7 and the stripe starts at 40. A change to the cone's outline needs new
    /// stripe corners.
    /// </summary>
    public static Sprite TrafficCone { get; } = Sticker.Of(static pen => pen
        .Solid(Slab(10, 79, 80, 15, 5), Palette.Orange.Darker(0.2f), depth: 0.4f)
        .Solid(Traced("M43 6 H57 L77 82 H23 Z"), Palette.Orange)
        .Flat(Traced("M40 26 H60 L63 39 H37 Z M33 53 H67 L70 66 H30 Z"), Color.White));

    public static Sprite Boomerang { get; } = Sticker.Of(static pen => pen
        .Solid(Line("M18 20 L66 22 Q79 23 80 36 L82 84", 24), Palette.Wood)
        .Flat(Line("M28 13 V28 M41 13 V28 M73 60 H88 M74 73 H89", 5), Tone.Red.Face)
        .Solid(Line("M14 52 Q20 80 50 86", 7) + Line("M34 50 Q38 63 52 67", 7), Color.White, depth: 0.3f));

    /// <summary>
    /// Painted from the ground up, with each ring overlapping the one below: the second ends at y
    /// 79 and the lowest starts at 78.
    /// </summary>
    public static Sprite Whirlwind { get; } = Sticker.Of(static pen => pen
        .Solid(Oval(54, 86, 12, 8), Palette.Blue, depth: 0.4f)
        .Solid(Oval(45, 68, 22, 11), Palette.Powder, depth: 0.4f)
        .Solid(Oval(54, 47, 33, 13), Palette.Blue, depth: 0.4f)
        .Solid(Oval(49, 23, 44, 16), Palette.Powder, depth: 0.5f)
        .Ink("M24 22 Q50 8 72 21 Q56 33 40 23")
        .Solid(Starburst(82, 74, 14, 7), Palette.Yellow, depth: 0.3f));

    public static Sprite FlyingBoot { get; } = Sticker.Of(static pen => pen
        .Solid(Starburst(66, 46, 32, 20, 9), Palette.Yellow, depth: 0.3f)
        .Solid(Slab(4, 52, 40, 28, 4), Palette.Navy)
        .Solid(Slab(36, 52, 34, 28, 6) + Slab(46, 16, 26, 64, 12), Tone.Red.Face)
        .Solid(Slab(66, 14, 11, 68, 5), Color.White, depth: 0.3f)
        .Ink("M48 38 H56 M48 47 H56"));

    /// <summary>
    /// The brackets make lid and handle turn together. Without them Turned would apply to the
    /// handle alone, because a method call binds before +.
    /// </summary>
    public static Sprite Dustbin { get; } = Sticker.Of(static pen => pen
        .Solid(Traced("M20 34 H80 L73 94 H27 Z"), Palette.Steel)
        .Ink("M36 46 L39 84 M50 46 V84 M64 46 L61 84")
        .Solid((Slab(13, 19, 74, 13, 6) + Line("M40 20 V10 H60 V20", 6)).Turned(-9), Palette.Chrome, depth: 0.4f));
}
