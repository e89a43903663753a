/*
 * Checks controls as a player meets them: Run feeds pointer and key input to the game, and the
 * tests read which control was hit and what it did. AddButton puts each button in the middle of
 * its parent and lets it count in the shared _clicks, so where several overlap, their stacking
 * decides which one is hit.
 */
namespace SmallChange.Engine.Tests;

public sealed class ControlTests : OverlayFixture
{
    private int _clicks;

    [Fact]
    public void A_button_clicks_on_release_over_it_also_at_time_scale_zero()
    {
        var button = AddButton(Overlay);
        Time.Scale = 0;

        // A press let go outside, a press begun outside and a press broken off by lost focus: none
        // of the three is a click.
        Run.Drag(Screen.Center, Vector2.Zero);
        Run.Drag(Vector2.Zero, Screen.Center);
        Run.Press(Screen.Center);
        Run.Runtime.Input.FocusLost();
        Run.Frames();
        Assert.Equal(0, _clicks);

        Run.Tap(button);
        Run.Tap(button);
        Assert.Equal(2, _clicks);
    }

    [Fact]
    public void Decoration_lets_presses_through_unless_it_is_marked()
    {
        var veil = Overlay.AddElement("Veil", Placement.Fill(), new Image());
        // The words lie over the veil, so the second press must also pass through them to reach
        // it.
        Overlay.AddElement("Words", Placement.Fill(), new Label { Text = "Hello" });
        Run.Tap(Screen.Center);
        Assert.False(UiRays.IsPointerOver);

        veil.CatchesRays = true;
        Run.Press(Screen.Center);
        Assert.True(UiRays.IsPointerOver);
    }

    [Fact]
    public void Higher_canvases_and_later_siblings_are_hit_first()
    {
        var onTop = AddButton(Canvas.Overlay("Top", order: 1).Node);
        AddButton(Canvas.Overlay("Bottom", order: -1).Node);
        var (first, second) = (AddButton(Overlay), AddButton(Overlay));
        Assert.Same(onTop, UiRays.ControlAt(Screen.Center));

        // At scale zero the top button covers nothing. The later sibling then hides the earlier
        // one wholly, which leaves that one no press point.
        onTop.Node.LocalScale = Vector3.Zero;
        Assert.Same(second, UiRays.ControlAt(Screen.Center));
        Assert.Null(first.PressPoint);

        // Turned by 90 degrees, the second button is 100 wide and 200 high, which bares 50 pixels
        // of the first at either end.
        second.Node.LocalEuler = new Vector3(0, 0, 90);
        Assert.Same(first, UiRays.ControlAt(first.PressPoint!.Value));
    }

    /// <summary>
    /// A group at alpha 0 still takes clicks, one that is not interactable swallows them, and one
    /// that does not block rays lets them through.
    /// </summary>
    [Theory]
    [InlineData(0, true, true, 1, true)]
    [InlineData(1, false, true, 0, true)]
    [InlineData(1, true, false, 0, false)]
    public void A_groups_switches_are_separate(float alpha, bool interactable, bool blocksRays, int clicks, bool isCaught)
    {
        var group = new UiGroup { Alpha = alpha, Interactable = interactable, BlocksRays = blocksRays };
        AddButton(Overlay.AddElement("Group", Placement.Fill(), group).Node);

        Run.Tap(Screen.Center);

        Assert.Equal((clicks, isCaught), (_clicks, UiRays.IsPointerOver));
    }

    [Fact]
    public void A_listener_hears_the_press_through_and_a_faulty_handler_stops_nothing()
    {
        var button = Overlay.AddElement("Button", Middle, new Button(() => throw new InvalidOperationException("Broken")));
        var listener = button.Node.Add(new Listener());

        Run.MoveTo(Screen.Center);
        Run.Tap(Screen.Center);
        Run.Press(Screen.Center);
        Run.MoveTo(Vector2.Zero);
        Run.Release();

        // The second press leaves the button before it ends, so its Up has no Click. All that
        // follows the first Click is heard after the handler has thrown.
        Assert.Equal("Enter Down Up Click Down Exit Drag Up", string.Join(' ', listener.Heard));
        Run.ExpectError("Broken");
    }

    [Fact]
    public void A_world_button_is_pressed_through_a_camera_that_sees_its_layer()
    {
        var camera = new Node("Camera").Add(new Camera());
        var canvas = Canvas.InWorld("Sign", null, new Vector2(400, 200), unitsPerPixel: 0.01f, at: new Vector3(1, 2, 10));
        canvas.Node.LocalEuler = new Vector3(20, 30, 0);
        AddButton(canvas.Node);
        // In canvas pixels the button reaches 100 to each side and 50 up and down, so (90, 40)
        // lies on it and (110, 40) just beside it.
        var point = camera.WorldToScreen(canvas.Node.ToWorld(new Vector3(90, 40, 0))).XY;

        Run.Tap(point);
        Run.Tap(camera.WorldToScreen(canvas.Node.ToWorld(new Vector3(110, 40, 0))).XY);
        // The camera no longer sees the canvas's layer, so the point that worked before does
        // nothing.
        camera.Layers = LayerMask.Of(5);
        Run.Tap(point);

        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void A_toggle_flips_its_mark()
    {
        var mark = Overlay.AddChild("Mark");
        var toggle = Overlay.AddElement("Toggle", Middle, new Toggle { Mark = mark });
        Assert.False(mark.IsActive);

        Run.Tap(toggle);
        Assert.True(toggle.IsOn && mark.IsActive);
    }

    [Fact]
    public void A_dropdown_at_the_screens_edge_offers_every_option_and_closes_on_any_click()
    {
        var caption = Overlay.AddElement("Caption", Middle, new Label());
        var dropdown = new Dropdown { Caption = caption, DressList = _ => { }, DressRow = (_, _, _) => { } };
        Overlay.AddElement("Languages", Placement.At(Anchors.Bottom, 0, 100, 400, 100), dropdown);
        dropdown.SetOptions([new("English"), new("French"), new("Turkish")]);
        var changes = new List<int>();
        dropdown.Changed += changes.Add;

        Run.Tap(dropdown);
        // A click away from the list closes it without choosing, so Changed stays silent and the
        // caption keeps the first option.
        Run.Tap(Screen.Center);
        Assert.Equal((false, "English"), (dropdown.IsOpen, caption.Text));

        Run.Tap(dropdown);
        // Tap fails when no press can reach the control, so this also proves that the last row is
        // within reach of a dropdown at the bottom edge.
        Run.Tap(Scene.Find("Turkish")!.Require<Button>());
        Assert.Equal((false, "Turkish"), (dropdown.IsOpen, caption.Text));
        Assert.Equal([2], changes);
    }

    [Fact]
    public void A_joystick_follows_the_finger_or_the_keys_and_lets_go_when_hidden()
    {
        var area = Overlay.AddElement("Joystick", Placement.Fill());
        var pad = area.AddElement("Pad", Middle);
        area.Add(new Joystick { Pad = pad.Rect, Knob = pad.AddElement("Knob", Middle).Rect, Radius = 100, Floats = true });

        Run.Press(new Vector2(300, 300));
        Run.MoveTo(new Vector2(350, 300));
        // The stick is measured from where the press began: 50 pixels out of a radius of 100 is
        // 0.5.
        Assert.Equal(new Vector2(0.5f, 0), Joystick.Current);
        Run.MoveTo(new Vector2(300, 900));
        // 600 pixels up is far past the radius, and the length is held to 1.
        Assert.Equal(Vector2.UnitY, Joystick.Current);

        area.IsActive = false;
        Run.Release();
        area.IsActive = true;
        Assert.Equal(Vector2.Zero, Joystick.Current);

        Run.Runtime.Input.KeyDown(Key.A);
        Run.Frames();
        // Letting go has put the pad back in its own place, and keys do not move it.
        Assert.Equal((-Vector2.UnitX, Vector2.Zero), (Joystick.Current, pad.Rect.AnchoredPosition));
    }

    private Button AddButton(Node parent) => parent.AddElement("Button", Middle, new Button(() => _clicks++));

    private sealed class Listener : Component, IPointerListener
    {
        public List<PointerAction> Heard { get; } = [];

        public void OnPointer(PointerEvent e) => Heard.Add(e.Action);
    }
}
