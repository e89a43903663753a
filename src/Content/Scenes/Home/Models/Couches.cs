/*
 * Builds three couches, the two upholstered ones through Sofa, which derives the frame, arms and
 * cushions from the number of seats. The parts run from z 0 at the front to Depth at the back, and
 * the loose cushions are placed against Seat so that they rest on the upholstery. The finished
 * shapes are kept after the first reading.
 */
using static SmallChange.Content.Kit.Palette;
using static SmallChange.Content.Kit.Shapes.Shape;

namespace SmallChange.Content.Scenes.Home;

/// <summary>The couches. The origin is on the floor at the middle of the front edge.</summary>
internal static class Couches
{
    public const float Depth = 0.8f;

    private const float Seat = FurnitureStates.CushionHeight;

    /// <summary>
    /// The factor 0.55 on the crate's top must match the crates' scale, or the plank floats or
    /// sinks.
    /// </summary>
    public static Shape Plank => field ??= (Clutter.Crate.Scale(0.55f).At(0.5f, 0, 0).MirrorX()
        + Block(1.6f, 0.05f, 0.32f, 0.01f).Turn(y: 4, z: 2).Up(Clutter.Crate.Bounds.Max.Y * 0.55f).Paint(WoodLight)).At(0, 0, 0.45f);

    public static Shape Settee => field ??= Sofa(seats: 2, Teal, WoodDark) + Cushion(Yellow).At(0.42f, 0, 0);

    /// <summary>
    /// FlipX moves the pink cushion to the other side without keeping a copy, where MirrorX would
    /// show both.
    /// </summary>
    public static Shape Velvet => field ??= Sofa(seats: 3, Purple, Gold)
        + Extrude(Outline.Arch(1.1f, 0.75f), 0.16f, 0.05f).At(0, 0.35f, 0.72f).Paint(Purple.Darker(0.12f))
        + Arc(0.55f, 0.035f).At(0, 0.55f, 0.68f).Paint(Gold)
        + Cushion(Gold).At(0.6f, 0, 0) + Cushion(Pink).At(0.6f, 0, 0).FlipX();

    private static Shape Sofa(int seats, Color cloth, Color legs)
    {
        // Two seats give a width of 1.2 and three give 1.56; any count but two gets the narrower
        // pitch.
        float pitch = seats == 2 ? 0.6f : 0.52f, width = seats * pitch;
        // The legs are mirrored around the couch's middle before they move back by Depth / 2,
        // which puts them at z 0.1 and 0.7.
        return Cone(0.035f, 0.1f, 0.05f, 6).At(width / 2, 0, 0.3f).MirrorX().MirrorZ().At(0, 0, Depth / 2).Paint(legs)
            + (Block(width + 0.2f, 0.14f, Depth - 0.04f, 0.03f).At(0, 0.09f, Depth / 2)
                + RoundBox(width + 0.2f, 0.62f, 0.18f, 0.07f).At(0, 0.46f, Depth - 0.09f)
                + RoundBox(0.22f, 0.42f, Depth, 0.09f).At(width / 2 + 0.1f, 0.33f, Depth / 2).MirrorX()).Paint(cloth.Darker(0.14f))
            + (RoundBox(pitch - 0.01f, 0.14f, 0.62f, 0.055f).At(0, Seat - 0.06f, 0.31f)
                + RoundBox(pitch - 0.02f, 0.46f, 0.16f, 0.07f).Turn(x: 10).At(0, Seat + 0.24f, 0.6f)).Row(seats, x: pitch).Paint(cloth);
    }

    private static Shape Cushion(Color color) => RoundBox(0.3f, 0.3f, 0.11f, 0.05f).Turn(22, 28, 12).At(0, Seat + 0.16f, 0.4f).Paint(color);
}
