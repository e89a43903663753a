using static SmallChange.Content.Kit.Shapes.Shape;

namespace SmallChange.Content.Kit.People;

/// <summary>Beards and moustaches, around the centre of the head. All of them leave the mouth in view.</summary>
public static class Whiskers
{
    public static Shape Moustache(Color color, float curl = 0) =>
        Hair.Lock(Skull.Front(0.004f, -0.06f, 0.012f), Skull.Front(0.06f, -0.085f, 0.025f), Skull.Front(0.105f, -0.085f + curl, 0.02f), 0.017f, 4)
            .MirrorX().Paint(color);

    public static Shape Goatee(Color color) =>
        Hair.Lock(Skull.Front(0, -0.172f, -0.01f), new(0, -0.2f, 0.15f), new(0, -0.26f, 0.15f), 0.036f, 3).Paint(color);

    public static Shape Beard(Color color) => Jaw(0.028f).Paint(color);

    /// <summary>
    /// What a good barber leaves: a trim line along the jaw. It pales to the skin's own colour towards its upper edge, where it dips
    /// into the cheek: the line where it meets the coarser head is jagged, and tinted up to there it read as blotches on the cheek
    /// of a face seen from the side with the chin up. Up there, and at its ends under the ears, it takes the cheek's blush and is
    /// shaded as the head under it is, or its edge reads as a seam from ear to chin, in the light and where it cuts the blush off.
    /// </summary>
    public static Shape Trimmed(Color color, Color skin)
    {
        var trim = Color.Lerp(skin, color, 0.18f);
        return Jaw(0.005f)
            .Paint(point => Color.Lerp(trim, Skull.Complexion(skin, point), Scalar.SmoothStep(MathF.Max(
                Scalar.InverseLerp(0.45f, 0.75f, UpTheJaw(point)), Scalar.InverseLerp(70, 88, MathF.Abs(AroundTheJaw(point)))))))
            .Facing(Skull.Normal).Glow(Skull.Radiance);
    }

    /// <summary>The angle of a point from the front, as <see cref="Skull.Point"/> takes it.</summary>
    private static float AroundTheJaw(Vector3 point) => MathF.Atan2(-point.X / Skull.HalfWidth, point.Z / Skull.HalfDepth) * Scalar.RadToDeg;

    /// <summary>How far up the layer of <see cref="Jaw"/> a point of it lies, 0 at its foot and 1 at its upper edge.</summary>
    private static float UpTheJaw(Vector3 point)
    {
        float degrees = AroundTheJaw(point);
        float foot = MathF.Asin(-1), line = MathF.Asin(JawLine(degrees) / Skull.HalfHeight);
        return (MathF.Asin(Math.Clamp(point.Y / Skull.HalfHeight, -1, 1)) - foot) / (line - foot) / JawRise;
    }

    public static Shape Bushy(Color color) => (Jaw(0.034f) + Many(9, i =>
    {
        float degrees = -76 + 19 * i;
        var root = Skull.Point(degrees, JawLine(degrees) - 0.028f, 0.004f);
        var tip = root * new Vector3(1.02f, 1, 1.4f) + new Vector3(0.02f * MathF.Sin(i * 2.7f), -0.085f - 0.03f * ((i + 1) % 2), 0.01f);
        return Hair.Lock(root, root * 1.14f, tip, 0.04f, 3);
    })).Paint(color.Darker(0.15f), color.Lighter(0.05f)) + Moustache(color, curl: -0.012f).Up(0.004f);

    /// <summary>How far past the jaw line, as a share of the way up to it, a jaw's layer reaches before it dips under the skin.</summary>
    private const float JawRise = 1.25f;

    private static float JawLine(float degrees) => Scalar.Lerp(-0.168f, 0, Scalar.SmoothStep(Scalar.InverseLerp(20, 92, MathF.Abs(degrees))));

    private static Shape Jaw(float thickness) => Surface(12, 5, (u, v) =>
    {
        float degrees = -90 + 180 * u;
        float y = Skull.Rise(-Skull.HalfHeight, JawLine(degrees), v * JawRise);
        return Skull.Point(degrees, y, v == 1 || u is 0 or 1 ? -0.006f : thickness);
    });
}
