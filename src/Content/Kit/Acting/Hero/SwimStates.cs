using static SmallChange.Content.Kit.Acting.Side;

namespace SmallChange.Content.Kit.Acting;

/// <summary>The hero in the sea. His waist is at his node, and stays there while he begs, sitting in a dinghy round him.</summary>
public static class SwimStates
{
    public const string Afloat = "animBeach_Char_SwimBack";

    /// <summary>How far his figure hangs below his node.</summary>
    public const float Draught = 0.66f;

    /// <summary>
    /// The "Happiness" below which he settles in to beg, in the dinghy that shows below -0.15, and above which he treads water:
    /// a narrow step, so that he is never seen begging without it.
    /// </summary>
    public const float StandsToBeg = -0.16f, TreadsWater = -0.14f;

    private static readonly Pose Floating = Poses.Stand.Moved(0, -Draught, 0).Foot(Both, 0.05f, 0.12f, pitch: 45).Arm(Both, 20, 65, 30);
    private static readonly Pose Boxing = Floating.Torso(8, 16).Head(-4, -16).Arm(Left, 60, 12, 85).Arm(Right, 30, 16, 120);
    private static readonly Pose BatRaised = Floating.Torso(-2, 28).Head(0, -26)
        .Hand(Right, new Spot(HumanBone.Chest, new(0.22f, 1.02f, 0.2f))).Grip(Right, new(0.6f, 1, -0.35f))
        .Hand(Left, new Spot(HumanBone.Chest, new(-0.16f, 0.93f, 0.22f)));

    private static readonly Clip Tread = Treading(1.6f, static (pose, swing) =>
        pose.Torso(0, 6 * swing).Head(-4, 16 * swing).Arm(Both, 25 + 25 * swing, 72, 28 - 14 * swing).Palm(Both, Vector3.Down));

    private static readonly Clip Backstroke = Treading(0.9f, static (pose, swing) =>
        pose.Hips(-35).Torso(0, 18 * swing).Head(20).Arm(Right, 75 + 85 * swing, 32, 10).Arm(Left, 75 - 85 * swing, 32, 10));

    private static readonly Clip ShadowBox = Treading(0.8f, static (pose, swing) =>
        pose.Torso(8, 20 * swing).Head(-4, -18 * swing).Arm(Left, 58 + 24 * swing, 12, 80 - 45 * swing).Arm(Right, 58 - 24 * swing, 12, 80 + 45 * swing));

    private static readonly Clip WaggleBat = Act.Cycle(1.1f,
        Kicking(BatRaised, 1), Kicking(BatRaised.Torso(2, 38).Grip(Right, new(0.9f, 1, -0.7f)), -1));

    private static readonly Clip Snorkel = Treading(2.6f, static (pose, swing) => pose.Hips(28).Torso(0, 24 * swing).Head(-26, 24 * swing)
        .Hand(Right, Spot.Brow, elbowTowards: Vector3.Right).Palm(Right, Vector3.Down).Arm(Left, -10 + 25 * swing, 60, 20));

    private static readonly Clip SwimUp = Act.Loop(0.7f,
        (0, Floating.Head(-22).Foot(Both, 0.14f, 0.3f, pitch: 20, splay: 50).Arm(Both, 20, 145, 15, 70)),
        (0.25f, Floating.Moved(0, 0.06f - Draught, 0).Torso(-8).Head(-28).Foot(Both, 0.16f, 0.06f, pitch: 50).Arm(Both, 10, 85, 15)),
        (0.45f, Floating.Moved(0, 0.12f - Draught, 0).Torso(-8).Head(-28).Foot(Both, 0, 0, pitch: 60).Arm(Both, 0, 18, 20)));

    // The sausage is in the right fist, held out to the sea, and the left hand calls the shark. Turned to the sea, he shouts over
    // his right shoulder, so that his face shows in the view from the beach.
    private static readonly Clip Lure = Treading(0.6f, static (pose, swing) => pose.Torso(-4, 15, -10 + 5 * swing).Head(-6, 60)
        .Arm(Right, 80 + 10 * swing, 95, 15 + 15 * swing, 80).Grip(Right, new(0.5f - 0.7f * swing, 1, 0)).Hand(Left, Spot.Mouth.Plus(0.1f, 0, 0)));

    private static readonly Pose Relieved = Floating.Torso(-6, 30, -6).Head(-2, 58).Hand(Right, Spot.Heart, elbowTowards: Vector3.Right)
        .Arm(Left, 20, 70, 25);

    // It leaves his hand at 1.5 s. He watches it fly, then turns his head over his right shoulder, back to the view from the beach,
    // and holds it there, hand on heart, while he says how close it was.
    private static readonly Clip ThrowMeat = Act.Once(
    [
        (0, Floating),
        .. Act.Repeat(0.25f, 0.7f, 0.15f, Floating.Torso(10).Arm(Right, 85, 25, 30).Grip(Right), Floating.Torso(6).Arm(Right, 75, 5, 45).Grip(Right)),
        (1.25f, Floating.Torso(-22, 48).Head(4, -40).Arm(Right, -30, 95, 80, 80).Arm(Left, 90, 35, 5)),
        (1.5f, Floating.Torso(14, -24).Head(-18, 20).Arm(Right, 135, 14, 5).Arm(Left, -30, 50, 30), Arrival.Strike),
        (1.8f, Floating.Torso(24, -36).Head(-26, 30).Arm(Right, 70, -15, 15)),
        (2.4f, Floating.Torso(8).Head(-16).Hand(Right, Spot.Brow, elbowTowards: Vector3.Right)),
        (3.1f, Relieved, Arrival.Overshoot),
        (4.3f, Relieved.Shrug(0.02f).Head(-6, 62)),
        (5.6f, Relieved),
    ]);

    // It lands at 1 s.
    private static readonly Clip Punch = Act.Once(
        (0, Boxing),
        (0.45f, Kicking(Boxing.Torso(-10, 50).Head(0, -46).Arm(Right, -45, 55, 100), 1)),
        (0.8f, Kicking(Boxing.Torso(-16, 62).Head(4, -55).Arm(Right, -60, 60, 90), -1)),
        (0.95f, Boxing.Moved(0, -Draught, 0.2f).Hips(16).Torso(8, -38).Head(-20, 34).Arm(Right, 108, 30, 0).Arm(Left, -30, 40, 90), Arrival.Strike),
        (1.3f, Boxing.Moved(0, -Draught, 0.22f).Hips(18).Torso(8, -44).Head(-20, 38).Arm(Right, 108, 30, 4).Arm(Left, -30, 40, 90)));

    // The shark takes the bat at 1.25 s and crushes it at 3.55 s.
    private static readonly Clip SwingBat = Act.Once(
    [
        (0, BatRaised),
        (0.95f, Kicking(BatRaised.Torso(-16, 55).Head(4, -48).Grip(Right, new(0.5f, 0.7f, -1)), 1)),
        (1.2f, Floating.Torso(16, -16).Head(-12, 14).Arm(Both, 85, -14, 8).Grip(Right, new(0, 0.1f, 1)), Arrival.Strike),
        (1.6f, Floating.Torso(4).Arm(Both, 40, 10, 35)),
        (2.1f, Floating.Head(24, 18).Arm(Both, 25, 22, 85, 20).Palm(Both, Vector3.Up)),
        (2.7f, Floating.Head(24, -18).Arm(Both, 25, 22, 85, 20).Palm(Both, Vector3.Up)),
        (3.3f, Floating.Head(-4).Arm(Both, 25, 22, 85, 20).Palm(Both, Vector3.Up)),
        .. Act.Repeat(3.65f, 4.6f, 0.12f, Kicking(Appalled, 1), Kicking(Appalled, -1)),
    ]);

    private static readonly Pose Brandishing = Floating.Torso(-8, 0, -8).Head(-18, 22).Arm(Right, 15, 120, 15, 80).Grip(Right, new(0.3f, 1, 0));
    private static readonly Clip ShowBat = Act.Once(
        (0, Floating), (0.4f, Brandishing, Arrival.Overshoot), (1.1f, Kicking(Brandishing.Head(-6), 1)), (1.6f, BatRaised));

    private static readonly Clip Champion = Treading(0.6f, static (pose, swing) =>
        pose.Torso(-8, 0, 6 * swing).Head(-14).Arm(Right, 10, 118 + 20 * swing, 40 - 30 * swing, 80).Arm(Left, 10, 118 - 20 * swing, 40 + 30 * swing, 80));

    private static readonly Clip Flex = Treading(1.4f, static (pose, swing) =>
        pose.Torso(-6, 16 * swing).Head(4, 34 * swing).Shrug(0.03f).Arm(Both, 0, 85, 85 + 20 * MathF.Abs(swing), 90));

    private static Pose Appalled => Floating.Moved(0, -Draught, -0.1f).Torso(-18).Shrug(0.04f).Hand(Both, Spot.Cheek);

    internal static void AddTo(GraphBuilder graph)
    {
        graph[Locomotion.State].On(Condition.Is("IsSwimming", true), Afloat);
        graph.State(Afloat, BeggingActs.OrAfloat(StandsToBeg, (TreadsWater, new Blend("Speed", (0.1f, Tread), (0.4f, Backstroke)))));
        graph.State("animBeach_Char_Wave", Lure);
        graph.State("animShark_Char_BoxIdle", ShadowBox);
        graph.State("animShark_Char_PunchShark", Punch).Then(Afloat);
        graph.State("animShark_Char_ShowBat", ShowBat).Then("animShark_Char_BatIdle");
        graph.State("animShark_Char_BatIdle", WaggleBat);
        graph.State("animShark_Char_BatAtack", SwingBat).Then(Afloat);
        graph.State("animShark_Char_ThrowMeat", ThrowMeat).Then(Afloat);
        graph.State("animShark_Char_WatchingEscape", Snorkel);
        graph.State("animShark_Char_SwimUp", SwimUp);
        graph.State("animShark_Char_WinPose1", Champion);
        graph.State("animShark_Char_WinPose2", Flex);
    }

    /// <summary>A loop in which the legs tread water and the rest acts on a swing between -1 and 1.</summary>
    private static Clip Treading(float seconds, Func<Pose, float, Pose> act) => Act.Loop(seconds, phase =>
    {
        float kick = float.SinPi(2 * phase * MathF.Ceiling(seconds));
        return act(Kicking(Floating.Moved(0, 0.02f * float.CosPi(2 * phase) - Draught, 0), kick), float.SinPi(2 * phase));
    });

    private static Pose Kicking(Pose pose, float kick) =>
        pose.Foot(Right, 0.05f, 0.14f + 0.07f * kick, 0.14f * kick, pitch: 45).Foot(Left, 0.05f, 0.14f - 0.07f * kick, -0.14f * kick, pitch: 45);
}
