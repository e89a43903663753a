/*
 * Checks effects drawn over the game: the fade, floating texts, tags near the screen's sides and
 * the vignette. Each test gets a fresh scene with a camera and a clear fade image on a canvas,
 * adds what it needs to that canvas, and reads the result after some seconds or frames.
 */
using SmallChange.Content.Kit.Widgets;

namespace SmallChange.Game.Tests.Ui;

public sealed class ScreenEffectTests : IDisposable
{
    private readonly TestRun _run = new(static scene =>
    {
        scene.Add(new Camera { IsMain = true });
        scene.Add(new UIFade { fadeImage = Canvas.Overlay("Canvas").Node.AddElement("Black", Placement.Fill(), new Image { Color = Color.Clear }) });
    });

    /// <summary>
    /// Looked up at every read, because the test of the fade loads a scene midway and then needs
    /// the image of the scene that is running.
    /// </summary>
    private static Image Black => Scene.Find<UIFade>()!.fadeImage;

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_fade_goes_through_black_and_one_that_is_cut_short_ends_in_the_next_scene()
    {
        Events.InvokeEvent(EventName.UIFade, 2f);
        _run.Seconds(1);
        Assert.Equal(1, Black.Alpha, 0.01f);
        _run.Seconds(1.1f);
        Assert.False(Black.Node.IsActive);

        Events.InvokeEvent(EventName.UIFade, 2f);
        _run.Seconds(1);
        // Cuts the 2-second fade at its darkest, after 1 second. The next scene must open black
        // and clear within the 1.1 seconds that follow.
        Scene.Load(0);
        _run.Frames(2);
        Assert.Equal(1, Black.Alpha, 0.01f);
        _run.Seconds(1.1f);
        Assert.Equal(0, Black.Alpha);
    }

    [Fact]
    public void Rising_texts_stay_on_the_screen_and_are_used_again()
    {
        var layer = Scene.Find("Canvas")!.AddElement("Texts", Placement.Fill());
        var floater = layer.Add(new TextFloater { _parentOfFloatingTexts = layer, _templateText = new(static () => new Node("Text").Add(new Label())) });
        var nearTheTop = Camera.Main!.ViewportToWorld(new(0.5f, 0.99f, 5));

        // The 1.4 seconds outlast the 1-second texts, so the second round finds the first pair
        // free. Two children at the end, not four, prove the reuse.
        for (int round = 0; round < 2; round++)
        {
            floater.Float("$1", nearTheTop, duration: 1);
            floater.Float("$3", nearTheTop, duration: 1);
            _run.Seconds(1.4f);
        }

        Assert.Equal([(false, Screen.Height), (false, Screen.Height)], layer.Children.Select(static text => (text.IsActive, (int)text.Position.Y)));
    }

    [Theory]
    [InlineData("+600", 0.99f)]
    [InlineData("+1,250,000", 0.97f)]
    [InlineData("+1,250,000", 0.01f)]
    [InlineData("+8", 0.5f)]
    public void A_tag_near_a_side_keeps_its_pill_on_the_screen_and_its_point_where_it_was_put(string text, float across)
    {
        // The least distance between the pill and either side; the checks allow half a unit for
        // rounding.
        const float Rim = 24;
        var layer = Scene.Find("Canvas")!.AddElement("Texts", Placement.Fill());
        var tag = Tag.Create("Chip", TextStyle.Caption with { Size = 40 }, Tone.Yellow);
        tag.Node.SetParent(layer);
        tag.Text = text;
        var point = new Vector3(across * Screen.Width, Screen.Height / 2f, 0);
        tag.Node.Position = point;
        _run.Frames(3);

        var seen = tag.Node.Rect.ScreenBounds!.Value;
        Assert.InRange(seen.Min.X, Rim - 0.5f, Screen.Width);
        Assert.InRange(seen.Max.X, 0, Screen.Width - Rim + 0.5f);
        // Only the pill may shift. The node stays at its point, and in the middle, where no side
        // pushes, the pill is centred on it too.
        Assert.Equal(point.X, tag.Node.Position.X, 0.01f);
        if (across == 0.5f)
            Assert.Equal(point.X, seen.Center.X, 0.5f);
    }

    [Fact]
    public void The_vignette_flickers_until_it_is_given_another_tint()
    {
        var image = Scene.Find("Canvas")!.AddElement("Vignette", Placement.Fill(), new Image { Color = Color.Clear });
        var vignette = image.Node.Add(new VignetteHandler());

        vignette.Vignette(duration: 0.5f, delay: 0, Color.White, alpha: 0.8f, isFlickering: true, flickeringSpeed: 0.4f);
        _run.Seconds(1.5f);
        Assert.Equal(0.4f, image.Alpha, 0.02f);

        // Alpha 0 without flickering has to end the running flicker as well, or the image would
        // not rest at exactly 0.
        vignette.Vignette(duration: 0.5f, delay: 0, Color.White, alpha: 0);
        _run.Seconds(2);
        Assert.Equal(0, image.Alpha);
    }
}
