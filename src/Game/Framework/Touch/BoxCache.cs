namespace KovGameBase;

/// <summary>Boxes each value once, so that an event that is raised every frame allocates nothing.</summary>
internal sealed class BoxCache<T> where T : struct
{
    private readonly Dictionary<T, object> _boxes = [];

    public object this[T value] => _boxes.TryGetValue(value, out object? box) ? box : _boxes[value] = value;
}
