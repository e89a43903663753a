/*
 * Turns a letter into flat outlines by tracing its path in the font, once per letter in the
 * ordinary case. Trace splits the path into contours, scaled and with y pointing up, then joins
 * each hole to a filled contour. The static cache hands the same glyph to later callers, so its
 * arrays must not be changed.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace SmallChange.Content.Kit.Shapes;

/// <summary>A letter of the game's typeface as outlines to fill, at a size where a capital is 1 high.</summary>
internal sealed record Glyph(Vector2[][] Outlines, float Advance)
{
    /// <summary>
    /// A capital is CapitalHeight units high at this size, so the two change together.
    /// </summary>
    private const float FontSize = 140;
    private const float CapitalHeight = 100;
    private const int CurveSteps = 2;

    private static readonly ConcurrentDictionary<char, Glyph> Traced = [];

    public static Glyph Of(char letter) => Traced.GetOrAdd(letter, Trace);

    private static Glyph Trace(char letter)
    {
        using var font = FontFace.ExtraBold.CreateFont(FontSize);
        using var path = font.GetGlyphPath(font.GetGlyph(letter));
        var contours = path is null ? [] : ContoursOf(path);

        // The typeface draws its holes anticlockwise.
        var outlines = contours.Where(static contour => !Outline.IsAnticlockwise(contour)).ToArray();
        foreach (var hole in contours.Where(Outline.IsAnticlockwise))
        {
            // The nearest vertex decides the owner, since a letter can have separate filled parts.
            // A second hole, as in B, is measured against the outline already pierced by the
            // first.
            int owner = outlines.Index().MinBy(outline => outline.Item.Min(point => Vector2.Distance(point, hole[0]))).Index;
            outlines[owner] = Triangulation.Pierce(outlines[owner], hole);
        }

        return new(outlines, font.MeasureText([letter]) / CapitalHeight);
    }

    private static List<Vector2[]> ContoursOf(SKPath path)
    {
        static Vector3 Upright(SKPoint point) => new Vector3(point.X, -point.Y, 0) / CapitalHeight;

        var contours = new List<List<Vector3>>();
        var points = new SKPoint[4];
        using var steps = path.CreateRawIterator();
        // For lines and quads points[0] is already in the contour, so only what follows it is
        // added. Closing adds nothing, because outlines wrap round.
        for (var verb = steps.Next(points); verb != SKPathVerb.Done; verb = steps.Next(points))
        {
            if (verb == SKPathVerb.Move)
                contours.Add([Upright(points[0])]);
            else if (verb == SKPathVerb.Line)
                contours[^1].Add(Upright(points[1]));
            else if (verb == SKPathVerb.Quad)
                contours[^1].AddRange(Shape.Curve(Upright(points[0]), Upright(points[1]), Upright(points[2]), CurveSteps)[1..]);
        }

        // Drops the repeated point of a contour that returns to its start.
        return contours.ConvertAll(static contour => contour.Select(static point => point.XY).Distinct().ToArray());
    }
}
