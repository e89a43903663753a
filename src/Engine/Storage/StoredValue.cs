namespace SmallChange.Engine.Storage;

internal enum StoredKind { Int, Float, String }

/// <summary>One saved value. A double holds every int and every float exactly.</summary>
internal readonly record struct StoredValue(StoredKind Kind, double Number = 0, string? Text = null);
