using static SmallChange.Content.Kit.Shapes.Shape;

namespace SmallChange.Content.Templates;

/// <summary>The hero's red convertible, whole and able to drive, with its hood down. It stands on its node and drives along +z.</summary>
public static class HeroCar
{
    /// <summary>For clips. A positive yaw opens it.</summary>
    public const string DriversDoor = "DriversDoor";

    // A windscreen low enough that his face shows over it from every side, and a dark hood folded away behind the seats.
    public static readonly ToyCar Model = new() { Height = 1.18f, RoofPaint = Color.Hex(0x3A3441) };

    /// <summary>Where the hero's node must be, at a yaw of 90, for his clips to put him behind the wheel.</summary>
    public static readonly Vector3 Boarding = new(-0.3f - CarStates.Seat.Z, 0, -0.05f);

    /// <summary>Where the hero's node must be, at a yaw of 90, for his clip of getting in: he waits a little out from the door.</summary>
    public static readonly Vector3 AtTheDoor = Boarding - Vector3.UnitX * CarStates.DoorStandOff;

    private const float GlassOpacity = 0.4f;

    public static Shape Glass => field ??= Model.Windscreen();

    /// <summary>What stands above the body: the hood, folded down, and the windscreen's frame.</summary>
    public static Shape Top => field ??= Model.OpenTop();

    private static Shape Door => field ??= Model.Door(doorway: true).FlipX();

    /// <summary>Open behind the doors, so that he steps in through the doorway and not through the panels.</summary>
    public static Shape Shell(float seatBack) => Model.Body(doorways: true) + Model.Fittings(doorways: true)
        + Model.Interior(seatBack, doorways: true) + Model.Dashboard() + Top + Model.Wheels() + Model.Stripes(Palette.Cream);

    private static Shape Parked => field ??= Shell(seatBack: 0.5f) + Model.Door(doorway: true).At(Model.DoorHinge);

    private static Vector3 Hinge => Model.DoorHinge with { X = -Model.DoorHinge.X };

    /// <summary>The car in one piece, parked with its doors shut and its windscreen tinted, for where it is only looked at.</summary>
    public static Shape Still => field ??= Parked + Door.At(Hinge) + Model.Windscreen();

    public static Node Place(Node parent, AnimatorGraph graph)
    {
        var car = parent.Place(Parked, name: CarDriverManager.CarName);
        car.Place(Door, Hinge, name: DriversDoor);
        Glaze(car.Place(Glass));
        car.Add(new CarDriverManager { carAnimator = car.Add(new Animator(graph)) });
        return car;
    }

    /// <summary>Makes panes clear enough to see the driver through.</summary>
    public static Node Glaze(Node panes)
    {
        panes.Require<MeshRenderer>().Material = new() { Color = Color.White.WithAlpha(GlassOpacity), Blending = Blending.Transparent };
        return panes.WithoutShadow();
    }
}
