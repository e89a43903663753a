namespace SmallChange.Content.Scenes.Home;

/// <summary>The circles that still sell something. The visitor does not stroll to one to stand on its price.</summary>
internal sealed class OnACircle
{
    /// <summary>The circle's drawn radius and half her breadth.</summary>
    private const float Reach = 0.8f;

    private MetaItem[]? _items;

    public bool Holds(Vector3 place)
    {
        _items ??= [.. Scene.FindAll<MetaItem>()];
        foreach (var item in _items)
        {
            if (item.Node.IsActiveInHierarchy && !item.IsMaxed && Vector3.Distance(item.CanvasPos.Flat, place.Flat) < Reach)
                return true;
        }

        return false;
    }
}
