using SkiaSharp;

namespace SmallChange.Engine.Ui;

/// <summary>
/// A texture that fills up with painted sprites and glyphs. Each goes where its bottom edge ends highest, which packs
/// pictures of many heights tightly; rows of fixed heights waste half a page on a screen full of glyphs.
/// </summary>
public sealed class AtlasPage() : Texture(Side, Side)
{
    internal const int Side = 2048;

    private const int BytesPerPixel = 4;

    // The skyline: the lowest free row under each stretch of columns, from the left edge to the right, with no gaps.
    private readonly List<(int Left, int Top, int Width)> _skyline = [(0, 0, Side)];
    private int _firstChangedRow = Side;
    private int _endOfChangedRows;

    /// <summary>The rows painted since the last call, which are all that the renderer has to copy again.</summary>
    public (int First, int Count) TakeChangedRows()
    {
        var rows = _endOfChangedRows == 0 ? default : (_firstChangedRow, _endOfChangedRows - _firstChangedRow);
        (_firstChangedRow, _endOfChangedRows) = (Side, 0);
        return rows;
    }

    /// <summary>How often the page was emptied. Until then a painted patch keeps its pixels: later ones go elsewhere.</summary>
    public int Restarts { get; private set; }

    /// <summary>Whether nothing has been painted on it since it was made or emptied.</summary>
    public bool IsBare => _skyline is [(_, 0, _)];

    /// <summary>Frees the whole page, to be painted over.</summary>
    public void Empty()
    {
        Restarts++;
        _skyline.Clear();
        _skyline.Add((0, 0, Side));
    }

    internal Patch? TryAdd(SKBitmap picture)
    {
        if (Reserve(picture.Width, picture.Height) is not var (left, top))
            return null;

        var source = picture.GetPixelSpan();
        for (int row = 0; row < picture.Height; row++)
        {
            int destination = ((top + row) * Side + left) * BytesPerPixel;
            source.Slice(row * picture.RowBytes, picture.Width * BytesPerPixel).CopyTo(Pixels[destination..]);
        }

        _firstChangedRow = Math.Min(_firstChangedRow, top);
        _endOfChangedRows = Math.Max(_endOfChangedRows, top + picture.Height);
        MarkChanged();

        // From the middle of one edge texel to the other, so that filtering never reads a neighbour.
        var bottomLeft = new Vector2(left + 0.5f, top + picture.Height - 0.5f);
        var topRight = new Vector2(left + picture.Width - 0.5f, top + 0.5f);
        return new Patch(this, new Rect(bottomLeft / Side, topRight / Side));
    }

    private (int Left, int Top)? Reserve(int width, int height)
    {
        (int Left, int Top, int Bottom)? best = null;
        for (int i = 0; i < _skyline.Count && _skyline[i].Left + width <= Side; i++)
        {
            int top = TopOfStretch(i, width);
            if (top + height <= Side && (best is not { } chosen || top + height < chosen.Bottom))
                best = (_skyline[i].Left, top, top + height);
        }

        if (best is not var (left, reservedTop, bottom))
            return null;

        Raise(left, width, bottom);
        return (left, reservedTop);
    }

    /// <summary>The lowest row that is free under every column of a stretch that starts at a skyline step.</summary>
    private int TopOfStretch(int step, int width)
    {
        int top = 0;
        for (int right = _skyline[step].Left + width; step < _skyline.Count && _skyline[step].Left < right; step++)
            top = Math.Max(top, _skyline[step].Top);

        return top;
    }

    /// <summary>Lays a new step over the columns from the left edge, cutting back the steps that it covers.</summary>
    private void Raise(int left, int width, int top)
    {
        int right = left + width;
        int first = _skyline.FindIndex(step => step.Left + step.Width > left);
        int end = first;
        while (end < _skyline.Count && _skyline[end].Left < right)
            end++;

        // What sticks out beyond the new step on the right is kept; the new step always starts at a step's left edge.
        var last = _skyline[end - 1];
        _skyline.RemoveRange(first, end - first);
        if (last.Left + last.Width > right)
            _skyline.Insert(first, (right, last.Top, last.Left + last.Width - right));

        _skyline.Insert(first, (left, top, width));
        MergeAround(first);
    }

    /// <summary>Neighbouring steps at the same height become one, which keeps the skyline short.</summary>
    private void MergeAround(int step)
    {
        for (int i = Math.Max(step, 1); i < Math.Min(step + 2, _skyline.Count);)
        {
            var (before, here) = (_skyline[i - 1], _skyline[i]);
            if (before.Top != here.Top)
            {
                i++;
                continue;
            }

            _skyline[i - 1] = before with { Width = before.Width + here.Width };
            _skyline.RemoveAt(i);
        }
    }
}
