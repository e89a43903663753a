namespace SmallChange.Engine.Storage;

/// <summary>What a save file holds, as the game's rule of a sound save reads it.</summary>
public sealed class SaveContents
{
    private readonly IReadOnlyDictionary<string, StoredValue> _values;

    internal SaveContents(IReadOnlyDictionary<string, StoredValue> values) => _values = values;

    public IEnumerable<KeyValuePair<string, float>> Floats =>
        _values.Where(static entry => entry.Value.Kind == StoredKind.Float).Select(static entry => KeyValuePair.Create(entry.Key, (float)entry.Value.Number));

    /// <returns>The int stored under that key, or null when it holds none.</returns>
    public int? Int(string key) => _values.TryGetValue(key, out var value) && value.Kind == StoredKind.Int ? (int)value.Number : null;

    /// <returns>The float stored under that key, or null when it holds none.</returns>
    public float? Float(string key) => _values.TryGetValue(key, out var value) && value.Kind == StoredKind.Float ? (float)value.Number : null;
}
