/*
 * Checks how a NavAgent finds its way over walkable areas, round obstacles and past bodies. Place
 * puts regions on nodes at the origin, where the agent also starts, so in most tests the expected
 * path length can be worked out from the destination alone. A test sets a destination, checks the
 * length or completeness of the path, and then lets frames run until the agent stops. WalkTo does
 * that last part and checks the end point, so it needs a destination set beforehand.
 */
namespace SmallChange.Engine.Tests.Navigation;

public sealed class NavAgentTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly NavAgent _agent = new Node("Agent").Add(new NavAgent { Speed = 2 });

    private Vector3 Position => _agent.Node.Position;

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData(6, 1)]
    [InlineData(0, -0.1f)]
    public void It_walks_straight_over_joined_areas_and_arrives_facing_its_way(float x, float z)
    {
        Place(WalkableArea.Rectangle(x: (-2, 2), z: (-2, 2)));
        // This area shares the edge x = 2 with the first one, and the line to (6, 1) crosses it at
        // z = 0.33, where both are open.
        Place(WalkableArea.Rectangle(x: (2, 8), z: (-1, 3)));
        var destination = new Vector3(x, 0, z);

        _agent.SetDestination(destination);
        Assert.Equal(destination.Length(), _agent.RemainingDistance, 0.001f);
        // The time allowed is distance over speed plus 0.3 seconds, so the turn must happen while
        // walking. The second case lies 0.1 behind the agent and asks for a full about-turn on
        // that short way.
        _run.Until(() => _agent.RemainingDistance <= 0.05f, withinSeconds: destination.Length() / _agent.Speed + 0.3f);
        Assert.InRange(_agent.Node.Forward.AngleTo(destination), 0, 1);
        WalkTo(destination);
    }

    [Fact]
    public void It_goes_through_a_doorway_and_up_a_ramp()
    {
        Place(WalkableArea.Rectangle(x: (-5, 5), z: (-1, 1)));
        Place(WalkableArea.Strip(new(4, 0, 1), new(4, 1, 3), width: 1));
        Place(new WalkableArea(new(5, 1, 3), new(5, 1, 6), new(-5, 1, 3)));

        _agent.SetDestination(new(0, 0, 3.5f));
        // The path bends at the ramp's near corners: (0, 0) to (3.5, 1) is the root of 13.25, the
        // ramp adds 2, and (3.5, 3) to (0, 3.5) is the root of 12.5. Length is measured flat, for
        // the ramp's true slope would be longer than 2.
        Assert.Equal(MathF.Sqrt(13.25f) + 2 + MathF.Sqrt(12.5f), _agent.RemainingDistance, 0.01f);
        _run.Until(() => Position.Z >= 2);
        // Halfway along the ramp, z = 2 between 1 and 3, the height is half of its rise of 1.
        Assert.Equal(0.5f, Position.Y, 0.03f);
        // The destination was given at height 0, but the agent ends on the upper floor at height
        // 1.
        WalkTo(new(0, 1, 3.5f));
    }

    [Fact]
    public void It_goes_round_an_obstacle_that_is_switched_on_during_the_walk_and_through_one_that_is_off()
    {
        Place(WalkableArea.Rectangle(x: (-5, 5), z: (-5, 9)));
        var table = Place(NavObstacle.Round(1, center: new(0, 0, 4)));
        table.Enabled = false;
        _agent.SetDestination(new(0, 0, 8));
        Assert.Equal(8, _agent.RemainingDistance, 0.001f);

        _run.Frames(10);
        table.Enabled = true;
        // The time limit ends the loop should the agent never arrive; WalkTo below then tells
        // whether it did.
        while (_agent.IsWalking && Time.Now < 10)
        {
            _run.Frames();
            // The obstacle's radius of 1 plus a clearance of 0.2 makes 1.2, less 0.01 of slack.
            Assert.True(Vector3.Distance(Position, table.Center) > 1.19f);
        }

        WalkTo(new(0, 0, 8));
    }

    [Theory]
    [InlineData(3, 0, true)]
    [InlineData(0, 3, false)]
    [InlineData(0, 1.5f, false)]
    [InlineData(7, 0, false)]
    public void It_can_walk_straight_only_over_open_floor(float x, float z, bool canWalk)
    {
        Place(WalkableArea.Rectangle(x: (-5, 5), z: (-5, 5)));
        // The obstacle covers z from 0.5 to 2.5. Of the cases, (0, 3) lies behind it, (0, 1.5)
        // inside it and (7, 0) beyond the edge of the floor.
        Place(NavObstacle.Round(1, center: new(0, 0, 1.5f)));

        Assert.Equal(canWalk, _agent.CanWalkStraightTo(new(x, 0, z)));
    }

    [Theory]
    [InlineData(9, 1, 3, 1, true)] // beyond the edge
    [InlineData(0, -2.2f, 0, -1.8f, true)] // inside an obstacle
    [InlineData(1, 8, 1, 3.3f, false)] // behind a wall
    [InlineData(-11, 0, -3, 0, false)] // on an island
    public void An_unreachable_destination_becomes_the_nearest_reachable_point(float x, float z, float endX, float endZ, bool isComplete)
    {
        Place(WalkableArea.Rectangle(x: (-3, 3), z: (-5, 9)));
        Place(WalkableArea.Rectangle(x: (-12, -10), z: (-1, 1)));
        Place(NavObstacle.Box(2, 2, center: new(0, 0, -3)));
        // Turned by 90 degrees, the wall spans x from -5 to 5 and z from 3.5 to 4.5, which closes
        // the whole width of the room. The agent stops 0.2 before it, at 3.3.
        var wall = Place(NavObstacle.Box(1, 10)).Node;
        (wall.Position, wall.Euler) = (new(0, 0, 4), new(0, 90, 0));
        var end = new Vector3(endX, 0, endZ);

        _agent.SetDestination(new(x, 0, z));
        Assert.Equal(end.Length(), _agent.RemainingDistance, 0.01f);
        // A point off the floor or inside an obstacle still counts as a complete path to its
        // nearest spot. The path is incomplete when the destination is on open floor that cannot
        // be reached.
        Assert.Equal(isComplete, _agent.IsPathComplete);
        WalkTo(end);
    }

    [Fact]
    public void It_goes_on_from_where_it_is_put_even_off_the_map_and_leaves_its_node_alone_when_off()
    {
        Place(WalkableArea.Rectangle(x: (-5, 5), z: (-5, 5)));
        _agent.SetDestination(new(0, 0, 4));
        _run.Frames(10);
        _agent.Node.Position = new(6, 0.5f, 4);
        _run.Frames();
        // From x = 6, outside the edge at 5, it is 6 back to x = 0. The tolerance covers the step
        // taken in the one frame since.
        Assert.Equal(6, _agent.RemainingDistance, 0.05f);
        WalkTo(new(0, 0, 4));

        _agent.SetDestination(Vector3.Zero);
        _agent.Enabled = false;
        _agent.Node.Position = new(9, 9, 9);
        _run.Frames(10);
        Assert.Equal(new(9, 9, 9), Position);
    }

    [Theory]
    [InlineData(0, 0, 0, 4, 0, 4)] // head on, and through
    [InlineData(0.1f, 0, 0, 4, 0, 4)] // a little to one side
    [InlineData(0, 2, 0, 2.1f, 0, 1.4f)] // to where the other stands: it stops at the rim
    [InlineData(0, 2, 0, 1.1f, 0, 0.4f, -1)] // to where the ring lies before the other: it stops at that rim
    public void It_steps_round_a_body_and_stops_short_of_one_that_stands_at_its_end(
        float bodyX, float bodyZ, float x, float z, float endX, float endZ, float ringZ = 0)
    {
        Place(WalkableArea.Rectangle(x: (-0.8f, 0.8f), z: (-2, 5)));
        var body = new Node("Someone") { Position = new(bodyX, 0, bodyZ) }.Add(new NavBody { Offset = new(0, 0, ringZ) });
        // The agent carries a body as well, which must not stand in its own way.
        _agent.Node.Add(new NavBody());
        _agent.Node.Position = Vector3.Back * 1.5f;
        var end = new Vector3(endX, 0, endZ);

        _agent.SetDestination(new(x, 0, z));
        while (_agent.IsWalking && Time.Now < 10)
        {
            _run.Frames();
            // Only the lower bound matters: the flat distance never falls below the two radii
            // together. That sum is 0.6, as seen in the case that ends at 1.4 before a body at 2,
            // so the lane of half width 0.8 leaves 0.2 to pass.
            Assert.InRange(Vector3.Distance(Position.Flat, body.Node.Position + body.Offset), _agent.Radius + body.Radius - 0.001f, float.PositiveInfinity);
        }

        Assert.InRange(Vector3.Distance(end, Position), 0, 0.05f);
    }

    [Fact]
    public void Standing_where_someone_comes_to_stand_it_steps_aside_to_the_rim_unless_it_is_off()
    {
        Place(WalkableArea.Rectangle(x: (-2, 2), z: (-2, 2)));
        var body = new Node("Someone") { Position = new(0.2f, 0, 0.1f) }.Add(new NavBody());
        _run.Frames(60);
        float reach = _agent.Radius + body.Radius;
        Assert.InRange(Vector3.Distance(Position, body.Node.Position), reach, reach + 0.06f);
        // The body stands 0.22 away, so the near rim is about 0.38 off and the far one about 0.82.
        // The bound of 0.5 shows that the agent took the short way.
        Assert.InRange(Vector3.Distance(Position, Vector3.Zero), 0, reach - 0.1f);
        Assert.False(_agent.IsWalking);

        _agent.Enabled = false;
        body.Node.Position = Position;
        _run.Frames(10);
        Assert.Equal(body.Node.Position, Position);
    }

    [Fact]
    public void Chasing_round_an_obstacle_allocates_nothing()
    {
        Place(WalkableArea.Rectangle(x: (-5, 5), z: (-5, 20)));
        Place(NavObstacle.Box(2, 2, center: new(0, 0, 10)));
        long before = 0;
        for (int frame = 0; frame < 60; frame++)
        {
            // The first ten frames are left out as a warm-up. The destination shifts a little in
            // each frame, so the path behind the box has to be found anew while allocations are
            // counted.
            before = frame == 10 ? GC.GetAllocatedBytesForCurrentThread() : before;
            _agent.SetDestination(new(0, 0, 15 + frame * 0.01f));
            _run.Frames();
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private static T Place<T>(T region) where T : NavRegion => new Node("Region").Add(region);

    private void WalkTo(Vector3 end)
    {
        _run.Until(() => !_agent.IsWalking);
        Assert.InRange(Vector3.Distance(end, Position), 0, 0.005f);
    }
}
