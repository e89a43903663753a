using static SmallChange.Content.Kit.Shapes.Shape;

namespace SmallChange.Content.Kit.Props;

/// <summary>What tops a house. A roof sits centred on the origin, with its ridge along z.</summary>
public static class Roofs
{
    public static Shape Chimney => field ??=
        Block(0.5f, 1.1f, 0.5f).Paint(Palette.Brick) + Block(0.62f, 0.12f, 0.62f).Paint(Palette.Kerb).Up(1.1f)
        + Cone(0.13f, 0.28f, 0.1f, 5).Paint(Palette.Rust).Up(1.2f);

    public static Shape AtticWindow => field ??=
        Disc(0.32f).Paint(Palette.Trim).At(0, 0, -0.01f) + Disc(0.24f).Paint(Palette.Glass).At(0, 0, -0.02f)
        + (Panel(0.04f, 0.5f) + Panel(0.5f, 0.04f)).Paint(Palette.Trim).At(0, 0, -0.03f);

    /// <summary>The wall that fills a pitched roof.</summary>
    public static Shape Gable(float width, float depth, float rise) => Extrude(Outline.Mirrored((width / 2, 0), (0, rise)), depth);

    /// <summary>Two slopes of overlapping courses, with a ridge and bargeboards.</summary>
    public static Shape Pitched(float width, float depth, float rise, Color tiles, float eaves = 0.35f)
    {
        const int Courses = 4;
        float slope = new Vector2(width / 2, rise).Length() + eaves;
        float length = depth + 2 * eaves;
        float course = slope / Courses;
        var side = Many(Courses, i => Box(course + 0.06f, 0.1f, length).Turn(z: 5).Paint(tiles.Darker(i % 2 * 0.08f))
            .At((i + 0.5f) * course, 0.09f, 0))
            + Box(slope, 0.16f, 0.08f).Paint(Palette.Trim).At(slope / 2, -0.04f, length / 2 - 0.05f).MirrorZ();
        return (side.Turn(z: -MathF.Atan2(rise, width / 2) * Scalar.RadToDeg).MirrorX()
            + Box(0.24f, 0.24f, length + 0.04f).Turn(z: 45).Paint(tiles.Darker(0.18f)).Up(0.04f)).Up(rise);
    }

    /// <summary>A window in a roof. Its front stands on the origin.</summary>
    public static Shape Dormer(Color tiles) =>
        Extrude(Outline.Mirrored((0.36f, 0), (0.36f, 0.6f), (0, 0.85f)), 0.9f).Paint(Palette.Trim).At(0, 0, 0.45f)
        + Box(0.6f, 0.07f, 1).At(0.27f, 0.02f, 0.4f).Turn(z: -35).MirrorX().Paint(tiles.Darker(0.15f)).Up(0.86f)
        + Facades.Pane(0.46f, 0.46f).At(0, 0.36f, -0.01f);
}
