/*
 * Starts a flight by SetTargetAndBegin, which AutoInit calls from OnStart or on an event. From
 * then on each physics step sets the body's velocity afresh through Steer and uses up
 * timeRemaining, until deadZone is reached and Complete reports the end. Completion does not
 * remove the node: Die does that once lifeTime has passed, and completes the flight first if need
 * be. A collision clears isSimulated, which suspends the steering and its countdown but not the
 * timer for Die.
 */
namespace SmallChange;

/// <summary>Flies a rigid body to a target on a ballistic arc that is aimed anew at every physics step.</summary>
public sealed class PhysicsBasedObjectFollow : ScriptBase
{
    private const float AtRestSquared = 1e-10f;

    public Action? onSet;
    public Action? onPhysicsStep;
    public Action? onComplete;
    public bool autoInit;
    public EventName initOn = EventName.Undefined;
    public EventName disableOn = EventName.Undefined;
    public Node? target;
    public Queue<Node> targetStack = [];

    /// <summary>A body whose velocity is added, such as the vehicle that the flight takes place in.</summary>
    public RigidBody? containerRigidbody;

    public float timeRemaining;
    public float defaultTimeRemaining;
    public bool autoLifeTime;
    public float lifeTime = 5;
    public float deadZone = 0.1f;
    public float maxDistance = float.MaxValue;
    public bool fixedTimeRemaining;
    public float heightModifier = 1;
    public Easing easing = Easing.Linear;
    public bool lookAtTarget;
    public bool stopOnCollision = true;
    public float stopOnCollisionForATime = 1;
    public float forceModifier = 1;
    public bool stopSimulateOnComplete;

    private RigidBody? rb;

    public Vector3 defaultEulerAngles { get; private set; }
    public bool isSimulated { get; private set; }
    public bool isCompleted { get; private set; }

    public void AutoInit(object? payload = null) =>
        SetTargetAndBegin(new(target is null ? [] : [target]), timeRemaining, maxDistance, fixedTimeRemaining, containerRigidbody);

    public void SetTargetAndBegin(
        Queue<Node> targetStack, float timeRemaining, float maxDistance, bool fixedTimeRemaining, RigidBody? containerRigidbody)
    {
        this.targetStack = targetStack;
        this.maxDistance = maxDistance;
        this.fixedTimeRemaining = fixedTimeRemaining;
        this.containerRigidbody = containerRigidbody;
        SetTimeRemaining(timeRemaining);
        // The queue is only looked at, not shortened. If it is empty there is no target, so the
        // physics steps do nothing while the lifetime still runs.
        target = targetStack.FirstOrDefault();
        // Without autoLifeTime the life is stretched to cover the flight: a lifeTime of 5 and a
        // flight of 8 seconds give 8.
        lifeTime = autoLifeTime ? timeRemaining : Math.Max(lifeTime, timeRemaining);

        rb = Node.Require<RigidBody>();
        rb.IsKinematic = false;
        Node.IsActive = true;
        if (lookAtTarget)
            defaultEulerAngles = Node.Euler;

        onSet?.Invoke();
        isSimulated = true;
        CallAfter(lifeTime, Die);
    }

    public void TemporaryAddTimeRemaining(float add) => timeRemaining += add;

    public void SetTimeRemaining(float time) => timeRemaining = defaultTimeRemaining = time;

    public void Complete()
    {
        // The physics step comes here again and again once the time is up, and Die comes here too,
        // so this keeps onComplete to one call. The flag is set before the callback, which may
        // therefore call Die itself.
        if (isCompleted)
            return;

        isCompleted = true;
        onComplete?.Invoke();
        if (stopSimulateOnComplete)
            isSimulated = false;
    }

    public void Die()
    {
        Complete();
        Node.Destroy();
    }

    public void Disable(object? payload = null)
    {
        Enabled = false;
        Node.Require<RigidBody>().IsKinematic = true;
    }

    protected override void OnEnable()
    {
        if (autoInit && initOn != EventName.Undefined)
            AddEvent(initOn, AutoInit);

        if (disableOn != EventName.Undefined)
            AddEvent(disableOn, Disable);
    }

    protected override void OnStart()
    {
        if (autoInit && initOn == EventName.Undefined)
            AutoInit();
    }

    protected override void OnPhysicsStep()
    {
        if (!isSimulated || !target.Exists() || !rb.Exists())
            return;

        // Beyond maxDistance the body is left to its own motion, and the countdown stands still
        // until it is back in range.
        if (timeRemaining <= deadZone)
            Complete();
        else if (Vector3.Distance(Node.Position, target.Position) <= maxDistance)
            Steer(rb, target.Position);
    }

    protected override void OnCollision(Collider other)
    {
        if (!stopOnCollision || isCompleted || !isSimulated)
            return;

        isSimulated = false;
        // A pause of zero or less sets no timer, so the collision ends the steering until a new
        // flight is begun.
        if (stopOnCollisionForATime > 0)
            CallAfter(stopOnCollisionForATime, () => isSimulated = true);
    }

    private void Steer(RigidBody body, Vector3 goal)
    {
        // Eases the share of time left and turns it back into seconds. With linear easing, 1.5
        // seconds left of 2 stay 1.5. The clamp keeps time added beyond the default from
        // lengthening the arc.
        float t = Easings.Ease(Scalar.Clamp01(timeRemaining / defaultTimeRemaining), easing) * defaultTimeRemaining;
        // The velocity that covers the way in t seconds, plus the upward speed that gravity uses
        // up meanwhile. For a goal 6 units ahead at equal height, t = 2 and gravity of -10, that
        // is 3 forward and 10 up. A heightModifier other than 1 bends the arc away from this exact
        // solution.
        var required = (goal - Node.Position) / t + Vector3.Up * (heightModifier * -RigidBody.Gravity.Y / 2 * t);
        var carried = containerRigidbody.OrNull()?.Velocity ?? Vector3.Zero;
        // A forceModifier of 1 replaces the velocity outright, and 0.5 closes half of the gap at
        // each step.
        body.Velocity += (required - body.Velocity + carried) * forceModifier;

        timeRemaining -= Time.PhysicsStep;
        // Undoes the countdown, so the aim stays a full flight time ahead. With a default above
        // deadZone such a flight is completed by Die, not by the time running out.
        if (fixedTimeRemaining)
            timeRemaining = Math.Max(timeRemaining, defaultTimeRemaining);

        if (lookAtTarget && body.Velocity.LengthSquared() >= AtRestSquared)
            Node.LookAt(goal);

        onPhysicsStep?.Invoke();
    }
}
