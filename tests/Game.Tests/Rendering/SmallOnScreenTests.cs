using SmallChange.Desktop.Rendering;

namespace SmallChange.Game.Tests.Rendering;

public sealed class SmallOnScreenTests : IDisposable
{
    private const int Picture = 960;

    private readonly TestRun _run = new();

    // At eye height, looking along +z; its picture is 960 pixels tall.
    private readonly Camera _eye = new Node("Eye") { Position = new(0, 1.6f, 0) }.Add(new Camera { FieldOfView = 60 });

    public static TheoryData<string, float, float, float> Bodies => new()
    {
        // A body 1.9 m across its box stands 1.9 / (depth * 2 tan 30) of the picture.
        { "far ahead", 20, 70, 85 },
        { "ahead", 5, 300, 330 },
        { "off to the side, judged by its depth", 5, 300, 330 },
        { "just behind the eye, whose shadow may fall in view", -3, 500, 560 },
        { "around the eye", 0, float.PositiveInfinity, float.PositiveInfinity },
    };

    public void Dispose() => _run.Dispose();

    [Theory]
    [MemberData(nameof(Bodies))]
    public void A_body_is_judged_by_how_tall_it_stands_on_the_picture(string where, float depth, float least, float most)
    {
        float across = where.StartsWith("off", StringComparison.Ordinal) ? 2.5f : 0;
        var body = Bounds.Around(new(across, 0.9f, depth), new(0.6f, 1.8f, 0.2f));

        float pixels = DrawableSource.PixelsTall(body, 0, [_eye], Picture);

        Assert.InRange(pixels, least, most);
    }

    [Fact]
    public void A_camera_that_does_not_show_the_layer_does_not_count()
    {
        var close = new Node("Close") { Position = new(0, 1.6f, 0) }.Add(new Camera { Layers = LayerMask.Of(5) });
        var body = Bounds.Around(new(0, 0.9f, 20), new(0.6f, 1.8f, 0.2f));

        Assert.Equal(DrawableSource.PixelsTall(body, 0, [_eye], Picture), DrawableSource.PixelsTall(body, 0, [_eye, close], Picture));
        Assert.True(DrawableSource.PixelsTall(body, 5, [_eye, close], Picture) > 0);
    }

    [Theory]
    [InlineData(150, false, true)]
    [InlineData(270, false, false)]
    [InlineData(270, true, true)]
    [InlineData(300, true, false)]
    public void A_body_goes_back_to_its_full_build_only_once_clearly_taller(float pixels, bool wasSmall, bool isSmall) =>
        Assert.Equal(isSmall, DrawableSource.IsSmall(pixels, wasSmall));
}
