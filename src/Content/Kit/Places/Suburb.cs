/*
 * Supplies the suburb's share of what Roadside places: Build lays out what stands still, AddLife
 * adds two swaying trees and a pigeon. Roadside keeps the still part under the record's value, so
 * equal suburbs share it, and Build must depend on nothing but the record's own values. Edge
 * anchors plots, lamps and swaying trees, which move outwards together as Gap grows.
 */
namespace SmallChange.Content.Kit.Places;

/// <summary>A quiet road of cottages behind picket fences, with hills all around.</summary>
public sealed record Suburb : Roadside
{
    /// <summary>The z where the pavement ends and the gardens begin.</summary>
    public const float GardenLine = 1;

    /// <summary>The z of the house fronts.</summary>
    public const float Frontage = 3.6f;

    private const float PlotWidth = 7;
    private const float GateWidth = 1.4f;
    private const float GardenDepth = 11;
    private const int PlotsEachSide = 2;

    private static readonly Cottage[] Neighbours =
    [
        new(),
        new() { Wall = Palette.Powder, Tiles = Palette.RoofSlate, Accent = Palette.Red, HasFrontGable = false },
        new() { Wall = Palette.Cream, Tiles = Palette.Teal, Accent = Palette.Orange },
        new() { Wall = Palette.Mint, Tiles = Palette.Brown, Accent = Palette.Wine },
        new() { Wall = Palette.Rose, Tiles = Palette.Wine, Accent = Palette.Navy, HasFrontGable = false },
    ];

    /// <summary>Where a pigeon pecks on the pavement, in the road's own frame; a scene whose views would halve it there sends it elsewhere.</summary>
    public Vector3 Pigeon { get; init; } = new(1.9f, 0, 0.4f);

    /// <summary>
    /// Roadside reads these for the posts in the still part and again, after dark, for the lights,
    /// so the two line up.
    /// </summary>
    protected override IEnumerable<Vector3> Lamps => [new(-Edge - 0.2f, 0, GardenLine - 0.4f), new(Edge + 2, 0, GardenLine - 0.4f)];

    /// <summary>
    /// Without a gap, plot 0 holds a house, and half its width, 3.5, counts instead.
    /// </summary>
    private float Edge => (Gap > 0 ? Gap : PlotWidth) / 2;

    protected override void Build(SceneryBuilder scenery)
    {
        float width = 2 * (Edge + PlotsEachSide * PlotWidth);
        LayRoad(scenery, pavementEnd: GardenLine);
        scenery.AddShadowless(Horizons.Land(Palette.Grass) + Distant(Horizons.Hills));
        scenery.AddShadowless(Grounds.Lawn(width, GardenDepth), new(0, 0, GardenLine + GardenDepth / 2));
        scenery.AddShadowless(Plants.Hedge(width, 1.5f), new(0, 0, GardenLine + GardenDepth));
        scenery.Add(StreetFurniture.Hydrant, new(3.4f, 0, KerbLine + 0.4f));
        for (int plot = -PlotsEachSide; plot <= PlotsEachSide; plot++)
        {
            if (plot != 0 || Gap <= 0)
                BuildPlot(scenery, plot);
        }

        PlantWoods(scenery);
    }

    protected override void AddLife(Node place)
    {
        place.PlaceSwaying(Plants.Tree, new(-Edge - 0.1f, 0, Frontage + 1.2f), scale: 1.15f);
        place.PlaceSwaying(Plants.BlossomTree, new(Edge + 0.1f, 0, Frontage + 0.4f), yaw: 30);
        place.PlacePigeon(Pigeon, yaw: -120);
    }

    private static void PlantWoods(SceneryBuilder scenery)
    {
        const int Trees = 26;
        var random = new RandomSource(2);
        for (int i = 0; i < Trees; i++)
        {
            var spot = Outline.Direction(360f * i / Trees) * random.Range(19f, 27f) * new Vector2(1.3f, 0.9f);
            var tree = i % 3 == 0 ? Plants.Pine : Plants.FarTree;
            // Leaves out trees with z from -10 to 2, where the ring crosses the road. The fixed
            // seed plants the same woods each time.
            if (spot.Y is > GardenLine + 1 or < FarKerbLine - 3)
                scenery.AddShadowless(tree, new(spot.X, -0.15f, spot.Y), i * 40, random.Range(1.3f, 1.9f));
        }
    }

    private void BuildPlot(SceneryBuilder scenery, int plot)
    {
        // (7 - 1.4) / 2 - 0.08 is 2.72, so the boundary stops 0.08 short of the plot's sides.
        const float FenceLength = (PlotWidth - GateWidth) / 2 - 0.08f;
        // Without a gap, plots 1 and 2 stand at x = 7 and 14; with a gap of 10, at 8.5 and 15.5.
        // Sign puts plot 0 at 0.
        float x = Math.Sign(plot) * (Edge + (Math.Abs(plot) - 0.5f) * PlotWidth);
        // Repeat wraps negative plots too: plot -2 with Variant 0 takes index 3. Five neighbours
        // for at most five plots means none appears twice.
        var house = Neighbours[(int)Scalar.Repeat(plot + Variant, Neighbours.Length)];
        bool isNear = Math.Abs(plot) < PlotsEachSide;
        var boundary = isNear ? Fences.Picket(FenceLength) : Plants.Hedge(FenceLength);
        scenery.Add(Lit(house.Build()), new(x, 0, Frontage));
        scenery.Add(boundary.Row(2, x: FenceLength + GateWidth), new(x, 0, GardenLine + 0.15f));
        if (!isNear)
            return;

        scenery.AddShadowless(Grounds.SteppingStones(3), new(x, 0, (GardenLine + Frontage) / 2 - 0.15f));
        scenery.Add(Plants.Bush, new(x - 1.6f, 0, Frontage - 0.6f));
        scenery.AddShadowless(Plants.FlowerBed(1.3f, house.Accent), new(x + 1.5f, 0.05f, Frontage - 0.45f));
        scenery.Add(StreetFurniture.Mailbox, new(x + 1.05f, 0, GardenLine - 0.1f));
    }
}
