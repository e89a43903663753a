/*
 * Paints the restaurant icons, with food and tableware built up from the plate or blade at the
 * back to the garnish and sparkle in front. Irregular outlines are path strings in the SVG manner,
 * where Q bends a side towards a control point, and plain parts are circles, ovals and rounded
 * slabs. The icons share no helpers or state, so one can be changed without touching the others.
 */
using static SmallChange.Content.Kit.Icons.Cutout;

namespace SmallChange.Content.Kit.Icons;

// What he orders at dinner.
public static partial class Icon
{
    public static Sprite Steak { get; } = Sticker.Of(static pen => pen
        .Solid(Oval(50, 62, 44, 26), Palette.White, depth: 0.4f)
        .Solid(Traced("M20 58 Q18 36 42 34 Q58 33 66 42 Q84 44 82 60 Q80 76 56 76 Q26 78 20 58 Z"), Palette.Rust)
        .Flat(Traced("M30 56 Q31 44 44 43 Q56 43 60 50 Q72 52 71 60 Q68 68 54 68 Q34 69 30 56 Z"), Palette.Brick)
        .Ink("M36 52 L44 62 M46 48 L56 60 M58 52 L64 60", 3)
        .Solid(Circle(70, 38, 6) + Line("M70 38 L90 14", 5), Palette.Cream, depth: 0.3f));

    /// <summary>
    /// The cap spans y 14 to 30 and is painted after the glass, hiding its top at 26. The three
    /// holes must follow the cap, or it would cover them.
    /// </summary>
    public static Sprite SaltShaker { get; } = Sticker.Of(static pen => pen
        .Solid(Traced("M34 40 Q34 26 50 26 Q66 26 66 40 L70 86 Q70 92 62 92 H38 Q30 92 30 86 Z"), Palette.White)
        .Solid(Slab(34, 14, 32, 16, 6), Palette.Chrome, depth: 0.5f)
        .Flat(Circle(44, 20, 2) + Circle(50, 18, 2) + Circle(56, 20, 2), Palette.Ink)
        .Flat(Letters("S", 50, 64, 26), Palette.Blue)
        .Solid(Circle(18, 12, 4) + Circle(26, 4, 3) + Circle(80, 10, 4) + Circle(86, 22, 3), Palette.White, depth: 0.2f));

    /// <summary>A grand cover over a very small dinner.</summary>
    public static Sprite FancyMeal { get; } = Sticker.Of(static pen => pen
        .Solid(Oval(50, 80, 46, 12), Palette.White, depth: 0.4f)
        .Solid(Traced("M14 76 Q14 34 50 34 Q86 34 86 76 Z"), Palette.Chrome)
        .Solid(Circle(50, 28, 7), Palette.Gold, depth: 0.4f)
        .Shine("M26 66 Q28 48 42 42")
        .Solid(Starburst(84, 22, 14, 6, 4), Palette.Yellow, depth: 0.3f));

    /// <summary>The chef's show: a steak flying between two hands.</summary>
    public static Sprite ChefsShow { get; } = Sticker.Of(static pen => pen
        .Solid(Traced("M8 16 Q8 4 20 6 Q24 0 32 4 Q42 2 42 14 Q42 24 30 24 H18 Q8 24 8 16 Z"), Palette.White, depth: 0.5f)
        .Solid(Traced("M30 60 Q28 40 50 38 Q66 37 72 46 Q88 48 86 62 Q84 76 62 76 Q34 78 30 60 Z").Turned(-20), Palette.Rust)
        .Ink("M14 54 Q10 66 16 78 M86 30 Q94 40 92 52", 4)
        .Solid(Oval(18, 86, 14, 8) + Oval(84, 84, 14, 8), Palette.Peach, depth: 0.4f)
        .Solid(Starburst(54, 20, 12, 5, 4), Palette.Yellow, depth: 0.3f));

    /// <summary>
    /// The handle and the guard go on after the blade and cover its square foot. The two pieces of
    /// meat are joined into one layer and come last, so that they lie across the steel.
    /// </summary>
    public static Sprite ChefsSword { get; } = Sticker.Of(static pen => pen
        .Solid(Traced("M20 84 L74 14 Q80 10 84 14 Q86 20 80 24 L28 90 Z"), Palette.Chrome)
        .Shine("M30 78 L76 18", 3)
        .Solid(Line("M14 72 L36 90", 9), Palette.Gold, depth: 0.4f)
        .Solid(Line("M22 82 L10 96", 10), Palette.WoodDark, depth: 0.4f)
        .Solid(Traced("M42 52 Q52 44 60 50 Q66 60 56 66 Q46 70 42 62 Z") + Traced("M58 60 Q70 56 76 64 Q78 74 68 76 Q58 76 58 68 Z"),
            Palette.Rust, depth: 0.4f));
}
