/*
 * Checks how raw finger input becomes TouchBegin and TouchEnd events and then one decided gesture.
 * The scene holds a TouchController and a MultiTouchHandler; the constructor records finger events
 * in _touches and gestures in _decided. Tests press, move and release through the run, or feed
 * Runtime.Input directly where they need several fingers or a loss of focus.
 */
namespace SmallChange.Game.Tests.Framework;

public sealed class TouchTests : IDisposable
{
    private static readonly Vector2 Start = new(500, 500);

    private readonly List<string> _touches = [];
    private readonly List<TouchType> _decided = [];
    private readonly TestRun _run = new(scene =>
    {
        scene.Add(new TouchController());
        scene.Add(new MultiTouchHandler());
    });

    /// <summary>
    /// Field initialisers have already built the run by now, so the listeners are added to a
    /// running game and before any test touches the screen.
    /// </summary>
    public TouchTests()
    {
        Events.AddEvent(EventName.TouchBegin, finger => _touches.Add($"begin {finger}"));
        Events.AddEvent(EventName.TouchEnd, finger => _touches.Add($"end {finger}"));
        Events.AddEvent(EventName.PlayerInputDecided, gesture => _decided.Add((TouchType)gesture!));
    }

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// Travel of 40 is still a tap and 45 a swipe. The longer axis gives the direction, so (-200,
    /// 199) goes left, and a tie such as (200, 200) counts as vertical. Holding for 0.3 seconds
    /// changes a tap but not a swipe.
    /// </summary>
    [Theory]
    [InlineData(40, 0, 0, TouchType.Tap)]
    [InlineData(40, 0, 0.3f, TouchType.TapAndHold)]
    [InlineData(45, 0, 0, TouchType.SwipeRight)]
    [InlineData(-200, 199, 0, TouchType.SwipeLeft)]
    [InlineData(200, 200, 0, TouchType.SwipeUp)]
    [InlineData(-200, -200, 0.3f, TouchType.SwipeDown)]
    public void A_touch_is_decided_once_by_its_travel_and_length(float x, float y, float seconds, TouchType expected)
    {
        _run.Press(Start);
        _run.MoveTo(Start + new Vector2(x, y));
        _run.Seconds(seconds);
        _run.Release();

        Assert.Equal(["begin 0", "end 0"], _touches);
        Assert.Equal([expected], _decided);
    }

    [Fact]
    public void A_late_change_of_direction_decides_a_long_drag()
    {
        _run.Press(Start);
        _run.MoveTo(Start + new Vector2(400, 0));
        _run.Seconds(1);
        // Over the whole drag the travel is 400 right and 100 up, yet the gesture is SwipeUp:
        // after a long hold the latest movement counts, not the total.
        _run.MoveTo(Start + new Vector2(400, 100));
        _run.Release();

        Assert.Equal([TouchType.SwipeUp], _decided);
    }

    [Fact]
    public void Losing_focus_ends_every_finger_and_only_the_last_one_is_classified()
    {
        // Device ids 7 and 8 are reported by order of arrival, as fingers 0 and 1.
        _run.Runtime.Input.FingerDown(7, Start);
        _run.Runtime.Input.FingerDown(8, Start * 2);
        _run.Frames(2);
        _run.Runtime.Input.FingerMove(7, Start / 2);
        _run.Frames(2);
        Assert.Equal(Start * 2, MultiTouchHandler.GetTouchPositionByFinger(1).XY);
        // There is no finger 5, so the position of the first finger comes back.
        Assert.Equal(Start / 2, MultiTouchHandler.GetTouchPositionByFinger(5).XY);

        _run.Runtime.Input.FocusLost();
        _run.Frames(3);
        Assert.Equal(["begin 0", "begin 1", "end 0", "end 1"], _touches);
        // The first finger moved by 250 on both axes and would have been a swipe; the one tap
        // belongs to the second, which stayed in place.
        Assert.Equal([TouchType.Tap], _decided);
        Assert.Equal(Start / 2, MultiTouchHandler.GetTouchPositionByFinger(0).XY);
    }

    [Fact]
    public void A_touch_over_the_interface_begins_only_once_it_is_off_it()
    {
        var panel = Canvas.Overlay("Panel").Node.Add(new Image { CatchesRays = true });
        // This whole tap happens on the panel and must leave no trace. The press after it is held
        // until the panel is disabled, and only then begins.
        _run.Tap(Start);
        _run.Press(Start);
        _run.Frames(3);
        Assert.Empty(_touches);

        panel.Enabled = false;
        _run.Frames(2);
        _run.Release();
        Assert.Equal(["begin 0", "end 0"], _touches);
    }

    [Fact]
    public void Nothing_is_classified_from_a_levels_end_until_just_after_the_next_begins()
    {
        Events.InvokeEvent(EventName.LevelEnd);
        Events.InvokeEvent(EventName.LevelBegin, 2);
        _run.Tap(Start);
        // The touch itself is still reported, as a begin and an end; only the classification
        // waits, and 0.1 seconds later it is back.
        Assert.Equal(2, _touches.Count);
        Assert.Empty(_decided);

        _run.Seconds(0.1f);
        _run.Tap(Start);
        Assert.Single(_decided);
    }
}
