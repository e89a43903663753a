namespace SmallChange;

// Bodies, rays and screen space.
public static partial class UtilityDovrin
{
    private const float RayLength = 100;

    public static RigidBody ResetRb(this RigidBody rb)
    {
        rb.Velocity = rb.AngularVelocity = Vector3.Zero;
        rb.Node.Rotation = Quaternion.Identity;
        return rb;
    }

    /// <summary>What lies under the pointer, if anything. Without a mask, on any layer.</summary>
    public static RayHit? RaycastWithCam(this Camera cam, LayerMask? layerMask = null) =>
        RaycastWithRay(cam.RayThrough(Pointer.Position), layerMask);

    public static RayHit? RaycastWithRay(Ray ray, LayerMask? layerMask = null) => Colliders.Raycast(ray, RayLength, layerMask);

    /// <summary>The point of a plane that lies under the pointer, or zero.</summary>
    public static Vector3 PlaneRaycast(Vector3 inNormal, Vector3 inPoint, Camera cam) =>
        cam.RayThrough(Pointer.Position).HitPlane(inNormal, inPoint) ?? Vector3.Zero;

    /// <summary>The point inside the rectangle over which the camera sees a world position, or zero.</summary>
    public static Vector2 WorldToAnchoredPosition(UiRect baseRect, Canvas canvas, Camera cam, Vector3 worldPos)
    {
        var screenPoint = cam.WorldToScreen(worldPos).XY;
        if (canvas.IsOverlay)
            return baseRect.FromScreen(screenPoint) ?? Vector2.Zero;

        var node = baseRect.Node;
        return cam.RayThrough(screenPoint).HitPlane(node.Forward, node.Position) is { } hit ? node.ToLocal(hit).XY : Vector2.Zero;
    }
}
