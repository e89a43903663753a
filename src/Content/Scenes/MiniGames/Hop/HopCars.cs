using static SmallChange.Content.Kit.Shapes.Shape;

namespace SmallChange.Content.Scenes.MiniGames;

/// <summary>The traffic of the lane-hop game, in the order in which it is unlocked.</summary>
public static class HopCars
{
    public static Template<HopCar>[] All { get; } =
    [
        Of(new()),
        Of(new() { Paint = Palette.Yellow, RoofPaint = Palette.Yellow }, Block(0.3f, 0.2f, 0.7f, 0.05f).Paint(Palette.White)),
        Of(new() { Paint = Palette.Blue, Length = 2.9f }),
        Of(new() { Paint = Palette.Mint, Length = 3.8f, Height = 1.7f }),
        Of(new() { Paint = Palette.White, RoofPaint = Palette.Navy, Length = 3.4f }, Beacon(-0.22f, Palette.Red) + Beacon(0.22f, Palette.NeonBlue)),
        Of(new() { Paint = Palette.Pink, Length = 4.8f }),
    ];

    // From this far off a plain wheel will do, and with dozens of cars about a painted shadow is far cheaper than a cast one.
    private static Shape Wheel => (Cylinder(ToyCar.WheelRadius, 0.26f, 7).Up(-0.13f).Paint(Palette.Rubber)
        + Disc(0.19f, 5).Lying().Up(0.135f).Paint(Palette.Chrome)).Turn(z: -90);

    private static Shape Shade(ToyCar car) => Flat(Outline.RoundedRectangle(car.Width + 0.5f, car.Length + 0.4f, 0.5f))
        .Lying().Up(3 * Grounds.Film).Paint(Palette.Asphalt.Darker(0.3f));

    private static Shape Beacon(float x, Color color) => Block(0.42f, 0.18f, 0.28f, 0.05f).At(x, 0, 0).Paint(color).Glow(0.7f);

    private static Template<HopCar> Of(ToyCar car, Shape? onTheRoof = null)
    {
        var body = new Lazy<Shape>(() => car.Body() + car.Fittings() + car.Roof() + car.Windscreen() + car.RearWindow() + car.SideWindows()
            + (onTheRoof ?? Empty).At(0, car.Height, -0.25f) + Shade(car));
        var wheel = car.WheelPositions[0];
        var axle = Wheel.At(wheel.X, 0, 0).MirrorX();
        return new(() =>
        {
            var node = new Node("Car");
            node.Add(new MeshRenderer(body.Value) { CastsShadow = false });
            Node Axle(float z) => node.Place(axle, new(0, wheel.Y, z)).WithoutShadow();

            // A little shorter than it looks, so that a near miss is a miss.
            var box = new BoxCollider { IsTrigger = true, Size = new(car.Width - 0.2f, 2, car.Length - 0.3f), Center = Vector3.Up };
            return node.Add(new HopCar
            {
                boxCollider = node.Add(box),
                wheels = [Axle(wheel.Z), Axle(-wheel.Z)],
                turnSpeeMultiplier = Scalar.RadToDeg / ToyCar.WheelRadius,
            });
        });
    }
}
