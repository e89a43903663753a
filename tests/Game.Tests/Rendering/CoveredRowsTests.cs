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

        Assert.True(rows == _rows.FromBottom(Picture.Width), placing);
    }

    [Fact]
    public void A_quad_turned_on_the_screen_covers_no_row()
    {
        var turned = Quad(0, 0, 100, 40).ToArray();
        turned[2] = turned[2] with { Position = turned[2].Position + new Vector3(3, 0, 0) };
        _rows.Add(turned, PixelsToClip, Picture);

        Assert.Equal(0, _rows.FromBottom(Picture.Width));
        Assert.Equal(Rectangle.Empty, _rows.Largest());
    }

    [Fact]
    public void The_largest_rectangle_holds_the_pixels_whose_centres_it_covers_and_is_forgotten_on_clearing()
    {
        _rows.Add([.. Quad(10.2f, 20.6f, 60.5f, 80), .. Quad(0, 0, 100, 10)], PixelsToClip, Picture);

        Assert.Equal(Rectangle.FromLTRB(10, 21, 60, 80), _rows.Largest());

        _rows.Clear();
        Assert.Equal(Rectangle.Empty, _rows.Largest());
        Assert.Equal(0, _rows.FromBottom(Picture.Width));
    }

    private static UiVertex[] Quad(float left, float bottom, float right, float top) =>
    [
        new(new Vector3(left, bottom, 0), Vector2.Zero, Vector4.One),
        new(new Vector3(right, bottom, 0), Vector2.Zero, Vector4.One),
        new(new Vector3(right, top, 0), Vector2.Zero, Vector4.One),
        new(new Vector3(left, top, 0), Vector2.Zero, Vector4.One),
    ];
}
