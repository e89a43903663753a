using SkiaSharp;

namespace SmallChange.Content.Kit.Icons;

/// <summary>Paints cutouts into a sprite, each above the last.</summary>
public sealed class Pen
{
    private const float InnerLine = 2.4f;
    private const float ShadeDepth = 5;
    private const float LightDepth = 2.5f;

    private static readonly Color ShadeTint = Color.Hex(0xD9B4B8);

    private readonly SKCanvas _canvas;
    private readonly float? _silhouette;

    /// <param name="silhouette">If given, the pen draws only the solids, in ink, and fatter by this much.</param>
    internal Pen(SKCanvas canvas, float? silhouette = null) => (_canvas, _silhouette) = (canvas, silhouette);

    /// <summary>A sprite that is painted just as it is described, without a sticker's outline.</summary>
    public static Sprite Paint(float width, float height, Action<Pen> draw, Border border = default) =>
        new(width, height, canvas => draw(new Pen(canvas))) { Border = border };

    /// <summary>A body: outlined in ink, lit along its top and shaded along its bottom.</summary>
    public Pen Solid(Cutout shape, Color color, float depth = 1)
    {
        using var ink = Stroke(2 * (_silhouette ?? InnerLine));
        ink.Style = SKPaintStyle.StrokeAndFill;
        Draw(shape, ink, Palette.Ink);
        Flat(shape, color);
        return Within(shape, pen => pen
            .Outside(shape.Moved(depth, LightDepth * depth), color.Lighter(0.45f))
            .Outside(shape.Moved(-depth, -ShadeDepth * depth), color * ShadeTint));
    }

    /// <summary>Plain colour, for a detail on a solid.</summary>
    public Pen Flat(Cutout shape, Color color)
    {
        if (_silhouette is null)
        {
            using var fill = new SKPaint { IsAntialias = true };
            Draw(shape, fill, color);
        }

        return this;
    }

    /// <summary>A line in ink along path data.</summary>
    public Pen Ink(string data, float width = InnerLine) => Flat(Cutout.Line(data, width), Palette.Ink);

    /// <summary>A glint along path data.</summary>
    public Pen Shine(string data, float width = 4) => Flat(Cutout.Line(data, width), Color.White.WithAlpha(0.8f));

    /// <summary>One colour at the top that runs into another at the bottom.</summary>
    public Pen Blend(Cutout shape, Color top, Color bottom)
    {
        if (_silhouette is not null)
            return this;

        var bounds = shape.Path.TightBounds;
        using var shader = SKShader.CreateLinearGradient(
            new(0, bounds.Top), new(0, bounds.Bottom), [ToSkia(top), ToSkia(bottom)], SKShaderTileMode.Clamp);
        using var fill = new SKPaint { IsAntialias = true, Shader = shader };
        Draw(shape, fill, Color.White);
        return this;
    }

    /// <summary>With a blurred edge, for a shadow or a glow.</summary>
    public Pen Soft(Cutout shape, Color color, float blur)
    {
        if (_silhouette is not null)
            return this;

        using var filter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        using var fill = new SKPaint { IsAntialias = true, MaskFilter = filter };
        Draw(shape, fill, color);
        return this;
    }

    /// <summary>Draws only inside a shape.</summary>
    public Pen Within(Cutout shape, Action<Pen> draw)
    {
        using var restore = new SKAutoCanvasRestore(_canvas);
        _canvas.ClipPath(shape.Path, antialias: true);
        draw(this);
        return this;
    }

    /// <summary>Draws another icon's picture with its middle at a point, resized and turned clockwise.</summary>
    public Pen Place(Action<Pen> draw, float x, float y, float scale = 1, float degrees = 0)
    {
        using var restore = new SKAutoCanvasRestore(_canvas);
        _canvas.Translate(x, y);
        _canvas.RotateDegrees(degrees);
        _canvas.Scale(scale);
        _canvas.Translate(-Sticker.Middle, -Sticker.Middle);
        draw(new Pen(_canvas, _silhouette / scale));
        return this;
    }

    internal static SKPaint Stroke(float width) => new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    private static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    private Pen Outside(Cutout shape, Color color)
    {
        using var restore = new SKAutoCanvasRestore(_canvas);
        _canvas.ClipPath(shape.Path, SKClipOperation.Difference, antialias: true);
        if (_silhouette is null)
            _canvas.DrawColor(ToSkia(color), SKBlendMode.SrcOver);

        return this;
    }

    private void Draw(Cutout shape, SKPaint paint, Color color)
    {
        paint.Color = ToSkia(color);
        _canvas.DrawPath(shape.Path, paint);
    }
}
