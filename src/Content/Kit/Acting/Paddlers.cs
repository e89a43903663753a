using static SmallChange.Content.Kit.Acting.Side;

namespace SmallChange.Content.Kit.Acting;

/// <summary>
/// People afloat in a swim ring, chest at the node, who paddle with the right hand and keep a bill dry in the raised left one,
/// and people who sit in a boat. The one they give to is on their left, towards the camera: they pass behind him, and look
/// his way as they come.
/// </summary>
public static class Paddlers
{
    /// <summary>How far the figure hangs below the node, which rides on the water: up to the armpits, so that the one begged from stays in view.</summary>
    public const float Draught = 0.86f;

    private const float StrokeSeconds = 1.3f;
    private const float TossSeconds = 1.1f;
    private const float TossRelease = 0.55f;

    private static readonly Pose Afloat = Poses.Stand.Moved(0, -Draught, 0).Foot(Both, 0.05f, 0.12f, pitch: 45).Head(-6, -28);

    /// <summary>The bill held up high, out of the splashing.</summary>
    private static readonly Pose KeepingItDry = Afloat.Arm(Left, 20, 128, 30, 70);

    /// <summary>Paddles along with one hand and kicks, the other hand up with the bill.</summary>
    public static readonly Clip Paddle = Act.Loop(StrokeSeconds, static phase =>
    {
        var (swing, lift) = MathF.SinCos(MathF.Tau * phase);
        float kick = MathF.Sin(2 * MathF.Tau * phase);
        return Kicking(KeepingItDry, kick).Torso(4, 8 * swing, 3 * swing).Head(-6 + 3 * lift, -28 - 6 * swing)
            .Arm(Right, 35 + 40 * swing, 55 + 10 * lift, 40 - 15 * swing).Palm(Right, Vector3.Down);
    });

    /// <summary>Tosses the bill out to the one he gives to, on his left, and calls the receiver as it leaves the hand.</summary>
    public static Motion Toss<T>(Action<T> release) where T : class => Act.Once(
        (0, KeepingItDry),
        (0.35f, KeepingItDry.Torso(-8, 18).Head(-10, -34).Arm(Left, -10, 150, 85, 60)),
        (TossRelease, KeepingItDry.Torso(10, -22).Head(-4, -40).Arm(Left, 45, 95, 10, 20), Arrival.Strike),
        (0.8f, KeepingItDry.Torso(6, -14).Head(-4, -34).Arm(Left, 40, 80, 20)),
        (TossSeconds, KeepingItDry)).Calls(TossRelease, release);

    /// <summary>How high the deck of a launch stands above the water, where its skipper sits.</summary>
    public const float LaunchDeck = 0.2f;

    /// <summary>On the deck rather than on a seat, so as not to hide the one he gives to.</summary>
    private static readonly Pose Lounging = Poses.SitOnGround.Moved(0, LaunchDeck, 0).Hips(-4).Torso(2).Hand(Right, Spot.Lap).Arm(Left, 10, 30, 30);

    /// <summary>Sits in a launch, looking about.</summary>
    public static readonly Clip Cruise = Act.Loop(4, static phase => Lounging.Head(-4, -20 - 14 * MathF.Sin(MathF.Tau * phase)));

    /// <summary>Tosses from the deck, with a flourish of the left hand.</summary>
    public static Motion TossFromTheSeat<T>(Action<T> release) where T : class => Act.Once(
        (0, Lounging.Head(-4, -24)),
        (0.35f, Lounging.Torso(-4, 14).Head(-8, -30).Arm(Left, -10, 140, 80, 60)),
        (TossRelease, Lounging.Torso(8, -20).Head(-4, -36).Arm(Left, 45, 90, 10, 20), Arrival.Strike),
        (TossSeconds, Lounging.Head(-4, -24))).Calls(TossRelease, release);

    private static Pose Kicking(Pose pose, float kick) =>
        pose.Foot(Right, 0.05f, 0.14f + 0.07f * kick, 0.14f * kick, pitch: 45).Foot(Left, 0.05f, 0.14f - 0.07f * kick, -0.14f * kick, pitch: 45);
}
