namespace SmallChange.Engine.Physics;

/// <summary>World axes along which a body may not move, or about which it may not turn.</summary>
[Flags]
public enum BodyConstraints
{
    None = 0,
    PositionX = 1,
    PositionY = 2,
    PositionZ = 4,
    RotationX = 8,
    RotationY = 16,
    RotationZ = 32,
    Upright = RotationX | RotationZ,
    Position = PositionX | PositionY | PositionZ,
    Rotation = Upright | RotationY,
    All = Position | Rotation,
}

/// <summary>
/// Makes one body of the colliders on and below its node. Writing the node's pose moves the body there; writing the
/// position also brings it to rest, unless it is given a velocity too.
/// </summary>
public sealed class RigidBody : Component
{
    internal const float UsualFriction = 0.6f;

    public static Vector3 Gravity => new(0, -9.81f, 0);

    /// <summary>A kinematic body is moved only through its node. It still blocks other bodies and sets off triggers.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            if (value)
                Velocity = AngularVelocity = Vector3.Zero;
        }
    }

    public bool UsesGravity { get; set; } = true;
    public float Mass { get; set; } = 1;
    public BodyConstraints Constraints { get; set; }

    /// <summary>The share of its velocity that the body loses in a second.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    public Vector3 Velocity
    {
        get;
        set
        {
            field = value;
            WasPushed = true;
        }
    }

    /// <summary>About the world's axes, in radians a second.</summary>
    public Vector3 AngularVelocity
    {
        get;
        set
        {
            field = value;
            WasPushed = true;
        }
    }

    /// <summary>Whether a velocity has been written since the last step.</summary>
    internal bool WasPushed { get; set; }

    /// <summary>How a walker carries the body in the coming step.</summary>
    internal Footing Footing { get; set; }

    internal bool IsSimulated => IsLive && !IsKinematic;

    public void AddImpulse(Vector3 impulse) => Velocity += impulse / Mass;

    protected override void OnEnable() => Runtime.Live<RigidBody>().Add(this);

    protected override void OnDisable() => Runtime.Live<RigidBody>().Remove(this);
}

internal enum Footing { NoWalker, Airborne, Walking, Standing }
