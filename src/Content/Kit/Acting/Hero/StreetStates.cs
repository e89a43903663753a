/*
 * Sets up the hero's street animations: a locomotion state that blends standing and walking, a
 * wake-up and three celebrations. AddTo registers locomotion first, then leads from it to the
 * wake-up through a transition guarded by an animator flag, which the wake-up state itself sets.
 * Mood and dizziness are blended inside the motions rather than kept as separate states, and the
 * walking clips carry the footstep calls.
 */
using static SmallChange.Content.Kit.Acting.Side;

namespace SmallChange.Content.Kit.Acting;

/// <summary>The hero standing, walking, begging, waking up and celebrating.</summary>
internal static class StreetStates
{
    private const string HasWoken = "HasWoken";

    private static readonly Pose Dozing = Poses.SitOnGround.Hips().Torso(26).Head(24, 0, 16).Hand(Both, Spot.Lap);
    private static readonly Pose Stretching = Poses.SitOnGround.Torso(-10, 0, 6).Head(-16).Shrug(0.04f).Arm(Both, 0, 135, 15, 80);

    /// <summary>
    /// Entered without a fade, so the first key must already show him asleep on the ground.
    /// </summary>
    private static readonly Clip WakeUp = Act.Once(
        (0, Dozing),
        (0.35f, Dozing.Torso(31).Head(30, 0, 18)),
        (0.55f, Dozing.Torso(0).Head(-6).Shrug(0.03f), Arrival.Overshoot),
        (0.8f, Stretching.Arm(Both, 10, 80, 115, 80)),
        (1.1f, Stretching),
        (1.35f, Stretching.Torso(-12, 0, -9).Hand(Right, Spot.Mouth)),
        (1.75f, Poses.Coiled.Crouch(0.3f, 0, -0.08f).Torso(26).Arm(Both, 65, 15, 20)),
        (2.1f, Poses.Stand.Torso(-7).Head(-6).Hand(Both, Spot.SmallOfBack)),
        (2.4f, Poses.Slump));

    private static readonly Pose Jig = Poses.Stand.Moved(0, 0.06f, 0).Torso(-4, 14, -10).Head(-8, 0, -8)
        .Foot(Right, 0.14f, 0.18f, 0.16f, pitch: -25, splay: 30).Arm(Left, 15, 125, 35, 70).Arm(Right, -15, 40, 80);

    private static readonly Pose JigDip = Poses.Stand.Crouch(0.1f).Torso(8).Arm(Both, 20, 55, 95, 30);

    private static readonly Clip VictoryDance = Act.Once(
    [
        (0, Poses.Stand),
        .. Act.Repeat(0.2f, 1.8f, 0.2f, JigDip, Jig, JigDip, Jig.Mirrored),
        (2.05f, Poses.Hooray, Arrival.Overshoot),
        (2.25f, Poses.Hooray),
        (2.55f, Poses.Stand),
    ]);

    public static void AddTo(GraphBuilder graph)
    {
        Locomotion.AddTo(graph, Gait.BySpeed(Standing(), Walking));

        // Nothing ever clears "WakeUp", so the state remembers that it has played.
        graph[Locomotion.State].On([Condition.Is("WakeUp", true), Condition.Is(HasWoken, false)], "WakeUp", fade: 0);
        graph.OneShot("WakeUp", WakeUp).With(static () => new MarkWoken());

        Celebration(graph, "SuccesDance", 0, VictoryDance);
        Celebration(graph, "SuccesJump", 1, Gestures.Jump);
        Celebration(graph, "SuccesYeah", 2, Gestures.FistPump);
    }

    /// <summary>
    /// Both moods share one dizzy idle, so between these two keys the mood no longer shows at a
    /// "Dizziness" of 1.
    /// </summary>
    private static Blend Standing() => BeggingActs.Or((-0.02f, UnlessDizzy(Idles.Sad, Idles.Dizzy)), (1, UnlessDizzy(Idles.Happy, Idles.Dizzy)));

    private static Blend Walking(float speed) =>
        UnlessDizzy(new Blend("Happiness", (0, Heard(Gait.Sad, speed)), (1, Heard(Gait.Happy, speed))), Heard(Gait.Dizzy, speed));

    private static Blend UnlessDizzy(Motion steady, Motion dizzy) => new("Dizziness", (0, steady), (1, dizzy));

    private static Clip Heard(Gait gait, float speed)
    {
        // The value passed grows with speed: 0.4 at a speed of 0, 0.7 at half of Gait.FullSpeed
        // and 1 at full speed.
        void Step(FootstepSoundHandler feet) => feet.OnStepped(Scalar.Lerp(0.4f, 1, speed / Gait.FullSpeed));

        var clip = gait.At(speed);
        // The second step is placed by the clip's own length, so the two stay evenly spaced at any
        // speed: a clip of 1 s calls at 0 and 0.5 s.
        return clip.Calls<FootstepSoundHandler>(0, Step).Calls<FootstepSoundHandler>(clip.Seconds / 2, Step);
    }

    /// <summary>
    /// All three celebrations wait for "GoSucces", so each needs its own number to be told apart: 1
    /// picks Gestures.Jump.
    /// </summary>
    private static void Celebration(GraphBuilder graph, string name, int which, Clip clip) =>
        graph.OneShot(name, clip).EnteredOn(["GoSucces", Condition.Is("WhichSucces", which)], fade: 0.12f).GivesWay();

    private sealed class MarkWoken : StateBehaviour
    {
        /// <summary>
        /// Set on entry rather than at the end, so the wake-up counts as played even if it is cut
        /// short.
        /// </summary>
        public override void OnStateEnter(Animator animator, string state) => animator.SetBool(HasWoken, true);
    }
}
