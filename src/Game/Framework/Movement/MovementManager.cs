/*
 * Moves the character in three ways, each begun by an event: the agent walks him, a handler places
 * him directly, or the joystick drives his rigid body. Each handler sets whether the agent is
 * enabled, so that it does not pull against the other two. OnFrame measures his velocity from the
 * change in position, whichever of them moved him, and shares the position through CurrentPos.
 */
namespace SmallChange;

/// <summary>Walks and places the main character for the story, hands him to the joystick at home, and writes his "Speed".</summary>
public sealed class MovementManager : ScriptBase
{
    private const float ArrivalDistance = 0.05f;
    private const float LongestWalk = 10;

    public static Vector3 CurrentPos;

    public required NavAgent _navmesh;

    /// <summary>A second collider, beside the one that he walks with by joystick.</summary>
    public Collider? lv1Collider;

    public Vector3 velocity;

    /// <summary>The smoothed share of his walking speed at which he moves.</summary>
    public float velocityMagnitude;

    public bool isJoystickEnabled;

    private Animator? _animator;
    private Routine? _arrivalCheck;

    protected override void OnEnable()
    {
        // In the meta house this component takes no walk or teleport requests, though placing and
        // joystick events still reach it.
        if (!MetaSceneController.IsInMetaHouse)
            AddEvent(EventName.CharacterMovement, GoOnPosition);

        AddEvent(EventName.SetCharacterPositionAndRotation, ChangeCharacterPositionImmediatly);
        AddEvent(EventName.MakeChildAndAlignCharacter, MakeChildAndAlign);
        AddEvent(EventName.EnableJoystick, ActivateJoystickWalking);
        AddEvent(EventName.DisableJoystick, DeactivateJoystickWalking);
    }

    protected override void OnStart()
    {
        _animator = CharacterBlendAnimationManager.CharacterAnimator;
        CurrentPos = Node.Position;
    }

    protected override void OnFrame()
    {
        // Keeps the division below from a frame time of zero or nearly so, as when time stands
        // still.
        if (Time.Delta <= SpeedParameter.ShortestFrame)
            return;

        velocity = (Node.Position - CurrentPos) / Time.Delta;
        CurrentPos = Node.Position;
        // Under the joystick the velocity is still measured, but "Speed" is not written from here.
        if (isJoystickEnabled)
            return;

        // At a speed of 2 with an agent speed of 4 the share aimed at is 0.5. From 0, a frame of
        // 0.05 seconds goes a fifth of the way, to 0.1.
        velocityMagnitude = SpeedParameter.Next(velocityMagnitude, velocity.Length(), _navmesh.Speed);
        _animator.OrNull()?.SetFloat("Speed", velocityMagnitude);
    }

    private void GoOnPosition(object? payload)
    {
        var (target, onArrival, teleport) = (CharacterMovementArgs)payload!;
        _navmesh.Enabled = !teleport;
        if (teleport)
        {
            Node.Position = target;
            return;
        }

        _navmesh.SetDestination(target);
        // Stopped even if the new walk has no callback, since the old check would otherwise report
        // arrival at the new destination.
        _arrivalCheck?.Stop();
        // After 10 seconds the callback runs wherever he is, so a blocked walk cannot hold up the
        // story. Without a callback there is no check, and the agent stays enabled after arriving.
        if (onArrival is not null)
            _arrivalCheck = StartRoutine(Arrival.Check(_navmesh, ArrivalDistance, () => Arrive(onArrival), LongestWalk));
    }

    private void Arrive(Action onArrival)
    {
        // Comes before the callback, which may send him on another walk; in the reverse order this
        // would switch off the agent just enabled for it.
        _navmesh.Enabled = false;
        onArrival();
    }

    private void ChangeCharacterPositionImmediatly(object? place)
    {
        _navmesh.Enabled = false;
        Node.AlignWith((Node)place!);
    }

    private void MakeChildAndAlign(object? parent)
    {
        _navmesh.Enabled = false;
        Node.SetParent((Node)parent!);
        (Node.LocalPosition, Node.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
    }

    private void ActivateJoystickWalking(object? _)
    {
        // Gravity and the upright constraint are set only here. Deactivating leaves them and makes
        // the body kinematic instead.
        var body = Node.Require<RigidBody>();
        (body.UsesGravity, body.Constraints) = (true, BodyConstraints.Upright);
        SetJoystickWalking(true);
    }

    private void DeactivateJoystickWalking(object? _) => SetJoystickWalking(false);

    private void SetJoystickWalking(bool isOn)
    {
        Node.Require<RigidBody>().IsKinematic = !isOn;
        // Off in both directions: after the joystick is released he stands still until the next
        // walk enables the agent.
        _navmesh.Enabled = false;
        Node.Require<WalkerInput>().Enabled = isOn;
        Node.Require<Collider>().Enabled = isOn;
        lv1Collider?.Enabled = false;
        isJoystickEnabled = isOn;
    }
}
