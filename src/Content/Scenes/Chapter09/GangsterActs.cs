using static SmallChange.Content.Kit.Acting.Side;

namespace SmallChange.Content.Scenes;

/// <summary>How the gang swaggers, threatens, reels, gloats and runs.</summary>
internal static class GangsterActs
{
    private const float RunningSpeed = 2.2f;
    private const string Fleeing = "Fleeing";

    private static readonly Pose Looming = Poses.Stand.Foot(Both, 0.07f, splay: 20).Torso(14).Head(-12).Hand(Left, Spot.Hip, Vector3.Right);
    private static readonly Pose Reeling = Poses.Startled.Crouch(0.05f, 0, -0.1f).Torso(-30).Head(-30);
    private static readonly Pose Nursing = Poses.Stand.Crouch(0.05f).Hand(Both, Spot.Temple);
    private static readonly Pose Ducking = Poses.Cower.Crouch(0.22f, 0, -0.05f);
    private static readonly Pose Hen = Poses.Stand.Hips(20).Hand(Both, Spot.Lapel, Vector3.Right);
    private static readonly Pose Antlers = Poses.Stand.Hand(Both, Spot.Temple, Vector3.Right);
    private static readonly Pose Pointing = Poses.Stand.Arm(Right, 88, 10, 5).Hand(Left, Spot.Belly);
    /// <summary>
    /// He lands twisted across the kick rather than straight back from it, and gets up the same way round: the look down at
    /// where he falls then has him lying across the picture, his face up beside his hat rather than under it. No further round, where
    /// his head lay out past the picture's right edge; much less, and his hat lay over his face.
    /// </summary>
    private const float Twist = -45;

    // He falls flat about where he stood, so that the shot of the kick, which looks at where he stands, keeps him whole as he
    // lies, and a little back from the kicker, whose landing foot would otherwise come down in his face.
    private static readonly Pose Floored = Poses.Lie.Turned(yaw: Twist, pitch: -90).Moved(0, -0.44f, 0).Arm(Both, 0, 80);

    private static readonly Clip HeadHit = Act.Once(
        (0, Poses.Stand), (0.17f, Poses.Startled), (0.3f, Reeling, Arrival.Strike), (0.65f, Nursing.Torso(12, 0, 12)),
        (1, Nursing.Torso(8, 0, -12)), (1.45f, Poses.Stand));

    private static readonly Clip ReactBack = Act.Once(
        (0, Poses.Startled), (0.1f, Reeling.Moved(0, 0.06f, -0.15f), Arrival.Strike), (0.5f, Nursing.Torso(16)), (1.1f, Poses.Stand));

    // He flies off turned towards the street, and a little lower, so that from the street his head goes down past the
    // punk's feet rather than across his legs, who stands behind him.
    private static readonly Clip FlyBack = Act.Once(
        (0, Reeling),
        (0.3f, Reeling.Turned(yaw: 55, pitch: -65).Moved(0, 0.4f, 0.1f), Arrival.Settle),
        (0.6f, Floored.Foot(Both, 0.1f, 0.15f, 0.35f), Arrival.Strike),
        (0.9f, Floored),
        (1.6f, Floored.Head(30, 20)),
        (2, Poses.SitOnGround.Turned(Twist).Moved(0, 0, 0.15f).Hand(Right, Spot.Temple)),
        (2.35f, Poses.Coiled.Turned(Twist).Moved(0, 0, 0.1f)),
        (2.65f, Poses.Startled));

    private static readonly Clip LookOverShoulder = Act.Once(
        (0, Poses.Stand), (0.2f, Ducking, Arrival.Strike), (0.55f, Ducking), (0.9f, Poses.Stand.Torso(0, -45).Head(-10, -55)),
        (1.4f, Poses.Stand.Torso(0, -30).Head(-6, -40)), (1.9f, Poses.Stand));

    private static readonly Clip TurnTail = Act.Once(
        (0, Nursing), (0.25f, Poses.Startled.Moved(0, 0.25f, 0), Arrival.Settle), (0.5f, Poses.Cower),
        (0.75f, Poses.Hooray.Moved(0, 0.2f, 0).Turned(100)), (1, Poses.Coiled.Turned(180)));

    public static readonly AnimatorGraph Graph = RoleGraphs.Graph(
        static graph =>
        {
            graph.Float("Mood", initial: 1);
            graph.State("Threat1", Act.Cycle(0.6f, Looming.Arm(Right, 85, 10, 5), Looming.Torso(4).Arm(Right, 55, 15, 85)));
            graph.State("Threat2", Act.Cycle(0.8f, Looming.Hand(Both, Spot.Clasp), Looming.Hand(Left, Spot.Clasp).Arm(Right, 20, 60, 110, 40)));
            graph.State("Threat3", Act.Cycle(0.5f, Poses.Guard, Poses.Guard.Moved(0, 0.07f, 0.05f).Arm(Left, 88, 5, 10)));
            graph.OneShot("HeadHit", HeadHit);
            graph.OneShot("ReactBack", ReactBack);
            graph.OneShot("FlyBack", FlyBack);
            graph.OneShot("LookOverShoulder", LookOverShoulder);
            graph.OneShot("ChickenDance", Gloat(0.18f, Hen.Crouch(0.16f).Head(10), Hen.Head(-30).Arm(Both, 0, 95, 140).Foot(Right, 0, 0.15f)));
            graph.OneShot("SillyDance", Gloat(0.26f, Taunting, Taunting.Mirrored));
            graph.OneShot("SillyDance2", Gloat(0.2f, Pointing.Torso(-18).Head(-24), Pointing.Crouch(0.1f).Torso(18)));
            graph.State("Escape", TurnTail).Then(Fleeing);
            graph.State(Fleeing, Gait.Happy.At(RunningSpeed, static pose => Panicking(pose).Turned(180)));
        },
        Gait.BySpeed(
            new Blend("Mood", (0, Act.Breathe(Poses.Cower)), (1, Act.Cycle(0.9f, Poses.Guard, Poses.Guard.Crouch(0.1f).Torso(14, 12)))),
            static speed => new Blend("Mood", (0, Gait.Happy.At(speed, Panicking)), (1, Gait.Happy.At(speed)))));

    private static Pose Taunting => Antlers.Torso(0, 0, 18).Head(0, 0, 12).Foot(Left, 0.14f, 0.2f, 0.08f, splay: 40);

    private static Pose Panicking(Pose pose) => pose.Arm(Both, 20, 140, 25, 70);

    private static Clip Gloat(float beat, params Pose[] poses) => Act.Once([(0, Poses.Stand), .. Act.Repeat(0.25f, 2.2f, beat, poses), (2.5f, Poses.Stand)]);
}
