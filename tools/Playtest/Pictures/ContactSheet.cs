/*
 * Gathers reduced copies of pictures and draws them as one PNG, row by row under a title. Add
 * scales each picture as it comes, so that the full-size ones need not be kept; Save works out the
 * size of the sheet from the count and draws it. Dispose frees the copies, so Save has to come
 * before it.
 */
using SkiaSharp;
using SmallChange.Desktop;

namespace SmallChange.Playtest.Pictures;

/// <summary>A titled grid of captioned pictures. Each is fitted into a cell of the given size.</summary>
public sealed class ContactSheet(string title, int cellWidth, int cellHeight, int columns) : IDisposable
{
    private const int Gap = 8;
    private const int TitleHeight = 44;
    private const int CaptionHeight = 24;
    private const float TitleSize = 24;
    private const float CaptionSize = 15;

    private static readonly SKColor Paper = new(0xFF2B2D3A);

    private readonly List<(string Caption, SKBitmap Picture)> _cells = [];

    public int Count => _cells.Count;

    /// <summary>Keeps a copy of the picture, at the size of a cell.</summary>
    public void Add(string caption, SKBitmap picture)
    {
        // The smaller ratio keeps the whole picture inside the cell: 540 by 480 in a cell of 270
        // by 480 gives 0.5, so 270 by 240.
        float scale = MathF.Min((float)cellWidth / picture.Width, (float)cellHeight / picture.Height);
        var size = new SKSizeI((int)MathF.Round(picture.Width * scale), (int)MathF.Round(picture.Height * scale));
        _cells.Add((caption, picture.Resize(size, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear))));
    }

    public void Save(string path)
    {
        var pitch = new SKSizeI(cellWidth + Gap, cellHeight + CaptionHeight + Gap);
        // Rounds up: 7 pictures in 6 columns take 2 rows.
        int rows = (Count + columns - 1) / columns;
        // A sheet with less than a full row is only as wide as its pictures, but at least one cell
        // wide, so that the title has room.
        using var sheet = new SKBitmap(Gap + Math.Clamp(Count, 1, columns) * pitch.Width, TitleHeight + rows * pitch.Height);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(Paper);
        Write(canvas, title, SKRect.Create(sheet.Width, TitleHeight), TitleSize);
        foreach (var (index, (caption, picture)) in _cells.Index())
        {
            var cell = SKRect.Create(Gap + index % columns * pitch.Width, TitleHeight + index / columns * pitch.Height, cellWidth, cellHeight);
            using var image = SKImage.FromBitmap(picture);
            canvas.DrawImage(image, cell.MidX - picture.Width / 2f, cell.MidY - picture.Height / 2f, SKSamplingOptions.Default);
            Write(canvas, caption, SKRect.Create(cell.Left, cell.Bottom, cellWidth, CaptionHeight), CaptionSize);
        }

        sheet.SavePng(path);
    }

    public void Dispose() => _cells.ForEach(static cell => cell.Picture.Dispose());

    private static void Write(SKCanvas canvas, string text, SKRect box, float size)
    {
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var font = FontFace.SemiBold.CreateFont(size);
        // Only ever shrinks: text 300 wide in a box of 270 is set at 0.9 of its size.
        font.Size *= MathF.Min(1, box.Width / font.MeasureText(text));
        // The y given is the baseline, so half the height of a capital below the middle centres
        // the line.
        canvas.DrawText(text, box.MidX, box.MidY + font.Metrics.CapHeight / 2, SKTextAlign.Center, font, ink);
    }
}
