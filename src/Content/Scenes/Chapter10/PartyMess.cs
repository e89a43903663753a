using SmallChange.Content.Kit.Effects;
using SmallChange.Content.Kit.People;
using SmallChange.Content.Rigs;
using SmallChange.Content.Templates;
using static SmallChange.Content.Kit.Palette;
using static SmallChange.Content.Kit.Shapes.Shape;

namespace SmallChange.Content.Scenes;

/// <summary>What the party left behind, the room without it, and the cleaner on her machine.</summary>
internal static class PartyMess
{
    private const float GoldenAngle = 137.5f;

    private static readonly Color[] Colors = [Red, Yellow, Green, Blue, Purple, Pink];
    // From the back wall, to the right of the note so that it shows beside her head, down the room a step to his left while the
    // camera follows her, then out by the door on the left. She passes in front of the sleeper who lies out to his left. She sets
    // off far enough to the right, and comes down the room far enough in, that the look that follows her holds the man hanging
    // from the lamp whole beside her, where from further left his arm and his side stood cut at its right edge.
    private static readonly Vector3[] Route =
        [new(0.45f, 0, 3.45f), new(-0.4f, 0, 2.1f), new(-0.8f, 0, 0.95f), new(-1.7f, 0, 0.5f), new(-3.3f, 0, 0.4f), new(-4.8f, 0, 0.4f)];

    private static readonly Vector3[] Balloons =
        [new(-2.5f, 1.7f, 3.3f), new(-1.7f, 1.3f, 2.6f), new(2.6f, 1.9f, 3.1f), new(2.2f, 2.2f, 3.3f), new(0.45f, 2.4f, 3.9f), new(-1.25f, 3.2f, 3.2f)];

    private static readonly Shape Bottle = Lathe(6, (0, 0), (0.06f, 0), (0.06f, 0.2f), (0.022f, 0.28f), (0.022f, 0.38f), (0, 0.38f)).Paint(LeafDark);
    private static readonly Shape Cup = Cone(0.05f, 0.15f, 0.075f, 6).Paint(Red) + Disc(0.07f, 6).Lying().Up(0.152f).Paint(White);
    private static readonly Shape Pizza = Block(0.56f, 0.04f, 0.56f).Paint(Cardboard) + Cylinder(0.24f, 0.055f, 10).Paint(Butter)
        + Cylinder(0.04f, 0.062f, 6).At(0.14f, 0, 0).Ring(5).Paint(Red);

    // Spilt drinks, in the party's own colours: grey puddles on the boards read as smudges on the picture, not as mess.
    private static readonly Color[] Spills = [Wine, Purple.Darker(0.2f), Orange.Darker(0.15f)];

    private static readonly Shape Litter =
        Scattered(12, static i => Disc(0.25f + i % 3 * 0.12f, 10).Roughen(0.08f, i).Scale(1.3f, 1, 0.001f).Lying()
            .Up(0.004f + i * 0.0005f).Paint(Spills[i % Spills.Length]))
        + Scattered(260, static i => Ground(0.09f, 0.05f).Up(0.014f).Paint(Colors[i % Colors.Length]))
        // Only cups stand: a bottle upright among the sleepers stood up through one of them.
        + Scattered(23, static i => i % 2 == 0 ? Bottle.Turn(z: 90).Up(0.06f) : Cup.Turn(z: i % 3 == 0 ? 0 : 90).Up(i % 3 == 0 ? 0 : 0.06f))
        + Pizza.Turn(y: 25).At(0.75f, 0, -1.7f) + Pizza.Turn(y: -15).At(0.6f, 0, 2)
        + Furnishings.Chair(Orange).Turn(z: 90).Turn(y: 30).At(3.2f, 0.22f, 1.6f)
        + Many(2, static i => StreetFurniture.Bunting(new(i * 4 - 4, 3.9f, 4), new(i * 4, 3.9f - i * 0.9f, 4)));

    /// <summary>
    /// A striped mat nearer the lens, under the foot of the look at the two of them once the room is clean: without it, the bottom
    /// half of that picture was bare boards.
    /// </summary>
    private static readonly Shape Runner = Ground(2.8f, 1.7f).Paint(Teal).Up(0.004f) + Ground(2.5f, 1.4f).Paint(Trim).Up(0.007f)
        + Ground(0.24f, 1.4f).Row(5, x: 0.5f).Paint(Yellow).Up(0.01f);

    /// <summary>What the cleaner swept up, tied in bags in front of the low table.</summary>
    private static readonly Shape SweptUp = (Clutter.RubbishBag.Scale(0.8f).Turn(y: 20) + Clutter.RubbishBag.Scale(0.7f).Turn(y: -40).At(0.4f, 0, -0.05f)
        + Clutter.RubbishBag.Scale(0.6f).Turn(z: 70).At(0.05f, 0.12f, -0.4f)).At(PartyRoom.CoffeeTable + new Vector3(-0.25f, 0, -0.75f));

    private static readonly Shape Rug = Many(5, static i =>
        Disc(1.7f - 0.28f * i, 28).Scale(1.15f, 1, 1).Lying().Paint(i % 2 == 0 ? Rose : Trim).At(0, 0.004f + 0.003f * i, 0.4f))
        + Runner.Turn(y: 8).At(2.3f, 0, -3.3f);

    private static readonly Shape StrewnPillows = Pillow(Yellow).Turn(80, 30).At(0.8f, 0.08f, 3) + Pillow(Pink).Turn(85, -20).At(-0.8f, 0.08f, -1.9f)
        + Pillow(Orange).Turn(60, 10, 35).At(PartyRoom.Sofa + new Vector3(0.3f, 1, 0.25f));

    private static readonly Shape TidyPillows = Many(3, static i =>
        Pillow(i == 1 ? Pink : Yellow).Turn(x: 15).At(PartyRoom.Sofa + new Vector3((i - 1) * 0.68f, 0.6f, 0.08f)));

    private static readonly Shape[] BalloonModels = [.. Colors.Select(static color =>
        (Ellipsoid(0.19f, 0.23f, 0.19f, 10) + Cone(0.04f, 0.05f, 0, 5).Up(-0.27f)).Paint(color) + Cylinder(0.006f, 0.7f, 3).Up(-0.95f).Paint(White))];

    private static readonly Shape Scrubber = RoundBox(0.66f, 0.2f, 1.2f, 0.08f).At(0, 0.18f, 0.25f).Paint(Blue)
        + RoundBox(0.56f, 0.5f, 0.5f, 0.14f).At(0, 0.5f, 0.58f).Paint(Yellow) + Sphere(0.08f, 6).At(0, 0.8f, 0.68f).Paint(Orange).Glow()
        + (Rod(new(0, 0.7f, 0.5f), new(0, 1.05f, 0.36f), 0.025f) + Box(0.44f, 0.04f, 0.04f).At(0, 1.05f, 0.36f)).Paint(Steel)
        + Cylinder(0.13f, 0.08f, 10).Turn(z: 90).At(0.4f, 0.13f, -0.12f).MirrorX().Paint(Rubber)
        + Cone(0.27f, 0.12f, 0.18f, 10).At(0.24f, 0, 0.82f).MirrorX().Paint(Pink).Mottled(0.3f);

    public static Story_Hangover.HouseKeepingHandler Place(Node room) => new()
    {
        _cleanerPath = [.. Route.Select(point => room.AddChild("Route", point))],
        _baloons = [.. Balloons.Zip(BalloonModels, (at, model) => room.Place(model, at).WithoutShadow().Add(new Bob(Vector3.Up * 0.07f, seconds: 3)).Node)],
        _fixedFloor = CleanFloor(room),
        _normalPillows = room.Place(TidyPillows),
        _damagedFloor = room.Place(Litter).WithoutShadow(),
        _messyPillows = room.Place(StrewnPillows),
        _cleaner = PlaceCleaner(room),
    };

    private static Node CleanFloor(Node room)
    {
        var floor = room.Place(Rug).WithoutShadow();
        floor.Place(SweptUp);
        return floor;
    }

    private static Node PlaceCleaner(Node room)
    {
        var machine = room.Place(Scrubber, Route[0] + Vector3.Forward * 0.3f, Heading.ToCamera);
        new Actor(machine.AddChild("Cleaner", Vector3.Up * 0.28f), Cast.Cleaner, PartyActs.Driver).Person.Showing(FaceActivity.HappySoft);
        Streams.Bubbles.PlacePlaying(machine, new(0, 0.1f, 0.8f), scale: 1.5f);
        return machine;
    }

    private static Shape Pillow(Color color) => RoundBox(0.46f, 0.4f, 0.16f, 0.075f).Paint(color);

    /// <summary>Spreads things evenly over the floor, on a sunflower's spiral.</summary>
    private static Shape Scattered(int count, Func<int, Shape> thing) => Many(count, i =>
        thing(i).Turn(y: i * 53).At(0.6f + 3 * MathF.Sqrt((i + 0.5f) / count), 0, 0).Turn(y: i * GoldenAngle + count).At(0, 0, 0.2f));
}
