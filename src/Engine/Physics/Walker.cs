namespace SmallChange.Engine.Physics;

/// <summary>
/// Walks a character whose node, at its feet, has a rigid body and a capsule. It turns to its heading, takes small steps
/// and slopes, slides along walls, falls off edges and writes the animator's "Speed". It rests while the body is kinematic.
/// </summary>
public sealed class Walker : Component
{
    private const string SpeedParameter = "Speed";
    private const float DeadZone = 0.001f;
    private const float SprintFactor = 1.5f;
    private const float PaceChangePerSecond = 6;

    /// <summary>Standing this near to the ground's height, the walker is not moved at all.</summary>
    private const float Settled = 0.002f;

    private float _shownPace;
    private bool _isJumping;

    /// <summary>Where to go: x to the right of <see cref="Reference"/> and z ahead of it. Length 1 or more is full speed.</summary>
    public Vector3 MoveInput { get; set; }

    /// <summary>The node whose heading the input is relative to; without one it is a direction in the world.</summary>
    public Node? Reference { get; set; }

    public float Speed { get; set; } = 2.5f;

    /// <summary>In degrees a second.</summary>
    public float TurnSpeed { get; set; } = 720;

    public float JumpSpeed { get; set; } = 3;
    public float StepHeight { get; set; } = 0.15f;
    public bool IsSprinting { get; set; }

    /// <summary>Faces the way of <see cref="Reference"/>, whichever way it walks.</summary>
    public bool IsStrafing { get; set; }

    /// <summary>On ground that it can stand on, and not in a jump.</summary>
    public bool IsGrounded { get; private set; }

    /// <summary>Looked up each time, since a character's body may be exchanged.</summary>
    public RigidBody? Body => Node.Get<RigidBody>();

    /// <summary>The first one on or below its node when it wakes.</summary>
    public Animator? Animator { get => field.OrNull(); private set; }

    private Quaternion ReferenceHeading => Reference.Exists() ? Rotations.Yaw(Reference.Euler.Y) : Quaternion.Identity;
    private Vector3 Heading => ReferenceHeading.Rotate(MoveInput.Flat.Normalized);
    private float Pace => MoveInput.Flat.Length() < DeadZone ? 0 : MathF.Min(MoveInput.Length(), 1);

    /// <summary>Leaps, also while the walker is off or in the air.</summary>
    public void Jump()
    {
        _isJumping = true;
        IsGrounded = false;
        if (Body is { } body)
            body.Velocity = body.Velocity with { Y = JumpSpeed };
    }

    protected override void OnWake() => Animator = Node.GetInChildren<Animator>(includeInactive: true);

    protected override void OnPhysicsStep()
    {
        if (Body is not { IsSimulated: true } body)
            return;

        var velocity = Heading * (Pace * Speed * (IsSprinting ? SprintFactor : 1));
        var next = Runtime.Current.Simulation.PositionOf(body) + velocity * Time.PhysicsStep;
        _isJumping &= body.Velocity.Y > 0;
        float? rise = _isJumping ? null : GroundProbe.RiseAt(next, Node.Require<CapsuleCollider>(), StepHeight);

        // In the air it comes down all the way, where on foot it follows the ground down a step.
        IsGrounded = rise is { } gap && (IsGrounded || gap >= body.Velocity.Y * Time.PhysicsStep - Settled);
        if (!IsGrounded)
            Carry(body, Footing.Airborne, velocity with { Y = body.Velocity.Y });
        else if (Pace == 0 && MathF.Abs(rise!.Value) < Settled)
            Carry(body, Footing.Standing, Vector3.Zero);
        else
            Carry(body, Footing.Walking, velocity with { Y = Math.Clamp(rise!.Value / Time.PhysicsStep, -Speed, Speed) });
    }

    protected override void OnFrame()
    {
        if (Body is not { IsSimulated: true })
        {
            _shownPace = 0;
            return;
        }

        if (Pace > 0)
            Node.Rotation = Node.Rotation.TurnedTowards(IsStrafing ? ReferenceHeading : Rotations.Look(Heading), TurnSpeed * Time.Delta);

        _shownPace = Scalar.MoveTowards(_shownPace, Pace, PaceChangePerSecond * Time.Delta);
        Animator?.SetFloat(SpeedParameter, _shownPace);
    }

    protected override void OnDisable()
    {
        _shownPace = 0;
        if (Body is not { } body)
            return;

        Carry(body, Footing.NoWalker, IsGrounded ? Vector3.Zero : body.Velocity);
        if (body.IsSimulated)
            Animator?.SetFloat(SpeedParameter, 0);
    }

    private static void Carry(RigidBody body, Footing footing, Vector3 velocity) => (body.Footing, body.Velocity) = (footing, velocity);
}
