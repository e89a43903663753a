using static SmallChange.Content.Kit.Shapes.Shape;

namespace SmallChange.Content.Kit.Props;

/// <summary>Things to walk and drive on. They lie around the origin with their top at y = 0, and run along x.</summary>
public static class Grounds
{
    public const float KerbHeight = 0.12f;

    /// <summary>How far a marking floats over its surface, so that the two never flicker.</summary>
    public const float Film = 0.006f;

    /// <summary>Flagstones in a running bond, each a slightly different shade.</summary>
    public static Shape Paving(float width, float depth, float stoneSize = 0.8f, Color? color = null)
    {
        const float Joint = 0.035f;
        var random = new RandomSource(1);
        var stone = color ?? Palette.Paving;
        int columns = Math.Max(1, (int)(width / stoneSize / 1.3f));
        int rows = Math.Max(1, (int)(depth / stoneSize));
        var size = new Vector2(width / columns, depth / rows);
        Shape Stone(float from, float to) => Ground((to - from) * size.X - Joint, size.Y - Joint)
            .Paint(stone.Darker(random.Range(0, 0.06f))).At((from + to) / 2 * size.X - width / 2, 0, 0);
        Shape Course(int row) =>
            Many(columns + row % 2, i => Stone(MathF.Max(0, i - row % 2 / 2f), MathF.Min(columns, i + 1 - row % 2 / 2f)));

        // The stones come first, so that of the joints' ground under them only the joints themselves are shaded.
        return Many(rows, row => Course(row).At(0, 0, (row + 0.5f) * size.Y - depth / 2))
            + Ground(width, depth).Paint(stone * Color.Hex(0xDAD2CC)).Up(-Film);
    }

    /// <summary>A line of kerbstones, which reach down to a road that lies <see cref="KerbHeight"/> lower.</summary>
    public static Shape Kerb(float length, float stoneLength = 1.6f)
    {
        int stones = Math.Max(1, (int)(length / stoneLength));
        var section = Outline.Mirrored((0.14f, -KerbHeight), (0.13f, -0.02f), (0.09f, 0.015f));
        return Extrude(section, length / stones - 0.03f).Turn(y: 90).Paint(Palette.Kerb).Row(stones, x: length / stones)
            + Block(length, KerbHeight, 0.22f).Paint(Palette.PavingJoint).Up(-KerbHeight - 0.01f);
    }

    /// <summary>Asphalt with gutters and a dashed middle line.</summary>
    public static Shape Road(float length, float width = 5) =>
        Ground(length, width).Paint(Palette.Asphalt)
        + Ground(length, 0.4f).Paint(Palette.Asphalt.Darker(0.12f)).At(0, Film, width / 2 - 0.2f).MirrorZ()
        + Ground(length, 0.07f).Paint(Palette.Butter).At(0, Film, width / 2 - 0.52f).MirrorZ()
        + Ground(1.1f, 0.13f).Paint(Palette.RoadPaint).Up(Film).Row((int)(length / 2.2f), x: 2.2f);

    /// <summary>A zebra crossing to lay over a road of that width.</summary>
    public static Shape Crossing(float roadWidth = 5) =>
        Ground(3, 0.3f).Paint(Palette.Asphalt).Up(2 * Film)
        + Ground(2, 0.38f).Paint(Palette.RoadPaint).Up(3 * Film).Row((int)(roadWidth / 0.75f) - 1, z: 0.75f);

    /// <summary>Grass with mown stripes.</summary>
    public static Shape Lawn(float width, float depth)
    {
        int stripes = Math.Max(1, (int)(width / 0.9f));
        var mown = Color.Lerp(Palette.Grass, Palette.GrassDark, 0.35f);
        return Many(stripes, i =>
            Ground(width / stripes, depth).Paint(i % 2 == 0 ? Palette.Grass : mown).At((i + 0.5f) * width / stripes - width / 2, 0, 0));
    }

    /// <summary>A garden path that runs along z.</summary>
    public static Shape SteppingStones(int count) =>
        Many(count, i => Cone(0.3f, 0.03f, 0.27f, 7).Turn(y: i * 70).Scale(1.3f, 1, 0.85f)
            .At(i % 2 * 0.1f, 0, (i - (count - 1) / 2f) * 0.6f))
            .Paint(Palette.Kerb);

    public static Shape Manhole => field ??=
        (Disc(0.42f, 14).Paint(Palette.Asphalt.Darker(0.3f))
        + Disc(0.35f, 14).Paint(Palette.Grey).At(0, 0, -Film)
        + Panel(0.04f, 0.42f).Row(4, x: 0.12f).Paint(Palette.Asphalt.Darker(0.3f)).At(0, 0, -2 * Film)).Lying().Up(2 * Film);

    public static Shape Drain => field ??=
        (Ground(0.6f, 0.3f).Paint(Palette.Grey) + Ground(0.05f, 0.22f).Row(5, x: 0.11f).Paint(Palette.Ink).Up(Film)).Up(2 * Film);
}
