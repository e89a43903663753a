/*
 * Checks how host events, queued through Host between frames, are dealt out to the frames that
 * follow. The tests queue a burst of events first and then call NextFrame, which runs one frame
 * and returns the touches seen in it. Pointer and Keyboard are read after that same frame, so the
 * order of calls within a test is part of what it checks.
 */
namespace SmallChange.Engine.Tests;

public sealed class InputTests : IDisposable
{
    private readonly TestRun _run = new();

    private InputQueue Host => _run.Runtime.Input;

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Clicks_inside_one_frame_are_each_spread_over_two()
    {
        var places = Enumerable.Range(0, 10).Select(i => new Vector2(100 * i, 50)).ToList();
        foreach (var place in places)
        {
            Host.PointerMove(place);
            Host.PointerDown(place);
            Host.PointerUp(place);
        }

        // Ten clicks queued at once take 20 frames: a press and a release each, in the order they
        // were queued. Without the spreading, a press and release within one frame could cancel
        // out unseen.
        foreach (var place in places)
        {
            Assert.Equal([(0, TouchPhase.Began, place)], NextFrame());
            Assert.Equal((true, true, place), (Pointer.WasPressed, Pointer.IsHeld, Pointer.Position));
            Assert.Equal([(0, TouchPhase.Ended, place)], NextFrame());
            Assert.Equal((true, false, place), (Pointer.WasReleased, Pointer.IsHeld, Pointer.Position));
        }

        Assert.Empty(NextFrame());
    }

    [Fact]
    public void An_instant_drag_is_held_at_its_end_before_it_is_released()
    {
        Host.PointerDown(Vector2.Zero);
        Host.PointerUp(Screen.Center);

        Assert.Equal([(0, TouchPhase.Began, Vector2.Zero)], NextFrame());
        // The release lies elsewhere than the press, so a frame of moving is put between them. A
        // click that stays in place, as in the test above, goes without it.
        Assert.Equal([(0, TouchPhase.Moved, Screen.Center)], NextFrame());
        Assert.Equal([(0, TouchPhase.Ended, Screen.Center)], NextFrame());
    }

    [Fact]
    public void Fingers_keep_their_ids_and_free_ones_are_used_again()
    {
        Host.FingerDown(71, Vector2.UnitX);
        Host.FingerDown(72, Vector2.UnitY);
        Host.FingerUp(71, Vector2.UnitX);
        Host.FingerDown(73, Vector2.One);

        Assert.Equal([(0, TouchPhase.Began, Vector2.UnitX), (1, TouchPhase.Began, Vector2.UnitY)], NextFrame());
        Assert.Equal([(0, TouchPhase.Ended, Vector2.UnitX), (1, TouchPhase.Stationary, Vector2.UnitY)], NextFrame());
        // Finger 73 gets id 0, but only in the frame after 71 has ended, so one id never means two
        // fingers in a frame. The list runs by arrival and not by id, which puts 1 before 0.
        Assert.Equal([(1, TouchPhase.Stationary, Vector2.UnitY), (0, TouchPhase.Began, Vector2.One)], NextFrame());
    }

    [Fact]
    public void Losing_focus_ends_every_touch_and_key_once()
    {
        Host.PointerDown(Vector2.One);
        Host.FingerDown(5, Vector2.UnitX);
        Host.KeyDown(Key.W);
        Host.FocusLost();
        // The host's late release comes after the loss of focus has already ended the touch, and
        // must not end it a second time.
        Host.PointerUp(Vector2.One);
        _run.Frames();
        // The press is still seen for a frame, although focus was lost before any frame ran.
        Assert.True(Keyboard.WasPressed(Key.W));

        Assert.Equal([(0, TouchPhase.Ended, Vector2.One), (1, TouchPhase.Ended, Vector2.UnitX)], NextFrame());
        Assert.True(Keyboard.WasReleased(Key.W));
        Assert.Empty(NextFrame());
    }

    [Fact]
    public void A_key_is_pressed_for_one_frame_however_it_repeats()
    {
        Host.KeyDown(Key.E);
        _run.Frames();
        Assert.True(Keyboard.WasPressed(Key.E));

        // A second KeyDown without a KeyUp between is how a held key repeats; it keeps the key
        // held but is no new press.
        Host.KeyDown(Key.E);
        _run.Frames();
        Assert.Equal((false, true), (Keyboard.WasPressed(Key.E), Keyboard.IsHeld(Key.E)));
    }

    private List<(int, TouchPhase, Vector2)> NextFrame()
    {
        _run.Frames();
        return [.. Touches.All.ToArray().Select(touch => (touch.FingerId, touch.Phase, touch.Position))];
    }
}
