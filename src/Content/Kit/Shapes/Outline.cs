/*
 * Makes flat polygons as point arrays and works out their winding, insets and normals. A closed
 * figure doesn't repeat its first point at the end; Before and After wrap the index instead.
 * Outward faces right of the direction of travel, so Inset shrinks a figure and Shade faces
 * outwards only when the points run anticlockwise, an order that Anticlockwise provides.
 */
namespace SmallChange.Content.Kit.Shapes;

/// <summary>A point of an outline, with the direction that the surface faces there.</summary>
internal readonly record struct ShadedPoint(Vector2 Position, Vector2 Normal);

/// <summary>Flat figures to fill or extrude. Angles are degrees from +x towards +y.</summary>
public static class Outline
{
    /// <summary>
    /// The cosine of about 50 degrees: a 12-sided circle turns 30 at each point and shades round, a
    /// square turns 90 and keeps its edges.
    /// </summary>
    private const float CreaseCosine = 0.64f;

    public static Vector2[] Of(params (float X, float Y)[] points) =>
        Array.ConvertAll(points, static point => new Vector2(point.X, point.Y));

    /// <summary>A symmetric figure from the points of its right half, in order.</summary>
    public static Vector2[] Mirrored(params (float X, float Y)[] half) =>
        Of([.. half, .. Enumerable.Reverse(half).Where(static point => point.X != 0).Select(static point => (-point.X, point.Y))]);

    public static Vector2 Direction(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

    /// <summary>
    /// Includes both ends, so it gives steps + 1 points, and steps must be at least 1. It runs
    /// clockwise when to is below from.
    /// </summary>
    public static Vector2[] Arc(float radius, float from, float to, int steps, Vector2 centre = default) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => centre + Direction(from + (to - from) * i / steps) * radius)];

    /// <summary>
    /// Starts at the top and runs anticlockwise. The point at 450 degrees falls on the one at 90,
    /// so it is dropped.
    /// </summary>
    public static Vector2[] Circle(float radius, int sides = 12) => Arc(radius, 90, 450, sides)[..^1];

    public static Vector2[] Star(float radius, float innerRadius, int points = 5) =>
        [.. Circle(1, points * 2).Select((direction, i) => direction * (i % 2 == 0 ? radius : innerRadius))];

    /// <summary>Around the origin.</summary>
    public static Vector2[] RoundedRectangle(float width, float height, float radius, int steps = 3) =>
        Rounded(Mirrored((width / 2, -height / 2), (width / 2, height / 2)), radius, steps);

    /// <summary>A doorway with a round top, standing on the origin.</summary>
    public static Vector2[] Arch(float width, float height, int steps = 6) =>
        [new(-width / 2, 0), new(width / 2, 0), .. Arc(width / 2, 0, 180, steps, new(0, height - width / 2))];

    /// <summary>Rounds off every corner.</summary>
    public static Vector2[] Rounded(Vector2[] outline, float radius, int steps = 3) => [.. outline.SelectMany((corner, i) =>
    {
        // The cap at 0.49 keeps the cuts from both ends of an edge apart: with radius 0.6 on an
        // edge of length 1, each takes 0.49.
        Vector3 Towards(Vector2 other) => new(Vector2.Lerp(corner, other, MathF.Min(0.49f, radius / Vector2.Distance(corner, other))), 0);
        return Shape.Curve(Towards(Before(outline, i)), new(corner, 0), Towards(After(outline, i)), steps).Select(static point => point.XY);
    })];

    internal static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>
    /// The sum is twice the signed area, so a figure without area counts as clockwise.
    /// </summary>
    internal static bool IsAnticlockwise(Vector2[] outline) => outline.Select((point, i) => Cross(point, After(outline, i))).Sum() > 0;

    /// <summary>
    /// Returns the caller's own array when the order is right already, and a reversed copy
    /// otherwise.
    /// </summary>
    internal static Vector2[] Anticlockwise(Vector2[] outline) => IsAnticlockwise(outline) ? outline : [.. Enumerable.Reverse(outline)];

    internal static Vector2[] Inset(Vector2[] outline, float distance) => [.. outline.Select((point, i) =>
    {
        var (before, after) = (Outward(Before(outline, i), point), Outward(point, After(outline, i)));
        // Dividing by 1 + dot moves both edges by the full distance: at a right angle the dot is 0
        // and the point shifts by distance along each normal. The floor of 0.4 limits the shift at
        // very sharp corners.
        return point - (before + after) * distance / MathF.Max(0.4f, 1 + Vector2.Dot(before, after));
    })];

    /// <summary>Gives each point its normal. A sharp corner is listed twice, once for each side.</summary>
    internal static ShadedPoint[] Shade(Vector2[] line, bool isClosed)
    {
        var shaded = new List<ShadedPoint>();
        for (int i = 0; i < line.Length; i++)
        {
            // The ends of an open line have one segment to go by, so it needs at least two points.
            var before = isClosed || i > 0 ? Outward(Before(line, i), line[i]) : Outward(line[0], line[1]);
            var after = isClosed || i < line.Length - 1 ? Outward(line[i], After(line, i)) : before;
            if (Vector2.Dot(before, after) < CreaseCosine)
                shaded.AddRange(new ShadedPoint(line[i], before), new ShadedPoint(line[i], after));
            else
                shaded.Add(new(line[i], Vector2.Normalize(before + after)));
        }

        // Repeats the first entry to close the seam. At a sharp corner that entry holds the normal
        // of the arriving edge, which is the one the last edge needs.
        return isClosed ? [.. shaded, shaded[0]] : [.. shaded];
    }

    private static Vector2 Before(Vector2[] outline, int i) => outline[(i + outline.Length - 1) % outline.Length];

    private static Vector2 After(Vector2[] outline, int i) => outline[(i + 1) % outline.Length];

    /// <summary>
    /// Coinciding points have no direction; UnitX avoids normalizing a zero vector into NaN.
    /// </summary>
    private static Vector2 Outward(Vector2 from, Vector2 to) =>
        from == to ? Vector2.UnitX : Vector2.Normalize(new(to.Y - from.Y, from.X - to.X));
}
