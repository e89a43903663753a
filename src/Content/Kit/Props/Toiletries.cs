/*
 * Builds small props from a few painted primitives each, arranged around the origin instead of
 * standing on the ground. Each is built on first use and then kept, so all its users share one
 * shape.
 */
using static SmallChange.Content.Kit.Shapes.Shape;

namespace SmallChange.Content.Kit.Props;

/// <summary>What flies to the hero from the cards of his looks. Each is about a unit across, around the origin.</summary>
public static class Toiletries
{
    public static Shape Soap => field ??= RoundBox(0.9f, 0.34f, 0.55f, 0.14f).Paint(Palette.Pink)
        + Many(4, static i => Sphere(0.17f - i * 0.02f, 8).At(i * 0.19f - 0.26f, 0.22f + i % 2 * 0.12f, 0)).Paint(Palette.Foam);

    /// <summary>
    /// Half a pair, a blade with its finger ring, is tilted about the origin and then mirrored. The
    /// blade runs through the origin, so the halves cross there.
    /// </summary>
    public static Shape Scissors => field ??=
        (Cone(0.07f, 0.72f, 0.01f, 4).Up(-0.16f).Paint(Palette.Chrome) + Arc(0.13f, 0.045f, 0, 360, 10).Up(-0.3f).Paint(Palette.Red))
            .Turn(z: 26).MirrorX();

    public static Shape Razor => field ??= Limb(new(0, -0.45f, 0), new(0, 0.25f, 0), 0.08f, 0.055f).Paint(Palette.Blue)
        + Box(0.56f, 0.2f, 0.12f, 0.04f).Up(0.34f).Paint(Palette.Chrome);

    /// <summary>
    /// Nine teeth 0.105 apart span 0.89 with their own width, just inside the back's 0.9.
    /// </summary>
    public static Shape Comb => field ??= (Box(0.9f, 0.14f, 0.06f, 0.02f).Up(0.14f) + Box(0.05f, 0.3f, 0.05f).Row(9, x: 0.105f).Up(-0.06f))
        .Paint(Palette.Purple);

    public static Shape HairDye => field ??= Cylinder(0.22f, 0.62f, 10, 0.06f).Up(-0.45f).Paint(Palette.Red)
        + Cone(0.12f, 0.32f, 0.03f, 8).Up(0.17f).Paint(Palette.White);

    /// <summary>
    /// The toe points to +x. The laces' centres are 0.005 above the upper's top at 0.13, so they
    /// show as low ridges.
    /// </summary>
    public static Shape Sneaker => field ??=
        (RoundBox(0.86f, 0.26f, 0.36f, 0.12f) + RoundBox(0.42f, 0.46f, 0.34f, 0.12f).At(-0.22f, 0.12f, 0)).Paint(Palette.Red)
        + (RoundBox(0.94f, 0.11f, 0.4f, 0.05f).Up(-0.12f) + Box(0.04f, 0.03f, 0.2f).Row(3, x: 0.09f).At(0.13f, 0.135f, 0)).Paint(Palette.White);
}
