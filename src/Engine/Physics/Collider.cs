namespace SmallChange.Engine.Physics;

/// <summary>A shape that follows its node's pose and scale at once. Disabled, inactive or of scale zero, nothing meets it.</summary>
public abstract class Collider : Component
{
    private const float SmallestScale = 0.0001f;

    private protected Collider() { }

    public Vector3 Center { get; set; }

    /// <summary>A trigger stops nothing. It reports what enters and leaves it, if either of the two has a <see cref="Body"/>.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The rigid body on this node or above it.</summary>
    public RigidBody? Body => Node.GetInParents<RigidBody>();

    /// <summary>In the world.</summary>
    public Bounds Bounds => Solid.Bounds;

    /// <summary>Tells a collider that was switched off and on again from one that has been on all along.</summary>
    internal int TimesEnabled { get; private set; }

    internal bool IsTangible => IsLive && Vector3.GreaterThanAll(Vector3.Abs(Node.WorldScale), new Vector3(SmallestScale));

    internal Solid Solid
    {
        get
        {
            var (halfSize, radius) = Measure(Vector3.Abs(Node.WorldScale));
            return new Solid(Node.ToWorld(Center), Node.Rotation, halfSize, radius);
        }
    }

    protected override void OnEnable()
    {
        TimesEnabled++;
        Runtime.Live<Collider>().Add(this);
    }

    protected override void OnDisable() => Runtime.Live<Collider>().Remove(this);

    private protected abstract (Vector3 HalfSize, float Radius) Measure(Vector3 scale);
}

/// <summary>A box along its node's axes.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set; } = Vector3.One;

    private protected override (Vector3 HalfSize, float Radius) Measure(Vector3 scale) => (Size * scale / 2, 0);
}

/// <summary>A ball, which grows with the largest of its node's scales.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    private protected override (Vector3 HalfSize, float Radius) Measure(Vector3 scale) =>
        (Vector3.Zero, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}

/// <summary>A capsule along its node's up axis. The height includes both caps.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set; } = 0.5f;
    public float Height { get; set; } = 2;

    private protected override (Vector3 HalfSize, float Radius) Measure(Vector3 scale)
    {
        float radius = Radius * MathF.Max(scale.X, scale.Z);
        return (Vector3.Up * MathF.Max(0, Height * scale.Y / 2 - radius), radius);
    }
}
