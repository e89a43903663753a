/*
 * Teaches holding and releasing once, and stores a flag so that later runs skip it. OnEnable shows
 * the hold hint and waits for TouchHold events, which hide it after a long enough hold. The
 * release hint waits for its own event, and goes at the next TouchEnd, which also sets the flag.
 * Each handler is removed when its step is done, so no step repeats.
 */
namespace SmallChange;

/// <summary>A first-run pair of hints: hold, then release. Each has a group, and a first child that pulses.</summary>
public sealed class HoldAndReleaseTutorial : ScriptBase
{
    private const string PassedKey = "TutorialPassed";
    private const float SmallScale = 0.8f;
    private const float LargeScale = 0.85f;
    private const float PulseSeconds = 0.5f;

    public required Node hold;
    public required Node release;
    public float requiredHoldTime = 1;

    /// <summary>
    /// Negative until the first TouchHold event, which stores its time here.
    /// </summary>
    private float touchBeginTime = -1;

    public bool TutorialPassed { get => Store.GetFlag(PassedKey); set => Store.SetFlag(PassedKey, value); }

    public void ActivateHold() => ShowHint(hold);

    public void HideHoldTutorial(object? finger)
    {
        // Measures from the first event: with a required time of 1 and a first event at 5.0, the
        // hint goes at the first event later than 6.0.
        if (touchBeginTime < 0)
            touchBeginTime = Time.Now;
        else if (Time.Now - touchBeginTime > requiredHoldTime)
            DeactivateHold();
    }

    public void DeactivateHold()
    {
        HideHint(hold);
        RemoveEvent(EventName.TouchHold, HideHoldTutorial);
    }

    public void ActivateRelease(object? payload)
    {
        ShowHint(release);
        AddEvent(EventName.TouchEnd, DeactivateRelease);
        RemoveEvent(EventName.ActivateReleaseTutorial, ActivateRelease);
    }

    public void DeactivateRelease(object? finger)
    {
        HideHint(release);
        RemoveEvent(EventName.TouchEnd, DeactivateRelease);
        TutorialPassed = true;
    }

    /// <summary>
    /// Each shrink starts the next growth, so the pulse between 0.8 and 0.85 goes on until HideHint
    /// kills the child's tweens.
    /// </summary>
    public void ScaleTween(Node tf) => tf.TweenScale(LargeScale, PulseSeconds).Ease(Ease.InSine).OnComplete(() =>
        tf.TweenScale(SmallScale, PulseSeconds).Ease(Ease.OutSine).OnComplete(() => ScaleTween(tf)));

    protected override void OnEnable()
    {
        if (TutorialPassed)
            return;

        // The flag was checked above, so a player who has passed gets neither the hints nor their
        // handlers.
        AddEvent(EventName.TouchHold, HideHoldTutorial);
        ActivateHold();
        AddEvent(EventName.ActivateReleaseTutorial, ActivateRelease);
    }

    private static void HideHint(Node hint)
    {
        hint.Require<UiGroup>().Dismiss();
        hint.Children[0].KillTweens();
    }

    private void ShowHint(Node hint)
    {
        hint.IsActive = true;
        hint.Require<UiGroup>().FadeTo(1);
        ScaleTween(hint.Children[0]);
    }
}
