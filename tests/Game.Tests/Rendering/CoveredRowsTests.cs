/*
 * Checks how the renderer works out which pixels are hidden behind interface quads. Quads are
 * added one by one, FromBottom then counts the fully covered rows from the bottom up, and Apart
 * lists the covered rectangles above them. Around does the opposite job and cuts the rest of the
 * picture into parts. Quads are given in pixels with y upwards, and a pixel counts as covered by
 * its centre.
 */
using System.Drawing;
using SmallChange.Desktop.Rendering;

namespace SmallChange.Game.Tests.Rendering;

public sealed class CoveredRowsTests
{
    private static readonly Size Picture = new(100, 200);

    // Clip space to the picture's pixels is a plain stretch, so the quads are given in pixels through its inverse.
    private static readonly Matrix4x4 PixelsToClip =
        Matrix4x4.CreateScale(2f / Picture.Width, 2f / Picture.Height, 1) * Matrix4x4.CreateTranslation(-1, -1, 0);

    private readonly CoveredRows _rows = new();

    /// <summary>
    /// Each rectangle is left, bottom, right, top. A top edge at 30.4 misses row 30, whose centre
    /// is at 30.5, so 30 rows count. A gap from 49 to 50 leaves the centre at 49.5 bare in every
    /// row, so none counts.
    /// </summary>
    public static TheoryData<string, float[][], int> Bands => new()
    {
        { "nothing", [], 0 },
        { "a band across the bottom", [[0, 0, 100, 30]], 30 },
        { "a band whose top edge passes a row's centre only partly", [[0, 0, 100, 30.4f]], 30 },
        { "two halves side by side", [[0, 0, 50, 20], [50, 0, 100, 20]], 20 },
        { "two halves with a pixel between them", [[0, 0, 49, 20], [50, 0, 100, 20]], 0 },
        { "a band short of the left edge", [[1, 0, 100, 20]], 0 },
        { "bands stacked, the upper one over the whole width", [[0, 0, 100, 10], [0, 10, 100, 25]], 25 },
        { "a lower band that ends before a narrower one", [[0, 0, 100, 10], [0, 10, 60, 40]], 10 },
        { "a panel above an uncovered row", [[0, 1, 100, 50]], 0 },
    };

    [Theory]
    [MemberData(nameof(Bands))]
    public void The_rows_at_the_bottom_count_only_where_every_pixel_centre_is_covered(string placing, float[][] rectangles, int rows)
    {
        foreach (var rectangle in rectangles)
            _rows.Add(Quad(rectangle[0], rectangle[1], rectangle[2], rectangle[3]), PixelsToClip, Picture);

        // Compared by hand so that a failure names the case.
        Assert.True(rows == _rows.FromBottom(Picture.Width), placing);
    }

    [Fact]
    public void A_quad_turned_on_the_screen_covers_no_row()
    {
        var turned = Quad(0, 0, 100, 40).ToArray();
        // Moves the top right corner 3 pixels to the right, so one side slants and the quad is no
        // longer an upright rectangle.
        turned[2] = turned[2] with { Position = turned[2].Position + new Vector3(3, 0, 0) };
        _rows.Add(turned, PixelsToClip, Picture);

        Assert.Equal(0, _rows.FromBottom(Picture.Width));
        // Even with the least size at 1 it is not kept as a rectangle.
        Assert.Empty(_rows.Apart(Picture, 0, least: 1));
    }

    [Fact]
    public void The_rectangles_hold_the_pixels_whose_centres_they_cover_above_the_rows_and_are_forgotten_on_clearing()
    {
        // A band at the bottom, a panel that reaches down into it, a button inside the panel, one overlapping its edge,
        // one apart from it, and one too small to keep.
        float[][] quads = [[0, 0, 100, 10], [10.2f, 5, 60.5f, 80], [20, 30, 40, 50], [55, 60, 70, 70], [70, 100, 90, 150], [0, 190, 3, 193]];
        foreach (var quad in quads)
            _rows.Add(Quad(quad[0], quad[1], quad[2], quad[3]), PixelsToClip, Picture);

        int rows = _rows.FromBottom(Picture.Width);
        Assert.Equal(10, rows);
        // The panel's left edge at 10.2 lies before the centre at 10.5, so pixel 10 is in; its
        // right edge at 60.5 only touches the next centre, so pixel 60 is out. Its bottom is cut
        // from 5 to 10, where the covered rows end. The button inside and the one over its edge
        // are left out, so the rectangles don't overlap.
        Assert.Equal([Rectangle.FromLTRB(10, 10, 60, 80), Rectangle.FromLTRB(70, 100, 90, 150)], _rows.Apart(Picture, rows, least: 16));

        _rows.Clear();
        // The least size of 1 shows that even small quads are forgotten.
        Assert.Empty(_rows.Apart(Picture, 0, least: 1));
        Assert.Equal(0, _rows.FromBottom(Picture.Width));
    }

    [Fact]
    public void What_the_overlay_paints_over_later_is_told_apart_from_what_a_later_camera_covers()
    {
        // The overlay's banner at the bottom with a camera's band above it, a camera's panel, the overlay's button apart
        // from it, and a camera's quad under an overlay's quad of the same size, which alone needs nothing under it.
        _rows.Add(Quad(0, 0, 100, 10), PixelsToClip, Picture, isPaintedOver: true);
        _rows.Add(Quad(0, 10, 100, 25), PixelsToClip, Picture);
        _rows.Add(Quad(10, 30, 60, 80), PixelsToClip, Picture);
        _rows.Add(Quad(70, 100, 90, 150), PixelsToClip, Picture, isPaintedOver: true);
        _rows.Add(Quad(10, 160, 50, 190), PixelsToClip, Picture);
        _rows.Add(Quad(10, 160, 50, 190), PixelsToClip, Picture, isPaintedOver: true);

        int rows = _rows.FromBottom(Picture.Width);
        // The overlay's 10 rows and the camera's 15 above them count together; with
        // paintedOverOnly the count stops at 10.
        Assert.Equal(25, rows);
        Assert.Equal(10, _rows.FromBottom(Picture.Width, paintedOverOnly: true));
        // The order here goes by area: 2500, 1200 and 1000 pixels.
        Assert.Equal(
            [Rectangle.FromLTRB(10, 30, 60, 80), Rectangle.FromLTRB(10, 160, 50, 190), Rectangle.FromLTRB(70, 100, 90, 150)],
            _rows.Apart(Picture, rows, least: 16));
        // One flag for each rectangle of the last Apart call, in the same order. Where the
        // camera's and the overlay's quads coincide, the rectangle appears once and counts as
        // painted over.
        Assert.Equal([false, true, true], _rows.ApartPaintedOver);
    }

    public static TheoryData<string, Rectangle[]> Layouts => new()
    {
        { "nothing covered", [] },
        { "one rectangle inside", [Rectangle.FromLTRB(10, 30, 60, 80)] },
        { "rectangles side by side and above each other", [Rectangle.FromLTRB(0, 20, 30, 50), Rectangle.FromLTRB(30, 20, 100, 40), Rectangle.FromLTRB(40, 60, 70, 200)] },
        { "rectangles that touch the edges and reach beyond the picture", [Rectangle.FromLTRB(-5, 10, 20, 30), Rectangle.FromLTRB(80, 150, 120, 220), Rectangle.FromLTRB(0, 0, 100, 15)] },
        { "two rows of buttons over a panel's sides", [Rectangle.FromLTRB(5, 50, 25, 70), Rectangle.FromLTRB(35, 50, 55, 70), Rectangle.FromLTRB(5, 80, 25, 100), Rectangle.FromLTRB(35, 80, 55, 100)] },
    };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void The_parts_around_the_rectangles_cover_every_other_pixel_once(string layout, Rectangle[] covered)
    {
        // Starts at row 10, as if the rows below were already covered, so the rectangle from 0 to
        // 15 reaches in from outside and must be clipped.
        var picture = Rectangle.FromLTRB(0, 10, Picture.Width, Picture.Height);
        // An entry already in the list must survive, because Around adds to the list and does not
        // clear it.
        var parts = new List<Rectangle> { Rectangle.FromLTRB(1, 2, 3, 4) };
        CoveredRows.Around(picture, covered, parts);

        Assert.True(parts[0] == Rectangle.FromLTRB(1, 2, 3, 4), layout);
        // Counts how many parts hold each pixel, which shows gaps as 0 and overlaps as 2 or more.
        var counts = new int[Picture.Width, Picture.Height];
        foreach (var part in parts.Skip(1))
        {
            // An empty part or one reaching outside is refused here, before its pixels are used as
            // indices into the counts.
            Assert.True(part is { Width: > 0, Height: > 0 } && picture.Contains(part), $"{layout}: {part}");
            for (int x = part.Left; x < part.Right; x++)
            {
                for (int y = part.Top; y < part.Bottom; y++)
                    counts[x, y]++;
            }
        }

        for (int x = 0; x < Picture.Width; x++)
        {
            for (int y = picture.Top; y < picture.Bottom; y++)
            {
                int expected = covered.Any(rectangle => rectangle.Contains(x, y)) ? 0 : 1;
                Assert.True(counts[x, y] == expected, $"{layout}: pixel ({x}, {y}) is in {counts[x, y]} parts");
            }
        }

        // Bands that are cut alike are joined: a single rectangle leaves four parts at most.
        if (covered.Length == 1)
            Assert.True(parts.Count - 1 <= 4, layout);
    }

    /// <summary>
    /// The corners go round from the bottom left, so index 2 is the top right, which the slanted
    /// quad relies on.
    /// </summary>
    private static UiVertex[] Quad(float left, float bottom, float right, float top) =>
    [
        new(new Vector3(left, bottom, 0), Vector2.Zero, Vector4.One),
        new(new Vector3(right, bottom, 0), Vector2.Zero, Vector4.One),
        new(new Vector3(right, top, 0), Vector2.Zero, Vector4.One),
        new(new Vector3(left, top, 0), Vector2.Zero, Vector4.One),
    ];
}
