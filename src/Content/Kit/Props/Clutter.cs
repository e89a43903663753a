/*
 * Models street litter and a few other props by joining primitives with +, where a paint or move
 * after a bracket applies to the whole group inside it. A detail is often modelled once, off
 * centre, and then repeated by Ring or MirrorX. Each shape is built when its property is first
 * read and kept in the backing field, so later reads return the same instance.
 */
using static SmallChange.Content.Kit.Shapes.Shape;

namespace SmallChange.Content.Kit.Props;

/// <summary>What lies about in back streets, and what someone sleeping there makes do with.</summary>
public static class Clutter
{
    /// <summary>
    /// The rim, where the barrel's profile turns inwards and down again. Hoops and embers sit at
    /// fixed heights, the embers at 0.72, and do not follow a change here.
    /// </summary>
    public const float BarrelHeight = 0.8f;

    /// <summary>
    /// One side is modelled at -z and ringed four times, which also puts its single post at each
    /// corner. The diagonal's face at -0.285 stays 0.01 behind the boards' -0.295, so the two do
    /// not flicker.
    /// </summary>
    public static Shape Crate => field ??=
        Block(0.54f, 0.56f, 0.54f).Paint(Palette.Wood)
        + (Block(0.08f, 0.6f, 0.08f).At(0.26f, 0, -0.26f) + Box(0.46f, 0.08f, 0.06f).Row(2, y: 0.51f).At(0, 0.3f, -0.265f)
        + Box(0.64f, 0.08f, 0.02f).Turn(z: 45).At(0, 0.3f, -0.275f)).Ring(4).Paint(Palette.WoodLight);

    /// <summary>Open, with its flaps hanging out.</summary>
    public static Shape CardboardBox => field ??=
        (Panel(0.55f, 0.42f).At(0, 0.21f, -0.275f).Paint(Palette.Cardboard)
        + Panel(0.55f, 0.42f).At(0, 0.21f, -0.275f).InsideOut().Paint(Palette.WoodDark, Palette.Cardboard)
        + Panel(0.53f, 0.22f).Up(0.11f).TwoSided().Turn(x: -62).At(0, 0.42f, -0.275f).Paint(Palette.Cardboard.Lighter(0.15f))).Ring(4)
        + Ground(0.55f, 0.55f).Paint(Palette.WoodDark).Up(0.02f)
        + Panel(0.18f, 0.11f).Paint(Palette.Paper).At(0.12f, 0.13f, -0.28f);

    /// <summary>A flattened box to sit or sleep on.</summary>
    public static Shape CardboardMat => field ??=
        Many(3, static i => Block(0.56f, 0.016f + i % 2 * 0.006f, 1 - i % 2 * 0.08f).Paint(Palette.Cardboard.Darker(i % 2 * 0.08f))
            .At((i - 1) * 0.5f, 0, 0))
        + Ground(0.1f, 0.92f).Paint(Palette.WoodLight).At(0.1f, 0.02f, 0);

    /// <summary>Lies open on the ground.</summary>
    public static Shape Newspaper => field ??=
        (Panel(0.28f, 0.38f).Paint(Palette.Paper)
        + (Panel(0.22f, 0.045f).Paint(Palette.Ink).Up(0.135f) + Panel(0.1f, 0.11f).Paint(Palette.Powder).At(-0.06f, 0.035f, 0)
        + (Panel(0.1f, 0.014f).Row(3, y: 0.04f).At(0.06f, 0.035f, 0) + Panel(0.22f, 0.014f).Row(3, y: 0.04f).Up(-0.1f)).Paint(Palette.Grey))
            .At(0, 0, -0.004f)).Lying().At(0.14f, 0, 0).Turn(z: 7).Up(0.012f).MirrorX();

    /// <summary>
    /// Lid and handle tilt together before they are lifted to the can's 0.68; turned after the
    /// lift, they would swing about 0.08 sideways off the rim.
    /// </summary>
    public static Shape Dustbin => field ??=
        Cone(0.24f, 0.68f, 0.29f, 12).Faceted().Paint(Palette.Grey, Palette.Steel)
        + (Lathe(12, (0.32f, 0), (0.32f, 0.05f), (0.2f, 0.11f), (0, 0.13f)).Paint(Palette.Steel)
        + Arc(0.07f, 0.018f, steps: 3, sides: 4).Paint(Palette.Iron).Up(0.12f)).Turn(z: 7).Up(0.68f);

    /// <summary>
    /// The profile narrows to 0.05 at the tie, flares above it, and ends on the axis slightly
    /// lower, which leaves a dent in the top.
    /// </summary>
    public static Shape RubbishBag => field ??=
        Lathe(7, (0.18f, 0), (0.29f, 0.14f), (0.25f, 0.34f), (0.05f, 0.5f), (0.11f, 0.61f), (0, 0.57f))
            .Roughen(0.02f).Faceted().Paint(Palette.Rubber, Palette.RoofSlate);

    /// <summary>
    /// The body is lifted by 0.12 to leave room for wheels of radius 0.08 that touch the ground.
    /// Its taper leans the front out by 0.054 over 0.78, about 4 degrees, which the label's turn
    /// matches.
    /// </summary>
    public static Shape Dumpster => field ??=
        Block(1.3f, 0.78f, 0.72f, 0.04f).Taper(1.08f, 1.15f).Paint(Palette.LeafDark, Palette.Green).Up(0.12f)
        + Box(0.7f, 0.07f, 0.88f, 0.03f).Row(2, x: 0.73f).Turn(x: -7).Paint(Palette.Iron).Up(0.96f)
        + Rod(new(0.46f, 0.08f, -0.25f), new(0.54f, 0.08f, -0.25f), 0.08f).MirrorX().MirrorZ().Paint(Palette.Rubber)
        + Panel(0.4f, 0.24f).Turn(x: -4).Paint(Palette.Paper).At(0, 0.55f, -0.4f);

    /// <summary>A rusty drum with embers in it. <see cref="Ambience.PlaceFireBarrel"/> adds the flames.</summary>
    public static Shape Barrel => field ??=
        Lathe(10, (0.29f, 0), (0.29f, BarrelHeight), (0.25f, BarrelHeight), (0.25f, 0.6f)).Paint(Palette.Rust, Palette.WoodDark)
        + Lathe(10, (0.28f, -0.035f), (0.315f, 0), (0.28f, 0.035f)).Row(3, y: 0.3f).Paint(Palette.Rust.Darker(0.25f)).Up(0.45f)
        + (Disc(0.27f, 10).Lying().Up(0.72f) + Disc(0.03f, 5).At(0, 0.3f, -0.295f).Ring(10)).Paint(Palette.Flame).Glow();

    /// <summary>
    /// Flame 0 stands upright in the middle; the other three are smaller, lean, and move out by
    /// 0.12. The turn around y comes last, so that it spreads them around the axis at 120, 240 and
    /// 360 degrees.
    /// </summary>
    public static Shape Flames => field ??= Many(4, static i =>
        Lathe(5, (0.06f, 0), (0.15f, 0.14f), (0.08f, 0.36f), (0, 0.6f)).Paint(Palette.FlameCore, Palette.Flame)
            .Scale(i == 0 ? 1.1f : 0.7f).Turn(z: i == 0 ? 0 : -12).At(i == 0 ? 0 : 0.12f, 0, 0).Turn(y: i * 120)).Glow();

    /// <summary>Faces +z, like everything that walks.</summary>
    public static Shape Pigeon => field ??=
        (Ellipsoid(0.085f, 0.085f, 0.14f, 7).Turn(x: -20).Up(0.14f) + Sphere(0.058f, 6).At(0, 0.29f, 0.11f)).Paint(Palette.Steel)
        + Cone(0.065f, 0.12f, 0.04f, 6).Turn(x: 18).At(0, 0.16f, 0.07f).Paint(Palette.Purple, Palette.Teal)
        + (Ellipsoid(0.025f, 0.055f, 0.12f, 5).Turn(x: -18).At(0.075f, 0.14f, -0.03f).MirrorX()
        + Box(0.09f, 0.02f, 0.14f).At(0, 0.11f, -0.18f)).Paint(Palette.RoofSlate)
        + (Cone(0.02f, 0.06f, sides: 3).Turn(x: 100).At(0, 0.285f, 0.155f) + Cone(0.018f, 0.1f, sides: 3).At(0.035f, 0, 0.01f).MirrorX())
            .Paint(Palette.Orange)
        + Sphere(0.013f, 4).At(0.04f, 0.305f, 0.13f).MirrorX().Paint(Palette.Ink);
}
