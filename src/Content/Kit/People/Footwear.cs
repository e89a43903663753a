/*
 * Builds footwear as functions from a body to a painted shape. Each piece is composed as a right
 * foot from shared parts, then OnFeet places, mirrors and binds it. Bare feet, sandals and pumps
 * read the body's skin and boots its legs; shoes and sneakers ignore it.
 */
using SmallChange.Engine.Animation;
using static SmallChange.Content.Kit.Shapes.Shape;

namespace SmallChange.Content.Kit.People;

/// <summary>Feet, shod or not. Each is modelled as the right one, on the ground below its ankle.</summary>
public static class Footwear
{
    /// <summary>
    /// Toes shrink and step back outwards: i = 0 has radius 0.021 at z 0.128, i = 3 has 0.015 at
    /// 0.101.
    /// </summary>
    public static Garment Bare => body => OnFeet(Foot(body.Skin)
        + Many(4, i => Sphere(0.021f - 0.002f * i, 5).At(-0.03f + 0.023f * i, 0.02f, 0.128f - 0.003f * i * i)).Paint(body.Skin));

    public static Garment Sandals(Color color) => body => OnFeet(Foot(body.Skin)
        + (Sole(0.012f) + Arc(0.046f, 0.01f, steps: 4, sides: 4).At(0, 0.012f, 0.075f)).Paint(color));

    public static Garment Shoes(Color color) => _ => OnFeet(Upper.Paint(color, color.Lighter(0.12f)) + Sole(0.018f).Paint(color.Darker(0.4f)));

    public static Garment Sneakers(Color color) => _ => OnFeet(Upper.Paint(color)
        + (Sole(0.03f) + Dome(1, 6).Scale(0.05f, 0.045f, 0.05f).At(0, 0.026f, 0.103f)
            + Box(0.05f, 0.008f, 0.009f).Row(2, y: -0.008f, z: 0.02f).At(0, 0.091f, 0.062f)).Paint(Palette.White));

    /// <summary>
    /// The shaft skips OnFeet: it is cut from the leg, so it bends with it, and starts 0.02 below
    /// the ankle to overlap the shoe.
    /// </summary>
    public static Garment Boots(Color color) => body =>
        Shoes(color)(body) + Body.Pair(side => body.Leg(side).Band(Skeleton.AnkleHeight - 0.02f, 0.2f, 0.014f)).Paint(color);

    /// <summary>Slim, pointed and cut low.</summary>
    public static Garment Pumps(Color color) => body =>
        OnFeet(Upper.Scale(0.85f, 0.72f, 0.95f).Paint(color) + Ellipsoid(0.038f, 0.04f, 0.062f, 6).At(0, 0.048f, 0.015f).Paint(body.Skin));

    private static Shape Upper => Dome(1, 10).Scale(0.062f, 0.095f, 0.112f).At(0, 0.008f, 0.038f);

    private static Shape Foot(Color skin) =>
        (Ellipsoid(0.052f, 0.032f, 0.088f, 8).At(0, 0.03f, 0.048f) + Sphere(0.044f, 6).Up(0.044f)).Paint(skin);

    /// <summary>
    /// Shares Upper's z centre but is slightly larger, leaving a rim.
    /// </summary>
    private static Shape Sole(float height) => Cylinder(1, height).Scale(0.066f, 1, 0.118f).At(0, 0, 0.038f);

    /// <summary>
    /// Scaling by side comes last, so the turn and the offset are mirrored together.
    /// </summary>
    private static Shape OnFeet(Shape right) => Body.Pair(side =>
        right.Turn(y: 5).At(Skeleton.LegOffset, 0, 0).Scale(side, 1, 1).Bind((int)Body.Sided(HumanBone.LeftFoot, side)));
}
