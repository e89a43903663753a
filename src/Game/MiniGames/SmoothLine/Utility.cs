using SmallChange;

namespace SmoothLineCreation;

/// <summary>The geometry that paths are made with.</summary>
public static class Utility
{
    public static Vector3 ClosestPointOnLineSegment(Vector3 p, Vector3 a, Vector3 b) => UtilityDovrin.ClosestPointOnLineSegment(p, a, b);

    public static Vector2 ClosestPointOnLineSegment(Vector2 p, Vector2 a, Vector2 b) =>
        ClosestPointOnLineSegment(new Vector3(p, 0), new Vector3(a, 0), new Vector3(b, 0)).XY;

    public static float RoundTo(float value, float mul) => value.RoundTo(mul);

    public static Vector3 ToRound(Vector3 vector, float mul) => vector.ToRound(mul);
}

/// <summary>Places nodes with the mouse.</summary>
public static class MouseUtility
{
    /// <summary>Where a ray meets the plane that the path is laid out in, if it does.</summary>
    public static Vector3? GetMousePosWithMoveSpace(Ray ray, MovingSpace pathSpace, float planeHeight)
    {
        var normal = pathSpace == MovingSpace.XZ ? Vector3.Up : Vector3.Forward;
        return ray.HitPlane(normal, normal * planeHeight);
    }
}
