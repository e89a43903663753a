using static SmallChange.Content.Kit.Shapes.Shape;

namespace SmallChange.Content.Kit.Places;

/// <summary>A bay: level sand around the origin with palms behind and beside it, and towards +z the surf, the sea and its islands.</summary>
public static class Seaside
{
    /// <summary>The z where the sand meets the water.</summary>
    public const float ShoreLine = 5.2f;

    /// <summary>Just over the sand, so that people wade in without a step.</summary>
    public const float WaterLevel = 0.02f;

    private const float Reach = 110;
    private const int CoastSteps = 120;

    private static readonly Color Shallows = Color.Hex(0x7FE6DC);

    private static readonly Scenery Still = new(static scenery =>
    {
        scenery.AddShadowless(Band(-0.9f, 0.5f, Grounds.Film).Paint(Palette.Sand.Darker(0.1f)));
        scenery.AddShadowless(Water(0, 3, Shallows, Palette.Water) + Water(3, 16, Palette.Water, Palette.DeepWater)
            + Water(16, Reach, Palette.DeepWater, Palette.DeepWater));
        scenery.AddShadowless(Horizons.Hills.Where(static at => at.Z < 0));
        // Flat pebbles half sunk in the sand: the bottom of each, which lies under it, is left out.
        scenery.AddShadowless(Scatter(110, Dome(1, 5, degrees: 120).Scale(0.2f, 0.018f, 0.06f).Paint(Palette.Sand.Darker(0.05f)), -5, ShoreLine - 1.2f, seed: 1));
        scenery.AddShadowless(Scatter(26, Dome(0.055f, 5).Paint(Palette.Rose), -5, ShoreLine - 0.5f, seed: 2));
        scenery.AddShadowless(Island(3), new(-7, 0, 42), scale: 1.4f);
        scenery.AddShadowless(Island(2), new(11, 0, 36), yaw: 150);
        scenery.AddShadowless(Island(2), new(30, 0, 44), scale: 1.6f);
        scenery.AddShadowless(Island(2), new(-27, 0, 32), yaw: 40);
        for (int i = 0; i < 8; i++)
            scenery.Add(Plants.Palm, new((i % 2 * 2 - 1) * (6.5f + i * 1.3f), 0, 3.2f - i % 3 * 1.2f), yaw: i * 70);
    });

    /// <summary>The sand round the middle of the beach, where the lamps and fires of a night stand: from its left and its front.</summary>
    private const float NearLeft = -8, NearFront = -5;

    /// <summary>Across the middle, how many steps of the sand's grid, and how long each is.</summary>
    private const int NearColumns = 12, NearRows = 8;

    private const float ColumnWidth = 1.5f, RowDepth = 1.4f;

    /// <summary>
    /// The sand in four meshes: a grid over the middle, fine enough to be drawn in pieces, so that a lamp lights only the few
    /// pieces of it that it reaches rather than the whole beach, and the broad strips to its left, right and front, which no lamp
    /// reaches. They share the grid's lines, so that no seam opens between them.
    /// </summary>
    private static Mesh[] Sand => field ??= CutSand();

    private static Mesh[] CutSand()
    {
        float back = ShoreLine + 1;
        float[] xs = [-Reach, .. Enumerable.Range(0, NearColumns + 1).Select(static i => NearLeft + i * ColumnWidth), Reach];
        float[] zs = [back - Reach, .. Enumerable.Range(0, NearRows).Select(static j => NearFront + j * RowDepth), back];
        int last = xs.Length - 2;

        Mesh Cells(int column, int columns, int row, int rows) => Surface(columns, rows, (u, v) =>
            new(xs[column + (int)MathF.Round(u * columns)], 0, zs[row + (int)MathF.Round(v * rows)]), isThinned: false)
            .Paint(Palette.Sand).ToMesh();

        return
        [
            Cells(1, NearColumns, 1, NearRows),
            Cells(0, 1, 0, NearRows + 1),
            Cells(last, 1, 0, NearRows + 1),
            Cells(1, NearColumns, 0, 1),
        ];
    }

    private static Shape Surf => field ??= Band(-0.22f, 0.12f, WaterLevel + Grounds.Film).Paint(Palette.Foam).Glow(0.4f);

    private static Shape Breaker => field ??= Band(0.75f, 0.87f, WaterLevel + Grounds.Film).Paint(Shallows.Lighter(0.6f));

    private static Shape Wavelets => field ??= Scatter(150,
        Flat(Outline.RoundedRectangle(0.8f, 0.12f, 0.06f, steps: 1)).Lying().Up(WaterLevel + 0.01f).Paint(Palette.Water.Lighter(0.55f)),
        ShoreLine + 2, ShoreLine + 26, seed: 3);

    /// <param name="boatX">Where across the bay the sailboat lies at anchor.</param>
    /// <param name="rightPalmX">How far right of the bay's middle the palm on the right grows.</param>
    public static Node Place(SceneBuilder scene, Vector3 at = default, float boatX = 2.6f, float rightPalmX = 3.9f)
    {
        var bay = Still.Place(scene, at);
        foreach (var sand in Sand)
            bay.AddChild("Sand").Add(new MeshRenderer(sand) { CastsShadow = false });

        bay.Place(Surf).WithoutShadow().Add(new Bob(new(0, 0, 0.12f), seconds: 4));
        bay.Place(Breaker).WithoutShadow().Add(new Bob(new(0.2f, 0, 0.3f), seconds: 4));
        bay.Place(Wavelets).WithoutShadow().Add(new Bob(new(0.35f, 0, 0.1f), seconds: 5));
        bay.Place(Boats.Sailboat(Palette.Red), new(boatX, -0.1f, 27), yaw: 15).WithoutShadow().Add(new Sway(new(3, 0, 3), seconds: 3));
        bay.PlaceSwaying(Plants.Palm, new(-3.3f, 0, 4));
        bay.PlaceSwaying(Plants.Palm, new(rightPalmX, 0, 4.3f), yaw: 180);
        return bay;
    }

    /// <summary>A strip that follows the winding water's edge, between two distances from it.</summary>
    private static Shape Band(float from, float to, float height) => Surface(CoastSteps, 1, (u, v) =>
    {
        // The steps are finest in the middle, where they are seen from nearby.
        float x = Reach * MathF.Pow(2 * u - 1, 3);
        return new(x, height, ShoreLine + 0.16f * MathF.Sin(1.5f * x) + 0.06f * MathF.Sin(3.7f * x) + float.Lerp(from, to, v));
    });

    private static Shape Water(float from, float to, Color near, Color far) =>
        Band(from, to, WaterLevel).Paint(at => at.Z - ShoreLine < (from + to) / 2 ? near : far);

    private static Shape Scatter(int count, Shape piece, float fromZ, float toZ, int seed)
    {
        var random = new RandomSource(seed);
        float halfWidth = Math.Max(6, toZ / 2);
        return Many(count, _ => piece.Scale(random.Range(0.6f, 1.3f)).At(random.Range(-halfWidth, halfWidth), 0, random.Range(fromZ, toZ)));
    }

    private static Shape Island(int palms) =>
        Dome(1, 10).Scale(4.4f, 0.6f, 3).Paint(Palette.Sand)
        + Dome(1, 8).Roughen(0.08f, palms).Scale(2.4f, 2, 1.8f).At(1, 0, 0.6f).Paint(Palette.GrassDark, Palette.LeafLight).Mottled()
        + Many(palms, static i => Plants.IslandPalm.Scale(0.75f).Turn(y: i * 140).At(-1.2f - i * 0.8f, 0.3f, -0.5f));
}
