namespace SmallChange.Desktop.Rendering;

/// <summary>
/// Finds where opaque canvases drawn later hide the picture: the rows at the bottom that they hide from side to side, such
/// as the banner's, and the largest rectangle that one of them hides, such as the middle of the grid's panel. The first
/// camera draws nothing in those rows that could show, and no edge of a shape is left in either to smooth.
/// </summary>
internal sealed class CoveredRows
{
    // A corner this close to a straight line is on it: a quad turned by less is no rectangle on the screen.
    private const float Straightness = 1f / 64;

    // The rasteriser rounds corners to a grid finer than this, so a rectangle is taken as this much smaller on each side.
    private const float Rounding = 1f / 8;

    private readonly List<(float Left, float Right, float Bottom, float Top, bool IsPaintedOver)> _rectangles = [];
    private readonly List<(float Left, float Right)> _spans = [];
    private readonly List<(Rectangle Pixels, bool IsPaintedOver)> _sorted = [];
    private readonly List<Rectangle> _apart = [];
    private readonly List<bool> _apartPaintedOver = [];

    public void Clear() => _rectangles.Clear();

    /// <summary>Takes the quads that are opaque all over, seen through a matrix to clip space.</summary>
    /// <param name="corners">Four corners for each quad, in order round it.</param>
    /// <param name="isPaintedOver">They are painted straight over the finished picture later, as the overlay is, so
    /// that nothing needs to be put in the picture under them.</param>
    public void Add(ReadOnlySpan<UiVertex> corners, Matrix4x4 toClip, Size picture, bool isPaintedOver = false)
    {
        for (int quad = 0; quad + UiDrawList.VerticesPerQuad <= corners.Length; quad += UiDrawList.VerticesPerQuad)
        {
            if (RectangleOf(corners.Slice(quad, UiDrawList.VerticesPerQuad), toClip, picture) is var (left, right, bottom, top))
                _rectangles.Add((left, right, bottom, top, isPaintedOver));
        }
    }

    /// <summary>For each rectangle of the last <see cref="Apart"/>, whether it was taken from quads that are painted over the picture later.</summary>
    public IReadOnlyList<bool> ApartPaintedOver => _apartPaintedOver;

    /// <summary>
    /// The pixels that the rectangles cover above the rows at the bottom, as rectangles that do not overlap, the largest
    /// first. A rectangle that overlaps a larger one, or holds fewer pixels than <paramref name="least"/>, is left out.
    /// </summary>
    /// <returns>A list of the caller's, valid until the next call.</returns>
    public IReadOnlyList<Rectangle> Apart(Size picture, int rows, int least)
    {
        _sorted.Clear();
        var above = Rectangle.FromLTRB(0, rows, picture.Width, picture.Height);
        foreach (var (left, right, bottom, top, isPaintedOver) in _rectangles)
        {
            // The first and the last column and row whose centres lie inside it.
            var pixels = Rectangle.Intersect(above, Rectangle.FromLTRB((int)MathF.Floor(left + 0.5f), (int)MathF.Floor(bottom + 0.5f), (int)MathF.Ceiling(right - 0.5f), (int)MathF.Ceiling(top - 0.5f)));
            if (pixels is { Width: > 0, Height: > 0 } && (long)pixels.Width * pixels.Height >= least)
                _sorted.Add((pixels, isPaintedOver));
        }

        // Of two alike, the one painted over the picture comes first, as it needs nothing drawn under it.
        _sorted.Sort(static (a, b) => ((long)b.Pixels.Width * b.Pixels.Height).CompareTo((long)a.Pixels.Width * a.Pixels.Height) is var larger and not 0
            ? larger
            : b.IsPaintedOver.CompareTo(a.IsPaintedOver));
        _apart.Clear();
        _apartPaintedOver.Clear();
        foreach (var (pixels, isPaintedOver) in _sorted)
        {
            bool overlaps = false;
            for (int j = 0; j < _apart.Count && !overlaps; j++)
                overlaps = _apart[j].IntersectsWith(pixels);

            if (!overlaps)
            {
                _apart.Add(pixels);
                _apartPaintedOver.Add(isPaintedOver);
            }
        }

        return _apart;
    }

    /// <summary>
    /// Cuts what a picture holds outside some rectangles that do not overlap into rectangles: bands of rows, each cut where
    /// the rectangles cross it, with the bands that are cut alike joined into one.
    /// </summary>
    /// <param name="parts">Where the parts go, after what it held.</param>
    public static void Around(Rectangle picture, IReadOnlyList<Rectangle> covered, List<Rectangle> parts)
    {
        Span<int> rows = stackalloc int[2 * covered.Count + 2];
        int count = 0;
        rows[count++] = picture.Top;
        rows[count++] = picture.Bottom;
        for (int i = 0; i < covered.Count; i++)
        {
            rows[count++] = Math.Clamp(covered[i].Top, picture.Top, picture.Bottom);
            rows[count++] = Math.Clamp(covered[i].Bottom, picture.Top, picture.Bottom);
        }

        rows = rows[..count];
        rows.Sort();
        int first = parts.Count, band = first;
        for (int i = 0; i + 1 < rows.Length; i++)
        {
            var (low, high) = (rows[i], rows[i + 1]);
            if (low == high)
                continue;

            // Between one row at which a rectangle starts or ends and the next, the same columns are covered.
            int start = parts.Count, column = picture.Left;
            while (column < picture.Right)
            {
                int next = picture.Right, resume = column;
                for (int j = 0; j < covered.Count; j++)
                {
                    var rectangle = covered[j];
                    if (rectangle.Top <= low && high <= rectangle.Bottom && rectangle.Right > column && rectangle.Left < next)
                        (next, resume) = (Math.Max(rectangle.Left, column), rectangle.Right);
                }

                if (next > column)
                    parts.Add(Rectangle.FromLTRB(column, low, next, high));

                column = next == picture.Right ? picture.Right : resume;
            }

            if (IsCutAlike(parts, band, start, low))
            {
                for (int j = 0; j < parts.Count - start; j++)
                    parts[band + j] = Rectangle.FromLTRB(parts[band + j].Left, parts[band + j].Top, parts[band + j].Right, high);

                parts.RemoveRange(start, parts.Count - start);
            }
            else
                band = start;
        }

        static bool IsCutAlike(List<Rectangle> parts, int band, int start, int low)
        {
            if (band == start || parts[start - 1].Bottom != low || parts.Count - start != start - band)
                return false;

            for (int j = 0; j < start - band; j++)
            {
                if (parts[band + j].Left != parts[start + j].Left || parts[band + j].Right != parts[start + j].Right)
                    return false;
            }

            return true;
        }
    }

    /// <returns>How many rows from the bottom the rectangles cover from the first column to the last.</returns>
    /// <param name="paintedOverOnly">Counts only the rectangles that are painted over the picture later.</param>
    public int FromBottom(int width, bool paintedOverOnly = false)
    {
        float row = 0;
        while (true)
        {
            // Rasterised, a quad covers the pixels whose centres lie inside it.
            float centre = row + 0.5f;
            float nextChange = float.MaxValue;
            _spans.Clear();
            foreach (var (left, right, bottom, top, isPaintedOver) in _rectangles)
            {
                if (bottom < centre && centre < top && (isPaintedOver || !paintedOverOnly))
                {
                    _spans.Add((left, right));
                    nextChange = MathF.Min(nextChange, MathF.Ceiling(top - 0.5f));
                }
            }

            if (!SpansAll(width))
                return (int)row;

            row = MathF.Max(nextChange, row + 1);
        }
    }

    private bool SpansAll(int width)
    {
        _spans.Sort(static (a, b) => a.Left.CompareTo(b.Left));
        float reached = 0;
        foreach (var (left, right) in _spans)
        {
            // The next uncovered pixel's centre must lie inside this span.
            if (left >= reached + 0.5f)
                return false;

            reached = MathF.Max(reached, MathF.Ceiling(right - 0.5f));
        }

        return reached >= width;
    }

    /// <summary>The quad's place in the picture's pixels, if it stands upright there.</summary>
    private static (float, float, float, float)? RectangleOf(ReadOnlySpan<UiVertex> corners, Matrix4x4 toClip, Size picture)
    {
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        Span<Vector2> onScreen = stackalloc Vector2[UiDrawList.VerticesPerQuad];
        for (int i = 0; i < onScreen.Length; i++)
        {
            var clip = Vector4.Transform(new Vector4(corners[i].Position, 1), toClip);
            if (clip.W <= 0)
                return null;

            onScreen[i] = (new Vector2(clip.X, clip.Y) / clip.W * 0.5f + new Vector2(0.5f)) * new Vector2(picture.Width, picture.Height);
            (low, high) = (Vector2.Min(low, onScreen[i]), Vector2.Max(high, onScreen[i]));
        }

        // Each corner on a corner of the box around them, opposite corners apart on both axes, and no two corners at one place.
        foreach (var corner in onScreen)
        {
            if (!IsNear(corner.X, low.X, high.X) || !IsNear(corner.Y, low.Y, high.Y))
                return null;
        }

        if (!AreOpposite(onScreen[0], onScreen[2]) || !AreOpposite(onScreen[1], onScreen[3]) || IsSame(onScreen[1], onScreen[0]) || IsSame(onScreen[1], onScreen[2]))
            return null;

        return (low.X + Rounding, high.X - Rounding, low.Y + Rounding, high.Y - Rounding);
    }

    private static bool IsNear(float value, float low, float high) => MathF.Abs(value - low) < Straightness || MathF.Abs(value - high) < Straightness;

    private static bool IsSame(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < Straightness;

    private static bool AreOpposite(Vector2 a, Vector2 b) => MathF.Abs(a.X - b.X) >= Straightness && MathF.Abs(a.Y - b.Y) >= Straightness;
}
