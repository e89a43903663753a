using SmallChange.Engine.Animation;
using static SmallChange.Content.Kit.Shapes.Shape;

namespace SmallChange.Content.Kit.People;

/// <summary>The head that everybody has. Hair, hats and faces are modelled on it, around its centre.</summary>
public static class Skull
{
    public const float HalfWidth = 0.215f;
    public const float HalfHeight = 0.21f;
    public const float HalfDepth = 0.195f;

    /// <summary>Faces shine a little by themselves, so that they read in any light.</summary>
    public const float Radiance = 0.25f;

    // Above 2 the profile is squarer than an egg's, which gives full cheeks and room for the face.
    private const float Squareness = 2.5f;
    private const int Sides = 18;

    public static Shape Ball => field ??= Surface(Sides, 10, static (u, v) => Point(360 * u, Rise(-HalfHeight, HalfHeight, v)));

    /// <summary>A point at an angle from the front (positive towards the person's left) and a height, lifted off the skin.</summary>
    public static Vector3 Point(float degrees, float y, float lift = 0)
    {
        var around = Outline.Direction(degrees) * Girth(y);
        var onSkin = new Vector3(-around.Y * HalfWidth, y, around.X * HalfDepth);
        return onSkin + onSkin.Normalized * lift;
    }

    /// <summary>The point of the face straight behind a point of its picture.</summary>
    public static Vector3 Front(float x, float y, float lift = 0) =>
        new(x, y, HalfDepth * MathF.Sqrt(MathF.Max(0, Girth(y) * Girth(y) - x * x / (HalfWidth * HalfWidth))) + lift);

    /// <summary>Presses a flat picture, seen from -z, onto the face. What lies before z = 0 stays that far off the skin.</summary>
    public static Shape OnFace(this Shape picture) => picture.Deform(static point => Front(-point.X, point.Y, -point.Z));

    /// <summary>Puts something modelled around the head's centre on the skeleton.</summary>
    public static Shape OnHead(this Shape part) => part.At(Skeleton.HeadCentre).Bind((int)HumanBone.Head);

    /// <summary>With ears and a nose, and rosy cheeks.</summary>
    public static Shape Bare(Color skin, float nose = 1)
    {
        var flush = Flush(skin);
        return Ball.Paint(point => Complexion(skin, point)).Glow(Radiance)
            + Ellipsoid(0.03f, 0.046f, 0.026f, 6).At(HalfWidth + 0.004f, -0.015f, 0).MirrorX().Paint(Color.Lerp(skin, flush, 0.4f))
            + Ellipsoid(0.033f, 0.026f, 0.032f, 8).Scale(nose).At(Front(0, -0.036f, 0.006f)).Paint(Color.Lerp(skin, flush, 0.7f));
    }

    /// <summary>The skin's colour at a point of the head, rosy on the cheeks.</summary>
    public static Color Complexion(Color skin, Vector3 point) =>
        Color.Lerp(Flush(skin), skin, Vector3.Distance(point with { X = MathF.Abs(point.X) }, Front(0.135f, -0.065f)) / 0.075f);

    /// <summary>Which way the head's skin faces nearest a point, as the head itself is shaded there.</summary>
    public static Vector3 Normal(Vector3 point)
    {
        float across = MathF.Sqrt(point.X * point.X / (HalfWidth * HalfWidth) + point.Z * point.Z / (HalfDepth * HalfDepth));
        float height = MathF.Abs(point.Y) / HalfHeight;
        float outwards = MathF.Pow(across, Squareness - 2);
        return Vector3.Normalize(new(
            outwards * point.X / (HalfWidth * HalfWidth),
            MathF.Pow(height, Squareness - 1) * MathF.Sign(point.Y) / HalfHeight,
            outwards * point.Z / (HalfDepth * HalfDepth)));
    }

    /// <summary>A layer from an edge, whose height is given for each angle from -180 to 180, over the crown.</summary>
    public static Shape Cap(Func<float, float> edgeAt, float thickness, int sides = Sides)
    {
        const int Rows = 6;
        return Surface(sides, Rows, (u, v) =>
        {
            float degrees = 360 * u - 180;
            float height = Rise(edgeAt(degrees), HalfHeight, MathF.Max(0, v * Rows - 1) / (Rows - 1));
            return Point(degrees, height, v == 0 ? -0.008f : thickness);
        });
    }

    /// <summary>Heights from one to another, spaced evenly over the curve of the head.</summary>
    public static float Rise(float from, float to, float t) =>
        HalfHeight * MathF.Sin(Scalar.Lerp(MathF.Asin(from / HalfHeight), MathF.Asin(to / HalfHeight), t));

    private static Color Flush(Color skin) => Color.Lerp(skin, Color.Hex(0xF0645A), 0.4f);

    private static float Girth(float y) => MathF.Pow(MathF.Max(0, 1 - MathF.Pow(MathF.Abs(y) / HalfHeight, Squareness)), 1 / Squareness);
}
