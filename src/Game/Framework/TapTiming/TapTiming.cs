/*
 * Turns touches into moves of one value and reports where it stops. Enabling starts the sweep of a
 * SingleTap, and the end of a touch stops it; a HoldAndRelease sweeps from touch begin to touch
 * end; a RepetitiveTap climbs at a touch and is stopped by a timer. ActivateInput has to subscribe
 * the touch handlers first, unless customInput leaves the calls to someone else. After a decision,
 * Startover resets the value and listens again.
 */
namespace KovGameBase;

public delegate void FloatEvent(float value);

public delegate void TapTimingEvent(TapTiming tapTiming);

/// <summary>The value behind a timing bar: touches move it between 0 and 1, and where it comes to rest is the decision.</summary>
public sealed partial class TapTiming : ScriptBase
{
    private const float TapSpeed = 5;
    private const float FixedStopTimeShare = 0.3f;

    public TapType tapType = TapType.SingleTap;
    public Easing easingType = Easing.InOutSine;
    public float stopDuration = 0.1f;
    public TapTimingEvent? onInitialize;
    public FloatEvent? onDecisionComplete;

    /// <summary>Listeners of the next decision only.</summary>
    public FloatEvent? customDecisionComplete;

    public FloatEvent? onStartEvent;
    public FloatEvent? onUpdateEvent;
    public FloatEvent? onMoveBeginEvent;
    public FloatEvent? onMoveUpdateEvent;
    public FloatEvent? onMoveEndEvent;
    public FloatEvent? onDecrease;
    public FloatEvent? onStartOver;
    public float lapDuration = 1;
    public float movementDuration = 1;
    public LoopType loopType = LoopType.Yoyo;
    public float movePercent = 0.12f;
    public float decreaseSpeed = 0.1f;
    public float stopTime = 0.5f;
    public float currentValue;

    /// <summary>It does not listen to touches itself.</summary>
    public bool customInput;

    /// <summary>
    /// Set by Startover and cleared by the decision; ActivateInput alone does not set it.
    /// </summary>
    public bool isWaitingInput;
    public bool autoActivateInput;

    public enum TapType { SingleTap, HoldAndRelease, RepetitiveTap, Slider, DoubleSlider, Custom }

    /// <summary>What a held run does when it reaches 1.</summary>
    public enum LoopType { OneShot, Yoyo, Startover }

    /// <summary>
    /// Turns the seconds of a whole move into a share per second: 0.1 gives 10.
    /// </summary>
    public static float DurationToSpeed(float duration) => 1 / duration;

    public void ActivateInput()
    {
        if (customInput)
            return;

        // Listening twice would make one touch decide twice.
        DeactivateInput();
        AddEvent(EventName.TouchBegin, TouchBegin);
        AddEvent(EventName.TouchEnd, TouchEnd);
    }

    public void DeactivateInput()
    {
        if (customInput)
            return;

        RemoveEvent(EventName.TouchBegin, TouchBegin);
        RemoveEvent(EventName.TouchEnd, TouchEnd);
    }

    /// <summary>
    /// Lifting the finger decides nothing for a RepetitiveTap, which waits for the timer that Climb
    /// sets.
    /// </summary>
    public void TouchEndCustomCall()
    {
        if (tapType is TapType.SingleTap or TapType.HoldAndRelease or TapType.Custom)
            AutoStop();
    }

    public void AutoStop() => Stop(DurationToSpeed(stopDuration));

    public void CustomValueSet(float value)
    {
        if (tapType != TapType.Custom)
            return;

        currentValue = value;
        onMoveUpdateEvent?.Invoke(value);
    }

    /// <summary>Goes back to 0 and waits for input. It starts no sweep.</summary>
    public void Startover()
    {
        DeactivateInput();
        currentValue = 0;
        onStartOver?.Invoke(0);
        ActivateInput();
        isWaitingInput = true;
    }

    public void AddCustomDecisionCompleteEvent(FloatEvent action) => customDecisionComplete += action;

    public void SetCustomDecisionCompleteEvent(FloatEvent? customEvent) => customDecisionComplete = customEvent;

    protected override void OnEnable()
    {
        // The "or" belongs to the pattern, so autoActivateInput is required for both types. The
        // other types need a call to ActivateInput or Startover.
        if (autoActivateInput && tapType is TapType.SingleTap or TapType.Custom)
            ActivateInput();

        if (tapType == TapType.SingleTap)
            MovementStart(lapDuration);

        onInitialize?.Invoke(this);
    }

    protected override void OnFrame() => onUpdateEvent?.Invoke(currentValue);

    /// <summary>
    /// A held run begins at 0 on each touch, and MovementStart overwrites lapDuration with
    /// movementDuration.
    /// </summary>
    private void TouchBegin(object? finger)
    {
        if (tapType == TapType.RepetitiveTap)
            Climb();
        else if (tapType == TapType.HoldAndRelease)
            MovementStart(movementDuration);
    }

    private void TouchEnd(object? finger) => TouchEndCustomCall();

    private void Climb()
    {
        // A tap closes a share of the remaining gap, so steps shrink near the top: at 0.5 and a
        // movePercent of 0.12 the value rises by 0.06.
        float room = 1 - currentValue;
        MoveForward(room * movePercent, TapSpeed, () => Run(Sink()));
        // The pending stop is cancelled so that a new tap restarts the countdown. Less room means
        // less time: with a stopTime of 0.5 it is 0.325 seconds at 0.5, and 0.15 at the top.
        CancelDelayedCalls();
        CallAfter(stopTime * float.Lerp(FixedStopTimeShare, 1, room), AutoStop);
    }
}
