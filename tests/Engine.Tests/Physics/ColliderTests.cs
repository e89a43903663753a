/*
 * Checks what rays, sphere overlaps and trigger events report about colliders. The queries are
 * asked straight after a pose or state is changed, with no frame between, so they must work from
 * the present state of the nodes. Trigger events do need frames, and there the tests read the
 * lines gathered by ContactLog.
 */
namespace SmallChange.Engine.Tests.Physics;

public sealed class ColliderTests : IDisposable
{
    private static readonly Ray Ahead = new(Vector3.Zero, Vector3.Forward);

    private readonly TestRun _run = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_ray_finds_the_nearest_collider_within_its_mask_and_length()
    {
        var far = new Node("Far") { Position = new(0, 0, 9), Layer = 4 }.Add(new CapsuleCollider());
        var near = new Node("Near") { Position = new(0, 0, 5) }.Add(new SphereCollider { IsTrigger = true });
        // This box encloses the ray's start and must not be reported, or it would hide the sphere.
        Props.Box(Vector3.Zero, Vector3.One);

        var hit = Colliders.Raycast(Ahead)!.Value;
        Assert.Same(near, hit.Collider);
        // The sphere's surface lies half a unit before its centre at 5. It is a trigger, and rays
        // hit it nonetheless.
        Assert.Equal(4.5f, hit.Point.Z, 0.001f);
        Assert.Equal(-1, hit.Normal.Z, 0.001f);
        Assert.Same(far, Colliders.Raycast(Ahead, layers: LayerMask.Of(4))?.Collider);
        Assert.Null(Colliders.Raycast(Ahead, length: 4.4f));
    }

    [Fact]
    public void Slanting_rays_meet_a_wide_thin_plate_exactly()
    {
        // Centred at -0.005 and 0.01 thick, the plate has its top at height 0, where the aims lie.
        Props.Box(new(0, -0.005f, 0), new(200, 0.01f, 200));
        for (float x = -20; x <= 20; x += 0.37f)
        {
            var eye = new Vector3(1, 12, -9);
            var aim = new Vector3(x, 0, x * x / 20);
            Assert.InRange(Vector3.Distance(aim, Colliders.Raycast(new Ray(eye, aim - eye))!.Value.Point), 0, 0.002f);
        }
    }

    [Fact]
    public void A_collider_follows_its_parents_pose_and_scale_at_once()
    {
        var parent = new Node("Parent");
        var box = parent.AddChild("Box").Add(new BoxCollider { Center = new(1, 0, 0) });
        (parent.Position, parent.Euler, parent.LocalScale) = (new(0, 0, 10), new(0, 90, 0), new(4, 1, 1));

        // The yaw points the parent's x axis along -Z, and the scale of 4 stretches it: the box's
        // centre goes to 10 - 4 = 6 and its length to 4, so it spans z from 4 to 8.
        Assert.Equal(4, Colliders.Raycast(Ahead)!.Value.Distance, 0.001f);
        Assert.Equal(8, box.Bounds.Max.Z, 0.001f);
        Assert.Equal([box], Colliders.OverlapSphere(new(0.6f, 0, 6), 0.15f));
        // The sphere is 0.12 from the box along both x and y, which makes 0.17 to the edge, more
        // than its radius of 0.15. A test against a merely widened box would report a hit.
        Assert.Empty(Colliders.OverlapSphere(new(0.62f, 0.62f, 6), 0.15f));
    }

    [Theory]
    [InlineData("disabled")]
    [InlineData("inactive")]
    [InlineData("collapsed")]
    public void A_collider_that_is_not_there_is_never_hit(string how)
    {
        var box = Props.Box(new(0, 0, 3), Vector3.One);
        var crate = Props.Crate(new(0, 2, 3));
        // The crate comes to rest on the box first, so that its later fall shows that physics,
        // too, has let go of the box.
        _run.Seconds(2);
        box.Enabled = how != "disabled";
        box.Node.IsActive = how != "inactive";
        box.Node.LocalScale = how == "collapsed" ? Vector3.Zero : Vector3.One;

        Assert.Null(Colliders.Raycast(Ahead));
        Assert.Empty(Colliders.OverlapSphere(new(0, 0, 3), 0.2f));
        _run.Until(() => crate.Node.Position.Y < -2, withinSeconds: 2);
    }

    [Fact]
    public void Both_sides_hear_of_a_body_that_is_carried_through_a_trigger()
    {
        var gate = new Node("Gate").Add(new BoxCollider { IsTrigger = true }).Node.Add(new ContactLog());
        var player = new Node("Player") { Position = new(0, 0, -3) }.Add(new ContactLog());
        player.Node.Add(new RigidBody { IsKinematic = true });
        var feet = player.Node.AddChild("Feet").Add(new SphereCollider());
        // The floor overlaps both the gate and the feet, yet neither log may gain a line from it.
        Props.Floor();
        _run.Frames(3);

        player.Node.Position = Vector3.Zero;
        _run.Frames(5);
        Assert.Equal(["enter Feet"], gate.Lines);

        // Switching off and on between two frames still counts as leaving and entering again.
        feet.Enabled = false;
        feet.Enabled = true;
        _run.Frames(3);
        player.Node.Position = new(0, 0, 3);
        _run.Frames(3);
        Assert.Equal(["enter Feet", "exit Feet", "enter Feet", "exit Feet"], gate.Lines);
        // The collider sits on a child, but the events also reach the node that holds the body.
        Assert.Equal(["enter Gate", "exit Gate", "enter Gate", "exit Gate"], player.Lines);
    }
}
