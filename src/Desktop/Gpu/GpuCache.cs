namespace SmallChange.Desktop.Gpu;

/// <summary>
/// Makes a GPU object for a key on first use, and frees it once it has gone unused for a while, or at once when the key
/// is gone for good.
/// </summary>
internal sealed class GpuCache<TKey, TValue>(int idleFrames, Func<TKey, TValue> create, Func<TKey, bool>? isGone = null)
    where TKey : notnull
    where TValue : IDisposable
{
    private readonly Dictionary<TKey, Entry> _entries = [];
    private long _frame;

    public TValue this[TKey key]
    {
        get
        {
            if (!_entries.TryGetValue(key, out var entry))
                _entries[key] = entry = new Entry(create(key));

            entry.LastUsed = _frame;
            return entry.Value;
        }
    }

    public void EndFrame()
    {
        foreach (var (key, entry) in _entries)
        {
            if (_frame - entry.LastUsed > idleFrames || (entry.LastUsed != _frame && isGone?.Invoke(key) == true))
            {
                entry.Value.Dispose();
                _entries.Remove(key);
            }
        }

        _frame++;
    }

    private sealed class Entry(TValue value)
    {
        public TValue Value => value;
        public long LastUsed { get; set; }
    }
}
