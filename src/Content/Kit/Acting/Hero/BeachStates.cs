using static SmallChange.Content.Kit.Acting.Side;

namespace SmallChange.Content.Kit.Acting;

/// <summary>The hero's day on the sand.</summary>
public static class BeachStates
{
    /// <summary>The top of the sunbed, and of the float, above his node. He leans back at 45 degrees from just behind it.</summary>
    public const float LoungerHeight = 0.26f;

    private const string Rubbing = "RubInSunscreen";
    private const string Lounging = "Beach Lounging";
    private const string Leaping = "JumpOntoFloat";
    private const string RunningToFloat = "RunToFloat";
    private const string Splashing = "SplashAbout";
    private const float HopSeconds = 0.28f;
    private const float RunSeconds = 1.6f;

    /// <summary>How deep he wades: the run into the sea starts at the water's edge, and he goes in to the knees rather than over the top.</summary>
    private const float WadingDepth = 0.3f;

    private static readonly Pose Scalded = Poses.Stand.Crouch(0.03f, -0.04f).Torso(4, 0, -12).Head(8, 16, 8).Shrug(0.04f)
        .Foot(Left, 0.03f, pitch: 30).Foot(Right, 0.1f, 0.3f, 0.14f, pitch: -25, splay: 35).Arm(Right, 20, 100, 60, 70).Arm(Left, 10, 55, 70, 30);

    private static readonly Pose MidHop = Poses.Stand.Moved(0, 0.13f, 0).Head(-10).Foot(Both, 0.06f, 0.1f, pitch: 35).Arm(Both, 15, 80, 60, 60);
    private static readonly Clip HotFoot = Act.Cycle(2 * HopSeconds, Scalded, MidHop, Scalded.Mirrored, MidHop)
        .Calls<IHotSandListener>(0, static sand => sand.OnFeetBurned(isLeftFoot: 1))
        .Calls<IHotSandListener>(HopSeconds, static sand => sand.OnFeetBurned(isLeftFoot: 0));

    // The tube is in the right fist, and the left hand rubs.
    private static readonly Pose Kneeling = Poses.Kneel.Hips(10).Torso(20).Head(-16).Hand(Right, 0.24f, 0.66f, 0.42f).Grip(Right, new(-0.4f, -0.5f, 1));
    private static readonly Clip KneelDown = Act.Once((0, Poses.Stand), (0.2f, Poses.Stand.Torso(-6).Arm(Right, 40, 30, 90)), (0.55f, Rub(0)));
    private static readonly Clip RubIn = Act.Loop(0.7f, Rub);

    private static readonly Pose Winded = Poses.Stand.Crouch(0.04f).Torso(8).Hand(Left, Spot.Hip, elbowTowards: Vector3.Right);
    private static readonly Clip WipeBrow = Act.Once(
        (0, Poses.Stand),
        (0.3f, Winded.Head(4, -14).Hand(Right, Spot.Brow.Plus(-0.16f, 0, 0.02f), elbowTowards: new(1, 0, 0.6f))),
        (0.75f, Winded.Torso(-6).Head(-10, 8).Shrug(0.03f).Hand(Right, Spot.Brow.Plus(0.1f, 0, -0.03f), elbowTowards: Vector3.Right)),
        (0.92f, Winded.Torso(4, 10, 8).Arm(Right, 10, 70, 8, 60), Arrival.Strike),
        (1.3f, Poses.Slump.Torso(24).Head(-8)),
        (1.7f, Poses.Stand));

    private static readonly Pose Upright = Poses.Stand.Seated(LoungerHeight).Torso(10).Hand(Both, 0.27f, LoungerHeight + 0.08f, -0.04f);
    private static readonly Pose Reclined = Poses.Stand.Seated(LoungerHeight).Hips(-44).Head(16)
        .Foot(Left, 0.02f, LoungerHeight, 0.46f, pitch: -60).Foot(Right, 0.02f, LoungerHeight, 0.3f)
        .Hand(Both, Spot.Nape, elbowTowards: new(1, 0.5f, 0.2f));

    private static readonly Clip LieBack = Act.Once(
        (0, Poses.Stand),
        (0.45f, Poses.Coiled.Head(-6, 35)),
        (0.8f, Upright, Arrival.Strike),
        (1.3f, Reclined.Hips(-25).Torso(-6).Arm(Both, 10, 138, 12, 70)),
        (1.8f, Reclined));

    private static readonly Clip Bask = Act.Cycle(1.6f,
        Reclined, Reclined.Torso(-4).Head(14, 8, 5).Foot(Left, 0.02f, LoungerHeight, 0.46f, pitch: -30, splay: 30));

    private static readonly Clip GetUp = Act.Once(
        (0, Reclined),
        (0.35f, Upright.Torso(24)),
        (0.7f, Poses.Coiled),
        (1.15f, Poses.Hooray.Torso(-12, 0, 8)),
        (1.5f, Poses.Hooray.Torso(-12, 0, -8)),
        (1.9f, Poses.Stand));

    // Both arms up in a V as he runs through the shallows.
    private static readonly Clip RunCheering = Act.Loop(Gait.CycleSeconds(Gait.FullSpeed), static phase =>
        Wading(Gait.Happy.PoseAt(Gait.FullSpeed, phase).Head(-14)
            .Arm(Right, 25, 152 + 8 * float.CosPi(2 * phase), 30, 70).Arm(Left, 25, 152 - 8 * float.CosPi(2 * phase), 30, 70)));

    // Off one foot, up into a sitting tuck while he turns to face the beach, and down onto the float with his feet in the air. He
    // lands as his node arrives, which the story carries across the water in as long.
    private static readonly Clip Cannonball = Act.Once(
        (0, Wading(Poses.Coiled.Arm(Both, -20, 40, 25))),
        (0.15f, Poses.Hooray.Moved(0, 0.2f, 0).Foot(Both, 0.08f, 0.25f, 0.1f, pitch: 30)),
        (0.45f, Upright.Moved(0, 0.55f, 0).Torso(-6).Head(-8).Arm(Both, 25, 150, 25, 70), Arrival.Settle),
        (0.8f, Reclined.Foot(Both, 0.1f, 0.62f, 0.36f, pitch: -70).Arm(Both, 20, 100, 20, 60), Arrival.Strike),
        (1.2f, Reclined));

    private static readonly Clip Splash = Act.Loop(0.8f,
        (0, Wading(Poses.Coiled.Foot(Both, 0.07f).Arm(Both, 35, 30, 10))),
        (0.35f, Wading(Poses.Hooray.Moved(0, 0.16f, 0).Foot(Both, 0.07f, pitch: 30).Arm(Both, 50, 110, 25, 40))));

    internal static void AddTo(GraphBuilder graph)
    {
        graph.State("BeachFootBurn", HotFoot);
        graph.State("StandToKneel", KneelDown).EndsOn("StartToEscape").Then(Rubbing, fade: 0.05f);
        graph.State(Rubbing, RubIn).EndsOn("StartToEscape");
        graph.OneShot("WipeBrow", WipeBrow);
        graph.State("Beach StandToSit", LieBack).Then(Lounging);
        graph.State(Lounging, Bask);
        graph.OneShot("Beach SitToStand", GetUp);

        // With a float to land on he leaps for it in the last of his run, on time rather than once he has stopped: his run
        // from the shore ends in its seat, and left to stop first he stood sunk in the seat before he leapt up out of it and
        // dropped back in. Without one he splashes about where his run stops.
        graph.State("RunToSea", RunCheering)
            .On(Condition.Is("JumpToSea", 1), RunningToFloat, fade: 0.05f)
            .Then(Splashing, exitTime: RunSeconds / RunCheering.Seconds, onlyIf: Condition.Below("Speed", 0.3f));
        graph.State(RunningToFloat, RunCheering).Then(Leaping, fade: 0.08f, exitTime: RunSeconds / RunCheering.Seconds);
        graph.State(Leaping, Cannonball).Then(Lounging);
        graph.State(Splashing, Splash);
    }

    private static Pose Wading(Pose pose) => pose.Moved(pose.Offset.X, pose.Offset.Y - WadingDepth, pose.Offset.Z);

    private static Pose Rub(float phase)
    {
        var (side, ahead) = float.SinCosPi(2 * phase);
        return Kneeling.Torso(20 + 3 * ahead, 5 * side).Hand(Left, 0.12f + 0.09f * side, 0.36f, 0.46f + 0.06f * ahead).Palm(Left, Vector3.Down);
    }
}
