namespace KovGameBase;

/// <summary>The event bus. Handlers run at once, on the raiser's stack, and an exception in one ends the raise.</summary>
public static class Events
{
    private static readonly Dictionary<int, KovEvent> _EventList = [];

    private static bool _IsInitialized;

    public static void Initialize()
    {
        if (_IsInitialized)
            return;

        foreach (var name in Enum.GetValues<EventName>())
            _EventList.Add((int)name, new KovEvent());

        _IsInitialized = true;
    }

    public static KovEvent GetEvent(EventName name)
    {
        Initialize();
        return _EventList[(int)name];
    }

    public static void AddEvent(EventName name, Action<object?> action) => GetEvent(name).AddListener(action);

    public static void RemoveEvent(EventName name, Action<object?> action) => GetEvent(name).RemoveListener(action);

    public static void InvokeEvent(EventName name, object? param = null) => GetEvent(name).Invoke(param);
}
