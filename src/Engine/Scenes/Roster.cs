namespace SmallChange.Engine.Scenes;

/// <summary>
/// An ordered set that may change while it is being walked, and that is walked without allocating.
/// A walk skips what is removed during it and leaves out what is added during it.
/// </summary>
public sealed class Roster<T> where T : class
{
    private readonly List<T?> _slots = [];
    private readonly Dictionary<T, int> _slotOf = new(ReferenceEqualityComparer.Instance);
    private int _walks;

    public int Count => _slotOf.Count;

    /// <summary>The member that was added last.</summary>
    public T? Newest => _slots.FindLast(static item => item is not null);

    public void Set(T item, bool isMember)
    {
        if (isMember)
            Add(item);
        else
            Remove(item);
    }

    public void Add(T item)
    {
        if (_slots.Count > 2 * Count)
            CloseGaps();

        if (_slotOf.TryAdd(item, _slots.Count))
            _slots.Add(item);
    }

    public void Remove(T item)
    {
        if (_slotOf.Remove(item, out int slot))
            _slots[slot] = null;
    }

    public Enumerator GetEnumerator()
    {
        CloseGaps();
        _walks++;
        return new Enumerator(this);
    }

    private void CloseGaps()
    {
        if (_walks > 0 || _slots.Count == Count)
            return;

        _slots.RemoveAll(static item => item is null);
        for (int i = 0; i < _slots.Count; i++)
            _slotOf[_slots[i]!] = i;
    }

    public struct Enumerator(Roster<T> roster) : IDisposable
    {
        private readonly int _end = roster._slots.Count;
        private int _next;

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (_next < _end)
            {
                if (roster._slots[_next++] is { } item)
                {
                    Current = item;
                    return true;
                }
            }

            return false;
        }

        public readonly void Dispose() => roster._walks--;
    }
}
