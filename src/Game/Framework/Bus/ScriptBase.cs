namespace KovGameBase;

/// <summary>
/// A component that talks on the bus. It subscribes in its enable step; being disabled or destroyed drops its
/// subscriptions and stops its routines.
/// </summary>
public abstract class ScriptBase : Component
{
    private readonly Subscriptions eventList = new();
    private bool safeToGo;

    public void AddEvent(EventName name, Action<object?>? action) => eventList.Add(name, action);

    public void RemoveEvent(EventName name, Action<object?> action) => eventList.Remove(name, action);

    public void RemoveAllEvents() => eventList.RemoveAll();

    public void InvokeEvent(EventName name, object? param = null) => Events.InvokeEvent(name, param);

    public void PrintAllRegisteredEvents() => eventList.Print();

    protected override void OnDisable() => CleanUp();

    protected override void OnDestroy()
    {
        // Only a component that was never enabled has had no disable step.
        if (!safeToGo)
            CleanUp();
    }

    private void CleanUp()
    {
        RemoveAllEvents();
        StopAllRoutines();
        safeToGo = true;
    }
}
