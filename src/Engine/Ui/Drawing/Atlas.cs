using SkiaSharp;

namespace SmallChange.Engine.Ui;

/// <summary>Paints each sprite and glyph when it is first drawn at a resolution, and keeps the pixels.</summary>
internal sealed class Atlas
{
    private const int PagesBeforeRestart = 4;
    private const float LargestSpriteSide = AtlasPage.Side / 2;
    private const float SmallestResolution = 1 / 8f;
    private const float SmallestEm = 16;
    private const float LargestEm = 256;

    /// <summary>Glyphs land between pixels, and stay sharp there only when painted somewhat larger than shown.</summary>
    private const float GlyphOversampling = 1.4f;

    private readonly List<AtlasPage> _pages = [];
    private readonly Dictionary<(Sprite, float), Patch> _sprites = [];
    private readonly Dictionary<(FontFace, char, float Em, float Outline), (Patch, Rect)> _glyphs = [];
    private int _pagesInUse;
    private int _pageLimit = PagesBeforeRestart;

    /// <summary>Forgets everything once too much has piled up. What is still shown is painted again.</summary>
    public void RestartIfCrowded()
    {
        if (_pagesInUse <= _pageLimit)
            return;

        // The limit grows, so that a screen that really needs this much is not repainted in every frame.
        _pageLimit++;
        _pagesInUse = 0;
        _sprites.Clear();
        _glyphs.Clear();
        _pages.ForEach(static page => page.Empty());
    }

    /// <summary>
    /// Makes the next page now, while a scene loads, unless the last one is still bare: a page is megabytes, and making it in
    /// the middle of play would stall a frame and leave a heap that the collector has to walk. Whether the last page will
    /// do cannot be told from how full it is: a scene paints its panels after it has loaded, and one wide panel may not fit
    /// beside what a page already holds.
    /// </summary>
    public void KeepSparePage()
    {
        if (_pages.Count > 0 && _pages[^1].IsBare)
            return;

        var spare = new AtlasPage();
        _ = spare.Pixels;
        _pages.Add(spare);
    }

    /// <summary>The resolution is in texels for each pixel of the sprite, and rounded up to a power of two.</summary>
    public Patch PatchOf(Sprite sprite, float resolution)
    {
        float largest = LargestSpriteSide / MathF.Max(sprite.Size.X, sprite.Size.Y);
        resolution = MathF.Min(largest, RoundUp(MathF.Max(resolution, SmallestResolution), stepsPerDoubling: 1));
        if (!_sprites.TryGetValue((sprite, resolution), out var patch))
            _sprites[(sprite, resolution)] = patch = PaintSprite(sprite, resolution);

        return patch;
    }

    /// <summary>A white glyph, grown by an outline, and its box about the pen. The outline and the box are in ems.</summary>
    public (Patch Patch, Rect Box) GlyphOf(FontFace face, char character, float pixelsPerEm, float outline)
    {
        float em = RoundUp(Math.Clamp(pixelsPerEm * GlyphOversampling, SmallestEm, LargestEm), stepsPerDoubling: 2);
        if (!_glyphs.TryGetValue((face, character, em, outline), out var glyph))
            _glyphs[(face, character, em, outline)] = glyph = PaintGlyph(face, character, em, outline);

        return glyph;
    }

    private static float RoundUp(float value, int stepsPerDoubling) =>
        MathF.Pow(2, MathF.Ceiling(MathF.Log2(value) * stepsPerDoubling) / stepsPerDoubling);

    private Patch PaintSprite(Sprite sprite, float resolution) =>
        Paint(Vector2.Max(Vector2.One, Vector2.Round(sprite.Size * resolution)), sprite.Size, sprite.Paint);

    private (Patch, Rect) PaintGlyph(FontFace face, char character, float em, float outline)
    {
        using var shape = face.ShapeOf(character, em);
        float margin = outline * em + 2;
        var bounds = SKRectI.Ceiling(SKRect.Inflate(shape.Bounds, margin, margin), outwards: true);
        var size = new Vector2(bounds.Width, bounds.Height);
        var patch = Paint(size, size, canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            canvas.Translate(-bounds.Left, -bounds.Top);
            canvas.DrawPath(shape, paint);
            (paint.Style, paint.StrokeJoin, paint.StrokeWidth) = (SKPaintStyle.Stroke, SKStrokeJoin.Round, 2 * outline * em);
            if (outline > 0)
                canvas.DrawPath(shape, paint);
        });

        // The box leaves out the same half texel on each side as the patch does.
        var box = SKRect.Inflate(bounds, -0.5f, -0.5f);
        return (patch, new Rect(new Vector2(box.Left, -box.Bottom) / em, new Vector2(box.Right, -box.Top) / em));
    }

    private Patch Paint(Vector2 texels, Vector2 size, Action<SKCanvas> paint)
    {
        using var picture = new SKBitmap((int)texels.X, (int)texels.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(picture);
        canvas.Clear();
        canvas.Scale(texels.X / size.X, texels.Y / size.Y);
        paint(canvas);

        for (int i = 0; ; i++)
        {
            if (i == _pages.Count)
                _pages.Add(new AtlasPage());

            _pagesInUse = Math.Max(_pagesInUse, i + 1);
            if (_pages[i].TryAdd(picture) is { } patch)
                return patch;
        }
    }
}
