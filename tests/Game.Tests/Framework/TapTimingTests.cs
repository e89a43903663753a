/*
 * Checks the tap-timing bar in its four tap types: how it moves, when it stops and which value it
 * decides. Bar builds and arms one, and _decisions collects what it announces through
 * TapTimingDecisionComplete. The tests play the finger by invoking touch events directly, then let
 * time pass, because a moving bar decides only after it has halted.
 */
namespace SmallChange.Game.Tests.Framework;

public sealed class TapTimingTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly List<float> _decisions = [];

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_sweep_glides_to_a_halt_and_decides_once()
    {
        var bar = Bar(TapTiming.TapType.SingleTap);
        bar.MovementStart(1, startFrom: 1);
        _run.Seconds(1.5f);
        Assert.Equal(0.5f, bar.currentValue, 0.06f);

        Events.InvokeEvent(EventName.TouchEnd);
        // The second release comes while the bar is still gliding and must not add a decision.
        Events.InvokeEvent(EventName.TouchEnd);
        Assert.Empty(_decisions);
        _run.Seconds(1);
        Assert.Equal([bar.currentValue], _decisions);
        // The bar was near 0.5 at the release, so the range allows a short glide onwards but no
        // jump.
        Assert.InRange(bar.currentValue, 0.5f, 0.62f);
    }

    /// <summary>
    /// The hold and the glide after it carry the bar about 1.25 of its length. OneShot stays at 1,
    /// Yoyo turns back to 0.75, and Startover begins again and reaches 0.25.
    /// </summary>
    [Theory]
    [InlineData(TapTiming.LoopType.OneShot, 1)]
    [InlineData(TapTiming.LoopType.Yoyo, 0.75f)]
    [InlineData(TapTiming.LoopType.Startover, 0.25f)]
    public void Holding_past_the_top_does_what_the_loop_says(TapTiming.LoopType loop, float expected)
    {
        var bar = Bar(TapTiming.TapType.HoldAndRelease);
        (bar.loopType, bar.easingType) = (loop, Easing.Linear);
        Events.InvokeEvent(EventName.TouchBegin);
        _run.Seconds(1.22f);
        Events.InvokeEvent(EventName.TouchEnd);
        _run.Seconds(0.2f);
        Assert.Equal(expected, Assert.Single(_decisions), 0.04f);
    }

    [Fact]
    public void Taps_climb_and_the_bar_sinks_until_it_stops_itself()
    {
        var bar = Bar(TapTiming.TapType.RepetitiveTap);
        var tops = new List<float>();
        bar.onMoveEndEvent = tops.Add;
        for (int tap = 0; tap < 2; tap++)
        {
            Events.InvokeEvent(EventName.TouchBegin);
            // Waits for this tap's climb to end, so that the next tap starts from a bar that is no
            // longer rising.
            _run.Until(() => tops.Count > tap);
        }

        _run.Seconds(1);
        Assert.Equal(0.2256f, tops[1], 0.005f);
        // The decided value lies under the second top of 0.2256, because the bar sinks after its
        // climb before it stops, with no release from the player.
        Assert.InRange(Assert.Single(_decisions), 0.18f, 0.21f);
    }

    [Fact]
    public void A_custom_value_is_decided_at_once_and_a_custom_listener_hears_one_decision()
    {
        var bar = Bar(TapTiming.TapType.Custom);
        var heard = new List<float>();
        bar.AddCustomDecisionCompleteEvent(heard.Add);
        bar.CustomValueSet(0.4f);
        Events.InvokeEvent(EventName.TouchEnd);
        // Puts the bar back to 0 and lets it decide again. The event reports both 0.4 and 0, while
        // the custom listener hears only the first.
        bar.Startover();
        Events.InvokeEvent(EventName.TouchEnd);
        Assert.Equal([0.4f, 0], _decisions);
        Assert.Equal([0.4f], heard);
    }

    /// <summary>
    /// Listens before the input is activated, so no decision is missed. The event carries its value
    /// as an object, and the cast fails the test if it is not a float.
    /// </summary>
    private TapTiming Bar(TapTiming.TapType type)
    {
        Events.AddEvent(EventName.TapTimingDecisionComplete, value => _decisions.Add((float)value!));
        var bar = new Node("Bar").Add(new TapTiming { tapType = type, autoActivateInput = true });
        bar.ActivateInput();
        return bar;
    }
}
