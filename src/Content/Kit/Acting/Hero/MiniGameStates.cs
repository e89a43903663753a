using static SmallChange.Content.Kit.Acting.Side;

namespace SmallChange.Content.Kit.Acting;

/// <summary>The hero at play in the mini-games.</summary>
public static class MiniGameStates
{
    public const string Watching = "Game_Watching";
    public const string Dancing = "Hop_SwingDancing";
    public const string Despairing = "Game_Despairing";
    public const string Balancing = "Plank_Balancing";
    public const string Falling = "Plank_Falling";
    public const string Steadying = "Plank_Steadying";
    public const string Driving = "Drift_Driving";
    public const string CheeringAtTheWheel = "Drift_Cheering";

    /// <summary>Of the seat that he drives from.</summary>
    public const float SeatHeight = 0.14f;

    private static readonly Pose Peering = Poses.Stand.Crouch(0.04f).Torso(12).Head(6)
        .Hand(Right, Spot.Chin).Hand(Left, Spot.Hip, elbowTowards: Vector3.Right);

    private static readonly Pose HeadInHands = Poses.Slump.Crouch(0.06f).Hand(Both, Spot.Temple);
    private static readonly Pose Flailing = Poses.Hooray.Foot(Right, 0.1f, 0.2f, 0.2f).Foot(Left, 0.08f, 0, -0.15f).Arm(Right, 40, 95, 40, 70);
    private static readonly Pose Tucked = Poses.Stand.Torso(8).Head(-10).Foot(Both, 0.06f, 0.2f, 0.06f, pitch: 35).Arm(Both, 30, 110, 25, 60);

    // Over the lanes he is seen from high behind, where arms flung out sideways read as somebody lying flat on the road:
    // he swings them forward and up over his head instead, so that on their way they never spread, and leans into the leap.
    private static readonly Pose Leaping = Poses.Stand.Torso(-6).Head(-12).Foot(Both, 0.06f, 0.2f, 0.06f, pitch: 35).Arm(Both, 150, 22, 15);
    // Both hands round the outside of the rails of a ladder that stands half a step ahead, while he looks up at it: the
    // rails stand a quarter either side of its middle, so the hands close on their outer faces and not through them.
    private static readonly Pose OnTheRails = Poses.Stand.Torso(8).Head(-14).Hand(Both, 0.33f, 0.95f, 0.4f);
    private static readonly Pose Seated = Poses.Stand.Seated(SeatHeight).Foot(Both, 0.02f, 0, 0.36f, pitch: -25);
    private static readonly Pose AtTheWheel = Seated.Hand(Both, new Spot(HumanBone.Chest, new(0.13f, 0.88f, 0.36f)));

    // The rules carry him through the air, so these only tuck and land. A lane hop enters its clip at the take-off.
    private static readonly Clip Hop = Act.Once(
        (0, Poses.Stand), (0.18f, Poses.Coiled), (0.28f, Leaping), (0.45f, Poses.Coiled, Arrival.Strike), (0.6f, Poses.Stand));

    private static readonly Clip HopRound = Act.Once(
        (0, Poses.Coiled), (0.2f, Tucked), (0.5f, Poses.Coiled, Arrival.Strike), (0.7f, Poses.Stand));

    // He sways from side to side over the gap, and his arms keep him up.
    private static readonly Motion Tightrope = Gait.BySpeed(
        Act.Cycle(1.6f, ArmsOut(Poses.Stand).Torso(4, 0, -6).Head(0, 0, 5), ArmsOut(Poses.Stand).Torso(4, 0, 6).Head(0, 0, -5)),
        static speed => Gait.Dizzy.At(speed, ArmsOut));

    internal static void AddTo(GraphBuilder graph)
    {
        graph.OneShot("Hop_Jump", Hop);
        graph.OneShot("Plank_Jump", HopRound);
        graph.State(Watching, Act.Cycle(1.4f, Peering.Head(8, 14), Peering.Crouch(0.06f), Peering.Head(8, -14), Peering.Crouch(0.06f)));
        graph.State(Dancing, Dances.Twist);
        graph.State(Despairing, Act.Cycle(1.2f, HeadInHands.Head(4, 16), HeadInHands.Head(4, -16)));
        graph.State(Balancing, Tightrope);
        graph.State(Steadying, Act.Cycle(1.2f, OnTheRails, OnTheRails.Crouch(0.03f).Head(-18)));
        graph.State(Falling, Act.Cycle(0.36f, Flailing, Flailing.Mirrored));
        graph.State(Driving, Act.Cycle(0.5f, AtTheWheel.Torso(2), AtTheWheel.Torso(6).Head(-4)));
        graph.State(CheeringAtTheWheel, Act.Cycle(0.5f, Seated.Torso(-8).Arm(Both, 10, 145, 10, 70), Seated.Arm(Both, 15, 110, 55, 70)));
    }

    private static Pose ArmsOut(Pose pose) => pose.Arm(Both, 15, 66, 40);
}
