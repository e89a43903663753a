using static SmallChange.Content.Kit.Shapes.Shape;

namespace SmallChange.Content.Scenes.MiniGames;

/// <summary>The three kinds of lane. Each runs along x, with its surface on the origin.</summary>
public static class Lanes
{
    /// <summary>Wide enough that, from the follow camera's height, a car does not cover the car in the next road behind it.</summary>
    public const float Width = 3.6f;

    /// <summary>Cars come and go at its ends, far outside the picture.</summary>
    public const float Length = 44;

    /// <summary>Of the verges, which the camera sees less of than the cars drive.</summary>
    public const float DressedLength = 34;

    private const float RoadDrop = 0.08f;
    private const float ShortestShadowCaster = 1.3f;

    // Clear of the hero's way, and low enough not to hide the cars behind.
    private static readonly float[] PropSpots = [-9.5f, -6.8f, -4.4f, -2.4f, 2.4f, 4.6f, 7];

    public static Template<Node> Road { get; } = new(static () =>
    {
        var road = Lane("Road", Asphalt);
        road.Add(new HopRoad());
        var traffic = road.AddChild("Traffic", new(Length / 2, -RoadDrop, 0), new(0, -90, 0));
        traffic.Add(new HopCarGenerator
        {
            carTemplates = HopCars.All,
            rangeSpeed = (2.6f, 4.4f),
            rangeBetweenCarDistance = (4.6f, 6),
            rangeCarCount = (3, 4),
            rangeInitialSpeedToShuffle = (0, (int)Length),
        });

        // The pickup sits low, at the hero's shins and to his right, since the bolts that fly up to the counter in the top
        // right corner set off from it and would cross his back and face from the middle; the bolt itself and what catches
        // it still hang over the middle of his way, the bolt at waist height.
        var aside = Vector3.Right * 0.8f;
        var pickup = road.AddChild("Pickup", aside + Vector3.Up * 0.3f);
        pickup.Add(new SphereCollider { Radius = 0.6f, IsTrigger = true, Center = Vector3.Up * 0.3f - aside });
        pickup.Add(new HopEnergy());
        var lift = pickup.AddChild("Lift", -aside);
        lift.Add(new DucksTheTraffic(traffic));
        EnergyBolt.Float(lift, Vector3.Up * 0.45f, size: 1, lean: 30);
        return road;
    });

    public static Template<Node> Lawn { get; } = new(static () => Dressed(Lane("Lawn", Grass), LawnProps, sway: true));

    public static Template<Node> Pavement { get; } = new(static () =>
    {
        var pavement = Dressed(Lane("Pavement", Flagstones), PavementProps, sway: false);
        pavement.PlacePigeon(new(-1.4f, 0, 0.5f), yaw: 120);
        pavement.PlacePigeon(new(1.5f, 0, -0.6f), yaw: -150);
        return pavement;
    });

    private static Shape Kerbs => field ??= Box(DressedLength, 0.2f, 0.2f, 0.04f).At(0, -0.07f, Width / 2 - 0.1f).MirrorZ().Paint(Palette.Kerb);

    private static Shape Asphalt => field ??=
        (Ground(Length, Width).Paint(Palette.Asphalt)
            + Ground(1.1f, 0.12f).Row(16, x: 2.2f).At(0, Grounds.Film, Width / 2).Paint(Palette.RoadPaint)
            + Ground(1.7f, 0.3f).Row(4, z: 0.65f).Up(Grounds.Film).Paint(Palette.Asphalt.Lighter(0.3f))).Up(-RoadDrop);

    private static Shape Grass => field ??= Grounds.Lawn(DressedLength, Width - 0.1f) + Kerbs + Grounds.SteppingStones(4);

    private static Shape Flagstones => field ??= Grounds.Paving(DressedLength, Width - 0.1f, 0.9f) + Kerbs;

    private static Shape[] LawnProps => field ??=
    [
        Plants.Tree.Scale(0.7f), Plants.Bush, Plants.BlossomTree.Scale(0.65f), Plants.FlowerBed(1.5f, Palette.Yellow).Scale(1.3f),
        Plants.Bush.Scale(1.4f), Plants.Pine.Scale(0.65f), Plants.Rock.Scale(1.3f) + Plants.GrassTuft.Scale(1.5f).At(0.6f, 0, -0.2f),
    ];

    private static Shape[] PavementProps => field ??=
    [
        StreetFurniture.Bench.Scale(1.25f), StreetFurniture.Lamp, StreetFurniture.Hydrant.Scale(1.4f), Plants.Planter(1.2f, Palette.Pink).Scale(1.3f),
        StreetFurniture.PostBox.Scale(1.2f), Plants.PottedTree.Scale(1.4f), StreetFurniture.TrafficCone.Scale(1.4f).Row(2, x: 0.8f),
    ];

    private static Node Lane(string name, Shape surface) => new Node(name).Add(new MeshRenderer(surface) { CastsShadow = false }).Node;

    /// <param name="sway">The tall props are plants, which move in the breeze.</param>
    private static Node Dressed(Node lane, Shape[] props, bool sway)
    {
        var dressing = lane.AddChild("Props");
        foreach (var (prop, x) in props.Zip(PropSpots))
        {
            bool isTall = prop.Bounds.Size.Y > ShortestShadowCaster;
            var placed = dressing.Place(prop, new(x, 0, 0));
            placed.Require<MeshRenderer>().CastsShadow = isTall;
            if (sway && isTall)
                placed.Add(new Sway(new(0.8f, 0, 1.8f)));
        }

        dressing.Add(new EnviromentMixer());
        return lane;
    }
}
