using static SmallChange.Content.Kit.Shapes.Shape;

namespace SmallChange.Content.Templates;

/// <summary>The hero's red car, whole and able to drive. It stands on its node and drives along +z.</summary>
public static class HeroCar
{
    /// <summary>For clips. A positive yaw opens it.</summary>
    public const string DriversDoor = "DriversDoor";

    public static readonly ToyCar Model = new() { Height = 1.68f };

    /// <summary>Where the hero's node must be, at a yaw of 90, for his clips to put him behind the wheel.</summary>
    public static readonly Vector3 Boarding = new(-0.3f - CarStates.Seat.Z, 0, -0.05f);

    private const float GlassOpacity = 0.4f;

    public static Shape Glass => field ??= Model.Windscreen() + Model.RearWindow() + Model.SideWindows();

    private static Shape Door => field ??= Model.Door().FlipX();

    private static Shape Shell => field ??= Model.Body() + Model.Fittings() + Model.Interior() + Model.Roof() + Model.Wheels()
        + Model.Door().At(Model.DoorHinge) + Box(0.02f, 0.42f, 0.8f).Paint(Palette.Interior).At(Hinge + new Vector3(0, 0.55f, -0.42f));

    private static Vector3 Hinge => Model.DoorHinge with { X = -Model.DoorHinge.X };

    public static Node Place(Node parent, AnimatorGraph graph)
    {
        var car = parent.Place(Shell, name: CarDriverManager.CarName);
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
