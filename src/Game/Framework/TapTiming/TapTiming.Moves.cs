/*
 * Drives currentValue with coroutines, and moveRoutine holds the move or sink in progress. Run
 * replaces that routine, Move eases the value to a target, and its callback chains what follows,
 * such as the way back or a sink. Stop leaves the move running and starts Glide beside it, which
 * lowers the shared dynamicSpeed to 0; Decide then reports the value and ends the move.
 */
namespace KovGameBase;

// How the value moves: one move at a time, at a speed that a stop takes down to nothing.
public sealed partial class TapTiming
{
    private float dynamicSpeed;
    private Routine? moveRoutine;

    /// <summary>Starts sweeping, forwards first.</summary>
    public void MovementStart(float lapDuration, Action? onStart = null, float startFrom = 0)
    {
        moveRoutine?.Stop();
        this.lapDuration = lapDuration;
        currentValue = startFrom;
        onStartEvent?.Invoke(startFrom);
        SweepForward();
    }

    /// <summary>
    /// The speed is a share of the way per second, not a distance: at 5 a move takes about 0.2
    /// seconds, however long it is. The target is capped, so 0.95 plus 0.12 goes to 1.
    /// </summary>
    public void MoveForward(float amount, float speed, Action? onComplete = null)
    {
        Run(Move(Math.Min(currentValue + amount, 1), speed, onComplete));
        Haptics.Play(HapticPreset.SoftImpact);
    }

    /// <param name="amount">Negative, to go backwards.</param>
    public void MoveBackward(float amount, float speed, Action? onComplete = null) =>
        Run(Move(Math.Max(currentValue + amount, 0), speed, onComplete));

    /// <summary>Glides to a halt and decides. On an inactive node it only stops listening.</summary>
    public void Stop(float stopSpeed, Action? onStop = null)
    {
        DeactivateInput();
        StartRoutine(Glide(stopSpeed, onStop));
    }

    private void Run(IEnumerator<Wait> steps)
    {
        moveRoutine?.Stop();

        // A move that has no way to go ends at once, and may by then have started the next.
        var routine = StartRoutine(steps);
        if (routine.IsRunning)
            moveRoutine = routine;
    }

    private void SweepForward() => Run(Move(1, DurationToSpeed(lapDuration), TurnAtTop));

    /// <summary>
    /// Only HoldAndRelease obeys loopType here; other types swing back whatever it says. A held
    /// OneShot matches neither branch and rests at 1.
    /// </summary>
    private void TurnAtTop()
    {
        if (tapType != TapType.HoldAndRelease || loopType == LoopType.Yoyo)
        {
            Run(Move(0, DurationToSpeed(lapDuration), SweepForward));
        }
        else if (loopType == LoopType.Startover)
        {
            currentValue = 0;
            SweepForward();
        }
    }

    private IEnumerator<Wait> Move(float target, float speed, Action? onComplete)
    {
        onMoveBeginEvent?.Invoke(currentValue);
        float begin = currentValue;
        float t = 0;
        dynamicSpeed = speed;
        // The second test ends a move early when a curve such as OutBack passes 1 ahead of time,
        // because the clamp then puts the value on the target. A move that begins on its target
        // skips the loop.
        while (t < 1 && (begin <= target ? currentValue < target : currentValue > target))
        {
            yield return Wait.EndOfFrame;
            t = Math.Min(t + Time.Delta * dynamicSpeed, 1);
            currentValue = float.Lerp(begin, target, Scalar.Clamp01(Easings.Ease(t, easingType)));
            onMoveUpdateEvent?.Invoke(currentValue);
        }

        currentValue = target;
        onComplete?.Invoke();
        onMoveEndEvent?.Invoke(currentValue);
    }

    private IEnumerator<Wait> Sink()
    {
        // The fall slows towards the top: with a decreaseSpeed of 0.1 it is 0.05 a second at 0.5.
        // Reaching 0 does not end the loop; a speed of 0 or a stopped routine does.
        while (dynamicSpeed > 0 && currentValue >= 0)
        {
            currentValue = Math.Max(0, currentValue - Time.Delta * decreaseSpeed * (1 - currentValue));
            onDecrease?.Invoke(currentValue);
            yield return Wait.EndOfFrame;
        }
    }

    private IEnumerator<Wait> Glide(float stopSpeed, Action? onStop)
    {
        float beginSpeed = dynamicSpeed;
        float progress = 0;
        while (dynamicSpeed > 0)
        {
            progress = Math.Min(progress + Time.Delta * stopSpeed, 1);
            dynamicSpeed = beginSpeed * (1 - Scalar.Clamp01(Easings.EaseOutSine(progress)));
            yield return Wait.EndOfFrame;
        }

        Decide(onStop);
    }

    private void Decide(Action? onStop)
    {
        isWaitingInput = false;
        onStop?.Invoke();
        onDecisionComplete?.Invoke(currentValue);
        customDecisionComplete?.Invoke(currentValue);
        customDecisionComplete = null;
        InvokeEvent(EventName.TapTimingDecisionComplete, currentValue);
        moveRoutine?.Stop();
        Haptics.Play(HapticPreset.HeavyImpact);
    }
}
