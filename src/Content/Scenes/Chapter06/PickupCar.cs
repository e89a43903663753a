using SmallChange.Content.Templates;

namespace SmallChange.Content.Scenes;

/// <summary>
/// The car that he repaired, now picking the girl up. Its node is the seat-sized pivot that the story seats him by, and
/// it drives along the node's +z; both front doors open, and she gets in and out on the right.
/// </summary>
internal static class PickupCar
{
    public const string PassengersDoor = "PassengersDoor";

    /// <summary>Where the middle of the car stands from the pivot: his seat is where the story puts him, beside its driver's door.</summary>
    public static readonly Vector3 Body = new Vector3(-0.172f, -0.402f, -1.123f) - HeroCar.Boarding;

    /// <summary>
    /// Where she stands to get in, facing forward, from the middle of the car: back along it from the doorway, beside its rear
    /// wing, so that from behind the car she is seen beside it with the open door ahead of her rather than standing in the
    /// doorway with the door round her; she steps forward into it as she gets in. Half a step out from its side, so that from
    /// the pick-up view, high behind the car, her hip and knee stand clear of the wing as she turns to the doorway rather than
    /// sunk behind it.
    /// </summary>
    public static readonly Vector3 Kerbside = new(HeroCar.Model.Width / 2 + 0.5f, 0, HeroCar.Boarding.Z - 0.15f - StandsBack);

    /// <summary>
    /// How far back from her seat she stands beside the car: her seat is a little back from his, so that her legs swing through
    /// the doorway well behind its hinge, and from behind the car her head stands beside his rather than over it.
    /// </summary>
    public const float StandsBack = 0.35f;

    private static readonly ToyCar Model = HeroCar.Model;
    private const float Open = 68;

    // Hers swings out well past square to the car, folded forward along its wing and clear of the doorway, so that she steps in
    // and out past its edge and is seen beside the car rather than squeezed between the door and its side, and from behind the
    // car the panel stands beyond her rather than across her lap as she swings her legs out.
    private const float OpenWide = 140;

    // Low seat backs, so that the pick-up view from behind the car shows him at the wheel as it comes up to her.
    private static Shape Shell => field ??= HeroCar.Shell(seatBack: 0.22f).At(Body);

    /// <summary>Arrives by 3.3 s and waits, with the right-hand door open while she gets in.</summary>
    private static Clip Arrive(float far, float stop) => Clip.Once(8.3f)
        .Move(Clip.Self, (0, Along(far)), (2.2f, Along(stop - 1.2f)), (3.3f, Along(stop)))
        .Turn(PassengersDoor, Door(-OpenWide, opens: 5.2f, closes: 7.7f));

    /// <summary>
    /// Drives on for 2.3 s; her door opens the moment it stops, since she swings her legs out straight away, and his as he
    /// gets out.
    /// </summary>
    private static Clip DriveOn(float from, float to) => Clip.Once(6)
        .Move(Clip.Self, (0, Along(from)), (0.6f, Along(from + 0.5f)), (1.8f, Along(to - 0.5f)), (2.3f, Along(to)))
        .Turn(HeroCar.DriversDoor, Door(Open, opens: 2.85f, closes: 4.4f))
        .Turn(PassengersDoor, Door(-OpenWide, opens: 2.3f, closes: 5.5f));

    /// <summary>The car's node, at rest where it picks her up.</summary>
    /// <param name="far">How far back along its way it starts.</param>
    /// <param name="stop">Where it stops for her, and then at the club, along its way.</param>
    public static Node Place(Node road, float far, float stop, float club)
    {
        var graph = new AnimatorGraph(graph =>
        {
            graph.State("Parked", Clip.Still);
            graph.State("CarPickupGirlAnim", Arrive(far, stop));
            graph.State("CarComeClub", DriveOn(stop, club)).EnteredOn("CarComeClub", fade: 0);
        });
        var car = road.AddChild("Pickup car", Along(stop));
        car.Place(Shell);
        car.Place(Model.Door(doorway: true).FlipX(), Body + Model.DoorHinge with { X = -Model.DoorHinge.X }, name: HeroCar.DriversDoor);
        car.Place(Model.Door(doorway: true), Body + Model.DoorHinge, name: PassengersDoor);
        HeroCar.Glaze(car.Place(HeroCar.Glass.At(Body)));
        car.Add(new CarDriverManager { carAnimator = car.Add(new Animator(graph)) });
        car.Add(NavObstacle.Box(Model.Width, Model.Length, Body));
        car.Require<NavObstacle>().Enabled = false;
        return car;
    }

    private static Vector3 Along(float distance) => new Vector3(0, 0, distance) - Body;

    /// <param name="degrees">How far it swings open, and which way by its sign.</param>
    private static Key<Vector3>[] Door(float degrees, float opens, float closes)
    {
        var open = new Vector3(0, degrees, 0);
        return [(0, Vector3.Zero), (opens, Vector3.Zero), (opens + 0.35f, open), (closes, open), (closes + 0.3f, Vector3.Zero, Arrival.Strike)];
    }
}
