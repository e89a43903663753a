using SmallChange.Content.Templates;
using static SmallChange.Content.Kit.Acting.Side;

namespace SmallChange.Content.Scenes;

/// <summary>How the landlady sunbathes, and how the gang loiters and runs.</summary>
internal static class BeachActs
{
    private const float OnMattress = BeachThings.MattressHeight - 0.46f;

    private static readonly Pose Basking = Poses.Lie.Moved(0, OnMattress, 0).Torso(24).Head(24)
        .Foot(Right, 0.02f, 0.2f, 0.04f).Hand(Both, Spot.Nape, elbowTowards: Vector3.Right);

    // Sat up on the float at sea, a little higher than she lies on the sand, so that her hips rest on its top rather than in it.
    private static readonly Pose SittingBack = Basking.Moved(0, OnMattress + 0.1f, 0);

    // Propped up on her left hand, leaning back, so that her head stays low and clear of the balloon of what she says to him.
    private static readonly Pose SittingUp = Poses.SitOnGround.Moved(0, BeachThings.MattressHeight, 0).Hips(-48).Torso(4).Head(34)
        .Hand(Left, 0.26f, 0.04f, -0.42f);

    // Her chin low on her hands rather than propped up high, so that her head and hair keep below him as he kneels beyond her
    // shoulders to rub in the sunscreen, instead of standing across his chest; her head turned well round on them, so that her face
    // shows rather than only her hair.
    private static readonly Pose Prone = Poses.Stand.Turned(yaw: 180, pitch: 90).Moved(0, OnMattress, 0).Torso(-10).Head(-16, 60).Hand(Both, Spot.Chin);

    private static readonly Gait Charging = new(Poses.Stand.Torso(16).Head(-14), ArmSwing: 55, Elbow: 80, Bounce: 1.4f, Sway: 6);

    public static readonly AnimatorGraph Sunbather = Landlady.Graph(static graph =>
    {
        graph.State("LayingDownIdle", Act.Breathe(Basking));
        graph.State("LayingDownLookPlayer", Act.Cycle(0.8f, SittingUp.Arm(Right, 10, 115, 45, 80), SittingUp.Head(0, 0, 6).Arm(Right, 10, 135, 10, 80)));
        graph.State("LayingDownSunscreen", Act.Cycle(1.2f, Kick(Left), Kick(Right)));
        graph.State("LayingDownOnSeabed", Act.Cycle(2.4f, SittingBack.Torso(42, 0, 5).Head(18), SittingBack.Torso(42, 0, -5).Head(18, 12)));
    });

    public static readonly AnimatorGraph Gangster = RoleGraphs.Graph(static graph =>
    {
        (Clip Idle, Func<Pose, Pose>? Arms)[] variations =
        [
            (Idles.LookingAbout, null),
            (Idles.ArmsFolded, static run => run.Arm(Right, 20, 130, 50, 70)),
            (Gestures.Talking, static run => run.Arm(Both, 85, 15, 15)),
            (Idles.Proud, static run => run.Arm(Left, 20, 130, 50, 70)),
        ];
        foreach (var (number, (idle, arms)) in variations.Index())
        {
            graph.State($"Idle v{number}", idle);
            graph.State($"Run v{number}", Charging.At(Gait.FullSpeed, arms));
        }
    }, Gait.BySpeed(Idles.Proud, static speed => Charging.At(speed)));

    private static Pose Kick(Side foot) => Prone.Foot(foot, 0.02f, 0.24f, -0.24f, pitch: 70);
}
