using SkiaSharp;

namespace SmallChange.Engine.Ui;

/// <summary>A texture that fills up with painted sprites and glyphs, on shelves of similar height.</summary>
public sealed class AtlasPage() : Texture(Side, Side)
{
    internal const int Side = 2048;

    private const int BytesPerPixel = 4;
    private const int ShelfStep = 16;

    private readonly List<(int Top, int Height, int Used)> _shelves = [];
    private int _usedRows;
    private int _firstChangedRow = Side;
    private int _endOfChangedRows;

    /// <summary>The rows painted since the last call, which are all that the renderer has to copy again.</summary>
    public (int First, int Count) TakeChangedRows()
    {
        var rows = _endOfChangedRows == 0 ? default : (_firstChangedRow, _endOfChangedRows - _firstChangedRow);
        (_firstChangedRow, _endOfChangedRows) = (Side, 0);
        return rows;
    }

    internal void Empty()
    {
        _shelves.Clear();
        _usedRows = 0;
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
        height = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        for (int i = 0; i < _shelves.Count; i++)
        {
            var shelf = _shelves[i];
            if (shelf.Height >= height && shelf.Height <= height * 3 / 2 && shelf.Used + width <= Side)
            {
                _shelves[i] = shelf with { Used = shelf.Used + width };
                return (shelf.Used, shelf.Top);
            }
        }

        if (_usedRows + height > Side)
            return null;

        _shelves.Add((_usedRows, height, width));
        _usedRows += height;
        return (0, _usedRows - height);
    }
}
