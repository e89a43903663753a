/*
 * Composes the bathroom's stages, its showers and its mirror out of primitive shapes that are
 * painted, moved and added together. A public shape is built when it is first read and kept in its
 * backing field, so later reads share one object. The private helpers build anew on each call, and
 * what they return lives on inside the kept shape that asked for it. Plain and Spa differ mainly
 * in the colours and the rows of wall tiles that they hand to the same three helpers.
 */
using static SmallChange.Content.Kit.Palette;
using static SmallChange.Content.Kit.Shapes.Shape;

namespace SmallChange.Content.Scenes.Home;

/// <summary>The bathroom, around its middle, and the showers and the mirror, each around its own foot.</summary>
internal static class Bathrooms
{
    /// <summary>
    /// Shared by the tub's crossbar and the cabin's shower head, so that both spouts stay level;
    /// the dripping pipe has its own lower mouth, at 1.02.
    /// </summary>
    public const float SpoutHeight = 2.05f;

    /// <summary>
    /// Tiling lays 6 by 7 floor tiles of 0.5, which is exactly 3 by 3.5, so a change here needs new
    /// tile counts there.
    /// </summary>
    private const float Width = 3, Depth = 3.5f, TileSize = 0.5f;

    /// <summary>
    /// The boards that shut the bathroom stand well back from its doorway: seen from the camera, boards across the doorway
    /// itself stood before the tag of the circle outside it.
    /// </summary>
    public static Shape Junk => field ??= Clutter.CardboardBox.Turn(y: -25).At(0.1f, 0, 1.2f) + Clutter.Newspaper.Turn(y: 40).At(-0.8f, 0.01f, 0.2f)
        + (Block(0.08f, 0.95f, 0.08f).At(FloorPlan.BathroomDoorway / 2 - 0.08f, 0, 0).MirrorX().Paint(WoodDark)
            + Many(3, static i => Box(FloorPlan.BathroomDoorway, 0.16f, 0.04f, 0.01f).Turn(z: 14 - 13 * i).At(0, 0.25f + 0.27f * i, -0.05f).Paint(i == 1 ? Yellow : Wood)))
        .Turn(y: 90).At(FloorPlan.BathroomDoor - FloorPlan.BathroomCentre + Vector3.Left * BoardsBack);

    /// <summary>
    /// Measured along Vector3.Left from the doorway, after its place has been made relative to the
    /// bathroom's middle.
    /// </summary>
    private const float BoardsBack = 0.7f;

    public static Shape Plain => field ??= Tiling(White, Powder, rows: 3) + Basin(White, Steel) + Mat(Yellow);

    /// <summary>
    /// The three towels are 0.09 high and stacked 0.09 apart, so they touch; the pink one is the
    /// middle one.
    /// </summary>
    public static Shape Spa => field ??= Tiling(Trim, Teal, rows: 5) + Basin(Trim, Gold) + Mat(Pink)
        + Plants.PottedTree.Scale(0.8f).At(-1.2f, 0, -1.45f) + Plants.PottedTree.Scale(0.8f).At(-1.2f, 0, -0.45f)
        + Many(3, static i => Block(0.42f, 0.09f, 0.3f, 0.03f).At(0.3f, 0.09f * i, -1.5f).Paint(i == 1 ? Pink : White));

    /// <summary>
    /// The pipe climbs to 1.1 and bends over to end at z 0.3. The puddle is laid flat before it is
    /// scaled, so that the 0.7 shortens it along the floor, and it still reaches under the mouth.
    /// </summary>
    public static Shape DrippingPipe => field ??= Tube(0.03f, [new(0, 0, 0.55f), new(0, 1, 0.55f), new(0, 1.1f, 0.45f), new(0, 1.02f, 0.3f)]).Paint(Rust)
        + Disc(0.35f).Roughen(0.04f).Lying().Scale(1, 0, 0.7f).At(0, 0.03f, 0.2f).Paint(Water.Darker(0.15f));

    /// <summary>A tub under a gibbet for the <see cref="Bucket"/>.</summary>
    public static Shape Tub => field ??= Lathe(14, (0.5f, 0), (0.56f, 0.18f), (0.52f, 0.18f), (0.48f, 0.04f), (0, 0.04f)).Paint(Steel)
        + (Block(0.08f, SpoutHeight + 0.05f, 0.08f, 0.01f).At(0.52f, 0, 0.1f).MirrorX() + Box(1.16f, 0.05f, 0.05f).At(0, SpoutHeight, 0.05f)).Paint(Wood)
        + Duck.At(0.36f, 0.17f, -0.36f);

    /// <summary>Around its pivot.</summary>
    public static Shape Bucket => field ??= (Cone(0.14f, 0.3f, 0.2f).Paint(Red) + Torus(0.2f, 0.018f).Up(0.3f).Paint(White)
        + Disc(0.19f).Lying().Up(0.303f).Paint(Water)).Up(-0.15f);

    /// <summary>
    /// The six folds of the curtain run from z 0.46 to -0.09 and end at 2.07, just under the rail
    /// at 2.1. They cover only the back part of the rail, which goes on to -0.5, so the cabin looks
    /// open at the front.
    /// </summary>
    public static Shape Cabin => field ??= Block(1.15f, 0.05f, 1.15f, 0.02f).Paint(White) + Disc(0.07f).Lying().Up(0.053f).Paint(Gold)
        + Block(1.15f, 2.2f, 0.05f, 0.015f).At(0, 0, 0.57f).Paint(Navy) + Panel(0.12f, 2).Row(3, x: 0.36f).At(0, 1.1f, 0.54f).Paint(Blue)
        + (Tube(0.025f, [new(0, 0.9f, 0.51f), new(0, 2.1f, 0.51f), new(0, 2.25f, 0.35f), new(0, 2.22f, 0.05f), new(0, 2.1f, 0)])
            + Cone(0.22f, 0.09f, 0.04f).Up(SpoutHeight) + Sphere(0.055f, 6).At(0.15f, 0.95f, 0.5f).MirrorX()
            + Rod(new(0.56f, 2.1f, 0.55f), new(0.56f, 2.1f, -0.5f), 0.018f)).Paint(Gold)
        + Many(6, static i => Cylinder(0.065f, 1.85f, 6).At(0.56f, 0.22f, 0.46f - 0.11f * i).Paint(i % 2 == 0 ? Pink : White))
        + Duck.At(-0.42f, 0.05f, -0.42f);

    /// <summary>
    /// The glass is 0.14 narrower and lower than the gold arch and raised by 0.07, which leaves an
    /// even border of 0.07 all round. It lies before the frame, and its streaks another 0.003
    /// before it, so that no two flat faces share a plane.
    /// </summary>
    public static Shape Mirror => field ??= (Extrude(Outline.Arch(0.68f, 1.5f), 0.06f, 0.02f).Paint(Gold)
            + (Flat(Outline.Arch(0.54f, 1.36f)).Paint(Glass, GlassGlint) + Panel(0.05f, 0.5f).Turn(z: -30).Row(2, x: 0.13f).At(0, 0.85f, -0.003f).Paint(White))
            .Glow(0.5f).At(0, 0.07f, -0.035f)).Turn(x: 5).Up(0.1f)
        + Block(0.07f, 0.14f, 0.36f, 0.02f).At(0.3f, 0, 0).MirrorX().Paint(WoodDark);

    private static Shape Duck => (Ellipsoid(0.075f, 0.06f, 0.095f, 8).Up(0.06f) + Sphere(0.055f, 8).At(0, 0.14f, -0.05f)).Paint(Yellow)
        + Ellipsoid(0.03f, 0.012f, 0.035f, 6).At(0, 0.135f, -0.11f).Paint(Orange);

    /// <summary>
    /// The whole division rows / 2 picks the dark band: row 1 of 3, or row 2 of 5, which is the
    /// middle as long as rows is odd. The wall is tilted upright and raised by half its height to
    /// stand on the floor.
    /// </summary>
    private static Shape Tiling(Color light, Color dark, int rows) =>
        Tiles(6, 7, TileSize, (x, z) => (x + z) % 2 == 0 ? light : dark, gap: 0.015f).Up(0.012f)
        + Tiles(6, rows, TileSize, (_, y) => y == rows / 2 ? dark : Color.Lerp(light, dark, 0.25f), gap: 0.02f)
            .Turn(x: -90).At(0, rows * TileSize / 2, Depth / 2 - 0.02f);

    /// <summary>
    /// The foot is at z 1.45 and the bowl's radius is 0.26, so its back reaches 1.71, just short of
    /// the wall tiles at 1.73.
    /// </summary>
    private static Shape Basin(Color china, Color tap) => (Lathe(10, (0.13f, 0), (0.08f, 0.45f), (0.24f, 0.58f), (0.26f, 0.68f), (0.21f, 0.68f), (0, 0.6f)).Paint(china)
        + Disc(0.18f).Lying().Up(0.672f).Paint(Water) + Arc(0.07f, 0.018f).Turn(y: 90).At(0, 0.72f, 0.16f).Paint(tap)).At(0.15f, 0, Depth / 2 - 0.3f);

    private static Shape Mat(Color color) => Block(0.8f, 0.02f, 0.42f, 0.008f).At(0.7f - Width / 2, 0.005f, 0.25f).Paint(color);
}
