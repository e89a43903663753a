/*
 * Checks how the director picks a virtual camera, blends between them and places the real camera,
 * and how feedback shakes it. The constructor builds a scene with one camera, a director that
 * blends over 1 second, and _first at X 2. Tests add or change virtual cameras, run frames and
 * read the real camera's position or view. Whether a frame has run before a change matters,
 * because the opening shot is taken without a blend.
 */
namespace SmallChange.Engine.Tests.Cameras;

public sealed class VirtualCameraTests : IDisposable
{
    private readonly TestRun _run;
    private Camera _camera = null!;
    private VirtualCamera _first = null!;

    public VirtualCameraTests() => _run = new TestRun(scene =>
    {
        _camera = scene.Add(new Camera());
        _camera.Node.Add(new CameraDirector { BlendSeconds = 1 });
        _first = scene.Node("First", at: new(2, 0, 0), euler: new(20, 0, 0)).Add(new VirtualCamera());
    });

    private float X => _camera.Node.Position.X;

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_scene_opens_on_its_camera_without_a_blend()
    {
        Assert.Equal(2, X);
        // Added before the first frame, so it still counts as part of the opening and X jumps
        // straight to 10.
        Add(10);
        _run.Frames();
        Assert.Equal(10, X);
    }

    [Fact]
    public void The_highest_priority_wins_and_then_the_one_activated_last()
    {
        var second = Add(10);
        // Activated later than the second camera but with a lower priority, so it must lose.
        Add(20).Priority = 0;
        _run.Frames();
        Assert.Same(second, CameraDirector.Current!.Active);

        // Switching it off and on makes it the latest activated among equal priorities.
        _first.Enabled = false;
        _first.Enabled = true;
        _run.Frames();
        Assert.Same(_first, CameraDirector.Current.Active);
    }

    [Fact]
    public void A_blend_keeps_the_horizon_level_and_goes_on_from_where_it_is_interrupted()
    {
        // Ends the opening, so that the next camera is blended to.
        _run.Frames();
        var second = Add(10);
        second.Node.Euler = new(20, 90, 0);
        second.FieldOfView = 20;
        _run.Seconds(0.5f);
        // Packs three checks into one vector: X halfway between 2 and 10, the field of view
        // halfway to 20, and a right-hand axis without any tilt even though the yaw turns by 90
        // degrees.
        Approx.Equal(new(6, 40, 0), new(X, _camera.FieldOfView, _camera.Node.Right.Y));

        // The way back to the first camera starts at 6, where the blend was, and not at 10. After
        // that, a BlendIn of 0 overrides the director's second and cuts.
        second.Node.DestroyNow();
        _run.Frames();
        Assert.Equal(6, X, 0.01f);

        Add(30).BlendIn = 0;
        _run.Frames();
        Assert.Equal(30, X);
    }

    [Fact]
    public void It_follows_and_aims_and_stays_when_its_target_vanishes()
    {
        var target = new Node("Target") { Position = new(5, 0, 5) };
        (_first.Follow, _first.FollowOffset, _first.LookAt, _first.LookOffset) = (target, new(1, 2, -3), target, Vector3.Up);
        _run.Frames();
        target.DestroyNow();
        _run.Frames();
        // The target's (5, 0, 5) plus the offset gives (6, 2, 2). The aim point (5, 1, 5) is then
        // (-1, -1, 3) away, so it sits in the middle of the view at a depth of √11.
        Approx.Equal(new(6, 2, 2), _camera.Node.Position);
        Approx.Equal(new(0.5f, 0.5f, MathF.Sqrt(11)), _camera.WorldToViewport(new(5, 1, 5)));
    }

    [Fact]
    public void It_frames_a_target_at_its_distance_and_height_and_backs_off_for_a_group()
    {
        var (near, far) = (new Node("Near"), new Node("Far") { Position = new(12, 0, 4) });
        (_first.Follow, _first.Distance, _first.ScreenY) = (near, 4, 0.6f);
        _run.Frames();
        // ScreenY counts from the top and the viewport from the bottom, so 0.6 becomes 0.4. The
        // third number is the distance.
        Approx.Equal(new(0.5f, 0.4f, 4), _camera.WorldToViewport(near.Position));

        _first.Follow = new Node("Group").Add(new TargetGroup(near, far)).Node;
        _run.Frames();
        // Both members have to be in view, each near its own side of the frame.
        Assert.InRange(_camera.WorldToViewport(near.Position).X, 0.02f, 0.2f);
        Assert.InRange(_camera.WorldToViewport(far.Position).X, 0.8f, 0.98f);
    }

    [Fact]
    public void A_feedback_shakes_the_view_and_moves_its_node_within_its_total_duration()
    {
        var feedback = new Node("Feedback").Add(new FeedbackPlayer()
            .WithShake(degrees: 3, seconds: 0.2f, delay: 0.1f)
            .WithMovement(0.5f, static node => node.TweenMoveY(1, 0.25f).Loops(2, LoopKind.BackAndForth)));
        feedback.Play();
        // The shake runs from 0.1 to 0.3 seconds, so 0.15 falls inside it.
        _run.Seconds(0.15f);
        Assert.InRange(_camera.Node.Rotation.AngleTo(_first.Node.Rotation), 0.1f, 5);

        // Restarts halfway through the movement. The node must still end at zero, so the
        // interrupted position may not become its new resting place.
        feedback.Play();
        _run.Seconds(feedback.TotalDuration);
        Assert.Equal(0, _camera.Node.Rotation.AngleTo(_first.Node.Rotation), 0.001f);
        Assert.Equal(Vector3.Zero, feedback.Node.Position);
    }

    /// <summary>
    /// Leaves priority and blend at their defaults, so the new camera takes over by being activated
    /// last.
    /// </summary>
    private static VirtualCamera Add(float x) => new Node("Virtual") { Position = new(x, 0, 0) }.Add(new VirtualCamera());
}
