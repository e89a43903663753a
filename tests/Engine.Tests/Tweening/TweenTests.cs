/*
 * Checks tweens by playing the game for a set time and comparing the node's position, scale or
 * rotation with what the curve should give at that moment. Tests share _node as the target and
 * _run as the clock, which moves in frames of 1/60 s. The allocation tests count bytes instead,
 * and play or call once before they measure.
 */
using System.Runtime.CompilerServices;

namespace SmallChange.Engine.Tests.Tweening;

public sealed class TweenTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly Node _node = new("Tweened");

    private float X => _node.Position.X;

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// OutQuad at half time is 1 - 0.5 * 0.5 = 0.75. The Back curves are read where they leave the
    /// range from 0 to 1, and the bounce where it touches 1 and halfway through two rebounds.
    /// </summary>
    [Theory]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutSine, 0.25f, 0.1464f)]
    [InlineData(Ease.InCirc, 0.6f, 0.2f)]
    [InlineData(Ease.OutBack, 0.8f, 1.0465f)]
    [InlineData(Ease.InOutBack, 0.25f, -0.0997f)]
    [InlineData(Ease.OutBounce, 1 / 2.75f, 1)]
    [InlineData(Ease.OutBounce, 1.5f / 2.75f, 0.75f)]
    [InlineData(Ease.OutBounce, 2.625f / 2.75f, 0.9844f)]
    [InlineData(Ease.Flash, 0.5f, 1)]
    [InlineData(Ease.Flash, 1, 0)]
    public void Eases_follow_their_curves(Ease ease, float t, float expected) => Assert.Equal(expected, ease.At(t), 0.001f);

    [Theory]
    [InlineData(0, false)]
    [InlineData(0.1f, false)]
    [InlineData(0.11f, true)]
    [InlineData(0.25f, true)]
    [InlineData(7.3f, false)]
    public void Ends_no_later_than_a_wait_of_the_same_length(float seconds, bool delayed)
    {
        bool completed = false;
        // Null until the wait has ended, then whether the tween had completed by that moment.
        bool? completedAfterWait = null;
        _node.Add(new Stepper(static () => { })).CallAfter(seconds, () => completedAfterWait = completed);
        // Delay and movement still add up to the whole length: 0.11 s becomes about 0.073 s of
        // delay and 0.037 s of movement.
        float delay = delayed ? seconds * 2 / 3 : 0;
        _node.TweenMove(Vector3.Zero, seconds - delay).Delay(delay).OnComplete(() => completed = true);

        // Even a tween of no length does not complete inside the call that makes it.
        Assert.False(completed);
        _run.Until(() => completedAfterWait is not null);
        Assert.True(completedAfterWait);
    }

    [Fact]
    public void Still_advances_when_killed_and_made_again_every_frame()
    {
        // Each tween is killed a frame later, so X moves only if the tween advances before that.
        // At 2 units a second the steps of 1/30 add up to 2, and the linear ease makes each new
        // start as fast as the last.
        _node.Add(new Stepper(() =>
        {
            _node.KillTweens();
            _node.TweenMoveX(10, 2).SpeedBased().Ease(Ease.Linear);
        }));
        _run.Seconds(1);
        Assert.Equal(2, X, 0.01f);
    }

    [Fact]
    public void Reads_its_start_after_the_delay_and_the_start_callback_unless_it_is_given()
    {
        _node.TweenMoveX(2, 1).Relative().Delay(1).OnStart(() => _node.Position = new(4, 0, 0));
        _node.TweenScale(1, 1).From(0).Delay(1);
        // From is applied at once, without waiting for the delay.
        Assert.Equal(Vector3.Zero, _node.LocalScale);

        _run.Seconds(1.5f);
        // Relative adds 2 to the X of 4 that OnStart has just set. With no ease given, half the
        // time covers 0.75 of the way: 4 + 2 * 0.75 = 5.5.
        Assert.Equal(5.5f, X, 0.01f);
    }

    [Theory]
    [InlineData(LoopKind.Restart, 0.25f, 1)]
    [InlineData(LoopKind.BackAndForth, 0.75f, 0)]
    [InlineData(LoopKind.Incremental, 1.25f, 2)]
    public void Loops(LoopKind kind, float inSecondLoop, float atEnd)
    {
        int loops = 0;
        var tween = _node.TweenMoveX(1, 1).Ease(Ease.Linear).Loops(2, kind).OnLoop(() => loops++);
        _run.Seconds(1.25f);
        // The second loop is a quarter through: from 0 again, back from 1, or onward from 1.
        Assert.Equal(inSecondLoop, X, 0.001f);
        _run.Seconds(1);
        // OnLoop is called at the end of the last loop too, hence 2.
        Assert.Equal((atEnd, 2, false), (X, loops, tween.IsActive));
    }

    [Fact]
    public void Only_unscaled_tweens_run_at_time_scale_zero()
    {
        Time.Scale = 0;
        _node.IsActive = false;
        // Even a tween of no length needs scaled time to pass, so X stays 0. The unscaled one, at
        // double speed, ends in half a second although the node is inactive.
        _node.TweenMoveX(1, 0);
        _node.TweenMoveY(1, 1).Unscaled().TimeScale = 2;
        _run.Seconds(0.5f);
        Assert.Equal(Vector3.Up, _node.Position);
    }

    [Fact]
    public void Killing_and_destroying_end_a_tween_silently_and_spare_other_targets()
    {
        var (child, doomed) = (_node.AddChild("Child"), new Node("Doomed"));
        var completed = new List<string>();
        foreach (var node in new[] { _node, child, doomed })
            node.TweenScale(2, 0.1f).Delay(0.1f).OnComplete(() => completed.Add(node.Name));

        _run.Frames();
        // This ends the node's own tweens and not its child's, so Child alone completes.
        _node.KillTweens();
        doomed.Destroy();
        _run.Seconds(1);
        Assert.Equal(["Child"], completed);
    }

    [Fact]
    public void A_failing_callback_is_logged_and_the_tween_goes_on()
    {
        _node.TweenMoveX(1, 0.1f).OnStart(static () => throw new InvalidOperationException("Broken"));
        _run.Seconds(0.1f);
        // Takes the error off the list; left there, it would fail the test when the run is
        // disposed.
        _run.ExpectError("Broken");
        Assert.Equal(1, X);
    }

    [Fact]
    public void Rotations_take_the_shortest_way_or_make_full_turns()
    {
        var (spun, looking) = (new Node("Spun"), new Node("Looking"));
        _node.TweenRotate(new Vector3(0, 300, 0), 1).Ease(Ease.Linear);
        spun.TweenSpin(new(0, 360, 0), 1).Ease(Ease.Linear);
        looking.TweenLookAt(new(1, 5, 0), 0.5f, Facing.Upright);
        _run.Seconds(0.5f);
        // The short way from 0 to 300 is 60 degrees backwards, so halfway is -30, read as 330.
        Assert.Equal(330, _node.Euler.Y, 0.1f);
        Assert.Equal(180, spun.Euler.Y, 0.1f);
        // Upright leaves out the target's height of 5, so the node faces level along X.
        Approx.Equal(Vector3.Right, looking.Forward);
    }

    [Fact]
    public void A_jump_peaks_halfway_and_a_punch_comes_back()
    {
        _node.TweenJump(new(4, 0, 0), height: 2, duration: 1);
        _node.TweenPunchScale(Vector3.One, 1);
        _run.Seconds(0.5f);
        Approx.Equal(new(2, 2, 0), _node.Position);
        Assert.NotEqual(Vector3.One, _node.LocalScale);
        _run.Seconds(0.5f);
        Approx.Equal(new(4, 0, 0), _node.Position);
        Assert.Equal(Vector3.One, _node.LocalScale);
    }

    [Fact]
    public void A_path_is_followed_at_one_speed_and_reports_every_waypoint_in_every_loop()
    {
        var reached = new List<int>();
        var path = _node.TweenPath([new(0, 0, 2), new(2, 0, 5), new(10, 0, 5)], 6)
            .SpeedBased().Ease(Ease.Linear).Loops(2).LookAhead().OnWaypoint(reached.Add);
        // At 6 units a second a frame covers 0.1. The first loop is at least 2 + 3.6 + 8 = 13.6
        // units long, so these 120 frames, 12 units, end before the jump back to the start could
        // spoil the measure.
        for (int frame = 0; frame < 120; frame++)
        {
            var before = _node.Position;
            _run.Frames();
            Assert.Equal(0.1f, Vector3.Distance(before, _node.Position), 0.01f);
        }

        _run.Until(() => !path.IsActive);
        Assert.Equal([0, 1, 2, 0, 1, 2], reached);
        Approx.Equal(Vector3.Right, _node.Forward, within: 0.05f);
    }

    [Fact]
    public void A_sequence_keeps_its_order_and_rewinds_for_each_loop()
    {
        var calls = new List<string>();
        Tween.Sequence()
            .Then(() => calls.Add("first"))
            .Then(_node.TweenMoveX(1, 0.5f).OnComplete(() => calls.Add("moved")))
            .With(_node.TweenMoveY(1, 0.25f))
            .Then(() => calls.Add($"at {X}"))
            .ThenWait(0.25f)
            .Then(_node.TweenMoveX(5, 0.25f))
            .Loops(2);
        _run.Seconds(1.25f);
        // One loop lasts 0.5 + 0.25 + 0.25 = 1 s, since With runs beside the first move. At 1.25 s
        // the second loop is halfway through that move: X was rewound to 0 and is at 0.75, and Y
        // has arrived.
        Approx.Equal(new(0.75f, 1, 0), _node.Position);
        _run.Seconds(1);
        Assert.Equal(["first", "moved", "at 1", "first", "moved", "at 1"], calls);
        Assert.Equal(5, X);
    }

    [Fact]
    public void A_player_pauses_resumes_and_restarts_its_tween()
    {
        // Each step below plays for a quarter of a second: the pause holds X at 0.25, the next
        // Play goes on from there to 0.5, and Restart begins at 0 again.
        var player = _node.Add(new TweenPlayer(static node => node.TweenMoveX(1, 1).Ease(Ease.Linear)));
        (Action, float)[] steps = [(player.Play, 0.25f), (player.Pause, 0.25f), (player.Play, 0.5f), (player.Restart, 0.25f)];
        foreach (var (act, expected) in steps)
        {
            act();
            _run.Seconds(0.25f);
            Assert.Equal(expected, X, 0.001f);
        }
    }

    [Fact]
    public void Running_tweens_and_cameras_allocate_nothing()
    {
        Tween.Sequence().Then(_node.TweenScale(2, 0.1f)).Then(static () => { }).Loops(Tween.Endless);
        _node.TweenPath([Vector3.One, Vector3.Up], 0.2f).LookAhead().Loops(Tween.Endless, LoopKind.BackAndForth);
        new Node("Virtual").Add(new VirtualCamera { Follow = _node, FollowOffset = Vector3.One, LookAt = _node, Shake = 1 });
        new Node("Real").Add(new Camera()).Node.Add(new CameraDirector());
        // Whatever is allocated just once falls into this first second, so the next one shows the
        // steady cost.
        _run.Seconds(1);

        long before = GC.GetAllocatedBytesForCurrentThread();
        _run.Seconds(1);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void Tweening_an_objects_own_value_or_calling_later_makes_nothing_but_the_tween_or_the_routine()
    {
        var stepper = _node.Add(new Stepper(static () => { }));
        var label = new Node("Label").Add(new Image());

        // The schedulers' lists keep the room they once needed.
        for (int i = 0; i < 100; i++)
        {
            _node.TweenLocalMoveY(1, 0.1f);
            label.TweenFade(0, 0.1f);
            stepper.CallAfter(0.1f, static () => { });
        }

        _run.Seconds(0.5f);

        // GetUninitializedObject allocates the object without running a constructor, which gives
        // its bare size. A closure or helper object made along with the tween would make the other
        // side larger.
        Assert.Equal(BytesOf(() => RuntimeHelpers.GetUninitializedObject(typeof(ValueTween<Vector3>))), BytesOf(() => _node.TweenScale(2, 0.1f)));
        Assert.Equal(BytesOf(() => RuntimeHelpers.GetUninitializedObject(typeof(ValueTween<float>))), BytesOf(() => _node.TweenLocalMoveY(1, 0.1f)));
        Assert.Equal(BytesOf(() => RuntimeHelpers.GetUninitializedObject(typeof(ValueTween<float>))), BytesOf(() => label.TweenFade(0, 0.1f)));
        Assert.Equal(BytesOf(() => RuntimeHelpers.GetUninitializedObject(typeof(Routine))), BytesOf(() => stepper.CallAfter(0.1f, static () => { })));
    }

    private static long BytesOf(Func<object> make)
    {
        // Keeps what is allocated on the first call alone, such as a cached delegate, out of the
        // measure.
        make();
        long before = GC.GetAllocatedBytesForCurrentThread();
        make();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    private sealed class Stepper(Action onFrame) : Component
    {
        protected override void OnFrame() => onFrame();
    }
}
