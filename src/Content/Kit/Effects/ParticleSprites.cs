/*
 * Paints each particle texture once, when its static field is initialised, from a function of
 * position. Disc, Stroke and Spikes give signed distances, which combine by minimum to join, by
 * maximum to intersect, and by maximum with a negated distance to cut. Inside turns a distance
 * into coverage, Solid and Outlined turn a shape into grey and alpha, and Paint runs the result
 * over the pixels. Adding to a distance shrinks a shape and subtracting grows it.
 */
namespace SmallChange.Content.Kit.Effects;

/// <summary>
/// The pictures on particles, in white and greys for a style to tint. Each shape is the signed distance to its edge,
/// negative inside, on a square from -1 to 1 with y up.
/// </summary>
internal static class ParticleSprites
{
    private const int Size = 96;
    private const float Pixel = 2f / Size;

    public static readonly Texture Dot = Solid(static p => Disc(p, 0, 0, 0.9f));

    /// <summary>
    /// Takes alpha straight from the distance to the middle, not through Inside, so it fades from 1
    /// there to 0 at radius 1 without an edge.
    /// </summary>
    public static readonly Texture Glow = Paint(static p => (1, MathF.Pow(Scalar.SmoothStep(1 - p.Length()), 1.5f)));

    /// <summary>
    /// The absolute value turns the disc into a band around its edge, here from radius 0.83 to
    /// 0.93.
    /// </summary>
    public static readonly Texture Ring = Solid(static p => MathF.Abs(Disc(p, 0, 0, 0.88f)) - 0.05f);

    /// <summary>Lit from the upper left, in two flat tones.</summary>
    public static readonly Texture Cloud =
        Paint(static p => (0.86f + 0.14f * Inside(Billows(p + new Vector2(0.1f, -0.2f))), Inside(Billows(p))));

    /// <summary>
    /// Not a true distance, only negative inside. The power below 1 bends the sides inwards, and
    /// the tips reach about 0.95 along the axes.
    /// </summary>
    public static readonly Texture Twinkle =
        Solid(static p => (MathF.Pow(MathF.Abs(p.X), 0.6f) + MathF.Pow(MathF.Abs(p.Y), 0.6f) - 0.97f) / 2);

    /// <summary>
    /// Subtracting 0.12 rounds the points and moves the tips out from 0.82 to 0.94, still within
    /// the square.
    /// </summary>
    public static readonly Texture Star = Outlined(static p => Spikes(p, count: 5, tip: 0.82f, notch: 0.4f) - 0.12f);

    public static readonly Texture Bang = Outlined(static p => Spikes(p, count: 9, tip: 0.93f, notch: 0.52f) - 0.03f);

    public static readonly Texture Drop = Solid(static p => Stroke(p, new(0, -0.35f), new(0, 0.88f), 0.58f, 0.05f));

    /// <summary>
    /// One disc with another cut out of it leaves a crescent, from x = 0.25 to 0.55 at its
    /// thickest.
    /// </summary>
    public static readonly Texture Strand = Solid(static p => Math.Max(Disc(p, -0.35f, 0, 0.9f), -Disc(p, -0.75f, 0, 1)));

    public static readonly Texture Slip = Solid(static p => Math.Max(MathF.Abs(p.X) - 0.5f, MathF.Abs(p.Y) - 0.9f));

    /// <summary>
    /// Mirroring x lets a single tapering stroke draw both lobes.
    /// </summary>
    public static readonly Texture Heart = Outlined(static p => Stroke(p with { X = MathF.Abs(p.X) }, new(0.38f, 0.3f), new(0, -0.7f), 0.48f, 0.1f));

    public static readonly Texture Note = Outlined(static p => Nearest(
        Disc(p, -0.52f, -0.58f, 0.34f),
        Disc(p, 0.42f, -0.42f, 0.34f),
        Stroke(p, new(-0.3f, -0.55f), new(-0.3f, 0.6f), 0.12f, 0.12f),
        Stroke(p, new(0.64f, -0.4f), new(0.64f, 0.75f), 0.12f, 0.12f),
        Stroke(p, new(-0.23f, 0.55f), new(0.57f, 0.7f), 0.19f, 0.19f)));

    public static readonly Texture Feather = Paint(static p =>
    {
        // Shifts the lookup by the square of y, which bends both ends of the feather to the left.
        var curved = p with { X = p.X + 0.25f * p.Y * p.Y };
        float vane = Math.Max(Disc(curved, -0.72f, 0.15f, 1.06f), Disc(curved, 0.72f, 0.15f, 1.06f));
        float notch = Stroke(curved, new(0.12f, 0), new(0.4f, 0.25f), 0.01f, 0.07f);
        float quill = Stroke(curved, new(0, -0.92f), new(0, 0.6f), 0.05f, 0.02f);
        // The notch is cut from the vane before the quill is joined on, so it can't cut the quill.
        // The quill and the vane's rim are a quarter darker.
        return (1 - 0.25f * Math.Max(Inside(quill), 1 - Inside(vane + 0.05f)), Inside(Math.Min(Math.Max(vane, -notch), quill)));
    });

    public static readonly Texture Bubble = Paint(static p =>
    {
        float ball = Disc(p, 0, 0, 0.92f);
        float shine = Inside(Stroke(p, new(-0.5f, 0.25f), new(-0.25f, 0.5f), 0.11f, 0.11f));
        // The middle keeps a quarter of its alpha, while the rim and the shine stay opaque.
        return (1, Inside(ball) * Math.Max(shine, 1 - 0.75f * Inside(ball + 0.12f)));
    });

    public static readonly Texture Coin = Paint(static p =>
    {
        float face = Disc(p, 0, 0, 0.92f);
        float stamp = Spikes(p, count: 5, tip: 0.45f, notch: 0.22f) - 0.04f;
        float hollow = Inside(face + 0.27f) * (1 - Inside(stamp));
        // From the edge inwards the greys are 0.7 for the rim, 1 for a band, 0.84 for the hollow
        // and 1 again for the star.
        return ((0.7f + 0.3f * Inside(face + 0.08f)) * (1 - 0.16f * hollow), Inside(face));
    });

    private static float Billows(Vector2 p) => Nearest(
        Disc(p, -0.42f, -0.15f, 0.5f), Disc(p, 0.45f, -0.12f, 0.48f), Disc(p, -0.12f, 0.35f, 0.52f),
        Disc(p, 0.35f, 0.32f, 0.38f), Disc(p, 0.02f, -0.36f, 0.48f));

    private static float Disc(Vector2 p, float x, float y, float radius) => Vector2.Distance(p, new(x, y)) - radius;

    private static float Stroke(Vector2 p, Vector2 from, Vector2 to, float fromRadius, float toRadius)
    {
        // The ends must differ, or this divides zero by zero.
        float along = Scalar.Clamp01(Vector2.Dot(p - from, to - from) / Vector2.DistanceSquared(from, to));
        return Vector2.Distance(p, Vector2.Lerp(from, to, along)) - float.Lerp(fromRadius, toRadius, along);
    }

    private static float Spikes(Vector2 p, int count, float tip, float notch)
    {
        // Folds the plane onto half of the top spike, whose edge runs from the tip to the notch.
        float half = MathF.PI / count;
        // With five spikes half is 36 degrees, so a point at 72 degrees from the top folds to 0,
        // right on the next tip.
        float angle = MathF.Abs(Scalar.Repeat(MathF.Atan2(p.X, p.Y) + half, 2 * half) - half);
        var folded = p.Length() * new Vector2(MathF.Sin(angle), MathF.Cos(angle));
        var from = new Vector2(0, tip);
        var to = notch * new Vector2(MathF.Sin(half), MathF.Cos(half));
        // The stroke of no width gives the distance to the edge, and the cross product gives the
        // side: negative towards the centre.
        return MathF.CopySign(Stroke(folded, from, to, 0, 0), Vector2.Cross(to - from, folded - from));
    }

    private static float Nearest(params ReadOnlySpan<float> distances)
    {
        float nearest = float.MaxValue;
        foreach (float distance in distances)
            nearest = Math.Min(nearest, distance);

        return nearest;
    }

    /// <summary>
    /// Softens the edge over one and a half pixels: 0.5 on the edge itself, 1 from 0.75 of a pixel
    /// inside, 0 from 0.75 outside.
    /// </summary>
    private static float Inside(float distance) => Scalar.Clamp01(0.5f - distance / (1.5f * Pixel));

    private static Texture Solid(Func<Vector2, float> shape) => Paint(p => (1, Inside(shape(p))));

    private static Texture Outlined(Func<Vector2, float> shape) => Paint(p => (0.68f + 0.32f * Inside(shape(p) + 0.07f), Inside(shape(p))));

    private static Texture Paint(Func<Vector2, (float Grey, float Alpha)> picture)
    {
        var texture = new Texture(Size, Size);
        for (int i = 0; i < Size * Size; i++)
        {
            // Samples pixel centres, row by row from the top: i = 0 gives about (-0.99, 0.99).
            var (grey, alpha) = picture(new((i % Size + 0.5f) * Pixel - 1, 1 - (i / Size + 0.5f) * Pixel));
            // Colour is stored multiplied by alpha. Both values must lie between 0 and 1 to fit a
            // byte.
            texture.Pixels.Slice(4 * i, 3).Fill((byte)(byte.MaxValue * grey * alpha));
            texture.Pixels[4 * i + 3] = (byte)(byte.MaxValue * alpha);
        }

        return texture;
    }
}
