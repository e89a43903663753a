using SkiaSharp;

namespace SmallChange.Content.Kit.Icons;

/// <summary>A flat shape to draw with, y running down. Join with +, cut with -, keep the overlap with &amp;.</summary>
public sealed class Cutout
{
    private const float CurvePrecision = 8;

    private Cutout(SKPath path) => Path = path;

    internal SKPath Path { get; }

    public static Cutout operator +(Cutout left, Cutout right) => left.Combine(right, SKPathOp.Union);

    public static Cutout operator -(Cutout left, Cutout right) => left.Combine(right, SKPathOp.Difference);

    public static Cutout operator &(Cutout left, Cutout right) => left.Combine(right, SKPathOp.Intersect);

    /// <summary>From path data as in an SVG file.</summary>
    public static Cutout Traced(string data) =>
        new(SKPath.ParseSvgPathData(data) ?? throw new ArgumentException($"Not path data: {data}", nameof(data)));

    /// <summary>A stroke with round ends along path data.</summary>
    public static Cutout Line(string data, float width) => Traced(data).Rim(width);

    public static Cutout Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static Cutout Oval(float x, float y, float radiusX, float radiusY) =>
        Built(path => path.AddOval(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY)));

    public static Cutout Slab(float left, float top, float width, float height, float radius = 0) =>
        Built(path => path.AddRoundRect(SKRect.Create(left, top, width, height), radius, radius));

    public static Cutout Starburst(float x, float y, float outer, float inner, int points = 5) => Built(path => path.AddPoly(
    [
        .. Enumerable.Range(0, points * 2).Select(i =>
        {
            var (sin, cos) = MathF.SinCos(i * MathF.PI / points);
            float radius = i % 2 == 0 ? outer : inner;
            return new SKPoint(x + sin * radius, y - cos * radius);
        }),
    ]));

    /// <summary>Letters in the game's heaviest face, centred on a point.</summary>
    public static Cutout Letters(string text, float x, float y, float size)
    {
        using var font = FontFace.ExtraBold.CreateFont(size);
        var letters = new Cutout(font.GetTextPath(text));
        var bounds = letters.Path.TightBounds;
        return letters.Moved(x - bounds.MidX, y - bounds.MidY);
    }

    public Cutout Moved(float x, float y) => Transformed(SKMatrix.CreateTranslation(x, y));

    /// <summary>Clockwise about a point, by default the middle of an icon.</summary>
    public Cutout Turned(float degrees, float x = Sticker.Middle, float y = Sticker.Middle) =>
        Transformed(SKMatrix.CreateRotationDegrees(degrees, x, y));

    public Cutout Scaled(float scale, float x = Sticker.Middle, float y = Sticker.Middle) =>
        Transformed(SKMatrix.CreateScale(scale, scale, x, y));

    public Cutout Flipped(float x = Sticker.Middle) => Transformed(SKMatrix.CreateScale(-1, 1, x, 0));

    /// <summary>Itself and its mirror image.</summary>
    public Cutout Paired(float x = Sticker.Middle) => this + Flipped(x);

    /// <summary>So many copies, evenly turned about the middle of an icon.</summary>
    public Cutout Around(int count) => Enumerable.Range(1, count - 1).Aggregate(this, (all, i) => all + Turned(360f * i / count));

    /// <summary>Fatter on every side, which rounds its corners.</summary>
    public Cutout Grown(float margin) => this + Rim(margin * 2);

    /// <summary>A band along its edge.</summary>
    public Cutout Rim(float width)
    {
        using var stroke = Pen.Stroke(width);
        return new(stroke.GetFillPath(Path, CurvePrecision));
    }

    private static Cutout Built(Action<SKPathBuilder> trace)
    {
        using var builder = new SKPathBuilder();
        trace(builder);
        return new(builder.Detach());
    }

    private Cutout Combine(Cutout other, SKPathOp operation) => new(Path.Op(other.Path, operation));

    private Cutout Transformed(SKMatrix matrix)
    {
        var copy = new SKPath(Path);
        copy.Transform(matrix);
        return new(copy);
    }
}
