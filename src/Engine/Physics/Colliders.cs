namespace SmallChange.Engine.Physics;

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public Node Node => Collider.Node;
}

/// <summary>Questions about the scene's colliders, triggers included. Without a mask they see every layer.</summary>
public static class Colliders
{
    /// <summary>The nearest hit, if there is one. A collider that the ray starts inside is passed over.</summary>
    public static RayHit? Raycast(Ray ray, float length = float.PositiveInfinity, LayerMask? layers = null)
    {
        RayHit? nearest = null;
        foreach (var collider in Runtime.Live<Collider>())
        {
            if (IsSeen(collider, layers) && collider.Solid.Cast(ray, out float distance, out var normal) && distance <= length)
            {
                nearest = new RayHit(collider, ray.At(distance), normal, distance);
                length = distance;
            }
        }

        return nearest;
    }

    public static List<Collider> OverlapSphere(Vector3 center, float radius, LayerMask? layers = null)
    {
        var sphere = Solid.Sphere(center, radius);
        var found = new List<Collider>();
        foreach (var collider in Runtime.Live<Collider>())
        {
            if (IsSeen(collider, layers) && collider.Solid.Overlaps(sphere))
                found.Add(collider);
        }

        return found;
    }

    private static bool IsSeen(Collider collider, LayerMask? layers) =>
        (layers ?? LayerMask.All).Contains(collider.Node.Layer) && collider.IsTangible;
}
