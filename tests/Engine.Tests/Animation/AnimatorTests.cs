/*
 * Checks the animator's transitions, fades, blends, clip events, rest pose, state hooks and error
 * logging. Each test builds a small graph with Add, lets TestRun advance the frames, and then
 * reads the state name, the node's local X or the strings collected in _heard. Most clips hold a
 * constant X, so that X shows directly how much each state contributes.
 */
namespace SmallChange.Engine.Tests.Animation;

public sealed class AnimatorTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly Node _node = new("Actor");
    private readonly List<string> _heard = [];

    private float X => _node.LocalPosition.X;

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_trigger_stays_set_until_a_transition_takes_it_or_it_is_cleared()
    {
        var animator = Add(static graph =>
        {
            graph.State("Busy", Clip.Once(1)).Then("Ready");
            graph.State("Ready").On("Go", "Busy");
        });

        // The trigger is set while the node is inactive and Busy has no use for it. It has to
        // outlive both the reactivation and Busy's one second, until Ready takes it in the frame
        // after it is entered.
        _node.IsActive = false;
        animator.SetTrigger("Go");
        _node.IsActive = true;
        _run.Until(() => animator.StateName == "Ready");
        _run.Frames();
        Assert.Equal("Busy", animator.StateName);

        animator.SetTrigger("Go");
        animator.ResetTrigger("Go");
        // Longer than Busy's one second, so Ready has been entered again. Had the trigger survived
        // the reset, the animator would be back in Busy by now.
        _run.Seconds(1.5f);
        Assert.Equal("Ready", animator.StateName);
    }

    [Theory]
    [InlineData(0.25f, 0.5f)]
    [InlineData(0.125f, 1)]
    [InlineData(0, 1)]
    public void A_cross_fade_lasts_a_fraction_of_the_state_that_is_left(float fraction, float halfASecondIn)
    {
        var animator = Add(static graph =>
        {
            graph.State("A", At(0, seconds: 4));
            graph.State("B", At(1, seconds: 10));
        });
        _run.Frames();

        // The fraction counts against A's 4 seconds: 0.25 makes a fade of 1 second, which is half
        // done after 0.5, and 0.125 makes one of 0.5 seconds, just finished. Measured against B's
        // 10 seconds, the first would only have reached 0.2.
        animator.CrossFade("B", fraction);
        _run.Seconds(0.5f);

        Assert.Equal(halfASecondIn, X, 0.01f);
    }

    [Fact]
    public void A_fade_that_interrupts_another_starts_from_the_pose_on_screen()
    {
        var animator = Add(static graph =>
        {
            graph.State("A", At(0));
            graph.State("B", At(1));
        });
        _run.Frames();
        animator.CrossFade("B", 1);
        _run.Seconds(0.5f);

        // The first fade has brought X to 0.5. The new one has to start there: starting from B's
        // full pose would show about 1, and jumping to A would show 0.
        animator.CrossFade("A", 1);
        _run.Frames();

        Assert.Equal(0.5f, X, 0.01f);
    }

    [Fact]
    public void Nested_blends_mix_by_both_parameters_and_allocate_nothing()
    {
        // V at 0.5 lies three quarters of the way from -1 to 1, so the inner blend gives 2 + 0.75
        // * 4 = 5. U at 0.25 takes a quarter of that, which is 1.25.
        var animator = Add(static graph => graph.State("A", new Blend("U", (0, At(0)), (1, new Blend("V", (-1, At(2)), (1, At(6)))))));
        animator.SetFloat("U", 0.25f);
        animator.SetFloat("V", 0.5f);
        // Lets work done only once happen before the allocation count is taken.
        _run.Frames(2);

        long before = GC.GetAllocatedBytesForCurrentThread();
        _run.Frames(100);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(1.25f, X, 0.001f);
    }

    [Fact]
    public void Events_fire_once_a_pass_in_order_and_those_before_the_start_are_skipped()
    {
        // Declared out of time order on purpose: the calls have to come by their time in the clip.
        var clip = Clip.Looping(1).Calls<Animator>(0.5f, _ => _heard.Add("half")).Calls<Animator>(0, _ => _heard.Add("start"));
        var animator = Add(graph => graph.State("A", clip));

        _run.Seconds(1.2f);
        // The first 1.2 seconds gave start, half, start. From 0.75 the advance reaches 1.55,
        // passing 1 (start) and 1.5 (half); the two events before 0.75 stay silent. NormalizedTime
        // keeps counting whole passes and does not wrap to 0.55.
        animator.Play("A", 0.75f);
        animator.Advance(0.8f);

        Assert.Equal(["start", "half", "start", "start", "half"], _heard);
        Assert.Equal(1.55f, animator.NormalizedTime, 0.001f);
    }

    [Fact]
    public void A_parameter_can_drive_time_and_what_no_clip_drives_returns_to_rest_once()
    {
        var lamp = _node.AddChild("Lamp");
        var clip = Clip.Once(2).Shift(Clip.Self, (0, Vector3.Zero), (2, new Vector3(8, 0, 0), Arrival.Linear)).Show("Lamp", (0, true), (1, false));
        _node.LocalPosition = Vector3.Right;
        var animator = Add(graph =>
        {
            graph.State("Scrubbed", clip).TimedBy("MotionTime");
            graph.State("Empty");
        });

        // 0.75 of the 2-second clip is 1.5 seconds: the shift is 6 on top of the resting X of 1,
        // and the lamp went dark at 1 second.
        animator.SetFloat("MotionTime", 0.75f);
        _run.Frames();
        Assert.Equal((7, false), (X, lamp.IsActive));

        animator.Play("Empty");
        _run.Frames();
        Assert.Equal((1, true), (X, lamp.IsActive));

        // Rest was restored on leaving the clip. If it were written again every frame, X would go
        // back to 1 here.
        _node.LocalPosition = Vector3.Zero;
        _run.Frames();
        Assert.Equal(0, X);
    }

    [Fact]
    public void Hooks_hear_entries_and_exits_and_a_reactivated_animator_begins_again()
    {
        var animator = Add(graph =>
        {
            graph.State("A").With(() => new Listener(_heard));
            graph.State("B").With(() => new Listener(_heard));
        });
        _run.Frames();

        // Deactivation exits B and then stops the machine. Reactivation enters A, the first state
        // of the graph, and not B, where it left off.
        animator.Play("B");
        _node.IsActive = false;
        _node.IsActive = true;
        _run.Frames();

        Assert.Equal(["+A", "-A", "+B", "-B", "stop", "+A"], _heard);
    }

    [Fact]
    public void Unknown_names_log_errors()
    {
        var animator = Add(static graph => graph.State("A", Clip.Once(1).Scale("Hat", (0, Vector3.One))));

        animator.Play("Nowhere");
        animator.SetFloat("Nothing", 1);
        _run.Frames();

        // Each of the three mistakes is logged without an exception: a state, a parameter and a
        // child node that do not exist.
        Array.ForEach(["Nowhere", "Nothing", "Hat"], _run.ExpectError);
    }

    /// <summary>
    /// A single key at time 0 holds X for the whole clip, so the length matters only to fades and
    /// transitions.
    /// </summary>
    private static Clip At(float x, float seconds = 1) => Clip.Looping(seconds).Move(Clip.Self, (0, new Vector3(x, 0, 0)));

    private Animator Add(Action<GraphBuilder> build) => _node.Add(new Animator(new AnimatorGraph(build)));

    private sealed class Listener(List<string> heard) : StateBehaviour
    {
        public override void OnStateEnter(Animator animator, string state) => heard.Add($"+{state}");

        public override void OnStateExit(Animator animator, string state) => heard.Add($"-{state}");

        public override void OnStateMachineExit(Animator animator) => heard.Add("stop");
    }
}
