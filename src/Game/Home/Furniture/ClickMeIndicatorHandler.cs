namespace SmallChange;

/// <summary>Shows a piece of furniture's marker while the player is inside the sphere on its node and free to use it.</summary>
public sealed class ClickMeIndicatorHandler : ScriptBase
{
    private const float PopSeconds = 0.2f;

    public required Node ClickMeIndicator;

    private Tween? _tweenClickMeIndicator;

    private SphereCollider Range => field ??= Node.Require<SphereCollider>();

    protected override void OnEnable()
    {
        AddEvent(EventName.MiniGameStopped, _ => Colliders.OverlapSphere(Node.Position, Range.Radius).ForEach(OnTriggerEnter));
        AddEvent(EventName.StatsWindowShown, _ => Show(false));
        AddEvent(EventName.StatsWindowHidden, _ => Show(true));
        AddEvent(EventName.ClickableObjectClicked, _ => Show(false));
        AddEvent(EventName.EnableJoystick, _ => Range.Enabled = true);

        // Furniture that was bought during the visit has missed the end of the waking up.
        Range.Enabled = !MetaSceneWakeUpHandler.IsSleepingOnStart;
        (ClickMeIndicator.LocalScale, ClickMeIndicator.IsActive) = (Vector3.Zero, true);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == "Player" && !ClickableObjectController.IsAnyClickableObjectUsingByPlayer)
            Show(true);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Node.Tag == "Player")
            Show(false);
    }

    private void Show(bool isShown)
    {
        _tweenClickMeIndicator?.Kill();
        _tweenClickMeIndicator = ClickMeIndicator.TweenScale(isShown ? 1 : 0, PopSeconds).Ease(isShown ? Ease.OutSine : Ease.InSine);
    }
}
