/*
 * Builds five one-shot clips from timed pose keys and registers them as animator states through
 * AddTo. The two airborne kicks open with the same sampled walking gait from RunUp, then go on to
 * hand-set poses, so their later keys have to stay after the run-up's last one. They also pass
 * through Lands, which adds timed calls that tell a fight listener a numbered hit has landed. The
 * stubbed toe, the defeat and the blow he takes are poses alone and report no hit.
 */
using static SmallChange.Content.Kit.Acting.Side;

namespace SmallChange.Content.Kit.Acting;

/// <summary>The hero kicking and being knocked about. The story walks him to his target while a kick's run-up plays.</summary>
internal static class KickStates
{
    /// <summary>
    /// Both kicks place their next key by hand, at 0.97 and 0.98 s, so a longer run-up needs those
    /// keys moved too.
    /// </summary>
    private const float RunUpSeconds = 0.8f;
    /// <summary>
    /// Three turns from SpinFrom end at 1.15 + 3 * 0.36 = 2.23 s, which has to stay ahead of the
    /// landing key at 2.45 s.
    /// </summary>
    private const float TurnSeconds = 0.36f;
    private const float SpinFrom = 1.15f;

    private static readonly Pose Landed = Poses.Coiled.Foot(Both, 0.1f, splay: 25).Crouch(0.22f).Arm(Both, 10, 70, 20);
    private static readonly Pose Crane = Poses.Stand.Torso(-4).Foot(Right, 0.01f, 0.28f, 0.16f, pitch: 50).Arm(Both, 10, 118, 10)
        .Palm(Both, Vector3.Down);

    // The arms stay tucked in the spin: held straight out they would sweep through the man he kicks, whom the foot only meets.
    private static readonly Pose Rotor = Poses.Stand.Hips(-12).Torso(4).Foot(Right, 0.03f, 0.5f, 0.55f, pitch: -70)
        .Foot(Left, 0, 0.2f, -0.05f, pitch: 50).Arm(Both, 25, 55, 80);

    /// <summary>
    /// The spin has a key each half turn, 0.18 s apart and linear so that the speed stays even:
    /// half 0 is at 1.15 s, 0.3 up and unturned, half 6 at 2.23 s, 0.48 up and at -1080. The later
    /// keys keep -1080, three whole turns, so that he faces as he began without a spin back to
    /// zero. Hits 2, 3 and 4 fall as each turn ends, at 1.51, 1.87 and 2.23 s.
    /// </summary>
    private static readonly Clip Hurricane = Act.Once(
    [
        .. RunUp(),
        (0.97f, Poses.Coiled.Torso(16, 45).Head(-16, -35)),
        .. Enumerable.Range(0, 7).Select(static half =>
            new Key<Pose>(SpinFrom + half * TurnSeconds / 2, Rotor.Moved(0, 0.3f + 0.03f * half, 0).Turned(-180 * half), Arrival.Linear)),
        (2.45f, Landed.Turned(-1080), Arrival.Strike),
        (2.75f, Poses.Guard.Turned(-1080)),
        (3.1f, Poses.Stand.Turned(-1080)),
    ]).Lands(SpinFrom + TurnSeconds, 2).Lands(SpinFrom + 2 * TurnSeconds, 3).Lands(SpinFrom + 3 * TurnSeconds, 4);

    private static readonly Pose Flying = Poses.Stand.Hips(-38, -25).Torso(16, 10).Head(16, 15).Foot(Right, -0.04f, 0.5f, 0.5f, pitch: -75)
        .Foot(Left, -0.04f, 0.34f, 0.08f, pitch: 40, splay: 40).Arm(Right, 60, 25, 100).Arm(Left, -35, 75, 20);

    /// <summary>
    /// The leg is drawn up at 1.22 s and shoots out at 1.36 s, the moment at which hit 1 is
    /// reported; move that key and the time given to Lands together.
    /// </summary>
    private static readonly Clip FlyingKick = Act.Once(
    [
        .. RunUp(),
        (0.98f, Poses.Coiled),
        (1.22f, Flying.Moved(0, 0.5f, 0.05f).Hips(-8).Foot(Right, 0, 0.36f, 0.14f, pitch: 20), Arrival.Settle),
        (1.36f, Flying.Moved(0, 0.52f, 0.3f), Arrival.Strike),
        (1.62f, Flying.Moved(0, 0.48f, 0.34f)),
        (1.9f, Landed, Arrival.Strike),
        (2.25f, Crane, Arrival.Overshoot),
        (2.7f, Crane.Torso(-6, 0, 4)),
        (3.05f, Poses.Stand),
    ]).Lands(1.36f, 1);

    // The hydrant wins.
    private static readonly Pose Nursing = Poses.Stand.Torso(20).Head(-24).Foot(Right, -0.04f, 0.34f, 0.22f, pitch: -20)
        .Hand(Both, new Spot(HumanBone.Hips, new(0.08f, 0.56f, 0.3f)));

    /// <summary>
    /// The right foot has the same target at 0.6 and 0.9 s, so it stays against the hydrant while
    /// his body recoils.
    /// </summary>
    private static readonly Clip StubToe = Act.Once(
    [
        (0, Poses.Stand),
        (0.45f, Poses.Stand.Torso(16).Foot(Right, 0.02f, 0.24f, -0.34f, pitch: 70).Arm(Left, -30, 50, 20).Arm(Right, 50, 40, 20)),
        (0.6f, Poses.Stand.Torso(-10).Head(18).Foot(Right, 0, 0.16f, 0.38f, pitch: -30).Arm(Both, 0, 60, 10), Arrival.Strike),
        (0.9f, Poses.Startled.Head(-25).Foot(Right, 0, 0.16f, 0.38f, pitch: -30)),
        .. Act.Repeat(1.15f, 2.5f, 0.15f, Nursing.Crouch(0.07f), Nursing.Moved(0, 0.13f, 0)),
        (2.9f, Poses.Slump),
    ]);

    private static readonly Pose OnKnees = Poses.Stand.Crouch(0.26f).Foot(Both, 0.03f, -0.06f, -0.27f, pitch: 85, splay: 0);
    /// <summary>
    /// The left fist stays down at 0.05 while the clip moves the right between that height and
    /// 0.42.
    /// </summary>
    private static readonly Pose Pounding = OnKnees.Hips(42).Torso(26).Head(-10).Hand(Left, 0.24f, 0.05f, 0.42f);
    private static readonly Clip GiveUp = Act.Once(
    [
        (0, Poses.Stand),
        (0.35f, Poses.Slump.Torso(24).Head(16)),
        (0.6f, OnKnees.Torso(18).Head(14), Arrival.Strike),
        (1, OnKnees.Torso(-18).Head(-26).Arm(Both, 30, 110, 50, 70)),
        (1.35f, OnKnees.Torso(-20).Head(-30).Arm(Both, 30, 120, 40, 70)),
        .. Act.Repeat(1.7f, 2.45f, 0.15f, Pounding.Hand(Right, 0.24f, 0.05f, 0.42f), Pounding.Hand(Right, 0.34f, 0.42f, 0.5f)),
        (2.8f, Poses.Kneel.Torso(22)),
        (3.2f, Poses.Slump),
    ]);

    /// <summary>
    /// Leaning forward, to one side, back and to the other makes his body circle, once in 4 * 0.22
    /// = 0.88 s.
    /// </summary>
    private static readonly Pose Dazed = Poses.SitOnGround.Hips().Hand(Right, Spot.Temple);
    private static readonly Clip TakeAHit = Act.Once(
    [
        (0, Poses.Stand),
        (0.2f, Poses.Startled.Moved(0, 0.12f, 0).Torso(-24).Head(-28), Arrival.Settle),
        (0.42f, Poses.Startled.Hips(-42).Foot(Both, 0.06f, 0.38f, 0.38f, pitch: -50).Arm(Both, 40, 120, 20, 60)),
        (0.62f, Poses.SitOnGround.Hips(-35).Foot(Both, 0.08f, 0.22f, 0.38f, pitch: -70), Arrival.Strike),
        .. Act.Repeat(0.9f, 2, 0.22f, Dazed.Torso(16), Dazed.Torso(4, 0, 14), Dazed.Torso(-8), Dazed.Torso(4, 0, -14)),
        (2.4f, Poses.Coiled.Crouch(0.3f, 0, -0.08f).Torso(26).Arm(Both, 65, 15, 20)),
        (2.75f, Poses.Slump.Hand(Right, Spot.Nape)),
        (3.1f, Poses.Slump),
    ]);

    public static void AddTo(GraphBuilder graph)
    {
        // The state takes its name from the member, so renaming the member renames the state.
        graph.OneShot(nameof(CustomAnimationState.HurricaneKick), Hurricane);
        graph.OneShot(nameof(CustomAnimationState.FlyingKick), FlyingKick);
        graph.OneShot(nameof(CustomAnimationState.HydrantKick), StubToe);
        graph.OneShot(nameof(CustomAnimationState.Defeat), GiveUp);
        graph.OneShot(nameof(CustomAnimationState.GetHit), TakeAHit);
    }

    /// <summary>
    /// Samples the gait at 13 evenly spaced times, both ends included, from 0 to 0.8 s. Dividing
    /// the time by the cycle's length at this pace turns seconds into a share of the gait's cycle.
    /// </summary>
    private static IEnumerable<Key<Pose>> RunUp()
    {
        const int Keys = 12;
        const float Pace = 2;
        return Enumerable.Range(0, Keys + 1).Select(static key => RunUpSeconds * key / Keys)
            .Select(static time => new Key<Pose>(time, Gait.Happy.PoseAt(Pace, time / Gait.CycleSeconds(Pace))));
    }

    private static Clip Lands(this Clip clip, float time, int hit) => clip.Calls<IFightMoveListener>(time, fight => fight.Hit(hit));
}
