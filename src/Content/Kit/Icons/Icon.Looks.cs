/*
 * Draws the grooming and clothing icons. Symmetrical objects are worked out from one half, which
 * is stored in a local and then mirrored, so that both sides change together. Tools that are held
 * at a slant are drawn upright inside Place, which tilts the finished drawing, and this keeps
 * their coordinates simple to edit. The remaining icons are plain stacks of layers from back to
 * front.
 */
using static SmallChange.Content.Kit.Icons.Cutout;

namespace SmallChange.Content.Kit.Icons;

// What the hero buys for his looks.
public static partial class Icon
{
    public static Sprite Soap { get; } = Sticker.Of(static pen => pen
        .Solid(Slab(6, 44, 84, 48, 18).Turned(-8), Palette.Pink)
        .Flat(Oval(48, 68, 25, 11).Turned(-8), Palette.Pink.Lighter(0.45f))
        .Solid(Circle(28, 42, 15) + Circle(48, 36, 17) + Circle(68, 39, 13), Palette.Foam, depth: 0.5f)
        .Solid(Circle(82, 15, 11), Palette.GlassGlint, depth: 0.3f)
        .Solid(Circle(17, 14, 8), Palette.GlassGlint, depth: 0.3f));

    /// <summary>
    /// Each half is a blade at the upper left with its grip at the lower right, so the mirrored
    /// half crosses it. A blade and its grip are painted together before the other half, which puts
    /// one half wholly on top, and the screw covers the crossing. The finger hole is subtracted
    /// after the neck is added, so it cuts through the neck as well as the ring.
    /// </summary>
    public static Sprite Scissors { get; } = Sticker.Of(static pen =>
    {
        var blade = Traced("M22 5 Q50 28 58 60 L48 66 Q26 42 22 5 Z").Grown(1);
        var grip = Circle(71, 79, 17) + Line("M54 60 L64 70", 11) - Circle(71, 79, 8);
        pen.Solid(blade, Palette.Steel, depth: 0.4f).Solid(grip, Tone.Red.Face, depth: 0.5f)
            .Solid(blade.Flipped(), Palette.Chrome, depth: 0.4f).Solid(grip.Flipped(), Tone.Red.Face, depth: 0.5f)
            .Flat(Circle(50, 51, 3.5f), Palette.Ink);
    });

    public static Sprite Razor { get; } = Sticker.Of(static pen => pen.Place(static razor => razor
        .Solid(Line("M50 40 V92", 17), Tone.Blue.Face, depth: 0.6f)
        .Solid(Traced("M34 28 H66 L56 48 H44 Z"), Palette.Steel, depth: 0.4f)
        .Solid(Slab(18, 4, 64, 28, 7), Palette.Chrome, depth: 0.5f)
        .Ink("M27 14 H73 M27 22 H73 M46 66 H54 M46 76 H54"), 48, 52, 0.98f, degrees: 30));

    /// <summary>
    /// The teeth start at y 40, inside the back that ends at 46, so the joined cutout has no gaps.
    /// They stand 16 or 17 units apart.
    /// </summary>
    public static Sprite Comb { get; } = Sticker.Of(static pen => pen.Place(static comb => comb
        .Solid(Line("M9 40 V68 M25 40 V68 M42 40 V68 M58 40 V68 M75 40 V68 M91 40 V68", 9) + Slab(4, 26, 92, 20, 8), Tone.Purple.Face, 0.5f)
        .Shine("M14 33 H50"), 50, 52, 0.95f, degrees: -25));

    public static Sprite Sneaker { get; } = Sticker.Of(static pen => pen
        .Solid(Traced("M8 74 V26 Q22 38 38 20 Q52 46 76 50 Q95 54 94 74 Z").Grown(2), Tone.Red.Face)
        .Solid(Traced("M74 50 Q96 53 95 74 H66 Q65 58 74 50 Z"), Color.White, depth: 0.4f)
        .Solid(Slab(3, 70, 95, 15, 7), Color.White, depth: 0.5f)
        .Flat(Line("M45 35 L37 42 M53 43 L45 50 M62 48 L55 55", 4.5f) + Circle(21, 53, 7), Color.White));

    /// <summary>
    /// A drop is a circle with a triangle whose base meets its edge. On the label the circle of
    /// radius 7 is about 6.3 wide either side at y 65, and the triangle's base reaches 6, so the
    /// outline runs on without a step. Scale both when changing the size.
    /// </summary>
    public static Sprite HairDye { get; } = Sticker.Of(static pen => pen
        .Solid(Traced("M38 24 L42 4 H48 L52 24 Z"), Color.White, depth: 0.4f)
        .Solid(Slab(20, 28, 50, 68, 14), Tone.Red.Face)
        .Solid(Slab(31, 20, 28, 14, 4), Palette.Chrome, depth: 0.4f)
        .Solid(Slab(27, 50, 36, 30, 6), Tone.Cream.Face, depth: 0.3f)
        .Flat(Circle(45, 68, 7) + Traced("M39 65 L45 54 L51 65 Z"), Tone.Red.Face)
        .Solid(Circle(82, 32, 10) + Traced("M73 28 L82 10 L91 28 Z"), Tone.Red.Face, depth: 0.4f));

    public static Sprite Suit { get; } = Sticker.Of(static pen => pen
        .Solid(Traced("M34 8 H66 L88 18 L96 80 H80 V94 H20 V80 H4 L12 18 Z").Grown(1), Palette.Navy.Lighter(0.15f))
        .Solid(Traced("M35 8 H65 L50 66 Z"), Color.White, depth: 0.3f)
        .Flat(Traced("M45 14 H55 L53 24 L56 42 L50 60 L44 42 L47 24 Z"), Tone.Red.Face)
        .Ink("M22 42 L20 80 M78 42 L80 80 M50 66 V94")
        .Flat(Circle(57, 74, 3) + Circle(57, 85, 3), Palette.Gold));

    /// <summary>
    /// The frame is the lens grown by 6, so a new lens shape keeps an even rim. The bridge runs
    /// from 40 to 60 and laps into both frames. The second glint is the first moved 48 to the
    /// right, not mirrored, so that the light falls from one side.
    /// </summary>
    public static Sprite Sunglasses { get; } = Sticker.Of(static pen =>
    {
        var lens = Traced("M10 36 H42 Q44 68 25 68 Q8 68 10 36 Z");
        pen.Solid(lens.Grown(6).Paired() + Line("M40 38 H60", 9), Palette.Gold, depth: 0.5f)
            .Flat(lens.Paired(), Palette.Ink)
            .Shine("M18 54 L27 43 M66 54 L75 43");
    });
}
