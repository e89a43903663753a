using SmallChange.Content.Kit.Effects;
using SmallChange.Content.Templates;
using static SmallChange.Content.Kit.Shapes.Shape;

namespace SmallChange.Content.Scenes.MiniGames;

/// <summary>The drift game's open car, with the hero at its wheel.</summary>
public static class Roadster
{
    private const float DriverScale = 1.45f;

    private static readonly ToyCar Car = new() { Width = 1.7f, Height = 1.08f };

    private static readonly Template<Trail> SkidMark = new(static () => new Node("Skid mark").Add(new Trail
    {
        LiesFlat = true,
        Seconds = 8,
        Width = 0.3f,
        EndWidth = 0.3f,
        Spacing = 0.3f,
        Color = Palette.Ink.WithAlpha(0.6f),
        EndColor = Palette.Ink.WithAlpha(0),
    }));

    private static Shape Model => field ??=
        Car.Body() + Car.Fittings() + Car.Wheels() + Car.Windscreen().TwoSided()
        + Box(1.3f, 0.06f, 1.35f, 0.02f).At(0, ToyCar.Waist + 0.02f, -0.05f).Paint(Palette.Interior)
        // A low seat back, so that the chase camera sees the driver's shoulders over it.
        + Box(0.9f, 0.32f, 0.2f, 0.08f).Turn(x: -10).At(0, ToyCar.Waist + 0.1f, -0.8f).Paint(Palette.Cream)
        + Torus(0.19f, 0.035f, 10, 4).Turn(x: -60).At(0, ToyCar.Waist + 0.24f, 0.1f).Paint(Palette.Ink)
        + Ground(0.16f, 0.6f).Row(2, x: 0.28f).Turn(x: 5).At(0, ToyCar.Waist + 0.012f, 1.03f).Paint(Palette.White);

    /// <summary>
    /// A unit of rope along +z, which is stretched to the pole. Its near end hangs down into the car, below the driver's
    /// head, so that it leaves from the car's side rather than from his face.
    /// </summary>
    private static Shape Rope => field ??= Rod(Vector3.Down * RopeDrop, Vector3.Forward, 0.09f).Paint(Palette.Cream).Glow(0.5f);

    /// <summary>How far the near end of the rope hangs below the height that it is hooked at.</summary>
    private const float RopeDrop = 0.35f;

    public static DriftPlayer Place(SceneBuilder scene, Hero driver, Vector3 at)
    {
        var car = scene.Node(nameof(Roadster), at);
        car.Place(Model).Require<MeshRenderer>().Material.Gloss = 0.4f;
        car.Add(new RigidBody { IsKinematic = true });
        Seat(driver.Root, car);

        var rope = scene.Place(Rope, name: nameof(Rope));
        rope.IsActive = false;
        var (left, right) = (BackWheel(car, -1), BackWheel(car, 1));
        var player = car.Add(new DriftPlayer
        {
            hookT = rope,

            // The rope flies out fast enough to reach the pole before the car swings round it.
            hookScaleExpandSpeed = 70,
            boxCollider = car.Add(new BoxCollider { Size = new(1.2f, 0.8f, 2.2f) }),
            backLeftWheel = left,
            backRightWheel = right,
            wheelTrailTemplate = SkidMark,
            wheelSmokeParticles = [TyreSmoke(left), TyreSmoke(right)],
            wheelSmokeParticlesAlways = [Streams.Dust.PlacePlaying(car, new(0.45f, 0.3f, -1.7f))],
            fireParticles = [Streams.Fire.Place(car, new(0, 0.8f, 1.15f), 1.4f), Streams.Smoke.Place(car, new(0, 1.2f, 1.15f), 1.6f), .. Crash(car)],
        });
        car.Add(new DriftPlayerFailControl { driftPlayer = player });
        return player;
    }

    private static void Seat(Node driver, Node car)
    {
        driver.SetParent(car);
        (driver.LocalPosition, driver.LocalRotation, driver.LocalScale) = (new(0, 0.5f, -0.42f), Quaternion.Identity, new(DriverScale));
    }

    // Just above the road's markings, so that the skids lie on them.
    private static Node BackWheel(Node car, int side) => car.AddChild("Back wheel", new(side * 0.77f, 0.08f, -0.94f));

    /// <summary>The bang of the wreck, which goes off with its fire.</summary>
    private static ParticleEmitter[] Crash(Node car) => [Bursts.Puff.Place(car, Vector3.Up, 3), Bursts.Stun.Place(car, new(0, 1, 1.1f), 4)];

    private static ParticleEmitter TyreSmoke(Node wheel) => Streams.Dust.In(Color.White).Place(wheel, Vector3.Up * 0.2f, scale: 3);
}
