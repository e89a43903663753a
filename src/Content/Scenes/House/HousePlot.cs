using SmallChange.Content.Rigs.Street;
using static SmallChange.Content.Kit.Palette;
using static SmallChange.Content.Kit.Shapes.Shape;

namespace SmallChange.Content.Scenes;

/// <summary>The house's plot as chapters 2 and 3 share it: the road, the neglected garden and the ruin in it.</summary>
internal static class HousePlot
{
    public const float Width = 7;

    private const float FenceLine = Suburb.GardenLine + 0.2f;
    private const float BedsBack = 0.7f;

    /// <summary>Off centre, so that the beggar hides neither the door nor a window.</summary>
    public static readonly Vector3 Front = new(0.6f, 0, 3.2f);

    /// <summary>A card's shot aims here, and must keep the house above the table.</summary>
    private static readonly Vector3 ShotAim = new(0, 0.7f, 0);

    /// <summary>
    /// The new roof and walls pivot here, and the windows a little above: a repair's shot turns from the begging view to aim at the
    /// pivot, and aimed low it keeps him whole in front of the house rather than a head at the foot of the picture.
    /// </summary>
    private static readonly Vector3 RepairAim = new(0, -0.3f, 0);
    private static readonly Vector3 WindowsDrop = new(0, 1, 0);

    /// <summary>
    /// The windows pivot this far towards the door as well: their shot turns from him to them, and aimed at their own middle it left
    /// half his face beyond the picture's left edge.
    /// </summary>
    private static readonly Vector3 WindowsAside = new(-0.8f, 0, 0);

    /// <summary>
    /// The new windows slide in from this far before the wall: little enough that their sills and flower boxes stay clear of the
    /// landlady, who waits in the gap between them.
    /// </summary>
    private static readonly Vector3 WindowsSlide = Vector3.Back * 0.45f;

    /// <summary>
    /// The puffs that greet the new roof and walls go off at the front's far left, beyond the door, and the windows' over the window by
    /// the door: in front of the middle of the house they hid the landlady's face in the gap between the windows, and over the door's
    /// side they went up round the head of whoever stood at the door.
    /// </summary>
    private static readonly Vector3 PuffAside = new(-1.95f, 0.7f, 0);

    /// <summary>The new roof's puff goes off at the eaves' corner over it, beside the tiles it greets rather than in front of them.</summary>
    private static readonly Vector3 RoofPuffAside = new(-1.95f, 1.5f, 0);

    /// <summary>
    /// Small, like the windows' own: sized to the roof and the walls, their clouds and glitter covered the tiles and the front they
    /// were there to greet, and the landlady's face with them.
    /// </summary>
    private const float RepairBurst = 1;
    private static readonly Vector3 WindowsPuffAside = new(-Bungalow.WindowSpacing / 2, 0, 0);

    /// <summary>What stays whatever state the house is in: the path to the door.</summary>
    private static readonly Scenery Garden = new(static scenery =>
        scenery.AddShadowless(Grounds.SteppingStones(3), new(-0.6f, 0.015f, 2), yaw: -18));

    /// <summary>
    /// The pavement before the plot, which the story's views hold in their lower third once the cards are gone: a manhole cover and
    /// weeds in the joints of the flags, low enough never to reach up to his feet.
    /// </summary>
    private static readonly Scenery Pavement = new(static scenery =>
    {
        scenery.AddShadowless(Grounds.Manhole, new(0.3f, 0.004f, -1.05f), yaw: 12);
        scenery.AddShadowless(Many(9, static i => Plants.GrassTuft.Scale(0.5f + i % 3 * 0.15f).Turn(y: i * 70)
            .At(i * 0.42f - 1.7f, 0, i % 3 == 0 ? -1.9f : -0.45f - i % 2 * 0.95f)));
    });

    /// <summary>Years of neglect lying about the garden, bare patches and weeds among them, for a chapter that clears them away.</summary>
    private static readonly Scenery Litter = new(static scenery =>
    {
        scenery.AddShadowless(Many(7, static i => Ruin.Blot(0.45f, i).Lying().Paint(Color.Lerp(Soil, Grass, 0.25f + i % 3 * 0.15f))
            .At(i * 0.85f - 2.4f, 0.002f * (i + 1), 1.75f + i % 2 * 0.75f)));
        scenery.AddShadowless(Weeds());
        scenery.Add(Clutter.Dustbin, new(-2.2f, 0, 2.8f));
        scenery.Add(Clutter.RubbishBag, new(-2.05f, 0, 2.2f));
        scenery.Add(Torus(0.24f, 0.1f).Paint(Rubber).Turn(x: -25).Up(0.17f), new(2.3f, 0, 2.3f));
    });

    private static readonly Scenery Boundary = new(static scenery =>
    {
        scenery.Add(BrokenFence(9), new(-3.4f, 0, FenceLine));
        scenery.Add(BrokenFence(9), new(1.45f, 0, FenceLine));
        scenery.Add(StreetFurniture.Mailbox.Recolor(Ruin.Faded).Turn(z: 14), new(-1.35f, 0, FenceLine - 0.05f));
    });

    /// <summary>The same boundary mended and painted, with flowers along it.</summary>
    private static readonly Scenery MendedBoundary = new(static scenery =>
    {
        scenery.Add(Fences.Picket(2.2f), new(-2.4f, 0, FenceLine));
        // Clear of the landlady's place by the door, which the door's camera sees across this side.
        scenery.Add(Fences.Picket(2), new(2.5f, 0, FenceLine));
        scenery.Add(StreetFurniture.Mailbox, new(-1.35f, 0, FenceLine - 0.05f));
        // Set back from the fence, so that the passers-by who cut across the garden walk before the flowers, not through them.
        scenery.AddShadowless(Plants.FlowerBed(1.8f, Yellow), new(-2.4f, 0.02f, FenceLine + BedsBack));
        scenery.AddShadowless(Plants.FlowerBed(1.8f, Pink), new(2.5f, 0.02f, FenceLine + BedsBack));
        scenery.Add(Plants.Bush, new(-2.6f, 0, 2.6f));
        scenery.Add(Plants.Bush, new(2.5f, 0, 2.4f), yaw: 70, scale: 0.85f);
    });

    /// <summary>
    /// Tall trees behind the house and a band of low clouds: from the street's low camera the sky above the roof would stand
    /// empty. Every tree moves in the breeze.
    /// </summary>
    private static readonly (Mesh Plant, Vector3 At, float Scale)[] Grove =
    [
        (Plants.Tree, new(-2.3f, 0, 9), 1.9f), (Plants.Poplar, new(-0.3f, 0, 10.5f), 1.7f), (Plants.Tree, new(1.9f, 0, 11), 2.1f),
        (Plants.Pine, new(3.6f, 0, 9.5f), 2.2f), (Plants.Poplar, new(-4.2f, 0, 11.5f), 1.6f),
    ];

    private static readonly (Vector3 At, float Scale)[] LowClouds = [(new(-8, 10, 48), 2.6f), (new(7.5f, 11.5f, 50), 3), (new(0.5f, 14, 56), 2.3f)];

    /// <summary>Where a chapter finds the garden's parts that change.</summary>
    public sealed record Yard(HouseProgressManager Repairs, Node Litter, Node Boundary, Node MendedBoundary);

    /// <param name="pigeon">Where the pavement's pigeon pecks, in the scene's frame; none leaves it where the road puts it.</param>
    /// <returns>The parts of the house and its garden, for a chapter that repairs them.</returns>
    public static Yard Place(SceneBuilder scene, StreetRig street, Vector3? pigeon = null)
    {
        var road = new Suburb { Gap = Width, Variant = 2 };
        (pigeon is { } spot ? road with { Pigeon = spot - Vector3.Right * Front.X } : road).Place(scene, Vector3.Right * Front.X);
        Garden.Place(scene);
        Pavement.Place(scene);
        var litter = Litter.Place(scene);
        var boundary = Boundary.Place(scene);
        var mended = MendedBoundary.Place(scene);
        mended.IsActive = false;
        PlantGrove(scene);

        var house = scene.Mark(Front, name: "House");
        var windows = house.AddChild("Windows", Bungalow.WindowMiddle - WindowsDrop + WindowsAside);
        street.Table.SetEndPoint(EndPoints.OnHouse, house.AddChild("Target", ShotAim));

        var repairs = house.Add(new HouseProgressManager
        {
            _woodPlanks = [.. Ruin.PlankSpots.Select(spot => NailUp(house, spot.At, spot.Tilt))],
            _roofOld = house.Place(Ruin.Roof),
            _roofNew = Unveiling.Place(house, Bungalow.Roof.At(-RepairAim), RepairAim, size: RepairBurst, burstLift: ShotAim - RepairAim + RoofPuffAside),
            _wallOld = house.Place(Ruin.Walls),
            _wallNew = Unveiling.Place(house, Bungalow.Walls.At(-RepairAim), RepairAim, size: RepairBurst, burstLift: ShotAim - RepairAim + PuffAside),
            _windowOld = windows.Place(Ruin.Windows.At(WindowsDrop - WindowsAside)),
            _windowNew = Unveiling.Place(windows, Bungalow.Windows.At(WindowsDrop - WindowsAside), WindowsSlide,
                burstLift: WindowsDrop - WindowsAside + WindowsPuffAside),
        });
        return new(repairs, litter, boundary, mended);
    }

    private static void PlantGrove(SceneBuilder scene)
    {
        var grove = scene.Node("Grove");
        foreach (var (plant, at, scale) in Grove)
            grove.PlaceSwaying(plant, at, yaw: at.X * 40, scale: scale);

        foreach (var (at, scale) in LowClouds)
        {
            var cloud = grove.AddChild("Cloud", at);
            cloud.LocalScale = new(scale);
            cloud.Add(new MeshRenderer(Horizons.Cloud) { Material = new() { Color = Color.White, IsLit = false }, CastsShadow = false });
            cloud.Add(new Bob(new(2.5f, 0.2f, 0), seconds: 40 + at.Y));
        }
    }

    private static Node NailUp(Node house, Vector3 at, float tilt) =>
        house.AddChild("Plank", at, new(0, 0, tilt)).Add(new MeshRenderer(Ruin.NailedPlank)).Node;

    /// <summary>Runs from the origin along +x.</summary>
    private static Shape BrokenFence(int palings)
    {
        const float Pitch = 0.25f;
        var paling = Extrude(Outline.Mirrored((0.07f, 0), (0.07f, 0.46f), (0, 0.56f)), 0.03f).Paint(Stone, Paper);
        return Many(palings, i => i % 4 == 2 ? Empty : paling.Scale(1, 1 - i % 3 * 0.12f, 1).Turn(z: i * 5 % 7 * 4 - 12).At(i * Pitch, 0, 0))
            + Box((palings - 1) * Pitch, 0.06f, 0.03f).Turn(z: 3).At((palings - 1) * Pitch / 2, 0.27f, 0.03f).Paint(Stone);
    }

    private static Shape Weeds()
    {
        var random = new RandomSource(5);
        return Many(26, i => Plants.GrassTuft.Scale(random.Range(1, 1.9f)).Turn(y: i * 50)
            .At(i % 2 == 0 ? random.Range(-3, -1.4f) : random.Range(1.1f, 3.6f), 0, random.Range(1.3f, 3)));
    }
}
