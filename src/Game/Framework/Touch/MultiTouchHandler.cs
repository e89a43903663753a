namespace KovGameBase;

/// <summary>Tells taps from swipes for the finger that began last: a guess while it is down, a decision when it lifts.</summary>
public sealed class MultiTouchHandler : ScriptBase
{
    private const float ActivationDelay = 0.1f;
    private const float LongestTap = 0.2f;

    // In a long drag the begin point trails the finger by this many seconds, once it would move by this share of the width.
    private const float BeginPointLag = 0.85f;
    private const float BeginPointSlack = 0.05f;

    /// <summary>The least travel that is a swipe, as a share of the screen's width.</summary>
    public float minSwipeMagnitude = 0.04f;

    public bool inputActive = true;

    private readonly Queue<Vector2> beginPositionQueue = new();
    private readonly BoxCache<TouchType> _gestures = new();
    private int activeFinger;
    private float beginTime;

    public static Vector2 BeginPosition { get; private set; }
    public static Vector2 CurrentPosition { get; private set; }
    public static Vector2 PreviousPosition { get; private set; }
    public static Vector2 TouchDelta => CurrentPosition - PreviousPosition;

    /// <summary>Where that finger is; failing that the oldest touch, and with no touch at all the pointer.</summary>
    public static Vector3 GetTouchPositionByFinger(int fingerID) =>
        new(Touches.OfFinger(fingerID)?.Position ?? (Touches.All.IsEmpty ? Pointer.Position : Touches.All[0].Position), 0);

    protected override void OnEnable()
    {
        beginPositionQueue.Clear();
        AddEvent(EventName.TouchBegin, TouchBegin);
        AddEvent(EventName.TouchHold, TouchHold);
        AddEvent(EventName.TouchEnd, TouchEnd);
        AddEvent(EventName.LevelBegin, ActivateInput);
        AddEvent(EventName.LevelEnd, DeactivateInput);
    }

    private void ActivateInput(object? _) => CallAfter(ActivationDelay, ActivateInvoke);

    private void ActivateInvoke() => inputActive = true;

    private void DeactivateInput(object? _) => inputActive = false;

    private void TouchBegin(object? finger)
    {
        activeFinger = (int)finger!;
        beginTime = Time.UnscaledNow;
        BeginPosition = CurrentPosition = PreviousPosition = GetTouchPositionByFinger(activeFinger).XY;
        beginPositionQueue.Clear();
    }

    private void TouchHold(object? finger)
    {
        if (!IsFollowed(finger))
            return;

        beginPositionQueue.Enqueue(GetTouchPositionByFinger(activeFinger).XY);
        if (beginPositionQueue.Count * Time.Delta > BeginPointLag
            && Vector2.Distance(beginPositionQueue.Peek(), BeginPosition) > BeginPointSlack * Screen.Width)
        {
            BeginPosition = beginPositionQueue.Dequeue();
        }

        InvokeEvent(EventName.PlayerInputActive, _gestures[Classify()]);
    }

    private void TouchEnd(object? finger)
    {
        if (IsFollowed(finger))
            InvokeEvent(EventName.PlayerInputDecided, _gestures[Classify()]);
    }

    private bool IsFollowed(object? finger) => inputActive && (int)finger! == activeFinger;

    private TouchType Classify()
    {
        (PreviousPosition, CurrentPosition) = (CurrentPosition, GetTouchPositionByFinger(activeFinger).XY);
        var travel = CurrentPosition - BeginPosition;
        if (travel.Length() / Screen.Width < minSwipeMagnitude)
            return Time.UnscaledNow - beginTime > LongestTap ? TouchType.TapAndHold : TouchType.Tap;

        if (travel == Vector2.Zero)
            return TouchType.Tap;

        // An exact diagonal counts as vertical.
        if (MathF.Abs(travel.Y) >= MathF.Abs(travel.X))
            return travel.Y > 0 ? TouchType.SwipeUp : TouchType.SwipeDown;

        return travel.X > 0 ? TouchType.SwipeRight : TouchType.SwipeLeft;
    }
}
