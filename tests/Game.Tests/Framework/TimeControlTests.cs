/*
 * Checks the easing curves and the control of the time scale, including what happens when a second
 * ramp is asked for during the first. The scene needs a TimeController, which the run adds as it
 * builds it. Ramps are followed frame by frame, since the final scale alone does not tell how it
 * was reached.
 */
namespace SmallChange.Game.Tests.Framework;

public sealed class TimeControlTests : IDisposable
{
    private readonly TestRun _run = new(static scene => scene.Add(new TimeController { soundEffectMixerGroup = MixerGroup.Everything }));

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// The values follow from the usual formulas: OutExpo at 0.1 is 1 - 2^-1 = 0.5, and OutCirc at
    /// 0.4 is the root of 1 - 0.36, or 0.8. The value 5 gives t back unchanged.
    /// </summary>
    [Theory]
    [InlineData(Easing.OutBack, 0.8f, 1.0465f)]
    [InlineData(Easing.InExpo, 0, 0)]
    [InlineData(Easing.OutExpo, 0.1f, 0.5f)]
    [InlineData(Easing.OutCirc, 0.4f, 0.8f)]
    [InlineData(Easing.InOutCirc, 0.7f, 0.9f)]
    [InlineData((Easing)5, 0.3f, 0.3f)]
    public void Easings_follow_their_curves(Easing easing, float t, float expected) =>
        Assert.Equal(expected, Easings.Ease(t, easing), 0.001f);

    /// <summary>
    /// The first ramp heads for 0.2. Dropping the second leaves 0.2 at the end, queueing it goes
    /// down to 0.2 and back up to 0.6, and taking over never falls below 0.6.
    /// </summary>
    [Theory]
    [InlineData(TimeControl.ControlType.StartIfNotWorking, 0.2f, 0.2f)]
    [InlineData(TimeControl.ControlType.AddToQueue, 0.2f, 0.6f)]
    [InlineData(TimeControl.ControlType.Immediate, 0.6f, 0.6f)]
    public void A_second_ramp_is_dropped_or_queued_or_takes_over(TimeControl.ControlType type, float lowest, float last)
    {
        TimeControl.SmoothChangeTimeScale(0.2f, speed: 2, TimeControl.ControlType.Immediate, changeMixers: true);
        TimeControl.SmoothChangeTimeScale(0.6f, speed: 2, type, changeMixers: true);
        // Queueing and taking over both end at 0.6; only the lowest scale on the way tells them
        // apart.
        float least = 1;
        for (int frame = 0; frame < 180; frame++)
        {
            _run.Frames();
            least = Math.Min(least, Time.Scale);
        }

        Assert.Equal(lowest, least, 0.01f);
        // The physics step shrinks with the scale, from 0.02 to 0.004 at a scale of 0.2, and the
        // sound's pitch equals the scale.
        Assert.Equal((last, last, 0.02f * last, false), (Time.Scale, Sound.Pitch, Time.PhysicsStep, TimeControl.IsWorking()));
    }

    [Fact]
    public void Frames_go_on_at_a_standstill_and_a_tween_brings_time_back()
    {
        TimeControl.SetImmediately(0, changeMixers: false);
        _run.Frames();
        // At scale 0 a tween on scaled time would never advance, so reaching 1 in half a second
        // shows that this one runs on unscaled time.
        UtilityDovrin.TweenTimeScale(0, 1, 0.5f);
        _run.Seconds(0.5f);
        Assert.Equal(1, Time.Scale);
    }
}
