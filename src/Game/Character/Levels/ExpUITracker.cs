namespace SmallChange;

/// <summary>Lets a popup rise from the character's head to the experience bar for every point.</summary>
public sealed class ExpUITracker : ScriptBase
{
    private const float StaySeconds = 0.15f;
    private const float FadeInSeconds = 0.1f;
    private const float PopSeconds = 0.2f;
    private const float PopOvershoot = 5;
    private const float FlightSeconds = 1;
    private const float FadeOutSeconds = 0.85f;
    private const float ArrivalScale = 0.4f;

    public Vector3 worldOffset;

    /// <summary>The popups are made under this component's node, and fly to where the template puts them.</summary>
    public required Template<Label> expObject;

    private readonly Queue<Label> pool = [];
    private Vector2 defaultAnchor;

    public void TrackForAWhile(object? animator)
    {
        if (BoneTracking.BoneOf(animator, HumanBone.Head) is not { } head)
            return;

        if (!pool.TryDequeue(out var popup))
        {
            popup = expObject.Create(Node);
            defaultAnchor = popup.Rect.ScreenAnchor;
        }

        popup.Node.IsActive = true;
        Track(popup.Rect, head, StaySeconds);
    }

    public void Track(UiRect rectTransform, Node targetBone, float duration) => StartRoutine(Fly(rectTransform, targetBone, duration));

    protected override void OnEnable()
    {
        AddEvent(EventName.BegTap, TrackForAWhile);
        AddEvent(EventName.ManualCharExp, TrackForAWhile);
    }

    private IEnumerator<Wait> Fly(UiRect rect, Node bone, float duration)
    {
        var popup = rect.Node.Require<Label>();
        popup.TweenFade(1, FadeInSeconds);
        rect.Node.TweenScale(1, PopSeconds).From(0).Ease(Ease.OutBack, PopOvershoot);
        yield return Wait.For(rect.StayOver(bone, worldOffset, duration));

        popup.TweenFade(0, FadeOutSeconds).Ease(Ease.InSine);
        rect.Node.TweenScale(ArrivalScale, FlightSeconds - PopSeconds).Delay(PopSeconds).Ease(Ease.InSine);
        rect.TweenPin(defaultAnchor, FlightSeconds).Ease(Ease.OutSine).OnComplete(() =>
        {
            rect.Node.IsActive = false;
            pool.Enqueue(popup);
        });
    }
}
