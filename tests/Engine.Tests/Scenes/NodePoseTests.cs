/*
 * Checks the geometry of nodes and cameras: which way angles turn, what reparenting keeps, and how
 * world and screen points map to each other. The poses are chosen so that the results can be
 * worked out by hand, and AssertNear compares them within 0.001. The TestRun in _run is there for
 * the whole of a test and ends in Dispose.
 */
namespace SmallChange.Engine.Tests.Scenes;

public sealed class NodePoseTests : IDisposable
{
    private readonly TestRun _run = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Yaw_turns_forward_to_the_right_and_pitch_turns_it_down()
    {
        AssertNear(Vector3.Right, new Node("Yawed") { Euler = new(0, 90, 0) }.Forward);
        AssertNear(Vector3.Down, new Node("Pitched") { Euler = new(90, 0, 0) }.Forward);
    }

    /// <summary>
    /// Angles are read back from 0 up to 360, so -10 becomes 350 and -90 becomes 270. At a pitch of
    /// 90 yaw and roll turn about the same axis, and the row expects the whole turn back as yaw.
    /// Converting twice exposes a reading that does not rebuild its own rotation.
    /// </summary>
    [Theory]
    [InlineData(10, 20, 30, 10, 20, 30)]
    [InlineData(-10, -90, 0, 350, 270, 0)]
    [InlineData(0, 180, 0, 0, 180, 0)]
    [InlineData(90, 45, 0, 90, 45, 0)]
    public void Euler_angles_survive_a_round_trip(float x, float y, float z, float readX, float readY, float readZ) =>
        AssertNear(new(readX, readY, readZ), Rotations.Euler(Rotations.Euler(x, y, z).ToEuler()).ToEuler());

    [Fact]
    public void Reparenting_keeps_the_world_pose_and_the_child_then_follows()
    {
        var parent = new Node("Parent") { Position = new(1, 2, 3), Euler = new(0, 90, 0), LocalScale = new(0.5f) };
        var child = new Node("Child") { Position = new(4, 0, 0), Euler = new(10, 20, 0) };

        child.SetParent(parent);
        AssertNear(new(10, 20, 0), child.Euler);
        // To keep a world scale of 1 under a parent of 0.5, the local scale has to become 1 / 0.5
        // = 2.
        AssertNear(new(2), child.LocalScale);
        parent.Position += Vector3.Up;

        AssertNear(new(4, 1, 0), child.Position);
    }

    [Fact]
    public void A_parent_of_scale_zero_gives_no_NaN()
    {
        var parent = new Node("Parent") { LocalScale = Vector3.Zero };
        var child = new Node("Child") { Position = new(4, 0, 0) };

        // Keeping the world pose means dividing by the parent's scale, here zero. The pose must
        // still come back once the scale is 1 again.
        child.SetParent(parent);
        parent.LocalScale = Vector3.One;

        AssertNear(new(4, 0, 0), child.Position);
        AssertNear(Vector3.One, child.WorldScale);
    }

    [Fact]
    public void A_camera_maps_between_world_and_screen_both_ways()
    {
        // From (0, 5, -5), pitched down by 45 degrees, the camera looks straight at the origin.
        // The point (1, 0, 1) lies to the right and farther off, hence right of and above the
        // centre, with screen Y growing upwards.
        var camera = new Node("Eye") { Position = new(0, 5, -5), Euler = new(45, 0, 0) }.Add(new Camera());
        var point = new Vector3(1, 0, 1);
        var onScreen = camera.WorldToScreen(point);

        Assert.True(onScreen.X > Screen.Center.X && onScreen.Y > Screen.Center.Y);
        AssertNear(point, camera.ScreenToWorld(onScreen));
        // The ray gets X and Y alone, so the depth has to come from meeting the ground plane.
        AssertNear(point, camera.RayThrough(onScreen.XY).HitPlane(Vector3.Up, Vector3.Zero)!.Value);
    }

    /// <summary>
    /// A NaN distance fails too, since NaN &lt; 0.001 is false.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.001f, $"Expected {expected}, got {actual}.");
}
