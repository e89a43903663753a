/*
 * Checks in which frame routines resume. Steps, the routine most often started here, adds
 * Time.Frame to the shared _frames at its start and after each wait; _run then plays frames, and
 * the list is compared. Counting starts at 0, before the first frame has run.
 */
namespace SmallChange.Engine.Tests.Timing;

public sealed class RoutineTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly Host _host = new Node("Host").Add(new Host());
    private readonly List<long> _frames = [];

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_routine_runs_at_once_and_each_wait_ends_in_its_frame()
    {
        // The first two waits take no frame, which gives four zeros: outer start, inner start and
        // one after each wait. Seconds(0) and the first EndOfFrame end in frame 1, the second in
        // frame 2, and one second is 60 frames more, hence 62.
        _host.StartRoutine(Steps(
            Wait.For(Steps()), Wait.Until(static () => true), Wait.Seconds(0), Wait.EndOfFrame, Wait.EndOfFrame, Wait.Seconds(1)));
        Assert.Equal([0, 0, 0, 0], _frames);

        _run.Seconds(2);

        Assert.Equal([1, 1, 2, 62], _frames[4..]);
    }

    [Fact]
    public void At_time_scale_zero_frames_go_on_and_seconds_stand_still()
    {
        Time.Scale = 0;
        _host.StartRoutine(Steps(Wait.NextFrame, Wait.EndOfFrame, Wait.UnscaledSeconds(0.5f), Wait.Seconds(0.1f)));
        // Scaled time stands still, so neither this call nor the last wait comes due. Half an
        // unscaled second is 30 frames, from 1 to 31.
        _host.CallAfter(0.1f, () => _frames.Add(-1));

        _run.Seconds(2);

        Assert.Equal([0, 1, 1, 31], _frames);
    }

    [Fact]
    public void Nested_steps_hand_back_to_their_callers_in_turn()
    {
        // A routine that ends lets its caller go on in the same frame, hence the pairs 1, 1 and 2,
        // 2.
        _host.StartRoutine(Steps(Wait.For(Steps(Wait.For(Steps(Wait.NextFrame)), Wait.NextFrame)), Wait.NextFrame));

        _run.Frames(5);

        Assert.Equal([0, 0, 0, 1, 1, 2, 2, 3], _frames);
    }

    [Fact]
    public void Routines_due_together_resume_in_starting_order()
    {
        // Both fall due within one frame of about 0.0167 s, so starting order decides, not the
        // shorter time.
        _host.CallAfter(0.012f, () => _frames.Add(1));
        _host.CallAfter(0.001f, () => _frames.Add(2));

        _run.Frames();

        Assert.Equal([1, 2], _frames);
    }

    [Fact]
    public void Deactivating_stops_routines_while_disabling_does_not()
    {
        var routine = _host.StartRoutine(Steps(Wait.Seconds(1)));
        var call = _host.CallAfter(1, static () => { });

        _host.Enabled = false;
        Assert.True(routine.IsRunning);
        _host.Node.IsActive = false;
        // On an inactive node a routine does not take even its first step, so the count stays at
        // 1.
        _host.StartRoutine(Steps());

        Assert.Equal((false, true, 1), (routine.IsRunning, call.IsRunning, _frames.Count));
    }

    [Fact]
    public void A_routine_that_stops_itself_runs_on_to_its_next_wait()
    {
        IEnumerator<Wait> Quitter()
        {
            _host.StopAllRoutines();
            _frames.Add(1);
            yield return Wait.NextFrame;
            _frames.Add(2);
        }

        _host.StartRoutine(Quitter());
        _run.Frames(2);

        Assert.Equal([1], _frames);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(float.NaN, 0)]
    [InlineData(60, Clock.LongestFrame)]
    public void A_frame_time_is_held_to_a_sane_range(float given, float counted)
    {
        _run.Runtime.RunFrame(given);

        Assert.Equal(counted, Time.Now);
    }

    /// <summary>Notes the frame at its start and after each wait.</summary>
    private IEnumerator<Wait> Steps(params Wait[] waits)
    {
        _frames.Add(Time.Frame);
        foreach (var wait in waits)
        {
            yield return wait;
            _frames.Add(Time.Frame);
        }
    }

    private sealed class Host : Component;
}
