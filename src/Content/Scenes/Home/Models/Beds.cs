/*
 * Builds three beds from shared parts, which are laid out around the middle of the bed and then
 * moved together by Centre to where the sleeper's node expects them. Frame, Board, Pillow and
 * Quilt take their heights from Top and their places along the bed from End, so the parts keep
 * fitting when the mattress height or the length changes. Each finished bed is built on first
 * reading and then shared.
 */
using static SmallChange.Content.Kit.Palette;
using static SmallChange.Content.Kit.Shapes.Shape;

namespace SmallChange.Content.Scenes.Home;

/// <summary>The beds, from the worst to the best. The head is towards -x, and the origin is where the sleeper's node stands.</summary>
internal static class Beds
{
    /// <summary>
    /// Along x, between the middles of the headboard and the footboard, which stand at -End and
    /// End.
    /// </summary>
    public const float Length = 1.95f;
    public const float Width = 0.96f;

    private const float Top = FurnitureStates.MattressHeight;
    private const float End = Length / 2;

    /// <summary>
    /// From the sleeper's node to the middle of the bed; a part added after this shift is placed
    /// from the node instead.
    /// </summary>
    public static Vector3 Centre => new(-0.15f, 0, FurnitureStates.IntoBed);

    /// <summary>
    /// The colour is written as Palette.Cardboard because plain Cardboard would mean this property.
    /// </summary>
    public static Shape Cardboard => field ??= (
        Many(3, static i => Block(0.6f, Top - 0.03f, 0.86f, 0.015f).Paint(Palette.Cardboard.Darker(0.07f * (i % 2 + 1)))
            .Turn(y: 5 - 5 * i).At(0.62f * (i - 1), 0, 0))
        + Block(0.1f, 0.2f, 0.885f).Up(0.1f).Paint(Butter).Row(3, x: 0.62f)
        + Block(1.75f, 0.025f, 0.8f).Turn(y: -3).Up(Top - 0.03f).Paint(Palette.Cardboard.Lighter(0.12f))
        + Block(0.025f, 0.42f, 0.8f).Turn(z: 10).At(-End + 0.06f, Top - 0.03f, 0).Paint(Palette.Cardboard)
        + Clutter.Newspaper.Turn(y: 70).At(0.35f, Top, 0)
        + Pillow(0.5f, Stone).Roughen(0.012f)).At(Centre);

    public static Shape Wooden => field ??= (Frame(Wood)
        + Board(0.8f, Wood).At(-End, 0, 0) + Board(0.5f, Wood).At(End, 0, 0)
        + Pillow(0.62f, White) + Quilt(Blue, Powder)).At(Centre);

    /// <summary>
    /// The headboard is modelled facing -z, so it is turned by -90 to face down the bed. The
    /// nightstand is added after the shift by Centre, so it does not move with the bed.
    /// </summary>
    public static Shape Royal => field ??= (Frame(WoodDark)
        + (Extrude(Outline.Arch(Width + 0.06f, 1.25f), 0.08f, 0.02f).Paint(Gold) + Extrude(Outline.Arch(Width - 0.08f, 1.17f), 0.15f, 0.04f).Paint(Wine)
            + Sphere(0.025f, 5).Row(3, x: 0.24f).Row(2, y: 0.2f).At(0, 0.78f, -0.075f).Paint(Gold)).Turn(y: -90).At(-End, 0, 0)
        + Board(0.52f, WoodDark).Repaint(WoodLight, Gold).At(End, 0, 0)
        + Canopy.At(-End, 0, 0) + Pillow(0.78f, White) + Quilt(Wine, Gold)).At(Centre)
        + Nightstand.At(-0.88f, 0, -0.5f);

    private static Shape Nightstand => Block(0.38f, 0.42f, 0.4f, 0.02f).Paint(WoodDark) + Block(0.43f, 0.04f, 0.45f, 0.012f).Up(0.42f).Paint(Wood)
        + Sphere(0.025f, 6).At(0.2f, 0.28f, 0).Paint(Gold) + Plants.Pot.Scale(0.35f).Up(0.46f) + Plants.Flower(Pink).Ring(3).Up(0.56f);

    /// <summary>
    /// Each drape is 0.09 thick in radius at its ends and swells to 0.14 halfway.
    /// </summary>
    private static Shape Canopy => Cylinder(0.34f, 0.12f, 10, 0.02f).At(0.2f, 1.95f, 0).Paint(Gold)
        + Tube(static t => 0.09f + 0.05f * float.SinPi(t), Curve(new(0.12f, 1.95f, 0.2f), new(0.06f, 1.5f, 0.5f), new(0.04f, 0.55f, 0.5f))).MirrorZ().Paint(Rose);

    private static Shape Frame(Color wood) => Block(Length, 0.12f, Width, 0.02f).Up(0.08f).Paint(wood)
        + RoundBox(Length - 0.08f, 0.16f, Width - 0.06f, 0.05f).Up(Top - 0.09f).Paint(Trim);

    /// <summary>
    /// The panel ends 0.08 below the given height, and the knobs rise above it: at 0.8 the panel's
    /// top is at 0.72.
    /// </summary>
    private static Shape Board(float height, Color wood) => Block(0.06f, height - 0.2f, Width, 0.015f).Up(0.12f).Paint(wood)
        + (Cylinder(0.05f, height, 8).Paint(wood.Darker(0.12f)) + Sphere(0.065f, 8).Up(height + 0.03f).Paint(WoodLight)).At(0, 0, Width / 2 - 0.03f).MirrorZ();

    private static Shape Pillow(float width, Color color) => RoundBox(0.42f, 0.12f, width, 0.055f).At(-End + 0.34f, Top + 0.03f, 0).Paint(color);

    /// <summary>
    /// The folded sheet and the stripes are slightly wider and taller than the quilt, by 0.02 and
    /// 0.01 in width, so that they show on its top and sides rather than vanish inside it.
    /// </summary>
    private static Shape Quilt(Color color, Color trim) => RoundBox(1.2f, 0.19f, Width + 0.03f, 0.05f).At(0.3f, Top - 0.08f, 0).Paint(color)
        + RoundBox(0.22f, 0.2f, Width + 0.05f, 0.05f).At(-0.25f, Top - 0.07f, 0).Paint(White)
        + Box(0.09f, 0.195f, Width + 0.04f, 0.04f).Row(3, x: 0.26f).At(0.42f, Top - 0.077f, 0).Paint(trim);
}
