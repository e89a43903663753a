using SmallChange.Content.Templates;
using static SmallChange.Content.Kit.Acting.Side;

namespace SmallChange.Content.Scenes;

/// <summary>How the landlady and the people round the fire spend the night.</summary>
internal static class NightActs
{
    /// <summary>How far behind her node the middle of her deckchair's seat is.</summary>
    public const float SeatBehind = 0.25f;

    /// <summary>Where her lantern's mouth is between her palms, from her node.</summary>
    public static readonly Vector3 LanternInHands = new(0, 0.9f, 0.34f);

    /// <summary>
    /// Where the beam has carried her when it is switched off, from her node: a little towards where he stood, which is where the
    /// saucer drifts as it takes her, and no higher than keeps her head under its hull, so that she is seen whole in the beam to
    /// the last rather than her head sunk into the saucer and her legs flung out past the edge of the picture.
    /// </summary>
    private static readonly Vector3 Abducted = new(0, 1.4f, -0.15f);

    /// <summary>Half the width of the lantern's mouth, where her palms hold it.</summary>
    private const float RimX = 0.13f;

    private const string Seated = "animBeachNight_Girl_Seated";
    private const string Gazing = "animBeachNight_Girl_Gazing";
    private const string Watching = "animBeachNight_Girl_WatchingHimGo";

    private static readonly Pose InDeckchair = Poses.Stand.Seated(Poses.ChairHeight).Moved(0, 0, -SeatBehind).Hips(-22).Head(10, 0, 6)
        .Foot(Left, 0.02f, 0.2f, 0.3f, pitch: -20).Foot(Right, 0.04f, 0.3f, 0.34f, pitch: -30, splay: 4).Hand(Both, Spot.Lap);

    private static readonly Clip SitDown = Act.Once(
        (0, Poses.Stand),
        (0.3f, Poses.Coiled.Moved(0, 0, -0.1f).Head(-10)),
        (0.6f, InDeckchair.Hips(-8).Arm(Both, 20, 40, 30), Arrival.Strike),
        (1, InDeckchair));

    private static readonly Clip Lounging = Act.Cycle(3.2f, InDeckchair, InDeckchair.Head(4, 10, 12).Torso(-3), InDeckchair, InDeckchair.Head(12, -8, 2));

    /// <summary>
    /// She warms herself only when the deck chairs are there, up from her seat and turned to the fire: she steps this far towards it,
    /// clear of the chair's frame, which stood round her legs.
    /// </summary>
    private const float OutOfTheChair = 0.42f;

    private static readonly Pose ByTheFire = Poses.Stand.Moved(0, 0, OutOfTheChair).Crouch(0.08f).Torso(10).Head(-6).Foot(Right, 0.05f, 0, -0.06f);
    private static readonly Clip Warming = Act.Loop(1.8f,
        (0, ByTheFire.Hand(Both, 0.15f, 0.82f, 0.46f).Palm(Both, Vector3.Forward)),
        (0.7f, ByTheFire.Head(-10, 0, 10).Hand(Both, 0.17f, 0.86f, 0.48f).Palm(Both, Vector3.Forward)),
        (1.1f, ByTheFire.Hand(Right, Spot.Clasp.Plus(0, -0.04f, 0.04f)).Hand(Left, Spot.Clasp.Plus(0.02f, -0.04f, 0))),
        (1.4f, ByTheFire.Hand(Right, Spot.Clasp.Plus(0.02f, -0.04f, 0)).Hand(Left, Spot.Clasp.Plus(0, -0.04f, 0.04f))));

    private static readonly Pose Dreamy = Poses.Stand.Torso(-10).Head(-32, 0, 10).Hand(Both, Spot.Heart.Plus(0.05f, 0, 0.04f));
    private static readonly Clip LetGo = Act.Once(
        (0, Poses.Stand.Hand(Both, RimX, LanternInHands.Y, LanternInHands.Z)),
        (0.45f, Poses.Stand.Crouch(-0.03f).Foot(Both, 0.015f, pitch: 25).Torso(-6).Head(-24).Hand(Both, RimX, LanternInHands.Y + 0.5f, LanternInHands.Z)),
        (0.9f, Poses.Stand.Torso(-8).Head(-30).Arm(Both, 70, 60, 20, 40), Arrival.Settle),
        (1.5f, Dreamy));

    private static readonly Clip Gaze = Act.Cycle(2.4f, Dreamy, Dreamy.Head(-34, 8, 14).Crouch(0.01f, 0.02f));

    // Slowed tenfold at first: she leans in, holds the kiss, and reaches after him as he floats off. The clip starts at 0.23 s,
    // and she is in by 0.3 s, before time slows: her chin goes up before she steps in, so that their brows never meet.
    // Half a metre from him she steps in as he does, chin well up: only the lips meet, and her hands are clasped behind her
    // back, as his are. Her head turns a little to the view, so that her nose passes in front of his and her closed eyes show.
    private static readonly Pose Kissing = Poses.Stand.Moved(0, 0, NightStates.KissStep).Torso(NightStates.KissLean)
        .Head(NightStates.KissNod, NightStates.LoversKissTurn)
        .Foot(Left, 0.02f, 0.1f, -0.2f, pitch: 55).Foot(Right, z: -NightStates.StandingFootBack)
        .Hand(Both, Spot.SmallOfBack, elbowTowards: Vector3.Right);

    /// <summary>
    /// On tiptoe, she reaches up after him with both arms as he rises: raised out to the sides and back, her arms read as flung
    /// away from him, as in a dive.
    /// </summary>
    private static readonly Pose Reaching = Poses.Stand.Foot(Both, 0.015f, pitch: 40).Torso(-14).Head(-40).Arm(Both, 165, 18, 15);
    /// <summary>Left alone, she turns from where he stood towards the view as she stares up after him, so that her face shows.</summary>
    private static readonly Pose Aghast = Poses.Stand.Torso(-12).Head(-30).Hand(Both, Spot.Cheek).Turned(yaw: 40);

    private static readonly Clip KissAndLoseHim = Act.Once(
        (0, Poses.Stand),
        (0.27f, Poses.Stand.Head(NightStates.KissNod, NightStates.LoversKissTurn)),
        (0.3f, Kissing),
        (1, Kissing.Head(NightStates.KissNod, NightStates.LoversKissTurn, 4)),
        // Her hands come from behind her back by way of her sides, rather than swinging up behind her.
        (1.5f, Reaching.Arm(Both, 0, 30, 10)),
        (2.2f, Reaching.Arm(Both, 135, 22, 25)),
        (3.4f, Reaching),
        (3.8f, Poses.Startled.Head(-36), Arrival.Overshoot),
        (4.6f, Aghast))
        .Calls<Smitten>(0.3f, static her => her.Swoon()).Calls<Smitten>(1.2f, static her => her.ComeTo());

    private static readonly Clip Fretting = Act.Cycle(0.9f, Aghast, Aghast.Crouch(0.03f).Head(-30, 12, 8), Aghast, Aghast.Crouch(0.03f).Head(-30, -12, -8));

    private static readonly Pose Flailing = Poses.Stand.Head(16).Arm(Left, 30, 130, 25, 70).Arm(Right, -20, 60, 40)
        .Foot(Left, 0.08f, 0.26f, 0.2f).Foot(Right, 0.08f, 0.14f, -0.2f, pitch: 60);

    private static readonly Clip BeamedUp = Act.Once(
    [
        (0, Aghast),
        (0.4f, InBeam(Poses.Startled.Head(20), 0.05f), Arrival.Overshoot),
        .. Enumerable.Range(0, 16).Select(static beat => new Key<Pose>(0.6f + 0.18f * beat,
            InBeam(beat % 2 == 0 ? Flailing : Flailing.Mirrored, 0.08f + 0.92f * beat / 15).Turned(beat * 20, roll: beat * beat / 5f))),
    ]);

    /// <summary>
    /// Standing, she leans back a little with her chin up, dreamy: so that when she comes up to him on the dock, half a metre off,
    /// her face keeps clear of his before their kiss rather than their noses and his glasses running into each other.
    /// </summary>
    private static readonly Clip Longing = Act.Breathe(Poses.Stand.Torso(-9).Head(-22).Hand(Both, Spot.Clasp));

    public static readonly AnimatorGraph LandladyGraph = Landlady.Graph(static graph =>
    {
        graph.State("animBeachNight_Girl_Sitting", SitDown).Then(Seated, fade: 0.05f);
        graph.State(Seated, Lounging);
        graph.State("animBeachNight_Girl_Warming", Warming);
        graph.State("animBeachNight_Girl_SkyLantern", LetGo).Then(Gazing);
        graph.State(Gazing, Gaze);
        graph.State("animBeachNight_Char_UfoCatch_KissPlayer", KissAndLoseHim).Then(Watching, fade: 0.1f);
        graph.State(Watching, Fretting);
        graph.State("animBeachNight_Char_UfoCatch", BeamedUp);
    }, Gait.BySpeed(Longing, static speed => Gait.Happy.At(speed)));

    /// <summary>Those round the fire sway and clap along, seated on logs.</summary>
    public static readonly AnimatorGraph[] Listeners =
    [
        AnimatorGraph.Of(Gestures.Clap(Poses.Sit.Torso(6))),
        AnimatorGraph.Of(Act.Cycle(1.6f, Swaying(1), Swaying(-1))),
        AnimatorGraph.Of(Act.Cycle(2, Poses.Sit.Torso(14).Head(-4, 0, 8).Hand(Both, Spot.Chin), Poses.Sit.Torso(14).Head(-4, 0, -8).Hand(Both, Spot.Chin))),
        AnimatorGraph.Of(Act.Cycle(0.8f, Poses.Sit.Arm(Both, 20, 150, 10, 60).Torso(-6, 0, 8), Poses.Sit.Arm(Both, 20, 150, 10, 60).Torso(-6, 0, -8))),
    ];

    private static Pose Swaying(float side) => Poses.Sit.Torso(-4, 0, 12 * side).Head(-6, 0, 14 * side)
        .Hand(Right, Spot.Lap.Plus(0.14f * side, 0, 0.02f)).Hand(Left, Spot.Lap.Plus(-0.14f * side, 0, 0.02f));

    private static Pose InBeam(Pose pose, float share) => pose.Moved(0, Abducted.Y * share, Abducted.Z * share);
}
