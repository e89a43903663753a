using static SmallChange.Content.Kit.Acting.Side;

namespace SmallChange.Content.Kit.Acting;

/// <summary>
/// The hero getting into and out of cars. His node stays on the ground outside the driver's door, facing it, and the clips
/// carry him in and out. None of them minds "Speed", which is high while he rides.
/// </summary>
public static class CarStates
{
    /// <summary>The middle of the seat's cushion, from his node. Seated, he faces his node's -x.</summary>
    public static readonly Vector3 Seat = new(0, 0.36f, 0.8f);

    /// <summary>The middle of the steering wheel, from his node.</summary>
    public static readonly Vector3 SteeringWheel = Seat + new Vector3(-0.36f, 0.4f, 0);

    private const float CushionHeight = 0.14f;

    /// <summary>
    /// How much further out than for getting out his node stands as he gets in, where he waits for the door. From nearer, the view
    /// that looks down over the car saw his legs hidden behind its flank, as if he stood in it.
    /// </summary>
    public const float DoorStandOff = 0.3f;

    /// <summary>Where he waits for the driver's door to swing open, from his node.</summary>
    private static readonly Vector3 ClearOfTheDoor = new(0.3f, 0, -0.45f);

    private static readonly Pose Driving = AtSeat(Poses.Stand.Seated(CushionHeight).Foot(Both, 0.02f, 0, 0.36f, pitch: -25), 1, -90)
        .Torso(-3).Hand(Both, new Spot(HumanBone.Chest, new(0.13f, 0.88f, 0.36f)));

    private static readonly Pose AtDoor = Driving.Torso(6, -20, -12).Head(0, -35).Arm(Left, 25, 70, 10);
    private static readonly Pose Ducking = Poses.Stand.Crouch(0.14f).Hips(16).Torso(24).Head(-14).Arm(Both, 55, 30, 45);
    private static readonly Pose OnTheSill = AtSeat(Ducking.Foot(Right, 0.02f, 0.1f, 0.2f), 0.55f, -40);
    // At the door he faces the car, with the view that watches him get in off his left shoulder and above him: his head keeps
    // turned up and back that way, so that it sees his face rather than his crown or the back of his head.
    private static readonly Pose Gleeful = Poses.Stand.Crouch(0.03f).Torso(4).Head(-18, -20).Shrug(0.03f);
    private static readonly Pose Dapper = Poses.Stand.Torso(-9).Head(-6).Hand(Both, Spot.Lapel, elbowTowards: new(1, -0.4f, 0));

    // The door opens from 1.05 s, and he pulls it shut between 3.2 and 3.5 s. While it swings open he stands back from it, out from
    // the car and towards its tail, clear of its sweep; from then on he moves as when he gets out, a stand-off nearer his node.
    private static readonly Clip GetIn = Act.Once(
    [
        (0, Poses.Stand),
        .. Act.Repeat(0.2f, 0.68f, 0.12f,
            Gleeful.Hand(Right, Spot.Clasp.Plus(0, -0.05f, 0.04f)).Hand(Left, Spot.Clasp.Plus(0, -0.05f, -0.04f)),
            Gleeful.Hand(Left, Spot.Clasp.Plus(0, -0.05f, 0.04f)).Hand(Right, Spot.Clasp.Plus(0, -0.05f, -0.04f))),
        .. Boarding(
        (1.05f, Poses.Stand.Torso(14, 14).Head(-10, -45).Hand(Left, 0.08f, 0.68f, 0.42f).Moved(ClearOfTheDoor.X, 0, ClearOfTheDoor.Z)),
        (1.55f, Poses.Stand.Crouch(0.03f, 0, -0.04f).Torso(-8, -22).Head(-6, -18).Hand(Left, 0.48f, 0.74f, 0.08f)
            .Moved(ClearOfTheDoor.X, 0, ClearOfTheDoor.Z)),
        (1.95f, AtSeat(Ducking.Foot(Left, 0.02f, 0.14f, 0.2f), 0.12f, -10)),
        (2.35f, OnTheSill),
        (2.75f, Driving.Torso(18).Head(6), Arrival.Strike),
        (3.2f, AtDoor),
        (3.5f, Driving.Torso(0, 6, 6).Arm(Left, 20, 15, 100), Arrival.Strike),
        (3.9f, Driving)),
    ]);

    // The door should be open from 0.7 to 2.2 s. Out on the road, he straightens his lapels as he turns back, and is done by the
    // time the door has shut, so that he can go round the car to the pavement: the story turns his node a quarter towards the
    // car's nose meanwhile, so that he ends facing along it.
    private static readonly Clip GetOut = Act.Once(
        (0, Driving),
        (0.35f, Driving.Head(0, -35).Arm(Left, 20, 15, 100)),
        (0.7f, AtDoor),
        (1.15f, AtSeat(Ducking.Crouch(0.22f).Foot(Left, 0.02f, 0.1f, 0.2f), 0.7f, -150)),
        (1.55f, AtSeat(Ducking.Foot(Right, 0.02f, 0.12f, 0.16f), 0.25f, -180)),
        (1.85f, Poses.Stand.Crouch(0.07f).Torso(10).Turned(-180)),
        (2.15f, Dapper.Turned(-110)),
        (2.45f, Dapper.Shrug(0.03f).Turned(-30).Foot(Left, 0.02f, 0.08f, 0.04f)),
        (2.6f, Poses.Stand));

    // Here his node is on the seat and the story moves it forward, from 1 to 2.5 s.
    private static readonly Clip LeaveLimousine = Act.Once(
    [
        (0, Poses.Sit),
        (0.5f, Poses.Sit.Torso(22).Head(-18, 30)),
        (0.9f, Poses.Sit.Torso(26).Head(-20, -30)),
        (1.25f, Ducking.Foot(Right, 0.02f, 0, 0.2f).Foot(Left, 0.02f, 0, -0.14f, pitch: 25)),
        (1.65f, Ducking.Crouch(0.07f).Torso(10).Foot(Left, 0.02f, 0, 0.14f).Foot(Right, 0.02f, 0, -0.14f, pitch: 25)),
        (2.1f, Dapper.Shrug(0.035f)),
        (2.4f, Dapper),
        .. Act.Repeat(2.7f, 3.3f, 0.2f, Greeting(25), Greeting(60)),
        (3.7f, Poses.Stand),
    ]);

    internal static void AddTo(GraphBuilder graph)
    {
        graph.State("animEnteringCar", GetIn).EnteredOn("GetIntoCar");
        graph.OneShot("GetOutCar", GetOut).EnteredOn("GetOutCar");
        graph.OneShot("GetOutLimousine", LeaveLimousine).EnteredOn("GetOutLimousine", fade: 0.1f);
    }

    /// <summary>The keys of getting in once the door opens, brought in from where he waited to where he gets out.</summary>
    private static IEnumerable<Key<Pose>> Boarding(params Key<Pose>[] keys) =>
        keys.Select(static key => key with { Value = key.Value.Moved(key.Value.Offset.X, key.Value.Offset.Y, key.Value.Offset.Z + DoorStandOff) });

    /// <summary>The pose, a share of the way from the street to the car's floor.</summary>
    private static Pose AtSeat(Pose pose, float share, float yaw) =>
        pose.Moved(0, (Seat.Y - CushionHeight) * MathF.Min(1, share * 1.6f), Seat.Z * share).Turned(yaw);

    private static Pose Greeting(float elbow) => Poses.Proud.Head(-8, 20).Arm(Right, 15, 100, elbow, 80).Palm(Right, Vector3.Forward);
}
