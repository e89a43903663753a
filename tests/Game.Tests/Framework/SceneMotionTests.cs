/*
 * Checks the components and tweens that move nodes: waypoints, the simple tween, the thrown body,
 * rolling wheels and turning by drag. Each test puts its component on the shared node, lets
 * simulated time pass and compares the position, angle or recorded callbacks with values worked
 * out by hand. The run steps at 60 frames a second, so tolerances and counts allow for a frame or
 * so.
 */
namespace SmallChange.Game.Tests.Framework;

public sealed class SceneMotionTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly Node _node = new("Mover");

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Waypoints_are_passed_by_priority_while_the_follower_steers()
    {
        var passed = new List<object?>();
        Events.AddEvent(EventName.ActivateReleaseTutorial, passed.Add);
        // Groups are created out of order, so only their priority can give -1, 3, 5, 8. The first
        // point lies behind the start at z 0 and must still be passed, and the two groups of
        // priority 1 come in the order of their z.
        foreach (var (priority, z) in new[] { (2, 8), (0, -1), (1, 3), (1, 5) })
        {
            new Node("Group") { Tag = WaypointParent.Tag }.Add(new WaypointParent { priority = priority }).Node
                .AddChild("Point", at: new(z / 80f, 0, z))
                .Add(new Waypoint { callEvent = EventName.ActivateReleaseTutorial, eventParam = z });
        }

        _node.Add(new WaypointFollower { moveByScript = true });
        _node.TweenMoveZ(9, 3);
        _run.Seconds(3);
        Assert.Equal([-1, 3, 5, 8], passed);
        // The tween moves z alone, so any x comes from the follower's steering: the last point, at
        // z 8, has x 8 / 80 = 0.1.
        Assert.Equal(0.1f, _node.Position.X, 0.005f);
    }

    [Fact]
    public void A_simple_tween_skips_ahead_after_its_delay_and_outlives_its_component()
    {
        var (once, always) = (0, 0);
        _node.Add(new SimpleTween
        {
            end = new Node("End") { Position = new(10, 0, 0), Euler = new(0, 90, 0), LocalScale = new(3) },
            duration = 1,
            delay = 0.5f,
            startFrom = 0.5f,
            ease = Ease.Linear,
            destroyAfterRun = true,
            tweenEvents =
            [
                new() { tweenPosition = 0.7f, tweenEvent = _ => once++ },
                new() { tweenPosition = 0.7f, tweenEvent = _ => always++, singleFire = false },
            ],
        });
        _run.Seconds(0.4f);
        // Still inside the half-second delay, so not even the jump to startFrom has happened.
        Assert.Equal(0, _node.Position.X);
        _run.Seconds(0.2f);
        // At 0.6 seconds the tween has run for 0.1 of its one second, on top of the start at 0.5:
        // 0.6 of the way to x 10 is 6.
        Assert.Equal(6, _node.Position.X, 0.01f);
        _run.Seconds(1);
        Approx.Equal(new(10, 90, 3), new(_node.Position.X, _node.Euler.Y, _node.LocalScale.Z));
        Assert.Equal(1, once);
        // Without singleFire the event repeats on the frames from 0.7 to the end: 0.3 seconds at
        // 60 frames a second is about 18 calls.
        Assert.InRange(always, 16, 19);
    }

    [Fact]
    public void A_thrown_body_arcs_to_its_target_and_dies_at_the_end_of_its_life()
    {
        var landings = new List<Vector3>();
        _node.Add(new SphereCollider());
        _node.Add(new RigidBody { IsKinematic = true });
        _node.Add(new PhysicsBasedObjectFollow
        {
            autoInit = true,
            target = new Node("Target") { Position = new(4, 0, 0) },
            timeRemaining = 1,
            lifeTime = 2,
            deadZone = 0.01f,
            onComplete = () => landings.Add(_node.Position),
        });
        _run.Seconds(0.5f);
        // Half way through a one-second flight, a body thrown under a gravity of 9.81 is 9.81 / 8,
        // or about 1.23, above the line between its ends.
        Assert.InRange(_node.Position.Y, 1, 1.5f);
        _run.Seconds(1.6f);
        Approx.Equal(new(4, 0, 0), Assert.Single(landings), within: 0.3f);
        // 2.1 seconds have passed, just over the lifeTime of 2.
        Assert.False(_node.Exists());
    }

    /// <summary>
    /// Rolling 1 along a wheel of radius 2 turns it by half a radian, 28.65 degrees. Going forwards
    /// lowers the angle, which reads as 360 - 28.65, and going backwards raises it.
    /// </summary>
    [Theory]
    [InlineData(1, 360 - 28.65f)]
    [InlineData(-1, 28.65f)]
    public void Wheels_roll_the_way_that_the_car_goes(float z, float roll)
    {
        var wheel = _node.AddChild("Wheel");
        _node.Add(new WheelRotation { leftWheel = wheel, wheelRadius = 2 });
        _node.TweenMoveZ(z, 0.5f);
        _run.Seconds(1);
        Assert.Equal(roll, wheel.LocalEuler.Z, 0.05f);
    }

    [Fact]
    public void Dragging_turns_a_body_by_limited_steps_up_to_its_limit()
    {
        new Node("Camera") { Position = new(0, 0, -5) }.Add(new Camera { IsMain = true });
        _node.Add(new RigidBody { IsKinematic = true });
        var rotate = _node.Add(new ObjectRotate { disableOn = EventName.Undefined, verticalLimit = 6 });
        // Sets a known pointer position before RotateBegin, so that the first drag is measured
        // from zero.
        _run.Runtime.Input.PointerMove(Vector2.Zero);
        _run.Frames();
        rotate.RotateBegin(null);
        // Each move is 500 pixels further and adds 2.5 degrees. The third would reach 7.5, but
        // verticalLimit stops it at 6.
        foreach (var (y, pitch) in new[] { (500, 2.5f), (1000, 5), (1500, 6) })
        {
            _run.Runtime.Input.PointerMove(new(0, y));
            _run.Frames();
            Events.InvokeEvent(EventName.TouchHold);
            _run.Frames(2);
            Assert.Equal(pitch, _node.Euler.X, 0.05f);
        }
    }
}
