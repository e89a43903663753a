/*
 * Checks how a RigidBody falls, rests, answers impulses and tips over. The tests build a scene
 * from Props, let the run advance and compare poses, so the tolerances stand for what the solver
 * may leave over.
 */
namespace SmallChange.Engine.Tests.Physics;

public sealed class RigidBodyTests : IDisposable
{
    private readonly TestRun _run = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_released_body_falls_lands_and_reports_the_collision()
    {
        var floor = Props.Floor().Node.Add(new ContactLog());
        var crate = Props.Crate(new(0, 2, 0));
        crate.IsKinematic = true;
        _run.Seconds(1);
        // Compared exactly: a kinematic body must not drift at all.
        Assert.Equal(2, crate.Node.Position.Y);

        crate.IsKinematic = false;
        _run.Seconds(3);
        Assert.Equal(0.5f, crate.Node.Position.Y, 0.02f);
        // One line only, although the crate goes on lying there; a crate is made from Props.Box
        // and so bears the name Box.
        Assert.Equal(["hit Box"], floor.Lines);

        crate.Node.Position = new(5, 3, 0);
        _run.Seconds(3);
        Assert.InRange(Vector3.Distance(new(5, 0.5f, 0), crate.Node.Position), 0, 0.05f);
    }

    [Fact]
    public void A_body_let_go_again_after_all_came_to_rest_falls_without_a_new_solver_being_built()
    {
        Props.Floor();
        var crate = Props.Crate(new(0, 2, 0));
        _run.Seconds(0.5f);
        crate.IsKinematic = true;
        // A few frames without any moving body let the simulation come to rest before the release.
        _run.Frames(3);

        crate.IsKinematic = false;
        long before = GC.GetAllocatedBytesForCurrentThread();
        _run.Frames(3);
        // Some allocation is allowed here, but far less than building a solver would take.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 64_000);

        _run.Seconds(3);
        Assert.Equal(0.5f, crate.Node.Position.Y, 0.02f);
    }

    [Fact]
    public void An_impulse_moves_a_body_evenly_from_frame_to_frame_and_only_along_its_free_axes()
    {
        var crate = Props.Crate(Vector3.Zero);
        (crate.Mass, crate.UsesGravity, crate.Constraints) = (2, false, BodyConstraints.PositionX | BodyConstraints.Upright);
        crate.AddImpulse(new(6, 0, 6));
        crate.AngularVelocity = new(1, 1, 1);
        _run.Frames(5);

        for (int i = 0; i < 12; i++)
        {
            float before = crate.Node.Position.Z;
            _run.Frames();
            // Frames are compared singly, since an even total could hide movement that comes in
            // jerks.
            Assert.Equal(3 * TestRun.FrameTime, crate.Node.Position.Z - before, 0.001f);
        }

        Assert.Equal(0, crate.Node.Position.X, 0.001f);
        Assert.Equal(1, crate.Node.Up.Y, 0.001f);
        Assert.InRange(crate.Node.Euler.Y, 10, 20);
    }

    [Fact]
    public void A_plank_held_at_its_pivot_tips_off_a_ledge_the_same_way_in_every_run()
    {
        Vector3 Drop()
        {
            Props.Floor(side: 1);
            // The scale of 3 stretches the collider to z from 0 to 3, with its centre at 1.5. The
            // floor ends at 0.5, so the weight hangs over the ledge and the plank must tip.
            var plank = new Node("Plank") { Position = new(0, 0.05f, 0), LocalScale = new(1, 1, 3) };
            plank.Add(new BoxCollider { Center = new(0, 0, 0.5f), Size = new(0.4f, 0.1f, 1) });
            plank.Add(new RigidBody());
            _run.Seconds(2);
            return plank.Position;
        }

        var first = Drop();
        _run.Relaunch();
        Assert.True(first.Y < -2);
        // Compared without tolerance, because a relaunched run must repeat the simulation to the
        // last bit.
        Assert.Equal(first, Drop());
    }
}
