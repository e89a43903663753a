/*
 * Draws the icons for currencies, energy and the shop. The coin, bill and ticket each have a
 * drawing method that paints on a given pen, separate from the property that makes the sprite.
 * That lets Place reuse a drawing at another size and angle: the bill appears alone, twice in
 * Merge and once in Wallet. A change to DrawBill therefore shows in all three icons.
 */
using static SmallChange.Content.Kit.Icons.Cutout;

namespace SmallChange.Content.Kit.Icons;

// What the player earns and spends.
public static partial class Icon
{
    public static Sprite Coin { get; } = Sticker.Of(DrawCoin);

    public static Sprite Energy { get; } = Sticker.Of(static pen => pen
        .Solid(Traced("M42 5 H72 L58 38 H82 L36 96 L45 56 H20 Z").Grown(4), Tone.Yellow.Face)
        .Shine("M46 12 L32 44"));

    public static Sprite FlatBattery { get; } = Sticker.Of(static pen => pen.Place(static battery => battery
        .Solid(Slab(38, 3, 24, 14, 4), Tone.Grey.Face, depth: 0.5f)
        .Solid(Slab(21, 12, 58, 85, 12), Color.White)
        .Flat(Slab(28, 76, 44, 13, 5), Tone.Red.Face)
        .Ink("M32 40 Q38 46 44 40 M56 40 Q62 46 68 40 M33 33 L43 29 M67 33 L57 29")
        .Flat(Oval(50, 60, 7, 8), Palette.Ink)
        .Flat(Oval(50, 64, 4.5f, 3), Tone.Pink.Face)
        .Solid(Traced("M80 20 Q92 36 85 41 Q76 45 75 35 Z"), Tone.Blue.Face.Lighter(0.4f), depth: 0.3f), 50, 50, 0.94f, degrees: -10));

    public static Sprite Ticket { get; } = Sticker.Of(static pen => pen.Place(DrawTicket, 50, 50, 0.96f, degrees: -18));

    public static Sprite Bill { get; } = Sticker.Of(static pen => pen.Place(DrawBill, 50, 50, 0.96f, degrees: -14));

    /// <summary>Two bills pushed together, with a spark where they meet.</summary>
    public static Sprite Merge { get; } = Sticker.Of(static pen => pen
        .Place(DrawBill, 30, 64, 0.56f, degrees: 38)
        .Place(DrawBill, 70, 64, 0.56f, degrees: -38)
        .Solid(Starburst(50, 30, 26, 12, 8), Tone.Yellow.Face, depth: 0.6f)
        .Flat(Line("M50 21 V39 M41 30 H59", 5.5f), Tone.Orange.Edge)
        .Solid(Traced("M18 30 L5 22 L5 38 Z").Grown(1.5f), Color.White, depth: 0.3f)
        .Solid(Traced("M82 30 L95 22 L95 38 Z").Grown(1.5f), Color.White, depth: 0.3f));

    /// <summary>
    /// The bill goes first, so the leather hides its lower part and it seems to stick out of the
    /// pocket.
    /// </summary>
    public static Sprite Wallet { get; } = Sticker.Of(static pen => pen
        .Place(DrawBill, 46, 34, 0.7f, degrees: -16)
        .Solid(Slab(5, 34, 86, 60, 12), Leather)
        .Flat(Slab(13, 42, 70, 42, 6).Rim(2), Palette.WoodLight)
        .Solid(Slab(60, 51, 37, 25, 11), Palette.WoodDark, depth: 0.5f)
        .Flat(Circle(73, 63, 6), Tone.Yellow.Face));

    /// <summary>
    /// The awning's lower edge is four half circles of radius 12, running left from x 98 to 98 - 4
    /// * 24 = 2. The white stripes are drawn too tall, down to y 60, and &amp; trims them to the
    /// awning, scallops included.
    /// </summary>
    public static Sprite Shop { get; } = Sticker.Of(static pen =>
    {
        var awning = Traced("M14 8 H86 L98 36 a12 12 0 0 1 -24 0 a12 12 0 0 1 -24 0 a12 12 0 0 1 -24 0 a12 12 0 0 1 -24 0 Z");
        pen.Solid(Slab(11, 34, 78, 61, 5), Tone.Cream.Face)
            .Solid(Slab(20, 58, 31, 22, 3), Tone.Blue.Face, depth: 0.5f)
            .Solid(Slab(60, 58, 20, 36, 3), Leather, depth: 0.5f)
            .Solid(awning, Tone.Red.Face)
            .Flat(awning & Traced("M32 0 H50 V60 H26 V36 L32 8 Z M68 0 H100 V60 H74 V36 L68 8 Z"), Color.White.WithAlpha(0.92f));
    });

    /// <summary>
    /// One leaf, with its point near the centre, is turned to 35, 125, 215 and 305 degrees. The
    /// move comes after the turn, so the whole clover rises by 4; moved first, the leaves would
    /// shift in four different directions. The stem is painted before them and they cover its top.
    /// </summary>
    public static Sprite Luck { get; } = Sticker.Of(static pen =>
    {
        var leaf = Traced("M50 48 C22 30 27 5 41 6 Q47 7 50 13 Q53 7 59 6 C73 5 78 30 50 48 Z");
        pen.Solid(Line("M50 52 Q52 82 68 95", 8), Tone.Green.Edge, depth: 0.3f);
        for (int i = 0; i < 4; i++)
            pen.Solid(leaf.Turned(35 + 90 * i).Scaled(1.08f).Moved(0, -4), Tone.Green.Face, depth: 0.8f);
    });

    /// <summary>
    /// Computed on each read, so it does not depend on the order in which the static initialisers
    /// run.
    /// </summary>
    private static Color Leather => Color.Hex(0xBC7240);

    /// <summary>
    /// The lighter disc is the inner circle cut by a copy of itself moved 1 right and 4 down, which
    /// leaves a darker crescent at the upper left, like the shadow of a raised rim. The dollar sign
    /// is painted twice, with the dark copy 3 lower as its shade.
    /// </summary>
    internal static void DrawCoin(Pen pen) => pen
        .Solid(Circle(50, 50, 47), Tone.Yellow.Face)
        .Flat(Circle(50, 49, 34), Tone.Yellow.Edge)
        .Flat(Circle(50, 49, 34) & Circle(51, 53, 34), Color.Hex(0xF7AC22))
        .Flat(Letters("$", 51, 53, 62), Tone.Orange.Edge)
        .Flat(Letters("$", 50, 50, 62), Palette.Lamplight)
        .Shine("M13 36 Q19 19 35 12");

    /// <summary>
    /// The two left corner circles are joined and mirrored before the subtraction, so the pale
    /// panel loses a bite at all four corners.
    /// </summary>
    internal static void DrawBill(Pen pen) => pen
        .Solid(Slab(2, 22, 96, 56, 6), Palette.Money, depth: 0.7f)
        .Flat(Slab(10, 29, 80, 40) - (Circle(10, 29, 8) + Circle(10, 69, 8)).Paired(), Palette.Money.Lighter(0.55f))
        .Flat(Circle(50, 49, 18) + Circle(21, 49, 4).Paired(), Tone.Green.Edge)
        .Flat(Letters("$", 50, 49, 33), Color.White);

    /// <summary>
    /// Paired applies to the circle before the subtraction, which gives a half-round notch on both
    /// sides. The dashes form the tear line, starting 12 units apart.
    /// </summary>
    private static void DrawTicket(Pen pen) => pen
        .Solid(Slab(2, 22, 96, 56, 7) - Circle(1, 50, 10).Paired(), Tone.Pink.Face)
        .Flat(Line("M72 29 v5 M72 41 v5 M72 53 v5 M72 65 v4", 3.5f), Color.White)
        .Solid(Starburst(41, 50, 17, 8).Grown(1.5f), Tone.Yellow.Face, depth: 0.3f);
}
