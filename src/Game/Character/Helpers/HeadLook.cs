namespace SmallChange;

/// <summary>Turns the head of the animator on its node to a target, and smoothly on to the next.</summary>
public abstract class HeadLook<TTarget> : ScriptBase, IIkPass where TTarget : SceneObject
{
    /// <summary>The target from the start.</summary>
    public TTarget? lookAt;
    public float lookAtTargetChangeDuration = 1;
    public float maxWeight = 1;

    private TTarget? lookAtTarget;
    private float lookAtWeight;
    private float lerp;

    protected bool isActive { get; set; }
    protected Vector3 lastLookAtTargetPos { get; private set; }
    protected Vector3 lastSmoothLookTarget { get; private set; }

    /// <summary>Where to look, while the target is there to be seen.</summary>
    protected Vector3? TargetPoint => lookAtTarget.Exists() ? PointOf(lookAtTarget) : null;

    /// <summary>The point that the head lets go of once it stops looking, if any.</summary>
    protected abstract Vector3? HeldPoint { get; }

    /// <summary>How much faster the head lets go than it turns.</summary>
    protected abstract float ReleasePace { get; }

    /// <summary>Untyped, so that it can listen on the bus. Anything but a target ends the looking.</summary>
    public virtual void LookAt(object? target) => LookAtTo(target as TTarget);

    public void LookAtTo(TTarget? target)
    {
        (lerp, lastLookAtTargetPos) = TargetPoint is { } current ? (0, current) : (1, lastLookAtTargetPos);
        lookAtTarget = target;
        isActive = true;
    }

    public void OnIkPass(Animator animator)
    {
        float step = Time.Delta / lookAtTargetChangeDuration;
        if (isActive && TargetPoint is { } point)
        {
            lookAtWeight = MathF.Min(lookAtWeight + step, maxWeight);
            lerp = MathF.Min(lerp + step, 1);
            lastSmoothLookTarget = Vector3.Lerp(lastLookAtTargetPos, point, lerp);
            animator.LookAt(lastSmoothLookTarget, lookAtWeight);
            return;
        }

        lookAtWeight = MathF.Max(lookAtWeight - step * ReleasePace, 0);
        if (HeldPoint is { } held)
            animator.LookAt(held, lookAtWeight);
    }

    protected abstract Vector3? PointOf(TTarget target);

    protected override void OnStart()
    {
        if (lookAt is not null)
            (lookAtTarget, lerp, isActive) = (lookAt, 1, true);
    }
}

/// <summary>Looks another character in the face.</summary>
public sealed class HeadLookAt : HeadLook<Animator>
{
    protected override Vector3? HeldPoint => TargetPoint is null ? null : lastSmoothLookTarget;
    protected override float ReleasePace => 1;

    public override void LookAt(object? target)
    {
        Enabled = true;
        base.LookAt(target);
    }

    public void SetMaxWeight(float maxWeight) => this.maxWeight = maxWeight;

    public void SetActive(bool active) => isActive = active;

    /// <summary>Scenes may bind it, but looking only ever begins on request.</summary>
    public void SetAutoActivate() { }

    protected override Vector3? PointOf(Animator target) => target.Node.IsActiveInHierarchy ? target.Bone(HumanBone.Head)?.Position : null;
}

/// <summary>Looks at a node.</summary>
public sealed class HeadLookAtTransform : HeadLook<Node>
{
    protected override Vector3? HeldPoint => lastLookAtTargetPos;
    protected override float ReleasePace => 2;

    protected override Vector3? PointOf(Node target) => target.IsActiveInHierarchy ? target.Position : null;
}
