namespace SmallChange;

/// <summary>A hint over a mini-game that hides its node once the player has done what it asks.</summary>
public abstract class StartOverlay : ScriptBase
{
    public float requiredHoldTime = 0.25f;

    private float inputTime;

    protected void NoteTouch(object? finger) => inputTime = Time.Now;

    protected void HideIfHeld(object? finger)
    {
        if (Time.Now - inputTime > requiredHoldTime)
            Node.IsActive = false;
    }
}

/// <summary>Goes when a hold is released; a mere tap leaves it up.</summary>
public sealed class Tuto_HoldToPlay : StartOverlay
{
    protected override void OnEnable()
    {
        AddEvent(EventName.TouchBegin, NoteTouch);
        AddEvent(EventName.TouchEnd, HideIfHeld);
    }
}

/// <summary>Goes at the first release or, if it requires a hold, while the finger is still down.</summary>
public sealed class Tuto_TapToPlay : StartOverlay
{
    public bool requireHoldToHide;
    public Action? releaseEvent;

    protected override void OnEnable()
    {
        if (requireHoldToHide)
        {
            AddEvent(EventName.TouchBegin, NoteTouch);
            AddEvent(EventName.TouchHold, HideIfHeld);
        }
        else
        {
            AddEvent(EventName.TouchEnd, Release);
        }
    }

    private void Release(object? finger)
    {
        Node.IsActive = false;
        releaseEvent?.Invoke();
    }
}
