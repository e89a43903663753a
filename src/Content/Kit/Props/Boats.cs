/*
 * Assembles a sailboat from painted primitives, anew on each call; the smaller sail takes a
 * lighter tint of the hull's paint.
 */
using static SmallChange.Content.Kit.Shapes.Shape;

namespace SmallChange.Content.Kit.Props;

/// <summary>Boats lie along x, with the water line at the origin.</summary>
public static class Boats
{
    /// <summary>
    /// The upturned dome reaches down to 0.45 - 0.7 = -0.25, below the water line.
    /// </summary>
    public static Shape Sailboat(Color paint) =>
        Dome(1, 12).Turn(x: 180).Scale(1.5f, 0.7f, 0.6f).Up(0.45f).Paint(paint)
        + Disc(1, 12).Lying().Scale(1.5f, 1, 0.6f).Up(0.45f).Paint(Palette.WoodLight)
        + Cylinder(0.04f, 3, 5).Paint(Palette.WoodDark)
        + (Flat(Outline.Of((0.08f, 0.75f), (1.35f, 0.75f), (0.08f, 2.95f))).Paint(Palette.White)
            + Flat(Outline.Of((-1.2f, 0.65f), (-0.08f, 0.7f), (-0.08f, 2.5f))).Paint(paint.Lighter(0.5f))).TwoSided().Glow(0.4f);
}
