namespace SmallChange;

/// <summary>Has the player, on whose node it sits, begin the visit in his bed once he owns one.</summary>
public sealed class MetaSceneWakeUpHandler : ScriptBase
{
    private const float LieInSeconds = 1.5f;
    private const float GetUpSeconds = 1;
    private const float GetUpFade = 0.7f;
    private const float StepFromBed = 0.5f;
    private const float YawOnGettingUp = 210;

    public required MetaItem Bed;
    public bool _wakeUpOnBed = true;

    /// <summary>Decided before anything in the scene starts, and cleared when he is on his feet.</summary>
    public static bool IsSleepingOnStart { get; private set; }

    public bool WillWakeUpOnBed => MetaSceneController.IsInMetaHouse && _wakeUpOnBed && Bed.IsUpgradedAtLeastOnce;

    protected override void OnWake() => IsSleepingOnStart = WillWakeUpOnBed;

    protected override void OnStart()
    {
        if (WillWakeUpOnBed)
            StartRoutine(WakeUp(CharacterBlendAnimationManager.CharacterAnimator!, Bed.ActiveModelObjects[0]));
    }

    private IEnumerator<Wait> WakeUp(Animator animator, Node model)
    {
        animator.Play(HomeStates.Lying);
        InvokeEvent(EventName.DisableJoystick);
        Node.Position = model.Position with { Y = model.Require<Collider>().Bounds.Max.Y };
        Node.Euler = Bed.Node.Euler + Vector3.Up * 90;
        yield return Wait.Seconds(LieInSeconds);

        animator.CrossFade(HomeStates.Walking, GetUpFade);
        Node.TweenRotate(Rotations.Yaw(YawOnGettingUp), GetUpSeconds);
        Node.TweenMove(model.Position + model.Forward * StepFromBed, GetUpSeconds).OnComplete(() =>
        {
            IsSleepingOnStart = false;
            InvokeEvent(EventName.EnableJoystick);
        });
    }
}
