using static SmallChange.Content.Kit.Shapes.Shape;

namespace SmallChange.Content.Kit.People;

/// <summary>An oval cut through a form: its height, half its width and depth, and how far off the axis its centre lies.</summary>
public readonly record struct Section(float Y, float Width, float Depth, float Z = 0, float X = 0)
{
    public Section(float y, float radius) : this(y, radius, radius) { }
}

/// <summary>
/// A trunk or a limb, like a tailor's dummy. Skin and every layer of cloth are cut from it at the same heights and
/// with the same bone weights, so that they bend together.
/// </summary>
/// <param name="sections">From the bottom up.</param>
public sealed class Form(float x, int sides, Func<Vector3, BoneWeight> weightAt, params Section[] sections)
{
    /// <summary>A point at an angle from the front, lifted off the surface.</summary>
    public Vector3 Point(float degrees, float y, float lift = 0)
    {
        var (section, around) = (SectionAt(y), Outline.Direction(degrees));
        return new(x + section.X - around.Y * (section.Width + lift), y, section.Z + around.X * (section.Depth + lift));
    }

    /// <summary>The point on the front that lies so far to the side of the middle.</summary>
    public Vector3 Front(float across, float y, float lift = 0) =>
        Point(-MathF.Asin(Math.Clamp(across / (SectionAt(y).Width + lift), -1, 1)) * Scalar.RadToDeg, y, lift);

    /// <summary>The bare surface between two heights.</summary>
    public Shape Bare(float from, float to) => Loft(Heights(from, to), (column, y) => Point(360f * column / sides, y));

    /// <summary>
    /// A layer all round, tucked in at both edges. Tatters pull every other point of its hem down, so a lighter build keeps
    /// all its points where it has them.
    /// </summary>
    public Shape Band(float from, float to, float lift, float tatters = 0)
    {
        const float Tuck = 0.003f;
        return Loft([from - Tuck, .. Heights(from, to), to + Tuck], (column, y) =>
        {
            float drop = y <= from ? tatters * (column % 2) * (column % 3 == 0 ? 0.6f : 1) : 0;
            return Point(360f * column / sides, y - drop, y < from || y > to ? -Tuck : lift);
        }, isThinned: tatters == 0);
    }

    /// <summary>A piece on the front, between a left and a right edge that are each given for 0 (bottom) to 1 (top).</summary>
    public Shape Panel(float from, float to, float lift, Func<float, (float Left, float Right)> edgesAt, int columns = 2) =>
        Loft(Heights(from, to), columns, (column, y) =>
        {
            var (left, right) = edgesAt(Scalar.InverseLerp(from, to, y));
            return Front(Scalar.Lerp(right, left, (float)column / columns), y, lift);
        });

    /// <summary>A piece between two angles from the front.</summary>
    /// <remarks>Its columns fall between those of the layer under it, so a lighter build keeps them all, to stay clear of it.</remarks>
    public Shape Patch(float from, float to, float fromDegrees, float toDegrees, float lift, int columns = 3) =>
        Loft(Heights(from, to), columns, (column, y) => Point(Scalar.Lerp(fromDegrees, toDegrees, (float)column / columns), y, lift), isThinned: false);

    /// <summary>Makes a button, a pocket or a flower move with the place where it sits.</summary>
    public Shape Carry(Shape detail) => detail.Bind(weightAt);

    private Shape Loft(float[] heights, Func<int, float, Vector3> pointAt, bool isThinned = true) =>
        Loft(heights, sides, (column, y) => pointAt(column % sides, y), isThinned);

    private Shape Loft(float[] heights, int columns, Func<int, float, Vector3> pointAt, bool isThinned = true) => Carry(Surface(
        columns, heights.Length - 1, (u, v) => pointAt((int)MathF.Round(u * columns), heights[(int)MathF.Round(v * (heights.Length - 1))]), isThinned));

    private float[] Heights(float from, float to) =>
        [from, .. sections.Select(static section => section.Y).Where(y => y > from + 0.005f && y < to - 0.005f), to];

    private Section SectionAt(float y)
    {
        int above = Array.FindIndex(sections, 1, section => section.Y >= y) is var found and > 0 ? found : sections.Length - 1;
        var (low, high) = (sections[above - 1], sections[above]);
        float t = Scalar.InverseLerp(low.Y, high.Y, y);
        var mix = Vector4.Lerp(new(low.Width, low.Depth, low.Z, low.X), new(high.Width, high.Depth, high.Z, high.X), t);
        return new(y, mix.X, mix.Y, mix.Z, mix.W);
    }
}
