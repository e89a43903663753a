namespace KovGameBase;

/// <summary>One subscription to the bus.</summary>
public readonly record struct EventRegistry(EventName name, Action<object?> action);

/// <summary>The subscriptions that one listener has made, kept so that it can drop them all at once.</summary>
internal sealed class Subscriptions
{
    private readonly List<EventRegistry> _records = [];

    public void Add(EventName name, Action<object?>? action)
    {
        if (action is null)
            return;

        Events.AddEvent(name, action);
        _records.Add(new EventRegistry(name, action));
    }

    public void Remove(EventName name, Action<object?> action)
    {
        _records.Remove(new EventRegistry(name, action));
        Events.RemoveEvent(name, action);
    }

    public void RemoveAll()
    {
        foreach (var (name, action) in _records)
            Events.RemoveEvent(name, action);

        _records.Clear();
    }

    public void Print()
    {
        foreach (var (name, action) in _records)
            Log.Info($"Event name: {name}, action: {action.Method.Name}");
    }
}
