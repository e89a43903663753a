namespace KovGameBase;

/// <summary>Turns the touches that are not over the interface into bus events. Every begin is followed by one end.</summary>
public sealed class TouchController : ScriptBase
{
    public static bool IsTouchEnabled = true;

    private readonly Dictionary<int, bool> isTouching = [];
    private readonly BoxCache<int> _fingerIds = new();
    private bool touchBeginSet;

    /// <summary>A finger is down somewhere, over the interface or not, or has just been lifted in this frame.</summary>
    public static bool IsPressing => !Touches.All.IsEmpty;

    public static bool HasPressedUIObject() => UiRays.IsPointerOver;

    public static bool IsPointerOverUIObject() => UiRays.Hit(Pointer.Position) is not null;

    protected override void OnFrame()
    {
        if (!IsTouchEnabled)
            return;

        // A touch that is cut short by a loss of focus is listed as ended too.
        foreach (var touch in Touches.All)
        {
            if (touch.Phase == TouchPhase.Began)
                TouchBegin(touch.FingerId);
            else if (touch.Phase == TouchPhase.Ended)
                TouchEnd(touch.FingerId);
            else
                TouchHold(touch.FingerId);
        }
    }

    private void TouchBegin(int fingerId)
    {
        if (HasPressedUIObject() || isTouching.GetValueOrDefault(fingerId))
            return;

        isTouching[fingerId] = true;
        InvokeEvent(EventName.TouchBegin, _fingerIds[fingerId]);
        touchBeginSet = true;
    }

    private void TouchHold(int fingerId)
    {
        // A touch that began over the interface starts where it leaves it.
        if (!touchBeginSet)
            TouchBegin(fingerId);

        if (isTouching.GetValueOrDefault(fingerId))
            InvokeEvent(EventName.TouchHold, _fingerIds[fingerId]);
    }

    private void TouchEnd(int fingerId)
    {
        if (!isTouching.GetValueOrDefault(fingerId))
            return;

        isTouching[fingerId] = false;
        InvokeEvent(EventName.TouchEnd, _fingerIds[fingerId]);
        touchBeginSet = false;
    }
}
