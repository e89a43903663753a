namespace KovGameBase;

/// <summary>The handlers of one event, in the order in which they subscribed.</summary>
public sealed class KovEvent
{
    // Replaced on every change and never altered, so a raise walks the handlers it began with, and copies nothing.
    private Action<object?>[] _handlers = [];

    public void AddListener(Action<object?> handler) => _handlers = [.. _handlers, handler];

    /// <summary>Removes every registration of the handler.</summary>
    public void RemoveListener(Action<object?> handler) => _handlers = Array.FindAll(_handlers, other => !other.Equals(handler));

    public void Invoke(object? param)
    {
        foreach (var handler in _handlers)
        {
            if (handler.Target is not SceneObject { IsDestroyed: true })
                handler(param);
        }
    }
}
