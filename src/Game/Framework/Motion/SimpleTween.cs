/*
 * Starts up to three independent tweens on enabling, for position, rotation and scale, after
 * switching off the marker nodes that supply the poses. Shaped gives each its easing and loops,
 * and Skipping its head start. The tweenEvents hang on the position tween, so they are checked
 * only if trackPosition is set, while collisionEvents answer to collisions alone.
 */
namespace SmallChange;

/// <summary>Moves, turns and scales its node from one marker's pose to another's, anew each time it is enabled.</summary>
public sealed partial class SimpleTween : Component
{
    private static Node? parentTransform;

    /// <summary>Without one, the node starts as it is.</summary>
    public Node? begin;

    public required Node end;
    public bool trackPosition = true;
    public bool trackRotation = true;
    public bool trackScale = true;
    public float duration;

    /// <summary>The share of the duration that is skipped.</summary>
    public float startFrom;

    public float delay;
    public LoopKind loopType;
    public int loopCount = 1;
    public Ease ease;
    public TweenEvent[] tweenEvents = [];
    public TweenObjectEvent?[] collisionEvents = [];
    public bool useRigidBody;
    public bool moveYOnly;
    public bool destroyAfterRun;
    public bool disableUnparenting;

    protected override void OnEnable()
    {
        if (!end.Exists())
            return;

        // The static field can outlive the node it refers to, so a destroyed parent counts as none
        // and is replaced.
        parentTransform = parentTransform.OrNull() ?? new Node("SimpleTweenObjects");
        begin = begin.OrNull() ?? Node;
        // When the node serves as its own start it must not be put away, as that would deactivate
        // the very node being tweened.
        if (begin != Node)
            PutAway(begin);

        PutAway(end);
        if (useRigidBody)
            Node.Require<RigidBody>().IsKinematic = true;

        if (trackPosition)
            Move(begin);

        if (trackRotation)
            Turn(begin);

        if (trackScale)
            Skipping(Shaped(Node.TweenScale(end.LocalScale, duration).From(begin.LocalScale)).Delay(delay));

        if (destroyAfterRun)
            Destroy();
    }

    protected override void OnCollision(Collider other)
    {
        if (other.Node.Tag is "Player" or "Opponent")
            collisionEvents.Foreach(collisionEvent => collisionEvent?.Invoke(Node));
    }

    private void PutAway(Node marker)
    {
        marker.IsActive = false;
        // A marker left under a moving parent, this node for one, would be carried along, and its
        // pose would no longer be the one that was set up.
        if (!disableUnparenting)
            marker.SetParent(parentTransform);
    }

    private void Move(Node from)
    {
        Node.Position = from.Position;
        // With moveYOnly the node still jumps to the start marker's full position, and only its
        // height is tweened from there.
        var move = Shaped(moveYOnly ? Node.TweenMoveY(end.Position.Y, duration) : Node.TweenMove(end.Position, duration)).Delay(delay);
        if (!useRigidBody)
            Skipping(move);

        move.OnUpdate(() =>
        {
            foreach (var tweenEvent in tweenEvents)
                tweenEvent.Check(move, Node);
        });
    }

    private void Turn(Node from)
    {
        // Applied at once, so the node already shows the starting rotation while a delay runs.
        Node.Rotation = from.Rotation;
        // A delayed turn without a rigid body takes the other path, which reads the end rotation
        // only after the delay and drops the turn if the marker is gone or the node is inactive by
        // then.
        if (useRigidBody || delay <= 0)
        {
            Skipping(Shaped(Node.TweenRotate(end.Rotation, duration)).Delay(delay));
            return;
        }

        // A timer, unlike a routine, goes on when the component is removed.
        Tween.Timer(delay, () =>
        {
            if (end.Exists() && Node.IsActiveInHierarchy)
                Skipping(Shaped(Node.TweenRotate(end.Rotation, duration)));
        }).For(Node);
    }

    private Tween Shaped(Tween tween) => tween.Ease(ease).Loops(loopCount, loopType);

    /// <summary>
    /// Seeks when the tween starts: a duration of 2 with startFrom at 0.25 begins half a second in.
    /// </summary>
    private void Skipping(Tween tween) => tween.OnStart(() => tween.Seek(duration * startFrom));
}
