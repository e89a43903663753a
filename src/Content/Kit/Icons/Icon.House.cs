/*
 * Draws the home-improvement icons, from the house itself to its furnishings. Most of the fitting
 * is done by overlap: a part is painted slightly too long, and the next layer covers the excess.
 * Inked seams and flat patterns are plotted by hand to match the outline beneath them, so an
 * outline and its pattern have to be edited together. Colours come from the shared Palette and
 * Tone sets.
 */
using static SmallChange.Content.Kit.Icons.Cutout;

namespace SmallChange.Content.Kit.Icons;

// What the hero buys for the house.
public static partial class Icon
{
    public static Sprite HouseForSale { get; } = Sticker.Of(static pen => pen
        .Solid(Traced("M14 44 L48 14 L82 44 V92 H14 Z"), Palette.Cream)
        .Solid(Line("M7 46 L48 10 L89 46", 13), Palette.RoofTile, depth: 0.6f)
        .Solid(Slab(24, 56, 22, 36, 4), Palette.Teal, depth: 0.4f)
        .Solid(Circle(75, 74, 22), Tone.Green.Face, depth: 0.6f)
        .Flat(Letters("$", 75, 74, 34), Color.White));

    /// <summary>
    /// The plank is centred on (50, 50), so turning it 32 degrees either way gives an even cross.
    /// The nails take the same angle as their plank to stay at its ends, and the first plank's
    /// nails are painted before the second plank so that they belong to the lower layer.
    /// </summary>
    public static Sprite Planks { get; } = Sticker.Of(static pen =>
    {
        var plank = Slab(2, 38, 96, 24, 3);
        var nails = Circle(12, 50, 3.5f).Paired();
        pen.Solid(Slab(18, 12, 64, 76, 5), Palette.Interior)
            .Solid(plank.Turned(-32), Palette.Wood, depth: 0.5f).Flat(nails.Turned(-32), Palette.Ink)
            .Solid(plank.Turned(32), Palette.WoodLight, depth: 0.5f).Flat(nails.Turned(32), Palette.Ink);
    });

    /// <summary>
    /// Two stacked panes are mirrored into four. The left ones span 28 to 47 and the right ones 53
    /// to 72, which leaves a glazing bar of 6, the same as the gap between 42 and 48 down the
    /// middle. The frame starts at 20 and covers the inner 2 units of the shutters.
    /// </summary>
    public static Sprite Window { get; } = Sticker.Of(static pen => pen
        .Solid(Slab(2, 12, 20, 70, 4).Paired(), Palette.Teal, depth: 0.5f)
        .Solid(Slab(20, 6, 60, 78, 5), Color.White, depth: 0.5f)
        .Flat((Slab(28, 14, 19, 28, 2) + Slab(28, 48, 19, 28, 2)).Paired(), Palette.Glass)
        .Shine("M33 32 L42 20 M58 66 L67 54")
        .Solid(Slab(12, 82, 76, 12, 4), Color.White, depth: 0.4f));

    /// <summary>
    /// The course lines start about one unit inside the slanting edge: at y 41 the roof's side is
    /// near 14.8 and the line begins at 16. The upright joints shift from row to row, as tiles do.
    /// </summary>
    public static Sprite Roof { get; } = Sticker.Of(static pen => pen
        .Solid(Slab(14, 66, 72, 24, 3), Palette.Cream, depth: 0.4f)
        .Solid(Slab(62, 8, 16, 26, 2), Palette.Stone, depth: 0.4f)
        .Solid(Traced("M20 26 H80 L96 72 H4 Z").Grown(2), Tone.Red.Face)
        .Ink("M16 41 H84 M10 57 H90 M38 26 V41 M62 26 V41 M27 41 V57 M50 41 V57 M73 41 V57 M37 57 V72 M63 57 V72"));

    /// <summary>
    /// The paint drips start at y 30, inside the roller that ends at 37, and join it in one cutout
    /// so that the paint has no seam.
    /// </summary>
    public static Sprite PaintRoller { get; } = Sticker.Of(static pen => pen
        .Solid(Line("M80 22 H92 V48 H48 V64", 6), Palette.Steel, depth: 0.3f)
        .Solid(Line("M48 68 V90", 15), Tone.Blue.Face, depth: 0.5f)
        .Solid(Slab(4, 6, 78, 31, 9) + Line("M18 30 V52 M31 30 V43", 9), Tone.Yellow.Face)
        .Shine("M14 15 H50"));

    /// <summary>
    /// The canvas is given a depth of 0, unlike the frame around it. The hills share its edges
    /// exactly, with 15 + 70 = 85 across and 24 + 52 = 76 down, so resizing the canvas means
    /// redrawing their corners.
    /// </summary>
    public static Sprite Painting { get; } = Sticker.Of(static pen => pen
        .Solid(Slab(3, 12, 94, 76, 6), Tone.Yellow.Face)
        .Solid(Slab(15, 24, 70, 52), Palette.Powder, depth: 0)
        .Flat(Circle(69, 38, 8), Palette.Orange)
        .Flat(Traced("M15 76 V64 L36 38 L55 62 L65 54 L85 72 V76 Z"), Palette.Green));

    public static Sprite Armchair { get; } = Sticker.Of(static pen => pen
        .Solid(Slab(18, 80, 11, 15, 3).Paired(), Palette.WoodDark, depth: 0.3f)
        .Solid(Slab(18, 6, 64, 62, 20), Tone.Red.Face)
        .Solid(Slab(20, 58, 60, 26, 8), Tone.Red.Face.Lighter(0.2f), depth: 0.6f)
        .Solid(Slab(3, 42, 23, 42, 11).Paired(), Tone.Red.Face, depth: 0.6f)
        .Flat((Circle(40, 27, 3) + Circle(40, 43, 3)).Paired(), Palette.Wine));

    /// <summary>
    /// The seams converge towards the top to make the floor recede, and they retrace the edges of
    /// the two dark boards. The floor goes on below y 76 as a plain front edge.
    /// </summary>
    public static Sprite Parquet { get; } = Sticker.Of(static pen => pen
        .Solid(Traced("M22 20 H78 L97 76 V86 H3 V76 Z").Grown(1), Palette.WoodLight)
        .Flat(Traced("M36 20 H50 V76 H26 Z M64 20 H78 L97 76 H74 Z"), Palette.Wood)
        .Ink("M36 20 L26 76 M50 20 V76 M64 20 L74 76 M3 76 H97 M15 44 H32 M29 58 H50 M50 38 H67 M70 54 H89")
        .Solid(Starburst(80, 20, 17, 6, 4), Color.White, depth: 0.2f));

    /// <summary>
    /// The cream circle marks the roll's end: with a corner radius of 13, the rounding is centred
    /// at 5 + 90 - 13 = 82 across and 5 + 13 = 18 down.
    /// </summary>
    public static Sprite Wallpaper { get; } = Sticker.Of(static pen => pen
        .Solid(Slab(14, 18, 72, 76, 3), Palette.Mint)
        .Flat(Line("M26 34 V88 M50 34 V88 M74 34 V88", 7), Color.White)
        .Flat((Circle(38, 48, 4) + Circle(38, 72, 4)).Paired(), Palette.Pink)
        .Solid(Slab(5, 5, 90, 26, 13), Palette.Teal, depth: 0.6f)
        .Solid(Circle(82, 18, 8), Palette.Cream, depth: 0.2f));

    /// <summary>
    /// The stand is painted first and runs from y 60 to 76, so the screen hides its top and the
    /// cabinet its foot.
    /// </summary>
    public static Sprite WideScreen { get; } = Sticker.Of(static pen => pen
        .Solid(Slab(42, 60, 16, 16), Palette.Iron, depth: 0.2f)
        .Solid(Slab(8, 74, 84, 20, 4), Palette.Wood, depth: 0.5f)
        .Solid(Slab(3, 7, 94, 58, 6), Palette.Iron, depth: 0.5f)
        .Blend(Slab(10, 14, 80, 44, 2), Palette.NeonBlue, Palette.Purple)
        .Flat(Traced("M43 25 L62 36 L43 47 Z"), Color.White)
        .Ink("M36 76 V92 M64 76 V92"));
}
