/*
 * Draws the car-repair icons on a 100-unit grid whose y runs downwards, and keeps the sprites in
 * static properties that are filled once, when the class initialises. Layers are painted in call
 * order, so a later one covers what it overlaps. The two whole-car icons share CarSide, which
 * paints the car and hands back the pen for their own last layers.
 */
using static SmallChange.Content.Kit.Icons.Cutout;

namespace SmallChange.Content.Kit.Icons;

// The repairs to the car.
public static partial class Icon
{
    public static Sprite Windscreen { get; } = Sticker.Of(static pen => pen
        .Solid(Traced("M22 24 H78 L92 76 H8 Z").Grown(5), Palette.Chrome, depth: 0.4f)
        .Flat(Traced("M25 28 H75 L86 72 H14 Z"), Palette.Glass)
        .Shine("M42 35 L28 60 M54 35 L46 49")
        .Ink("M50 74 L70 48", 5));

    public static Sprite CarRoof { get; } = Sticker.Of(static pen => CarSide(pen, Palette.Steel, Palette.Yellow)
        .Solid(Traced("M50 2 L64 16 H36 Z").Grown(1), Tone.Green.Face, depth: 0.3f));

    /// <summary>
    /// The hammer head turns about its own centre, 54 + 34 / 2 = 71 across and 8 + 16 / 2 = 16
    /// down, so a new angle leaves it on the handle's end at (72, 18).
    /// </summary>
    public static Sprite CarBody { get; } = Sticker.Of(static pen => CarSide(pen, Palette.Teal, Palette.Steel)
        .Solid(Line("M90 44 L72 18", 8), Palette.Wood, depth: 0.3f)
        .Solid(Slab(54, 8, 34, 16, 4).Turned(-34, 71, 16), Palette.Chrome, depth: 0.4f));

    public static Sprite Tyre { get; } = Sticker.Of(static pen => pen
        .Solid(Circle(50, 50, 45), Palette.Rubber.Lighter(0.15f))
        .Solid(Circle(50, 50, 26), Palette.Chrome, depth: 0.4f)
        .Flat(Circle(50, 35, 4.5f).Around(5), Palette.Ink)
        .Flat(Circle(50, 50, 6), Palette.Red));

    public static Sprite SprayCan { get; } = Sticker.Of(static pen => pen
        .Solid(Circle(78, 22, 16) + Circle(62, 17, 9) + Circle(84, 40, 10), Tone.Red.Face, depth: 0.4f)
        .Solid(Slab(26, 10, 16, 16, 3), Color.White, depth: 0.3f)
        .Solid(Slab(12, 24, 44, 72, 12), Palette.Chrome)
        .Flat(Slab(14, 44, 40, 34), Tone.Red.Face)
        .Shine("M22 50 V72"));

    /// <summary>
    /// Takes the body colour before the roof colour: CarRoof passes steel, then yellow, so that
    /// just the repaired part stands out. The body is painted after the cabin and hides its foot,
    /// and the wheels come last because they overlap the body's lower edge at 80.
    /// </summary>
    private static Pen CarSide(Pen pen, Color body, Color roof) => pen
        .Solid(Traced("M18 56 L28 28 H64 L78 56 Z").Grown(3), roof, depth: 0.4f)
        .Flat(Traced("M25 53 L32 35 H44 V53 Z M49 35 H61 L70 53 H49 Z"), Palette.Navy)
        .Solid(Slab(3, 54, 94, 26, 10), body)
        .Solid(Circle(26, 81, 12).Paired(), Palette.Rubber, depth: 0.3f)
        .Flat(Circle(26, 81, 5).Paired(), Palette.Chrome);
}
