/*
 * Plays one hint at a time with the hand, on request of two events. Show sorts the payload:
 * parameters start a sequence that fades in, moves and may fade out, while a world point makes the
 * node pulse in place. Both ways first call StopMoving, so that an earlier hint does not pull at
 * the same node, and Hide uses it too before fading the group.
 */
namespace SmallChange;

/// <summary>The pointing hand of the street's hints. Its node has a group, and the hand as its first child.</summary>
public sealed class ClickTutorial : ScriptBase
{
    private const float FadeShare = 0.25f;
    private const float PulseScale = 0.9f;
    private const float PulseSeconds = 0.5f;

    private Sequence? sequence;

    private UiGroup Group => Node.Require<UiGroup>();

    /// <param name="payload">The parameters of a move, or a point of the world to pulse over.</param>
    public void Show(object? payload)
    {
        // Anything else has to be a boxed Vector3: null or another type throws at the cast.
        if (payload is ClickTutorialParameters move)
            ShowWithMoveTwoPoints(move);
        else
            PulseOver((Vector3)payload!);
    }

    public void ShowWithMoveTwoPoints(ClickTutorialParameters p)
    {
        if (!p.isScreenPoint)
            return;

        Node.Children[0].IsActive = true;
        Node.Position = p.beginPoint;
        // A fade still running from Hide or PulseOver would compete with the new one for the
        // group's alpha.
        Group.KillTweens();
        StopMoving();

        // With a duration of 2, the hand fades in for 0.5 s and moves for 2 s; with an interval it
        // then waits and fades out for 0.5 s.
        float fadeSeconds = p.duration * FadeShare;
        sequence = Tween.Sequence()
            .Then(Group.TweenFade(1, fadeSeconds).From(0))
            .Then(Node.TweenMove(p.endPoint, p.duration).Ease(p.ease));
        if (p.interval > 0)
            sequence.ThenWait(p.interval).Then(Group.TweenFade(0, fadeSeconds));

        sequence.Delay(p.delay).Loops(p.loopCount, p.loopType).For(this);
    }

    public void Hide(object? payload)
    {
        StopMoving();
        Group.FadeTo(0);
    }

    protected override void OnEnable()
    {
        AddEvent(EventName.ShowClickTutorial, Show);
        AddEvent(EventName.HideClickTutorial, Hide);
    }

    private void StopMoving()
    {
        sequence?.Kill();
        Node.KillTweens();
        // A pulse cut short leaves the node off its full size, and a following move would keep it
        // so.
        Node.LocalScale = Vector3.One;
    }

    private void PulseOver(Vector3 worldPoint)
    {
        // Without a main camera the request is dropped before StopMoving, so an earlier hint plays
        // on.
        if (Camera.Main is not { } camera)
            return;

        StopMoving();
        Node.Rect.PinTo(camera.WorldToViewport(worldPoint).XY);
        Node.Children[0].IsActive = true;
        Group.FadeTo(1);
        Node.TweenScale(1, PulseSeconds).From(PulseScale).Ease(Ease.InBack).Loops(Tween.Endless, LoopKind.BackAndForth);
    }
}
