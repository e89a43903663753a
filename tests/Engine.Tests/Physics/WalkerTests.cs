/*
 * Checks how a Walker moves a capsule with a body over floors, planks and slopes, and what it
 * leaves behind when switched off. The constructor builds the player once the run exists, and the
 * tests add the ground before the first frame. They then set MoveInput, which stays in force until
 * changed, and watch the position.
 */
namespace SmallChange.Engine.Tests.Physics;

public sealed class WalkerTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly Walker _walker;

    public WalkerTests()
    {
        var node = new Node("Player");
        // Half the height of 1.2 as centre puts the capsule's lowest point at the node, so the
        // position is that of the feet.
        node.Add(new CapsuleCollider { Radius = 0.2f, Height = 1.2f, Center = new(0, 0.6f, 0) });
        node.Add(new RigidBody { Constraints = BodyConstraints.Upright });
        _walker = node.Add(new Walker());
    }

    private Vector3 Position => _walker.Node.Position;

    public void Dispose() => _run.Dispose();

    [Fact]
    public void It_walks_relative_to_its_reference_stops_at_a_wall_and_slides_along_it()
    {
        Props.Floor();
        Props.Box(new(2.5f, 0.15f, 0), new(1, 0.3f, 20));
        // The reference's pitch of 50 must not slow the walk or aim it into the floor; its yaw of
        // 90 turns forward input towards +X.
        _walker.Reference = new Node("Camera") { Euler = new(50, 90, 0) };
        _walker.MoveInput = Vector3.Forward;
        _run.Seconds(3);
        // The wall's face is at x = 2, less the capsule's radius of 0.2.
        Assert.InRange(Vector3.Distance(new(1.8f, 0, 0), Position), 0, 0.03f);
        Assert.Equal(90, _walker.Node.Euler.Y, 0.1f);

        // Relative to the reference this presses into the wall and along +Z together, so only the
        // part along the wall remains.
        _walker.MoveInput = new(-1, 0, 1);
        _run.Seconds(1);
        Assert.Equal(1.8f, Position.X, 0.03f);
        Assert.InRange(Position.Z, 1.6f, 1.8f);
    }

    [Fact]
    public void It_moves_at_a_tenth_of_the_input_and_is_perfectly_still_at_next_to_none()
    {
        // The floor slopes by 10 degrees, so a walker that was not held would creep downhill
        // during the 5 seconds.
        Props.Floor().Node.Euler = new(10, 0, 0);
        _walker.MoveInput = Vector3.Right * 0.1f;
        _run.Seconds(2);
        Assert.InRange(Position.X, 0.4f, 0.52f);

        _walker.MoveInput = Vector3.Back * 0.00001f;
        _run.Seconds(0.2f);
        var pose = (Position, _walker.Node.Rotation);
        _run.Seconds(5);
        Assert.Equal(pose, (Position, _walker.Node.Rotation));
    }

    [Theory]
    [InlineData(0.03f, 1)]
    [InlineData(0.1f, 1)]
    [InlineData(0.1f, 0.1f)]
    public void It_steps_onto_a_thin_plank_crosses_it_and_falls_off_the_far_tower(float step, float input)
    {
        Props.Floor(side: 1);
        Props.Box(new(0, -0.5f, 4), Vector3.One);
        // The plank's top is at the step's height and it runs from z = 0.4 to 3.8, bridging the
        // two towers. It is narrower than the capsule and 0.05 off centre, so the walker could
        // easily slip off sideways.
        Props.Box(new(0.05f, step - 0.01f, 2.1f), new(0.15f, 0.02f, 3.4f));
        _walker.MoveInput = Vector3.Forward * input;

        // Dividing by the input allows a tenth of the speed ten times the time.
        _run.Until(() => Position.Z > 2, withinSeconds: 1.1f / input);
        Assert.Equal(step, Position.Y, 0.02f);
        _run.Until(() => Position.Z > 4.2f, withinSeconds: 1.1f / input);
        Assert.InRange(Position.X, -0.05f, 0.05f);
        // Past the plank's end the feet are down on the far tower, whose top is at 0.
        Assert.Equal(0, Position.Y, 0.02f);
        _run.Until(() => Position.Y < -3, withinSeconds: 5);
    }

    [Fact]
    public void Left_standing_on_a_plank_it_falls_with_it_when_the_plank_gets_a_body()
    {
        var plank = Props.Box(new(0, -0.02f, -1), new(0.4f, 0.04f, 2.2f));
        _run.Frames(5);
        _walker.Enabled = false;
        _run.Seconds(3);
        Assert.Equal(0, Position.Y, 0.02f);

        // The walker's body has lain at rest for seconds and must wake when its support starts to
        // fall.
        plank.Node.Add(new RigidBody { Mass = 0.75f });
        _run.Until(() => Position.Y < -3 && plank.Node.Position.Y < -3, withinSeconds: 1.5f);
    }

    [Fact]
    public void It_lands_a_jump_and_stays_put_once_switched_off()
    {
        Props.Floor();
        _walker.MoveInput = Vector3.Forward;
        _run.Frames(5);
        _walker.Jump();
        // Waiting for the height first matters, as IsGrounded may still hold just after the jump.
        _run.Until(() => Position.Y > 0.35f, withinSeconds: 0.5f);
        _run.Until(() => _walker.IsGrounded, withinSeconds: 1);
        _run.Frames(5);

        // The input still points forward, so the walker must leave no speed in the body when it is
        // switched off.
        _walker.Enabled = false;
        var place = Position;
        _run.Seconds(2);
        Assert.InRange(Vector3.Distance(place, Position), 0, 0.06f);
    }

    [Fact]
    public void Walking_along_a_wall_inside_a_trigger_allocates_nothing()
    {
        Props.Floor();
        Props.Box(new(1, 1, 0), new(1, 2, 100));
        Props.Box(Vector3.Zero, new(100)).IsTrigger = true;
        _walker.MoveInput = new(1, 0, 1);
        // Time to reach the wall, whose face is at x = 0.5, before counting begins.
        _run.Seconds(3);

        long before = GC.GetAllocatedBytesForCurrentThread();
        _run.Seconds(2);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
