/*
 * Runs one round of the timing bar. Show opens input, clears the last decision and pulses the
 * prompt until the first touch; SetCalculations starts a routine that turns the player's distance
 * into a value each frame and hands it to tapTiming. The routine lasts as long as tapTiming waits
 * for input, so input must be waiting when it starts. With stopOnZero set, it also ends the round
 * itself once the value is 0.
 */
namespace SmallChange;

/// <summary>The timing bar: its value grows as the player nears a target, and a tap decides in one of three zones.</summary>
public sealed partial class CustomBar : ScriptBase
{
    private const float PromptScale = 1.1f;
    private const float PromptSeconds = 0.4f;

    public Vector2 beginAnchorPos;
    public Vector2 endAnchorPos;
    public required UiRect point1Transform;
    public required UiRect point2Transform;
    public required TapTiming tapTiming;

    /// <summary>Hide, and decide 0, when the value reaches 0.</summary>
    public bool stopOnZero;

    /// <summary>The prompt, with a label on or below it.</summary>
    public required Node tapTo;
    public UiGroup? blackBG;

    private Routine? distanceRoutine;

    /// <summary>
    /// A bar that has been destroyed reads as null here, so callers need only a null check.
    /// </summary>
    public static CustomBar? Instance { get => field.OrNull(); private set; }

    public void Show()
    {
        tapTo.IsActive = true;
        tapTiming.ActivateInput();
        ClearDecision();
        Fade(1, delay: 0);
        tapTo.KillTweens();
        tapTo.TweenScale(PromptScale, PromptSeconds).From(1).Loops(Tween.Endless, LoopKind.BackAndForth);
        AddEvent(EventName.TouchBegin, HideTapTo);
    }

    public void Hide(float delay)
    {
        tapTiming.DeactivateInput();
        Fade(0, delay);
    }

    public void HideTapTo(object? finger)
    {
        // Removes itself, so that only the first touch after Show hides the prompt.
        RemoveEvent(EventName.TouchBegin, HideTapTo);
        tapTo.KillTweens();
        tapTo.IsActive = false;
    }

    /// <summary>Feeds the bar: 1 within <paramref name="buffer"/> of the target, and 0 from <paramref name="maxDistance"/> on.</summary>
    public void SetCalculations(Node player, Vector3 target, float maxDistance, float buffer, FloatEvent? customEventSet)
    {
        StartOver();
        // Null keeps the event set earlier, whereas calling SetEvent with null clears it.
        if (customEventSet is not null)
            SetEvent(customEventSet);

        // Reset for each new target, so StopOnZero has to be called after SetCalculations to have
        // an effect.
        stopOnZero = false;
        // Two routines at once would feed tapTiming values for different targets.
        distanceRoutine?.Stop();
        distanceRoutine = StartRoutine(FollowDistance(player, target, maxDistance, buffer));
    }

    /// <summary>Draws the two markers together; at 1 they meet in the middle.</summary>
    public void SetBarPosition(float position)
    {
        // At 0.25 the markers stand at 0.75 of their begin and end positions: one that begins at x
        // = -200 is drawn at -150. Positions outside 0 to 1 are clamped.
        float apart = 1 - Scalar.Clamp01(position);
        point1Transform.AnchoredPosition = beginAnchorPos * apart;
        point2Transform.AnchoredPosition = endAnchorPos * apart;
    }

    public void StopOnZero() => stopOnZero = true;

    public void SetTapTimingValue(float val) => tapTiming.CustomValueSet(val);

    /// <summary>
    /// Inactive labels are included because HideTapTo switches the prompt off; without a label the
    /// text is dropped.
    /// </summary>
    public void SetText(string s) => tapTo.GetInChildren<Label>(includeInactive: true)?.Text = s;

    public void SetEvent(FloatEvent? customEventSet) => tapTiming.customDecisionComplete = customEventSet;

    public void StartOver() => tapTiming.Startover();

    protected override void OnWake() => Instance = this;

    private void Fade(float alpha, float delay)
    {
        Node.Require<UiGroup>().FadeTo(alpha).Delay(delay);
        blackBG?.FadeTo(alpha).Delay(delay);
    }

    private IEnumerator<Wait> FollowDistance(Node player, Vector3 target, float maxDistance, float buffer)
    {
        while (tapTiming.isWaitingInput)
        {
            // The easing keeps the value low until the player is near. With a buffer of 2 and a
            // maximum of 10, a distance of 6 is halfway, 0.5, and eases to about 0.29.
            float value = Easings.EaseInSine(1 - Scalar.InverseLerp(buffer, maxDistance, Vector3.Distance(player.Position, target)));
            SetTapTimingValue(value);
            if (value == 0 && stopOnZero)
            {
                stopOnZero = false;
                Hide(0);
                // After a tap the decision has already been made, and a second one of 0 would
                // contradict it.
                if (!decisionSet)
                    InvokeEvent(EventName.TapTimingDecisionComplete, 0f);

                yield break;
            }

            yield return Wait.NextFrame;
        }
    }
}
