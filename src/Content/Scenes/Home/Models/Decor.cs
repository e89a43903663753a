/*
 * Builds what lies on the living room's floor and the lamps that light it. Flat pieces are stacked
 * a few thousandths apart in height, since faces at the same height would flicker through each
 * other. Several pieces are first moved out from the origin and then turned, which swings them
 * round the middle of the room; the other order would only spin them on the spot. Finished shapes
 * are kept after the first reading, while the small helpers build anew.
 */
using static SmallChange.Content.Kit.Palette;
using static SmallChange.Content.Kit.Shapes.Shape;

namespace SmallChange.Content.Scenes.Home;

/// <summary>Floors and rugs, around the middle of the living room, and its lamps, each around its own foot.</summary>
internal static class Decor
{
    /// <summary>
    /// The floor is a square with this side, centred on the origin.
    /// </summary>
    private const float Room = FloorPlan.Back;
    private const int Boards = 16;

    /// <summary>
    /// Each stain lies 0.22 farther out than the last, from 1 to 2.76, and 137 degrees on, so they
    /// scatter without a visible row. The cracks lie higher, at 0.007, to show over them.
    /// </summary>
    public static Shape Stains => field ??= Many(9, static i => Disc(0.25f + 0.08f * (i % 4), 9).Roughen(0.06f, i).Scale(1.4f, 1, 0.001f).Lying()
            .At(0, 0.004f, 1 + 0.22f * i).Turn(y: 137 * i).Paint(Stone.Darker(0.17f)))
        + Many(5, static i => Interiors.Crack.Lying().At(0, 0.007f, 1.4f + 0.35f * i).Turn(y: 40 + 151 * i));

    public static Shape Floorboards => field ??= Ground(Room, Room).Up(0.004f).Paint(WoodDark) + Many(Boards, static row =>
    {
        // The remainders stagger the joints from row to row: row 0 has them at 1 and 3.6, row 1 at
        // 2.4 and 5.4. The first stays within 1 to 2.4 and the second within 3.6 to 5.4, so their
        // order holds as long as Room is over 5.4.
        float[] joints = [0, 1 + row * 5 % 3 * 0.7f, 3.6f + row * 7 % 4 * 0.6f, Room];
        // Each board is 0.02 short of its space, and the dark ground shows through as the gap.
        return Many(3, i => Ground(joints[i + 1] - joints[i] - 0.02f, Room / Boards - 0.02f)
            .At((joints[i] + joints[i + 1] - Room) / 2, 0.008f, (row + 0.5f) * Room / Boards - Room / 2)
            .Paint(Color.Lerp(Wood, WoodLight, (row * 3 + i * 2) % 5 / 7f)));
    });

    /// <summary>
    /// Nine squares a side is odd, so square % 2 alternates along both axes and makes a
    /// checkerboard; an even count would give stripes. The squares cover 9 * 0.72 = 6.48 whatever
    /// Room is.
    /// </summary>
    public static Shape Parquet => field ??= Ground(Room, Room).Up(0.004f).Paint(WoodDark)
        + Many(81, static square => Many(3, strip => Ground(0.705f, 0.228f).At(0, 0, 0.24f * (strip - 1))
                .Paint(Color.Lerp(square % 2 == 0 ? WoodLight : Wood, Butter, 0.12f * strip)))
            .Turn(y: 90 * (square % 2)).At(0.72f * (square % 9 - 4), 0.008f, 0.72f * (square / 9 - 4)));

    public static Shape Newspapers => field ??= Many(3, static i => Clutter.Newspaper.Turn(y: 50 * i).At(0, 0.01f, 0.95f).Turn(y: 20 + 125 * i));

    public static Shape RagRug => field ??= Many(5, static i =>
        Disc(1.3f - 0.25f * i, 24).Lying().Scale(1.2f, 1, 1).Up(0.014f + 0.002f * i).Paint(i % 2 == 0 ? Orange : Cream));

    /// <summary>
    /// The fringe lies at 0.013, just under the lowest layer, and sticks out 0.175 beyond the
    /// carpet's ends.
    /// </summary>
    public static Shape Carpet => field ??= Ground(0.25f, 0.05f).Row(22, z: 0.125f).At(2, 0.013f, 0).MirrorX().Paint(Cream)
        + Layers(Ground(3.9f, 2.8f).Paint(Navy), Ground(3.6f, 2.5f).Paint(Gold), Ground(3.48f, 2.38f).Paint(Wine),
            Diamond(1.05f, Gold) + Diamond(0.24f, Cream).At(1.25f, 0, 0.8f).MirrorX().MirrorZ(), Diamond(0.94f, Teal),
            Flat(Outline.Star(0.6f, 0.33f, 8)).Lying().Paint(Cream), Disc(0.2f).Lying().Paint(Wine));

    public static Shape Candle => field ??= Clutter.Crate.Scale(0.7f)
        + (Cylinder(0.11f, 0.02f).Paint(Steel) + Cylinder(0.045f, 0.18f, 8).Paint(White)).Up(Wick.Y - 0.18f);

    /// <summary>
    /// The crate's top at Candle's scale of 0.7, plus the candle's 0.18; both numbers must agree
    /// with Candle.
    /// </summary>
    public static Vector3 Wick => new(0, Clutter.Crate.Bounds.Max.Y * 0.7f + 0.18f, 0);

    public static Shape FloorLamp => field ??= (Cone(0.2f, 0.07f, 0.04f) + Cylinder(0.022f, 1.3f, 6)).Paint(WoodDark) + Shade(0.3f, Butter).Up(1.25f);

    public static Shape Candelabra => field ??= (Lathe(10, (0.24f, 0), (0.18f, 0.06f), (0.04f, 0.14f), (0.025f, 0.7f), (0.06f, 0.78f), (0.025f, 0.86f), (0.025f, 1.7f))
            + Tube(0.018f, Curve(new(0, 1.15f, 0), new(0.32f, 1, 0), new(0.3f, 1.4f, 0))).Ring(3)).Paint(Gold)
        + Shade(0.16f, Rose).At(0.3f, 1.36f, 0).Ring(3) + Shade(0.2f, Rose).Up(1.68f);

    /// <summary>Along the tops of both walls, from the corner between them.</summary>
    public static Shape FairyLights => field ??= Garland(3) + Garland(4).Turn(y: -90).At(-0.16f, 0, 0);

    private static Shape Garland(int swags) => Many(swags, static swag =>
    {
        // Each swag starts where the last ended, 1.7 on towards -x, and sags by up to 0.4. The
        // bulbs read points 0 to 4, so the curve needs at least five.
        var wire = Curve(new(-1.7f * swag, 2.42f, -0.08f), new(-1.7f * swag - 0.85f, 2.02f, -0.08f), new(-1.7f * (swag + 1), 2.42f, -0.08f), 5);
        return Tube(0.008f, wire, 3).Paint(Iron) + Many(5, i => Sphere(0.05f, 6).At(wire[i]).Up(-0.05f).Paint(i % 2 == 0 ? Lamplight : Pink).Glow());
    });

    private static Shape Shade(float radius, Color color) => Cone(radius, radius * 1.2f, radius * 0.6f).Paint(Lamplight, color).Glow(0.85f);

    private static Shape Diamond(float radius, Color color) => Disc(radius, 4).Lying().Scale(1.4f, 1, 1).Paint(color);

    /// <summary>
    /// The order of the arguments is the order of the stack, the first one lowest.
    /// </summary>
    private static Shape Layers(params Shape[] layers) => Many(layers.Length, i => layers[i].Up(0.014f + 0.002f * i));
}
