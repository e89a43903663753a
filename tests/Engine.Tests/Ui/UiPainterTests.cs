/*
 * Checks what the painter puts into its draw list: positions, colours, batches and how often a
 * sprite is painted. Playing frames moves the game on but paints nothing, so tests call Draw,
 * which begins a painter frame and returns the overlay's list. Y points up, and an element at
 * Middle spans 440 to 640 across and 910 to 1010 in height.
 */
namespace SmallChange.Engine.Tests;

public sealed class UiPainterTests : OverlayFixture
{
    private readonly UiPainter _painter = new();

    [Fact]
    public void A_sprite_is_painted_on_its_first_draw_and_again_only_for_a_sharper_window()
    {
        int paintings = 0;
        var sprite = new Sprite(200, 100, _ => paintings++);
        Overlay.AddElement("One", Middle, new Image { Sprite = sprite });
        Overlay.AddElement("Two", Middle, new Image { Sprite = sprite });
        Run.Frames(2);
        Assert.Equal(0, paintings);

        // This draw paints the sprite. The next one finds it painted and puts both images, which
        // share it, into a single batch.
        Draw();
        Assert.Equal(1, Draw().Batches.Length);
        Assert.Equal(1, paintings);

        Draw(pixelDensity: 2);
        Assert.Equal(2, paintings);
    }

    /// <summary>
    /// A quarter of the width is 50, from 440 to 490, and a quarter of the height is 25, from 1010
    /// down to 985. The turning fills start at the top, so a quarter turn covers the upper right or
    /// upper left. A border does not shift the edge of a straight fill.
    /// </summary>
    [Theory]
    [InlineData(FillDirection.LeftToRight, 0, 440, 910, 490, 1010)]
    [InlineData(FillDirection.LeftToRight, 8, 440, 910, 490, 1010)]
    [InlineData(FillDirection.TopToBottom, 8, 440, 985, 640, 1010)]
    [InlineData(FillDirection.Clockwise, 0, 540, 960, 640, 1010)]
    [InlineData(FillDirection.Anticlockwise, 0, 440, 960, 540, 1010)]
    public void A_quarter_fill_covers_its_quarter(FillDirection fill, float border, float left, float bottom, float right, float top)
    {
        var sprite = new Sprite(32, 32, _ => { }) { Border = new Border(border) };
        Overlay.AddElement("Bar", Middle, new Image { Sprite = sprite, Fill = fill, FillAmount = 0.25f });

        var corners = Draw().Vertices.ToArray().Select(vertex => Vector2.Round(vertex.Position.XY)).ToList();

        Assert.Equal((new(left, bottom), new(right, top)), (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max)));
    }

    [Fact]
    public void Groups_fade_what_is_below_them()
    {
        Overlay.Add(new UiGroup { Alpha = 0.5f });
        var group = Overlay.AddElement("Group", Middle, new UiGroup { Alpha = 0.5f });
        var image = group.Node.Add(new Image { Color = new Color(1, 0, 0) });
        // The alphas multiply, 0.5 * 0.5 = 0.25, and the colour is premultiplied, so red comes to
        // 0.25 as well.
        Assert.Equal(new Vector4(0.25f, 0, 0, 0.25f), Draw().Vertices[0].Color);

        group.TweenFade(0, 0.1f);
        Run.Seconds(0.2f);
        Assert.True(Draw().Vertices.IsEmpty && !image.IsVisible);
    }

    [Fact]
    public void A_button_swells_and_dips_without_moving_its_node()
    {
        var button = Overlay.AddElement("Button", Middle, new Image()).Node.Add(new Button());
        Time.Scale = 0;

        Run.MoveTo(Screen.Center);
        Assert.True(Draw().Vertices[0].Position.X < 440);
        Run.Press(Screen.Center);
        // The button is still swollen from the hover, so the dip gets ten more frames to bring its
        // left edge past the resting 440.
        Run.Frames(10);
        Assert.True(Draw().Vertices[0].Position.X > 440);
        Assert.Equal(Vector3.One, button.Node.LocalScale);
    }

    [Fact]
    public void Tapping_a_changing_counter_neither_allocates_nor_repaints()
    {
        string[] texts = ["<color=#6EFF00>120<sprite=0>", "201<sprite=0>"];
        var label = Overlay.AddElement("Counter", Middle, new Label { Outline = 0.1f, Icons = [new Sprite(32, 32, _ => { })] });
        label.Node.Add(new Button());
        var camera = new Node("Camera").Add(new Camera());
        Canvas.InWorld("Sign", null, new Vector2(200, 100), 0.01f, new Vector3(0, 0, 5)).Node.Add(new Image());
        var world = new UiDrawList();

        int Play()
        {
            foreach (string text in texts)
            {
                label.Text = text;
                Run.Tap(Screen.Center);
                Run.MoveTo(Vector2.Zero);
                _painter.World(camera, world);
                Draw();
            }

            return Draw().Batches[0].Texture.Revision;
        }

        // This round paints the letters and lets the buffers grow. The second shows the same
        // texts, so it must add no bytes and leave the texture's revision as it is.
        int revision = Play();
        long before = GC.GetAllocatedBytesForCurrentThread();
        int laterRevision = Play();

        Assert.Equal((before, revision), (GC.GetAllocatedBytesForCurrentThread(), laterRevision));
    }

    /// <summary>
    /// BeginFrame comes first, as it sets the density at which Overlay then paints.
    /// </summary>
    private UiDrawList Draw(float pixelDensity = 0.5f)
    {
        _painter.BeginFrame(pixelDensity);
        return _painter.Overlay();
    }
}
