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

    private readonly List<(float Left, float Right, float Bottom, float Top)> _rectangles = [];
    private readonly List<(float Left, float Right)> _spans = [];

    public void Clear() => _rectangles.Clear();

    /// <summary>Takes the quads that are opaque all over, seen through a matrix to clip space.</summary>
    /// <param name="corners">Four corners for each quad, in order round it.</param>
    public void Add(ReadOnlySpan<UiVertex> corners, Matrix4x4 toClip, Size picture)
    {
        for (int quad = 0; quad + UiDrawList.VerticesPerQuad <= corners.Length; quad += UiDrawList.VerticesPerQuad)
        {
            if (RectangleOf(corners.Slice(quad, UiDrawList.VerticesPerQuad), toClip, picture) is { } rectangle)
                _rectangles.Add(rectangle);
        }
    }

    /// <summary>The pixels that the largest of the rectangles covers, which may be none.</summary>
    public Rectangle Largest()
    {
        var largest = Rectangle.Empty;
        foreach (var (left, right, bottom, top) in _rectangles)
        {
            // The first and the last column and row whose centres lie inside it.
            var pixels = Rectangle.FromLTRB((int)MathF.Floor(left + 0.5f), (int)MathF.Floor(bottom + 0.5f), (int)MathF.Ceiling(right - 0.5f), (int)MathF.Ceiling(top - 0.5f));
            if (pixels is { Width: > 0, Height: > 0 } && (long)pixels.Width * pixels.Height > (long)largest.Width * largest.Height)
                largest = pixels;
        }

        return largest;
    }

    /// <returns>How many rows from the bottom the rectangles cover from the first column to the last.</returns>
    public int FromBottom(int width)
    {
        float row = 0;
        while (true)
        {
            // Rasterised, a quad covers the pixels whose centres lie inside it.
            float centre = row + 0.5f;
            float nextChange = float.MaxValue;
            _spans.Clear();
            foreach (var (left, right, bottom, top) in _rectangles)
            {
                if (bottom < centre && centre < top)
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
