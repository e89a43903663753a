/*
 * Pairs a face colour with an edge colour and paints the interface's plates from them. Each sprite
 * is painted when first asked for and then kept by its tone, so users of the shared static tones
 * share the pictures too. Panel, Button and Round are built from Base, with Inside working out the
 * nested outlines; the others place their slabs directly. Layers are painted from back to front,
 * so their order matters.
 */
using static SmallChange.Content.Kit.Icons.Cutout;

namespace SmallChange.Content.Kit.Widgets;

/// <summary>A colour of the interface, and the plates that are cast in it. All but the round one stretch to any size.</summary>
public sealed class Tone(Color face, Color edge)
{
    /// <summary>How far a button's face stands above its base.</summary>
    public const float Lip = 14;

    private const float Line = 6;
    /// <summary>
    /// Inside leaves this much free at the bottom for the shadow, so a picture's height has to
    /// include it.
    /// </summary>
    private const float Drop = 8;

    private static readonly Color DropShadow = Palette.Ink.WithAlpha(0.3f);

    public static Tone Green { get; } = new(Color.Hex(0x5FD043), Color.Hex(0x2B9440));
    public static Tone Blue { get; } = new(Color.Hex(0x3DA9F5), Color.Hex(0x2468C8));
    public static Tone Yellow { get; } = new(Color.Hex(0xFFCB2E), Color.Hex(0xDE861B));
    public static Tone Orange { get; } = new(Color.Hex(0xFF9330), Color.Hex(0xCC5624));
    public static Tone Red { get; } = new(Color.Hex(0xF5574F), Color.Hex(0xB22D45));
    public static Tone Pink { get; } = new(Color.Hex(0xFA7DB4), Color.Hex(0xC4448C));
    public static Tone Purple { get; } = new(Color.Hex(0xA26BF0), Color.Hex(0x6840B8));
    public static Tone Grey { get; } = new(Color.Hex(0xAEB4C6), Color.Hex(0x747A96));
    public static Tone Cream { get; } = new(Color.Hex(0xFFF3D9), Color.Hex(0xE6C595));
    public static Tone White { get; } = new(Color.White, Color.Hex(0xCDD3E4));
    public static Tone Night { get; } = new(Color.Hex(0x4A4473), Color.Hex(0x37315A));

    public Color Face => face;
    public Color Edge => edge;

    public Sprite Panel => field ??= Pen.Paint(160, 160, pen =>
    {
        Base(pen, 160, 160, radius: 52);
        // Both slabs end at the same height, because what the second adds to the inset it takes
        // from the lip: 6 + 14 = 12 + 8. The light rim therefore shows at the top and sides but
        // not above the lip. The border is deepest at the bottom, to keep lip and shadow from
        // stretching.
        pen.Flat(Inside(160, 160, 52, Line, Lip), face.Lighter(0.5f)).Flat(Inside(160, 160, 52, Line + 6, Lip - 6), face);
    }, new Border(60, 60, 60, 80));

    public Sprite Button => field ??= Pen.Paint(140, 140, pen =>
    {
        Raised(pen, 140, 140, radius: 38, Lip);
        // The path is in the picture's own pixels and stays within the 44-pixel corner, so the
        // glint keeps its shape when the button stretches.
        pen.Shine("M19 36 Q21 21 35 19", 7);
    }, new Border(44, 44, 44, 62));

    /// <summary>
    /// Adding Drop to the height leaves a true circle once Inside takes it off: 136 - 2 - 8 = 126,
    /// as wide as it is high. It has no border, so it is to be scaled as a whole.
    /// </summary>
    public Sprite Round => field ??= Pen.Paint(128, 128 + Drop, pen =>
    {
        Raised(pen, 128, 128 + Drop, radius: 63, Lip * 0.7f);
        pen.Shine("M22 44 Q28 28 43 21", 6);
    });

    /// <summary>With fully round ends up to 96 pixels high.</summary>
    public Sprite Pill => field ??= Pen.Paint(112, 98, pen => pen
        .Flat(Slab(1, 1, 110, 96, 48), Palette.Ink)
        .Flat(Slab(8, 8, 96, 82, 41), edge)
        .Blend(Slab(8, 8, 96, 74, 39), face.Lighter(0.2f), face), new Border(50, 48, 50, 48));

    /// <summary>A pill that stands off what lies under it on a drop shadow, for a text that passes over other texts.</summary>
    public Sprite Sticker => field ??= Pen.Paint(112, 98 + Drop, pen => pen
        .Flat(Slab(1, 1 + Drop, 110, 96, 48), DropShadow)
        .Flat(Slab(1, 1, 110, 96, 48), Palette.Ink)
        .Flat(Slab(8, 8, 96, 82, 41), edge)
        .Blend(Slab(8, 8, 96, 74, 39), face, face.Darker(0.06f)), new Border(50, 48, 50, 48 + Drop));

    /// <summary>A hollow in a panel of this tone.</summary>
    public Sprite Well => field ??= Pen.Paint(96, 96, pen => pen
        .Flat(Slab(1, 1, 94, 94, 30), edge)
        .Flat(Slab(1, 9, 94, 86, 30), Color.Lerp(face, edge, 0.45f)), new Border(42));

    /// <summary>What fills a bar.</summary>
    public Sprite Liquid => field ??= Pen.Paint(112, 98, pen => pen
        .Flat(Slab(1, 1, 110, 96, 48), Color.Lerp(face, edge, 0.6f))
        .Flat(Slab(1, 1, 110, 78, 42), face)
        .Flat(Slab(26, 14, 60, 20, 10), face.Lighter(0.55f)), new Border(50, 48, 50, 48));

    /// <summary>
    /// Keeps one pixel free around the picture. The radius shrinks with the inset so that nested
    /// corners stay parallel: 52 at inset 6 gives 46. The lip shortens the slab from below only.
    /// </summary>
    private static Cutout Inside(float width, float height, float radius, float inset, float lip = 0) =>
        Slab(1 + inset, 1 + inset, width - 2 - 2 * inset, height - 2 - Drop - 2 * inset - lip, radius - inset);

    private void Base(Pen pen, float width, float height, float radius)
    {
        // For a height of 160 the outline ends at 151 and its shadow at 159, just inside the
        // picture.
        var outline = Inside(width, height, radius, 0);
        pen.Flat(outline.Moved(0, Drop), DropShadow).Flat(outline, Palette.Ink).Flat(Inside(width, height, radius, Line), edge);
    }

    private void Raised(Pen pen, float width, float height, float radius, float lip)
    {
        Base(pen, width, height, radius);
        var top = Inside(width, height, radius, Line, lip);
        // The gradient starts 5 pixels lower than the light slab, which leaves a bright rim along
        // the top. Clipping it to that slab keeps the shifted part off the lip.
        pen.Flat(top, face.Lighter(0.5f)).Within(top, inside => inside.Blend(top.Moved(0, 5), face.Lighter(0.2f), face));
    }
}
