/*
 * Draws the flags as sprites on a cloth 100 wide and 70 high, and looks them up by language name.
 * Flag lays down a white cloth, draws the design within it and shades the edge, so designs leave
 * white areas unpainted and may use slabs that run past the cloth.
 */
using static SmallChange.Content.Kit.Icons.Cutout;

namespace SmallChange.Content.Kit.Icons;

/// <summary>A flag for each language.</summary>
public static class Flags
{
    private const float Width = 100;
    private const float Height = 70;

    private static readonly Color Red = Color.Hex(0xE63B45);
    private static readonly Color Blue = Color.Hex(0x2A55B8);

    /// <summary>By the name of the language's file.</summary>
    public static IReadOnlyDictionary<string, Sprite> All { get; } = new Dictionary<string, Sprite>
    {
        ["English"] = Flag(StarsAndStripes),
        ["English_GB"] = Flag(UnionFlag),
        ["French"] = Flag(static pen => pen.Flat(Slab(0, 0, Width / 3, Height), Blue).Flat(Slab(Width * 2 / 3, 0, Width, Height), Red)),
        ["Russian"] = Flag(static pen => pen.Flat(Slab(0, Height / 3, Width, Height), Blue).Flat(Slab(0, Height * 2 / 3, Width, Height), Red)),
    };

    /// <summary>
    /// The name must match a key exactly, case included, or the lookup throws.
    /// </summary>
    public static Sprite Of(string language) => All[language];

    private static Sprite Flag(Action<Pen> design) => Sticker.Of(pen =>
    {
        var cloth = Slab(0, 0, Width, Height, 11);
        // Cutting away a copy moved 1 left and 5 up leaves a thin shadow along the bottom and
        // right edges.
        pen.Solid(cloth, Color.White, depth: 0)
            .Within(cloth, design)
            .Flat(cloth - cloth.Moved(-1, -5), Palette.Ink.WithAlpha(0.18f));
    }, Width, Height);

    private static void StarsAndStripes(Pen pen)
    {
        for (int stripe = 0; stripe < 4; stripe++)
            pen.Flat(Slab(0, stripe * 20, Width, 10), Red);

        pen.Flat(Slab(0, 0, 48, 40), Blue);
        // Integer division gives three rows of four: star 7 is column 3, row 1, at (40.5, 20.5).
        for (int star = 0; star < 12; star++)
            pen.Flat(Starburst(9 + star % 4 * 10.5f, 9 + star / 4 * 11.5f, 4.4f, 2), Color.White);
    }

    private static void UnionFlag(Pen pen)
    {
        const string Saltire = "M0 0 L100 70 M100 0 L0 70";
        const string Cross = "M50 0 V70 M0 35 H100";
        // Paint order matters: each red line covers the middle of a wider white one, leaving
        // borders of 4.5 and 5, and the cross covers the saltire.
        pen.Flat(Slab(0, 0, Width, Height), Blue)
            .Flat(Line(Saltire, 14), Color.White)
            .Flat(Line(Saltire, 5), Red)
            .Flat(Line(Cross, 23), Color.White)
            .Flat(Line(Cross, 13), Red);
    }
}
