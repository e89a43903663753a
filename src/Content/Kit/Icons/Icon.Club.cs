/*
 * Builds the icons for the club scenes, each from one chain of pen calls that Sticker.Of turns
 * into a sprite when the class initialises. The chains run from back to front, so moving a call
 * changes what hides what. Shapes that must read as one object are joined with + before they are
 * painted, and mirrored details are given once and doubled with Paired.
 */
using static SmallChange.Content.Kit.Icons.Cutout;

namespace SmallChange.Content.Kit.Icons;

// What the hero tries on the bouncer, and on the girl.
public static partial class Icon
{
    /// <summary>
    /// The two darker notes swing 26 degrees either way about (50, 84), a point inside the hand, so
    /// they fan out from the grip. The front note, the hand and the thumb follow in that order to
    /// cover the notes' lower ends.
    /// </summary>
    public static Sprite Bribe { get; } = Sticker.Of(static pen => pen
        .Solid(Slab(32, 10, 36, 66, 4).Turned(-26, 50, 84), Palette.Money.Darker(0.2f), depth: 0.4f)
        .Solid(Slab(32, 10, 36, 66, 4).Turned(26, 50, 84), Palette.Money.Darker(0.2f), depth: 0.4f)
        .Solid(Slab(31, 4, 38, 70, 4), Palette.Money, depth: 0.4f)
        .Flat(Letters("$", 50, 32, 38), Color.White)
        .Solid(Slab(28, 62, 44, 34, 15), Palette.Peach)
        .Solid(Line("M44 74 L54 58", 15), Palette.Peach, depth: 0.4f));

    public static Sprite BoomBox { get; } = Sticker.Of(static pen => pen
        .Solid(Line("M24 36 V18 H76 V36", 8), Palette.Chrome, depth: 0.3f)
        .Solid(Slab(3, 30, 94, 58, 11), Tone.Red.Face)
        .Solid(Circle(27, 63, 17).Paired(), Palette.Chrome, depth: 0.3f)
        .Flat(Circle(27, 63, 9).Paired(), Palette.Ink)
        .Flat(Slab(36, 36, 28, 8, 3), Palette.Yellow));

    public static Sprite Limousine { get; } = Sticker.Of(static pen => pen
        .Solid(Starburst(78, 18, 15, 6, 4), Palette.Yellow, depth: 0.3f)
        .Solid(Slab(3, 52, 94, 22, 8) + Traced("M10 56 L18 35 H68 L80 56 Z").Grown(1), Color.White)
        .Flat(Traced("M17 53 L22 40 H33 V53 Z M37 40 H50 V53 H37 Z M54 40 H65 L72 53 H54 Z"), Palette.Navy)
        .Flat(Slab(6, 60, 88, 4, 2), Palette.Gold)
        .Solid(Circle(21, 75, 10).Paired(), Palette.Rubber, depth: 0.3f)
        .Flat(Circle(21, 75, 4.5f).Paired(), Palette.Gold));

    /// <summary>
    /// The coloured tiles must agree with the ink grid painted over them. The left curve bulges to
    /// x = (44 + 2 * 16 + 44) / 4 = 30 at mid-height and the right one to 66, so the white tile at
    /// 32 to 48 fills the cell beside the centre line.
    /// </summary>
    public static Sprite MirrorBall { get; } = Sticker.Of(static pen => pen
        .Solid(Line("M48 5 V22", 8), Palette.Steel, depth: 0.3f)
        .Solid(Circle(48, 57, 38), Palette.Lilac)
        .Flat(Slab(32, 38, 16, 19), Color.White)
        .Flat(Slab(48, 57, 17, 19), Palette.NeonPink)
        .Flat(Slab(14, 57, 17, 17), Palette.NeonBlue)
        .Ink("M16 38 H80 M10 57 H86 M16 76 H80 M48 19 V95 M44 19 Q16 57 44 95 M52 19 Q80 57 52 95")
        .Solid(Starburst(82, 24, 17, 6, 4), Palette.Yellow, depth: 0.3f));

    /// <summary>
    /// The leaf is turned about its own centre before Paired mirrors it, so the two lean opposite
    /// ways. The swirls on the red flowers are written out twice, the second 38 units to the right
    /// of the first, which is the distance between the flower centres at 31 and 69. Move a flower
    /// and its swirl must move too.
    /// </summary>
    public static Sprite Bouquet { get; } = Sticker.Of(static pen => pen
        .Solid(Oval(20, 52, 16, 8).Turned(-25, 20, 52).Paired(), Palette.Leaf, depth: 0.4f)
        .Solid(Traced("M22 46 H78 L56 96 H44 Z"), Tone.Cream.Face)
        .Solid(Traced("M50 76 L33 67 V86 Z").Grown(2).Paired(), Tone.Purple.Face, depth: 0.4f)
        .Solid(Circle(50, 20, 17), Palette.Pink, depth: 0.6f)
        .Solid(Circle(31, 38, 17).Paired(), Tone.Red.Face, depth: 0.6f)
        .Ink("M44 18 Q52 9 57 19 Q54 27 48 22 M24 38 Q31 28 38 37 Q35 46 29 41 M62 38 Q69 28 76 37 Q73 46 67 41"));

    /// <summary>
    /// Taking the 18-unit circle from the 30-unit one leaves a band 12 wide. The stone's point at y
    /// 45 overlaps the band, which starts at 36, but stops short of the hole at 48.
    /// </summary>
    public static Sprite DiamondRing { get; } = Sticker.Of(static pen => pen
        .Solid(Circle(50, 66, 30) - Circle(50, 66, 18), Palette.Gold, depth: 0.5f)
        .Solid(Traced("M34 5 H66 L78 19 L50 45 L22 19 Z"), Palette.NeonBlue.Lighter(0.4f), depth: 0.4f)
        .Ink("M23 19 H77 M43 6 L39 19 L50 43 L61 19 L57 6"));
}
