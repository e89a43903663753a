using static SmallChange.Content.Kit.Acting.Side;

namespace SmallChange.Content.Kit.Acting;

/// <summary>The morning after. He sleeps on the floor with his head towards his node's -z.</summary>
internal static class HangoverStates
{
    private const string Waking = "animHang_charWakeUp";

    private static readonly Pose Sprawled = Poses.Lie.Head(18, 20).Foot(Left, 0.16f, splay: 40).Foot(Right, 0.1f, 0.16f, splay: 60)
        .Arm(Left, -8, 110, 50, 90).Hand(Right, Spot.Belly);

    private static readonly Clip Snore = Act.Cycle(2.2f, Sprawled, Sprawled.Torso(-7).Head(14, 14).Hand(Right, Spot.Belly.Plus(0, 0, 0.05f)));

    // He sits up by pitching back upright, with his legs kept on the floor.
    private static readonly Pose Aching = Poses.SitOnGround.Hips().Torso(16).Head(8).Hand(Both, Spot.Temple);
    private static readonly Clip WakeUp = Act.Once(
        (0, Sprawled),
        (0.25f, Sprawled.Head(22, -20).Hand(Right, Spot.Cheek)),
        (0.6f, Poses.SitOnGround.Hips().Torso(-4).Shrug(0.04f).Arm(Both, 35, 55, 95, 50), Arrival.Settle),
        (1.1f, Aching),
        (1.5f, Aching.Torso(20, 0, 10)),
        (1.9f, Aching.Torso(14, 0, -10)),
        // He gets up with a hand to his sore head and the other arm hanging, lost, rather than with both arms out for balance.
        (2.4f, Poses.Coiled.Crouch(0.3f, 0, -0.08f).Torso(26).Hand(Right, Spot.Temple).Arm(Left, 25, 18, 25)),
        (2.9f, Poses.Slump.Crouch(0.06f, 0.07f).Torso(8, 0, 16).Head(10, 0, -10).Hand(Right, Spot.Brow).Arm(Left, 4, 14, 18)),
        (3.4f, Poses.Slump.Head(0, -42).Hand(Right, Spot.Nape)),
        (4, Poses.Slump.Head(0, 42).Hand(Right, Spot.Nape)),
        (4.5f, Poses.Slump));

    // A bell is in each fist.
    private static readonly Pose Ringing = Poses.Stand.Foot(Left, 0.07f, splay: 20).Foot(Right, 0.08f, 0.14f, 0.08f, splay: 25)
        .Crouch(0.03f, -0.03f).Torso(0, 8, -10).Head(-8, 0, 8)
        .Arm(Right, 20, 112, 45, 80).Grip(Right, new(0.2f, 1, -0.3f)).Arm(Left, 30, 50, 45, 40).Grip(Left, new(1, 0.2f, 0.6f));

    private static readonly Clip RingBells = Act.Cycle(0.6f, Ringing, Ringing.Mirrored);

    public static void AddTo(GraphBuilder graph)
    {
        graph.State("animHang_charSleep", Snore).With(static () => new EyesShut()).On("HangoverWakeUp", Waking);
        graph.OneShot(Waking, WakeUp);
        graph.State("HangoverRingTheBell", RingBells);
    }
}
