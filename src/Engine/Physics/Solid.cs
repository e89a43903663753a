using Jitter2.Collision;
using Jitter2.LinearMath;

namespace SmallChange.Engine.Physics;

/// <summary>A box padded by a radius: a box has no padding, a sphere is a padded point and a capsule a padded line.</summary>
internal readonly record struct Solid(Vector3 Center, Quaternion Rotation, Vector3 HalfSize, float Radius) : ISupportMappable
{
    public Bounds Bounds
    {
        get
        {
            var core = new Bounds(-HalfSize, HalfSize).Transformed(Matrix4x4.CreateFromQuaternion(Rotation));
            return Bounds.Around(Center, core.Size + new Vector3(2 * Radius));
        }
    }

    public static Solid Sphere(Vector3 center, float radius) => new(center, Quaternion.Identity, Vector3.Zero, radius);

    /// <summary>The same solid, seen from a node's position and rotation.</summary>
    public Solid RelativeTo(Node node) =>
        this with { Center = node.Rotation.Inverted.Rotate(Center - node.Position), Rotation = node.Rotation.Inverted * Rotation };

    public bool IsAbout(in Solid other)
    {
        const float Tolerance = 0.001f;
        const float ToleranceInDegrees = 0.1f;
        return Vector3.Distance(Center, other.Center) + Vector3.Distance(HalfSize, other.HalfSize) < Tolerance
            && MathF.Abs(Radius - other.Radius) < Tolerance
            && Rotation.AngleTo(other.Rotation) < ToleranceInDegrees;
    }

    public bool Overlaps(in Solid other) => NarrowPhase.Overlap(this, other, JQuaternion.Identity, JVector.Zero);

    /// <summary>Where a ray enters. One that starts inside does not hit.</summary>
    public bool Cast(in Ray ray, out float distance, out Vector3 normal)
    {
        bool isHit = NarrowPhase.RayCast(this, ray.Origin, ray.Direction, out distance, out var outwards);
        normal = outwards;
        return isHit && distance > 0;
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        var corner = Vector3.CopySign(HalfSize, Rotation.Inverted.Rotate(direction));
        result = Center + Rotation.Rotate(corner) + (Vector3)JVector.NormalizeSafe(direction) * Radius;
    }

    public void GetCenter(out JVector point) => point = Center;
}
