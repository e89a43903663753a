namespace SmallChange;

// Vectors, lines and boxes. Nothing here changes its arguments.
public static partial class UtilityDovrin
{
    private const float LevelArcTolerance = 0.1f;

    public enum DegreeSpace { xy, xz }

    public static Vector3 SetPosX(this Vector3 v, float x) => v with { X = x };

    public static Vector3 SetPosY(this Vector3 v, float y) => v with { Y = y };

    public static Vector3 SetPosZ(this Vector3 v, float z) => v with { Z = z };

    public static Vector3 _X0Z(this Vector3 v) => v.Flat;

    public static Vector3 V2ToX0Z(this Vector2 vector) => new(vector.X, 0, vector.Y);

    public static Vector2 ToXZ(this Vector3 vector) => new(vector.X, vector.Z);

    public static Vector3 RotateXYPlane(this Vector3 vector) => new(vector.Y, -vector.X, 0);

    public static Vector3 RotateXZPlane(this Vector3 vector) => new(vector.Z, 0, -vector.X);

    public static Vector3 RotateYZPlane(this Vector3 vector) => new(0, vector.Z, -vector.Y);

    public static Vector3 Abs(this Vector3 v) => Vector3.Abs(v);

    public static Vector3 ToRound(this Vector3 v3, float mul) => new(v3.X.RoundTo(mul), v3.Y.RoundTo(mul), v3.Z.RoundTo(mul));

    /// <summary>In 0..360: from +x towards +y, or from +z towards +x.</summary>
    public static float FindDegree(this Vector3 v, DegreeSpace space) =>
        Scalar.Repeat(Scalar.RadToDeg * (space == DegreeSpace.xy ? MathF.Atan2(v.Y, v.X) : MathF.Atan2(v.X, v.Z)), 360);

    /// <summary>How far along from a to b the value lies, held to 0..1; 0 when the two are one point.</summary>
    public static float InverseLerp(Vector3 a, Vector3 b, Vector3 value) =>
        Scalar.InverseLerp(0, Vector3.DistanceSquared(a, b), Vector3.Dot(value - a, b - a));

    public static Vector3 ClosestPointOnLineSegment(Vector3 p, Vector3 a, Vector3 b) => a + (b - a) * InverseLerp(a, b, p);

    /// <summary>1 when c is on the line from a to b or to its left, else -1.</summary>
    public static int SideOfLine(Vector2 a, Vector2 b, Vector2 c) => (a.Y - b.Y) * (c.X - a.X) + (b.X - a.X) * (c.Y - a.Y) >= 0 ? 1 : -1;

    public static int SideOfLineXZ(Vector3 a, Vector3 b, Vector3 c) => -SideOfLine(a.ToXZ(), b.ToXZ(), c.ToXZ());

    /// <summary>A point of an arc. Between different heights it bulges at right angles to the way travelled.</summary>
    public static Vector3 SampleParabola(Vector3 start, Vector3 end, float height, float t)
    {
        var travel = end - start;
        var up = MathF.Abs(travel.Y) < LevelArcTolerance
            ? Vector3.Up
            : Vector3.Cross(Vector3.Cross(travel, travel.Flat), travel).Normalized * -travel.Y.Sign();
        return start + travel * t + up * (4 * t * (1 - t) * height);
    }

    public static Vector3 GetRandomPointInBounds(this Bounds bounds, float y) =>
        new(Rng.Game.Range(bounds.Min.X, bounds.Max.X), y, Rng.Game.Range(bounds.Min.Z, bounds.Max.Z));

    public static Vector3 GetRandomPointInBounds(this Bounds bounds) =>
        bounds.GetRandomPointInBounds(Rng.Game.Range(bounds.Min.Y, bounds.Max.Y));

    public static Vector3 ClampedPointInBounds(this Vector3 v, Bounds bounds) => Vector3.Clamp(v, bounds.Min, bounds.Max);

    public static Vector3 GetPercentOfPointInBounds(this Vector3 v, Bounds bounds) => new(
        Scalar.InverseLerp(bounds.Min.X, bounds.Max.X, v.X),
        Scalar.InverseLerp(bounds.Min.Y, bounds.Max.Y, v.Y),
        Scalar.InverseLerp(bounds.Min.Z, bounds.Max.Z, v.Z));

    public static Vector3 GetPointWitPercentInBounds(this Vector3 percent, Bounds bounds) =>
        bounds.Min + Vector3.Clamp(percent, Vector3.Zero, Vector3.One) * bounds.Size;
}
