/*
 * Paints the banknotes' sprites when the class is initialised and serves them by value. Notes is
 * the table behind it: a note's place there is the number of its MoneyValue, which picks the
 * sprite in All, the paper in ColorOf and the thickness of the wad. Paint draws the shadow and the
 * wad, and Print then lays the pattern, the seal and the gloss on the uppermost note.
 */
using static SmallChange.Content.Kit.Icons.Cutout;

namespace SmallChange.Content.Rigs.Table;

/// <summary>The twelve banknotes. Each has a colour and an emblem of its own, and the dearer ones come in thicker wads.</summary>
internal static class BillArt
{
    private const float Width = 204;
    private const float Height = 100;
    private const float WadStep = 6;
    private const int ValuesPerWad = 4;

    /// <summary>
    /// The table has to stay above All, whose initializer reads it: static fields are set in the
    /// order in which they are written.
    /// </summary>
    private static readonly (Color Paper, Func<Cutout> Emblem)[] Notes =
    [
        (Color.Hex(0x4FD65C), static () => Traced("M14 88 C6 30 44 10 90 10 C90 60 66 96 14 88 Z") - Line("M18 84 L60 42", 6)),
        (Color.Hex(0x36B5FF), static () => Traced("M50 2 C66 28 84 44 84 64 A34 34 0 0 1 16 64 C16 44 34 28 50 2 Z")),
        (Color.Hex(0xFF9426), static () => Circle(50, 50, 25) + Line("M50 4 V13", 11).Around(8)),
        (Color.Hex(0xFF6FB1), static () => Traced("M50 94 C-16 50 10 -8 50 28 C90 -8 116 50 50 94 Z")),
        (Color.Hex(0xA468FF), static () => Circle(48, 50, 44) - Circle(70, 36, 36)),
        (Color.Hex(0xF8483F), static () => Traced("M42 3 H74 L58 38 H84 L36 98 L45 58 H18 Z").Grown(2)),
        (Color.Hex(0x19D9C4), static () => Circle(50, 22, 20).Around(5) - Circle(50, 50, 13)),
        (Color.Hex(0x4662F5), static () => Starburst(50, 53, 48, 22).Grown(3)),
        (Color.Hex(0xB5E02A), static () => Traced("M50 4 L88 18 C88 60 76 82 50 96 C24 82 12 60 12 18 Z")),
        (Color.Hex(0xD92BD0), static () => Traced("M50 3 C110 50 86 84 56 68 L64 94 H36 L44 68 C14 84 -10 50 50 3 Z")),
        (Color.Hex(0xC5D5EA), static () => Traced("M26 16 H74 L96 42 L50 94 L4 42 Z") - Line("M0 42 H100 M36 42 L50 90 L64 42", 4)),
        (Color.Hex(0xFFC81E), static () => Traced("M6 24 L30 46 L50 12 L70 46 L94 24 L84 82 H16 Z").Grown(3)),
    ];

    public static IReadOnlyList<Sprite> All { get; } = [.. Enumerable.Range(0, Notes.Length).Select(Paint)];

    /// <summary>The halo around the bills that the dragged one could merge with.</summary>
    public static Sprite Halo { get; } = Pen.Paint(280, 184, static pen => pen
        .Soft(Slab(18, 18, 244, 148, 30), Tone.Yellow.Face, 8)
        .Flat(Slab(24, 24, 232, 136, 24), Color.White));

    /// <summary>Where the value is printed.</summary>
    public static Placement TextArea => Placement.Inset(left: 80, top: 16, right: 16, bottom: 26);

    /// <summary>
    /// Only values 0 to 11 have a paper; any other throws.
    /// </summary>
    public static Color ColorOf(MoneyValue value) => Notes[(int)value].Paper;

    private static Sprite Paint(int value) => Pen.Paint(TableLayout.BillSize.X, TableLayout.BillSize.Y, pen =>
    {
        var (paper, emblem) = Notes[value];
        // Whole division: values 0 to 3 have no note beneath, 4 to 7 have one, 8 to 11 have two.
        // The shadow drops by 7, 10 or 13 to match.
        int beneath = value / ValuesPerWad;
        var note = Slab(8, 7, Width, Height, 12);
        pen.Soft(note.Moved(0, 7 + beneath * WadStep / 2), Palette.Ink.WithAlpha(0.55f), 3);
        // From the lowest up, so that each note covers the one beneath but for a strip of 6, and
        // the uppermost lies unmoved where Print draws.
        for (int i = beneath; i >= 0; i--)
            pen.Flat(note.Moved(0, i * WadStep).Grown(4), Palette.Ink).Flat(note.Moved(0, i * WadStep), paper.Lighter(0.55f));
        Print(pen, note, paper, emblem());
    });

    private static void Print(Pen pen, Cutout note, Color paper, Cutout emblem)
    {
        var deep = paper.Darker(0.34f);
        // The circles bite into the field's left corners, and pairing them about x = 110, the
        // note's middle, does the same to the right ones at 203.
        var field = Slab(17, 16, Width - 18, Height - 18) - (Circle(17, 16, 11) + Circle(17, 98, 11)).Paired(110);
        // The shift takes the emblem from (50, 50) to (52, 57), the middle of the rings and the
        // starburst.
        var seal = emblem.Scaled(0.42f).Moved(2, 7);
        pen.Blend(note, paper.Lighter(0.12f), paper.Darker(0.1f))
            .Blend(field, paper.Lighter(0.42f), paper.Lighter(0.12f))
            .Within(field, inside =>
            {
                // The radii run from 40 to 166, enough to reach the field's far corners, some 156
                // away; Within cuts off the rest.
                for (int ring = 0; ring < 10; ring++)
                    inside.Flat(Circle(52, 57, 40 + 14 * ring).Rim(3), paper.WithAlpha(0.6f));
            })
            .Flat(field.Rim(2.5f), deep)
            .Flat(Starburst(52, 57, 33, 29, 18).Grown(1), deep)
            .Flat(seal.Moved(0, 2), deep.Darker(0.35f))
            .Flat(seal, Color.White)
            .Flat(note & Traced("M150 0 H184 L144 124 H110 Z M192 0 H202 L162 124 H152 Z"), Color.White.WithAlpha(0.2f));
    }
}
