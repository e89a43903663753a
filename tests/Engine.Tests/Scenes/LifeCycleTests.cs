/*
 * Runs small scenes through a TestRun and checks when a component's callbacks come and in what
 * order. Probe components append entries such as "a.wake" to the shared list _steps, and TakeSteps
 * joins and empties it, so an assertion sees just what happened since the last take. The text
 * order of an expected string is therefore the order of the calls. Idler stands apart: it keeps a
 * routine and a frame callback busy for the allocation test.
 */
namespace SmallChange.Engine.Tests.Scenes;

public sealed class LifeCycleTests
{
    private readonly List<string> _steps = [];

    [Fact]
    public void A_scene_wakes_in_its_own_order_and_before_any_start()
    {
        using var run = new TestRun(scene =>
        {
            scene.Add(new Probe("a", _steps));
            // A disabled component on an active node still wakes, but gets no enable, start or
            // frame: "off.wake" is its one entry.
            scene.Add(new Probe("off", _steps) { Enabled = false });
            // Nothing at all is expected from a probe on an inactive node, not even a wake.
            scene.Add(new Probe("hidden", _steps)).Node.IsActive = false;
            // Added last but expected first: the negative WakeOrder puts it ahead of "a", in the
            // start and frame phases too.
            scene.Add(new Probe("first", _steps) { WakeOrder = -1 });
        });
        run.Frames();

        Assert.Equal("first.wake first.enable a.wake a.enable off.wake first.start a.start first.frame a.frame", TakeSteps());
    }

    [Fact]
    public void A_template_wakes_in_place_inside_the_call_and_its_prototype_never()
    {
        using var run = new TestRun();
        // The factory also builds the prototype, whose probe writes to the same list, so a
        // prototype that woke would show up as extra steps below.
        var template = new Template<Probe>(() => new Node("Copy").Add(new Probe("copy", _steps)));

        Assert.False(template.Prototype.IsLive);
        var copy = template.Create(new Node("Parent") { Position = Vector3.One }, position: new(5, 0, 0));

        Assert.Equal("copy.wake copy.enable", TakeSteps());
        // OnWake recorded this, so the position was set before the wake. The parent at (1, 1, 1)
        // does not shift it to (6, 1, 1).
        Assert.Equal(new Vector3(5, 0, 0), copy.WokeAt);
    }

    [Fact]
    public void Destroying_waits_for_the_frames_end_and_leaves_the_branch_absent()
    {
        using var run = new TestRun();
        var parent = new Node("Parent");
        var probe = parent.AddChild("Child").Add(new Probe("p", _steps));
        run.Frames();
        // Drops the wake, enable, start and frame of the first frame.
        TakeSteps();

        parent.Destroy();
        // The repeated call must not lead to a second disable or destroy.
        parent.Destroy();
        Assert.True(probe.Exists());
        run.Frames(2);

        // Two frames ran, yet "p.frame" is there once: the node lives through the frame in which
        // Destroy was called and is gone before the next.
        Assert.Equal("p.frame p.disable p.destroy", TakeSteps());
        Assert.False(probe.Exists() || probe.Node.Exists() || Scene.Find("Child").Exists());
    }

    [Fact]
    public void An_exception_ends_only_its_own_step()
    {
        using var run = new TestRun(scene =>
        {
            scene.Add(new Probe("bad", _steps) { EachFrame = static () => throw new InvalidOperationException("boom") });
            scene.Add(new Probe("good", _steps));
        });
        run.Frames();

        run.ExpectError("boom");
        // The last step comes from the probe added after the throwing one, so the exception did
        // not cut the frame short.
        Assert.Equal("good.frame", _steps[^1]);
    }

    [Fact]
    public void A_load_comes_after_the_frame_once_and_spares_what_outlives_scenes()
    {
        using var run = new TestRun(configure: options => options with
        {
            Scenes = [new("One", static scene => scene.Node("Old")), new("Two", scene => scene.Add(new Probe("new", _steps)))],
        });
        new Node("Kept") { OutlivesScene = true }.AddChild("Kept child");

        Scene.Load("Two");
        // Index 1 is "Two" again, so a single "new.wake" below shows that two requests make one
        // load.
        Scene.Load(1);
        Assert.Equal("One", Scene.Name);
        run.Frames();

        // There is no "new.start", because the scene is loaded once the frame's own work is over.
        Assert.Equal("new.wake new.enable", TakeSteps());
        Assert.Equal(["Kept", "Kept child", nameof(Probe)], Scene.Nodes().Select(static node => node.Name));
    }

    [Fact]
    public void An_idle_frame_allocates_nothing()
    {
        using var run = new TestRun(static scene => scene.Add(new Idler()));
        // Warms up first, so that one-time costs such as compiling methods fall before the
        // measurement.
        run.Seconds(2);

        long before = GC.GetAllocatedBytesForCurrentThread();
        run.Seconds(2);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private string TakeSteps()
    {
        string steps = string.Join(' ', _steps);
        _steps.Clear();
        return steps;
    }

    private sealed class Probe(string name, List<string> steps) : Component
    {
        public Action? EachFrame { get; init; }
        public Vector3 WokeAt { get; private set; }

        protected override void OnWake()
        {
            WokeAt = Node.Position;
            steps.Add($"{name}.wake");
        }

        protected override void OnEnable() => steps.Add($"{name}.enable");

        protected override void OnStart() => steps.Add($"{name}.start");

        protected override void OnFrame()
        {
            // Logged before EachFrame runs, so a probe that throws still leaves its entry.
            steps.Add($"{name}.frame");
            EachFrame?.Invoke();
        }

        protected override void OnDisable() => steps.Add($"{name}.disable");

        protected override void OnDestroy() => steps.Add($"{name}.destroy");
    }

    private sealed class Idler : Component
    {
        protected override void OnStart() => StartRoutine(Poll());

        protected override void OnFrame() => Node.Position += Vector3.Up * Store.GetFloat("Height", Time.Delta);

        private static IEnumerator<Wait> Poll()
        {
            while (true)
                yield return Wait.EndOfFrame;
        }
    }
}
