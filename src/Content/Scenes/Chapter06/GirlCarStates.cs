using SmallChange.Content.Templates;
using static SmallChange.Content.Kit.Acting.Side;

namespace SmallChange.Content.Scenes;

/// <summary>
/// The girl getting into the car's right-hand seat and out again. She stands outside its door facing forward, and the
/// clips carry her in; to get out, the story first turns her node to face the car.
/// </summary>
internal static class GirlCarStates
{
    private const float Cushion = 0.14f;

    /// <summary>From her node, which stands on the pavement, a kerb above the car's floor.</summary>
    private static readonly float SeatRise = 0.36f - Cushion - Grounds.KerbHeight;

    // Her seat is out by her own door, so that from behind the car her head stands clear of the driver's rather than against it,
    // and still a little in from the side, so that her hip does not stand in the panel.
    private static readonly float SeatReach = PickupCar.Kerbside.X - HeroCar.Model.Width / 2 + 0.19f;

    // She leans out towards her door as she rides, so that from behind the car her head stands clear of his, long hair and all;
    // no further, or her shoulders stood out through the side of the car. Her head tips on a little further than her body,
    // so that as she settles it already stands beside his rather than against his hair.
    private const float Lean = 20;

    private static readonly Pose Seated = Poses.Stand.Seated(Cushion).Torso(-4).Hand(Both, Spot.Lap).Palm(Both, Vector3.Down);

    // She stands back from her seat beside the car, and steps forward into the doorway as she turns to it.
    private const float Ahead = PickupCar.StandsBack;

    private static readonly Clip GetIn = Act.Once(
        (0, Poses.Stand),
        (0.35f, Poses.Stand.Turned(70).Head(0, -40).Moved(0, 0, Ahead * 0.6f)),
        (0.75f, Poses.Stand.Crouch(0.1f).Torso(18).Turned(90).Moved(-0.15f, 0, Ahead)),
        (1.15f, Seated.Torso(14).Turned(90).Moved(-SeatReach * 0.55f, SeatRise, Ahead)),
        (1.6f, Seated.Foot(Both, 0.05f, 0.2f, 0.3f).Turned(40).Moved(-SeatReach, SeatRise, Ahead)),
        (2, Seated.Moved(-SeatReach, SeatRise, Ahead), Arrival.Settle),
        (2.4f, Seated.Torso(-4, 0, Lean).Head(-6, -20, Lean / 2).Moved(-SeatReach, SeatRise, Ahead)));

    // Her node faces the car now, so the seat is ahead of it and to its right, and she faces its right.
    private static readonly Pose InSeat = Seated.Torso(-4, 0, Lean).Head(0, 0, Lean / 2).Turned(90).Moved(Ahead, SeatRise, SeatReach);

    // A step back from the door, on the pavement, so that she is seen over the car as she thanks him.
    private static readonly Pose Thanking = Poses.Stand.Moved(0, 0, -0.35f).Torso(8).Head(-8, 0, -10).Hand(Right, Spot.Heart);

    // A little forward of her seat, towards the middle of the doorway, so that her knees swing out clear of its back edge and
    // still well behind the hinge, and from behind the car she is seen against the body rather than the open door.
    private const float IntoTheDoorway = 0.1f;

    // Out first, her knees swung straight out through the doorway, past neither the open door nor the panel behind it, while she
    // still sits inside its sill rather than out over it against the open door, and her feet set down on the pavement outside,
    // then the thanks over the roof while her line is up, then a wave.
    private static readonly Clip GetOut = Act.Once(
        (0, InSeat),
        (0.35f, InSeat.Head(-6, -40)),
        (0.75f, Seated.Turned(190).Moved(Ahead + IntoTheDoorway, SeatRise, SeatReach * 0.75f)),
        (1.15f, Poses.Stand.Crouch(0.12f).Torso(20).Turned(190).Moved(Ahead + IntoTheDoorway, 0, SeatReach * 0.1f)),
        (1.5f, Poses.Stand.Turned(200).Moved(Ahead * 0.5f, 0, -0.2f), Arrival.Settle),
        (1.9f, Thanking, Arrival.Overshoot),
        (2.6f, Thanking.Hand(Right, Spot.Mouth.Plus(0.04f, 0, 0.06f))),
        (3, Thanking.Arm(Right, 70, 30, 20)),
        (3.4f, Thanking.Hand(Left, Spot.Heart).Arm(Right, 110, 20, 30, 70), Arrival.Overshoot),
        (3.8f, Thanking.Hand(Left, Spot.Heart).Arm(Right, 110, 20, 60, 70)),
        (4.4f, Poses.Stand));

    public static void AddTo(GraphBuilder graph)
    {
        graph.State("Boarding", GetIn).EnteredOn("GetInCar", fade: 0.1f);
        graph.OneShot("Alighting", GetOut).EnteredOn("GetOutCar", fade: 0.05f);
    }
}
