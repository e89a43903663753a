/*
 * Builds tables, chairs and a parasol, anew on each call, from parts measured off two shared
 * heights, so that seats and table tops stay matched.
 */
using static SmallChange.Content.Kit.Shapes.Shape;

namespace SmallChange.Content.Kit.Props;

/// <summary>Plain furniture for rooms and terraces. A sitter faces -z.</summary>
public static class Furnishings
{
    public const float SeatHeight = 0.36f;
    /// <summary>
    /// Height of the upper surface: table tops are lowered by their own thickness, or by half of it
    /// where the box is centred.
    /// </summary>
    public const float TableHeight = 0.62f;

    public static Shape Table(float width = 1.2f, float depth = 0.8f, Color? color = null) =>
        Box(width, 0.07f, depth, 0.025f).Paint(color ?? Palette.WoodLight).Up(TableHeight - 0.035f)
        + (Box(width - 0.16f, 0.08f, depth - 0.16f).Up(TableHeight - 0.11f)
        + Cone(0.03f, TableHeight - 0.07f, 0.05f, 6).At(width / 2 - 0.12f, 0, depth / 2 - 0.12f).MirrorX().MirrorZ()).Paint(Palette.Wood);

    public static Shape RoundTable(Color top) =>
        Cylinder(0.42f, 0.05f, 14, 0.02f).Paint(top).Up(TableHeight - 0.05f)
        + Lathe(6, (0.22f, 0), (0.04f, 0.07f), (0.03f, TableHeight - 0.04f)).Paint(Palette.Iron);

    /// <summary>
    /// The rear legs run on up to 0.72 to carry the backrest, at +z behind the sitter.
    /// </summary>
    public static Shape Chair(Color cushion) =>
        (Box(0.42f, 0.07f, 0.42f, 0.03f).Up(SeatHeight - 0.035f) + Box(0.42f, 0.2f, 0.06f, 0.03f).At(0, 0.68f, 0.19f)).Paint(cushion)
        + (Block(0.045f, SeatHeight - 0.05f, 0.045f).At(0.16f, 0, -0.16f) + Block(0.045f, 0.72f, 0.04f).At(0.16f, 0, 0.19f))
            .MirrorX().Paint(Palette.Wood);

    public static Shape Parasol(Color stripe)
    {
        // One gore spans 36 degrees, from the rim at radius 1 to the tip; a striped and a plain
        // one, ringed five times, close the circle.
        var gore = Surface(1, 2, static (across, up) =>
            Rotations.Yaw(-36 * across).Rotate(new(0, 0.42f * float.SinPi(up / 2), up - 1))).Faceted().TwoSided();
        return (gore.Paint(stripe) + gore.Turn(y: 36)).Ring(5).Up(1.75f) + Cylinder(0.025f, 2.27f, 5).Paint(Palette.WoodLight);
    }
}
