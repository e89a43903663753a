using static SmallChange.Content.Kit.Shapes.Shape;

namespace SmallChange.Content.Kit.People;

/// <summary>Hairstyles, around the centre of the head.</summary>
public static class Hair
{
    /// <summary>Close to the scalp, so that it fits under any hat or other hair.</summary>
    public static Shape Crop(Color color) => Skull.Cap(degrees => Hairline(degrees, 0.165f), 0.008f).Paint(color);

    /// <summary>Cropped under a tall hat and trimmed high over the ears, so that in a three-quarter view the cheek stays clear.</summary>
    public static Shape Trimmed(Color color) => Skull.Cap(static degrees => MathF.Abs(degrees) switch
    {
        < 50 => 0.15f,
        < 130 => 0.075f,
        _ => -0.07f,
    }, 0.008f).Paint(color);

    public static Shape Short(Color color) => Sheen(Base(0.022f), color);

    /// <summary>A ring of hair around a bald crown.</summary>
    public static Shape Balding(Color color) =>
        // Sunk half into the scalp, so that from the side it reads as hair lying round the head and not as a rod behind it.
        Tube(t => 0.02f + 0.018f * float.SinPi(t), [.. Enumerable.Range(0, 9).Select(i => Skull.Point(80 + 25 * i, 0.055f, lift: -0.014f))]).Paint(color);

    public static Shape Parted(Color color) => Sheen(
        Base(0.022f) + Lock(Skull.Point(35, 0.185f), new(0.04f, 0.26f, 0.17f), Skull.Point(-62, 0.12f, 0.02f), 0.05f)
        + Lock(Skull.Point(38, 0.185f), new(-0.17f, 0.2f, 0.1f), Skull.Point(72, 0.09f, 0.015f), 0.034f), color);

    /// <summary>
    /// Swept up and back in one broad wave: a single lock, spread across the head, so that from above or aside the wave
    /// shows one edge, where locks side by side showed a stack of them.
    /// </summary>
    /// <remarks>Combed in strands, with the points of a few at the brow, so that it does not sit on the head like a helmet.</remarks>
    public static Shape Quiff(Color color) => Sheen(Skull.Cap(static degrees => Hairline(degrees, 0.152f) - BrowPoints(degrees), 0.02f)
        + Tube(static t => 0.062f * float.SinPi(0.22f + 0.76f * t), Curve(Skull.Front(0, 0.16f, -0.012f), new(0.004f, 0.34f, 0.23f), new(0.012f, 0.2f, -0.11f), 5), 12)
            .Scale(2.7f, 1, 1), color, isCombed: true);

    /// <summary>Sticks out every way; more so the wilder it is.</summary>
    public static Shape Tousled(Color color, float wildness) => Sheen(Base(0.028f) + Fringe(4) + Many(13, i =>
    {
        float degrees = 30 + i * 137.5f;
        bool isInFront = float.CosPi(degrees / 180) > 0.3f;
        float y = isInFront ? 0.19f : 0.205f - 0.012f * i;
        var root = Skull.Point(degrees, y, -0.01f);
        var flick = new Vector3(MathF.Sin(i * 2.1f) * 0.05f, 0.03f * MathF.Cos(i * 1.3f), -0.01f);
        return Lock(root, Skull.Point(degrees, y, 0.08f * wildness), Skull.Point(degrees, y, 0.11f * wildness) + flick, 0.05f, steps: 3);
    }), color);

    public static Shape Curls(Color color) => Sheen(Base(0.03f) + Many(14, i =>
    {
        float degrees = i * 137.5f;
        float y = float.CosPi(degrees / 180) > 0.4f ? 0.185f : 0.2f - 0.015f * i;
        return Sphere(0.082f, 7).At(Skull.Point(degrees, y, 0.005f));
    }), color);

    public static Shape Mohawk(Color color) => Many(6, i =>
        Cone(0.05f, 0.15f, sides: 5).Scale(0.6f, 1, 1).Up(0.185f).Turn(x: 35 - 25 * i)).Paint(color);

    public static Shape Bob(Color color) => Sheen(Swept() + Curtain(-0.17f, 0.02f), color);

    public static Shape Long(Color color) => Sheen(Swept() + Curtain(-0.25f, 0.005f) + Body.Pair(side =>
        Lock(new(side * 0.2f, 0.06f, -0.02f), new(side * 0.29f, -0.14f, -0.01f), new(side * 0.15f, -0.3f, 0.03f), 0.055f)), color);

    /// <summary>Long, and never combed.</summary>
    public static Shape Straggly(Color color, float wildness) => Sheen(Base(0.03f) + Fringe(5) + Curtain(-0.15f, 0.01f) + Many(9, i =>
    {
        float degrees = 100 + 20 * i;
        var root = Skull.Point(degrees, 0.08f, 0.01f);
        var end = Skull.Point(degrees + 10 * MathF.Sin(i * 2.4f), 0, 0.05f + 0.13f * wildness) with { Y = -0.24f + 0.13f * wildness * (i % 3) };
        return Lock(root, Skull.Point(degrees, -0.1f, 0.085f), end, 0.05f, steps: 4);
    }) + Body.Pair(side => Lock(new(0, 0.2f, 0), new(0, 0.24f + 0.08f * wildness, 0), new(side * 0.09f, 0.29f, 0.03f * side), 0.022f)), color);

    public static Shape Bun(Color color) => Sheen(Swept() + Sphere(0.09f, 8).At(0, 0.25f, -0.08f), color);

    public static Shape Ponytail(Color color, Color ribbon) =>
        Sheen(Swept() + Lock(new(0, 0.18f, -0.13f), new(0.03f, 0.36f, -0.38f), new(0.06f, -0.17f, -0.27f), 0.078f, steps: 7), color)
        + Torus(0.058f, 0.02f, 8, 4).Along(new(0, 0.6f, -1)).At(0, 0.205f, -0.17f).Paint(ribbon);

    public static Shape Pigtails(Color color) => Sheen(Swept() + Body.Pair(side =>
        Lock(new(side * 0.17f, 0.12f, -0.04f), new(side * 0.38f, 0.2f, -0.06f), new(side * 0.3f, -0.13f, -0.04f), 0.06f)), color);

    /// <summary>A tuft that swells from its root and ends in a point.</summary>
    public static Shape Lock(Vector3 root, Vector3 bend, Vector3 tip, float radius, int steps = 5) =>
        Tube(t => radius * float.SinPi(0.22f + 0.76f * t), Curve(root, bend, tip, steps), steps > 3 ? 6 : 5);

    private static Shape Base(float thickness) => Skull.Cap(degrees => Hairline(degrees, 0.152f), thickness);

    // Over the brow, down to the sideburn, round the ear and on to the nape.
    private static float Hairline(float degrees, float brow) => MathF.Abs(degrees) switch
    {
        < 30 => brow,
        < 50 => brow - 0.008f,
        < 70 => 0.1f,
        < 90 => 0,
        < 110 => 0.02f,
        < 130 => -0.09f,
        _ => -0.135f,
    };

    // Every other side of the cap comes down a little over the brow and the temples, in a point.
    private static float BrowPoints(float degrees) => MathF.Abs(degrees) < 70 && (int)MathF.Round(MathF.Abs(degrees) / 20) % 2 == 1 ? 0.035f : 0;

    private static Shape Fringe(int locks) => Many(locks, i =>
    {
        float degrees = -48 + 96f * i / (locks - 1);
        return Lock(Skull.Point(degrees * 0.7f, 0.198f), Skull.Point(degrees, 0.172f, 0.055f), Skull.Point(degrees + 12, 0.125f, 0.025f), 0.04f, 3);
    });

    // Parted on one side and drawn behind both ears.
    private static Shape Swept() => Base(0.026f)
        + Lock(Skull.Point(28, 0.19f), new(0.15f, 0.22f, 0.2f), Skull.Point(-80, -0.02f, 0.02f), 0.052f)
        + Lock(Skull.Point(30, 0.19f), new(-0.2f, 0.18f, 0.13f), Skull.Point(80, -0.02f, 0.02f), 0.042f);

    // Falls round the back and the sides, and turns in at its end.
    private static Shape Curtain(float end, float flare) => Surface(10, 4, (u, v) =>
    {
        float degrees = 72 + 216 * u;
        bool isEdge = u is 0 or 1;
        return v switch
        {
            0 => Skull.Point(degrees, 0, -0.08f) with { Y = end + 0.01f },
            < 0.3f => Skull.Point(degrees, 0, isEdge ? -0.06f : 0.01f + flare) with { Y = end },
            < 0.6f => Skull.Point(degrees, 0, isEdge ? -0.03f : 0.04f + flare) with { Y = end + 0.06f },
            < 0.8f => Skull.Point(degrees, 0.02f, isEdge ? 0 : 0.045f),
            _ => Skull.Point(degrees, 0.14f, 0.02f),
        };
    });

    // Darker where it turns under, towards the nape and the ends, and catching the sky in a band round the crown, so that
    // it reads as hair rather than one smooth cap. The band goes by the way a point lies from the centre of the head.
    // Combed hair is a shade darker between strands that fan out from the crown, one to every other side of the cap.
    private static Shape Sheen(Shape hair, Color color, bool isCombed = false)
    {
        const float Groove = 0.3f;
        const float StrandDegrees = 20;
        const float BandUp = 0.72f;
        const float BandHalfWidth = 0.22f;
        var under = color.Darker(0.32f);
        var band = color.Lighter(0.28f);
        return hair.Paint(point =>
        {
            float up = point.Y / MathF.Max(point.Length(), 1e-4f);
            var body = Color.Lerp(under, color, Scalar.InverseLerp(-0.3f, 0.35f, up));
            var sheened = Color.Lerp(body, band, MathF.Max(0, 1 - MathF.Abs(up - BandUp) / BandHalfWidth));
            float around = MathF.Atan2(point.X, point.Z) * Scalar.RadToDeg;
            return isCombed ? sheened.Darker(Groove * MathF.Pow(float.SinPi(around / (2 * StrandDegrees)), 2)) : sheened;
        });
    }
}
