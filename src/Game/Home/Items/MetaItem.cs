namespace SmallChange;

/// <summary>A piece of the home that is bought, and then upgraded, with coins.</summary>
public sealed class MetaItem : ScriptBase
{
    public required ItemType _itemType;

    public ItemType ItemType => _itemType;

    /// <summary>0 before the first purchase.</summary>
    public int ActiveItemIndex { get => Store.GetInt(Key); set => Store.SetInt(Key, value); }

    public bool IsUpgradedAtLeastOnce => ActiveItemIndex != 0;

    private string Key => field ??= $"MetaItemIndex_{_itemType}";
}
