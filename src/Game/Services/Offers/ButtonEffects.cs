/*
 * Loops one tween sequence on an offer's button for as long as the component lives, and sets which
 * of its icons are visible when enabled and again when the configuration arrives.
 */
namespace SmallChange;

/// <summary>Draws the eye to an offer: every so often its button bounces aside while its video icon swells.</summary>
public sealed class ButtonEffects : ScriptBase
{
    private const float RestSeconds = 1.5f;
    private const float MoveSeconds = 0.75f;
    private const float SmallIcon = 0.9f;
    private const float LargeIcon = 1.05f;
    private const float Nudge = 20;
    private const float IconPullBack = 2;
    private const float ContainerPullBack = 5;

    public required Node adIcon;
    public required Node container;
    public required Node handIcon;
    public Node? fastForwardIcon;

    private Vector3 defaultLocalPos;

    protected override void OnEnable()
    {
        AddEvent(EventName.ConfigFetched, ShowIcon);
        // Called directly as well, because the event may already have been raised or may be long
        // in coming.
        ShowIcon(null);
    }

    protected override void OnStart()
    {
        // Read before the sequence moves the container, since both the nudge and the way back are
        // measured from it.
        defaultLocalPos = container.LocalPosition;
        adIcon.LocalScale = new Vector3(SmallIcon);
        // A round takes 1.5 + 0.75 + 0.75 = 3 seconds and ends at the scale and position it began
        // with, so the loop does not jump.
        Tween.Sequence()
            .ThenWait(RestSeconds)
            .Then(adIcon.TweenScale(LargeIcon, MoveSeconds).Ease(Ease.OutBounce))
            .With(container.TweenLocalMove(defaultLocalPos + Vector3.Left * Nudge, MoveSeconds).Ease(Ease.OutBounce))
            .Then(adIcon.TweenScale(SmallIcon, MoveSeconds).Ease(Ease.InBack, IconPullBack))
            .With(container.TweenLocalMove(defaultLocalPos, MoveSeconds).Ease(Ease.InBack, ContainerPullBack))
            .Loops(Tween.Endless)
            .For(this);
    }

    private void ShowIcon(object? payload)
    {
        handIcon.IsActive = true;
        fastForwardIcon?.IsActive = false;
    }
}
