namespace SmallChange;

/// <summary>What happens when a <see cref="WaypointFollower"/> passes this node, whose forward axis points along the way.</summary>
public sealed class Waypoint : ScriptBase
{
    public EventName callEvent = EventName.Undefined;
    public int eventParam;
    public bool stopCustomBar;
    public bool hideSelectionSet;
    public Action? reachedEvent;

    public void CallEvent()
    {
        InvokeEvent(callEvent, eventParam);
        reachedEvent?.Invoke();
        if (stopCustomBar)
            StopCustomBar();
    }

    public void StopCustomBar() => CustomBar.Instance?.StopOnZero();

    /// <summary>Scenes may bind it, but the game has no selection to hide.</summary>
    public void HideSelectionSet() { }
}
