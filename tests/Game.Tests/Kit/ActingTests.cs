/*
 * Drives an animated person frame by frame and compares where the bones end up with where a pose,
 * a walk or a target should put them. One node carries the skeleton, made in the constructor
 * before a test adds its own animator. Bone positions are read only after the run has advanced,
 * because the animation moves them then. Disposing the run after each test ends the scene it
 * opened.
 */
using SmallChange.Content.Kit.Acting;
using SmallChange.Content.Kit.People;

namespace SmallChange.Game.Tests.Kit;

public sealed class ActingTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly Node _node = new("Person");
    private readonly Skeleton _bones;

    public ActingTests() => _bones = new Skeleton(_node);

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Feet_stay_planted_and_a_hand_keeps_its_place_however_the_body_bends()
    {
        var reaching = Poses.Stand.Hand(Side.Right, 0.3f, 0.7f, 0.3f).Palm(Side.Right, Vector3.Up);
        var bent = reaching.Crouch(0.2f, 0.05f).Hips(15, 20).Torso(20, -10, 8);
        // The pose places the right hand at x 0.3, and mirroring hands it to the left at x -0.3,
        // which is why the last assertion reads the left grip.
        _node.Add(new Animator(AnimatorGraph.Of(Act.Once((0, reaching.Mirrored), (1, bent.Mirrored)))));
        _run.Frames();
        var planted = _bones[HumanBone.RightFoot].Position;

        for (int frame = 0; frame < 60; frame++)
        {
            _run.Frames();
            AssertNear(planted, _bones[HumanBone.RightFoot].Position);
        }

        AssertNear(new(-0.3f, 0.7f, 0.3f), _bones.LeftGrip.Position);
    }

    [Theory]
    [InlineData(0.52f)]
    [InlineData(1)]
    [InlineData(1.5f)]
    [InlineData(2)]
    public void The_foot_on_the_ground_does_not_slide(float speed)
    {
        var animator = _node.Add(new Animator(RoleGraphs.Anybody));
        _node.Add(new WalkFromVelocity());
        var supporting = new List<float>();
        for (int frame = 0; frame < 240; frame++)
        {
            // Taken before the node moves, so the difference below is the foot's own travel in one
            // frame: near zero for a planted foot, although the body advances by speed times frame
            // time.
            float before = _bones[HumanBone.RightFoot].Position.Z;
            _node.Position += Vector3.Forward * speed * TestRun.FrameTime;
            _run.Frames();
            // The first frames are left out while the walk settles, then only a slice of each
            // cycle counts, when this foot bears the weight.
            if (frame > 60 && animator.NormalizedTime % 1 is > 0.1f and < 0.25f)
                supporting.Add(MathF.Abs(_bones[HumanBone.RightFoot].Position.Z - before) / TestRun.FrameTime);
        }

        // At speed 2 the foot may drift 0.2 units a second on average. Average throws on an empty
        // list, so a walk that never reaches the slice fails too.
        Assert.InRange(supporting.Average(), 0, speed * 0.1f);
    }

    [Fact]
    public void The_ik_pass_takes_a_hand_and_the_face_to_a_target()
    {
        // With the person turned, a target wrongly taken in the person's own axes would land
        // somewhere else.
        _node.Rotation = Rotations.Yaw(90);
        _node.Add(new Animator(RoleGraphs.Anybody));
        _node.Add(new Pointer(new(0.3f, 1.1f, -0.1f)));
        _run.Frames(2);

        var head = _bones[HumanBone.Head];
        AssertNear(new(0.3f, 1.1f, -0.1f), _bones[HumanBone.RightHand].Position);
        AssertNear((new Vector3(0.3f, 1.1f, -0.1f) - head.Position).Normalized, head.Forward);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"{actual} is not at {expected}.");

    private sealed class Pointer(Vector3 target) : Component, IIkPass
    {
        public void OnIkPass(Animator animator)
        {
            animator.Reach(HumanBone.RightHand, target, Quaternion.Identity, 1);
            animator.LookAt(target, 1);
        }
    }
}
