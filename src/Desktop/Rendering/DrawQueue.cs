using System.Runtime.InteropServices;

namespace SmallChange.Desktop.Rendering;

/// <summary>Drawables from the lowest rank to the highest; equal ranks stay in the order in which they came.</summary>
internal sealed class DrawQueue
{
    private readonly List<Drawable> _drawables = [];
    private readonly List<(float Rank, int Index)> _order = [];

    public int Count => _order.Count;

    public ref readonly Drawable this[int place] => ref CollectionsMarshal.AsSpan(_drawables)[_order[place].Index];

    public void Clear()
    {
        _drawables.Clear();
        _order.Clear();
    }

    public void Add(in Drawable drawable, float rank)
    {
        var entry = (rank, _drawables.Count);
        _order.Insert(~_order.BinarySearch(entry), entry);
        _drawables.Add(drawable);
    }
}
