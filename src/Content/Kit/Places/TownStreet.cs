namespace SmallChange.Content.Kit.Places;

/// <summary>A shopping street: a terrace of shops and homes under a skyline, with a park across the road.</summary>
public sealed record TownStreet : Roadside
{
    /// <summary>The z of the house fronts.</summary>
    public const float Frontage = 3;

    private const int HousesEachSide = 3;

    private static readonly TownHouse[] Terrace =
    [
        new() { Wall = Palette.Butter, Accent = Palette.Brick, Shop = "BAKERY", Roofline = Roofline.Mansard },
        new() { Wall = Palette.Mint, Accent = Palette.Wine, Shop = "BOOKS", Roofline = Roofline.Gable },
        new() { Wall = Palette.Rose, Accent = Palette.Teal, Shop = "CAFE", Storeys = 2 },
        new() { Wall = Palette.Brick, Accent = Palette.Navy, Storeys = 2 },
        new() { Wall = Palette.Powder, Accent = Palette.Orange, Roofline = Roofline.Gable },
        new() { Wall = Palette.Cream, Accent = Palette.Green, Shop = "FRUIT", Roofline = Roofline.Mansard },
        new() { Wall = Palette.Lilac, Accent = Palette.Blue, Shop = "HATS", Roofline = Roofline.Gable },
    ];

    /// <summary>Where the pair of pigeons peck, in the street's own frame; a scene that plays on that stretch of pavement sends them elsewhere.</summary>
    public Vector3 Pigeons { get; init; } = new(1.75f, 0, 1.1f);

    /// <summary>Where the second pigeon of the pair pecks, from the first.</summary>
    public Vector3 PigeonsApart { get; init; } = new(0.35f, 0, -0.4f);

    /// <summary>Where the zebra crossing lies along the road, in the street's own frame.</summary>
    public float CrossingX { get; init; } = -5.5f;

    /// <summary>Where the lamp past the gap's end towards -x stands, in the street's own frame, if not by that corner.</summary>
    public Vector3? FirstLamp { get; init; }

    /// <summary>Where the litter bin past the gap's end towards -x stands, in the street's own frame, if not by that corner.</summary>
    public Vector3? LitterBin { get; init; }

    /// <summary>Where the blossom tree past the gap's end towards -x stands, in the street's own frame, if not by that corner.</summary>
    public Vector3? BlossomTree { get; init; }

    /// <summary>Where the hydrant by the kerb stands, in the street's own frame, if not just past the gap's middle towards +x.</summary>
    public Vector3? Hydrant { get; init; }

    /// <summary>
    /// Zero, unless the sun shines from the road into the fronts: then the way along the street it comes from, 1 or -1. The plain
    /// walls of every house but the one on that side of the gap, which shade the gap, throw their shadows only behind the terrace
    /// or onto the side of the next house along, which nobody sees, and cast none; nor do their flat roof tops, which shade only the roof.
    /// </summary>
    public int SunSide { get; init; }

    /// <summary>
    /// How many houses either side of the gap cast shadows. A scene whose views hold only the houses by the gap, and the next ones
    /// along at their very edge, sets fewer: further along, the shadows of the ledges, awnings and roofs fall on fronts out of sight.
    /// </summary>
    public int CastingHouses { get; init; } = HousesEachSide;

    protected override IEnumerable<Vector3> Lamps => [FirstLamp ?? new(-Edge - 0.1f, 0, Frontage - 1.2f), new(Edge + 3.7f, 0, Frontage - 1.2f)];

    private float Edge => (Gap > 0 ? Gap : Terrace[0].Width) / 2;

    protected override void Build(SceneryBuilder scenery)
    {
        LayRoad(scenery, pavementEnd: Frontage + 0.2f);
        scenery.AddShadowless(Grounds.Crossing(RoadWidth), RoadCentre with { X = CrossingX });
        // After dark the park across the road is a shade deeper, so that the lawn does not read as daylight.
        scenery.AddShadowless(Horizons.Land(IsAfterDark ? Palette.GrassDark : Palette.Grass, PavedMin, PavedMax(Frontage + 0.2f)) + Distant(IsAfterDark ? Horizons.NightSkyline : Horizons.Skyline));
        scenery.AddShadowless(Shape.Ground(2 * Edge, 8).Paint(Palette.PavingJoint), new(0, -0.02f, Frontage + 4));
        scenery.AddShadowless(Fences.BrickWall(2 * Edge + 2, 2), new(0, 0, Frontage + 8));
        if (Gap <= 0)
            scenery.Add(Lit(HouseAt(0).Build()), new(0, 0, Frontage));

        BuildTerrace(scenery, side: -1);
        BuildTerrace(scenery, side: 1);
        Furnish(scenery);
        for (int i = -4; i <= 4; i++)
            scenery.AddShadowless(i % 2 == 0 ? Plants.FarTree : Plants.Poplar, new(i * 3.6f, -0.15f, FarKerbLine - 9 - i * i % 3), i * 50, 1.3f);
    }

    protected override void AddLife(Node place)
    {
        place.PlaceSwaying(Plants.Tree, TreeSpot(1), scale: 0.95f);
        place.PlaceSwaying(Plants.BlossomTree, BlossomTree ?? TreeSpot(-1), yaw: 40);
        place.PlacePigeon(Pigeons, yaw: -110);
        place.PlacePigeon(Pigeons + PigeonsApart, yaw: 150);
    }

    private Vector3 TreeSpot(int side) => new(side * (Edge + (side > 0 ? 1.6f : 3.7f)), 0, Frontage - 1.7f);

    private TownHouse HouseAt(int plot) => Terrace[(int)Scalar.Repeat(plot + Variant, Terrace.Length)];

    private void BuildTerrace(SceneryBuilder scenery, int side)
    {
        float x = Edge;
        for (int i = 1; i <= HousesEachSide; i++)
        {
            var house = HouseAt(side * i);
            var at = new Vector3(side * (x + house.Width / 2), 0, Frontage);
            if (i > CastingHouses)
            {
                scenery.AddShadowless(Lit(house.Build()), at);
            }
            else if (SunSide != 0 && (i > 1 || side != SunSide))
            {
                scenery.AddShadowless(house.Walls() + Lit(house.RoofTop()), at);
                scenery.Add(Lit(house.DressingUnderTheRoofTop()), at);
            }
            else
            {
                scenery.Add(Lit(house.Build()), at);
            }

            x += house.Width;
        }

        for (int i = 0; i < 4; i++)
            scenery.AddShadowless(Plants.FarTree, new(side * (x + 2 + i * 4.5f), 0, Frontage), yaw: i * 70, scale: 1.5f - i % 2 * 0.3f);
    }

    private void Furnish(SceneryBuilder scenery)
    {
        const float ByTheWall = Frontage - 0.5f;
        const float ByTheKerb = KerbLine + 0.4f;
        scenery.Add(StreetFurniture.TreePit, BlossomTree ?? TreeSpot(-1));
        scenery.Add(StreetFurniture.TreePit, TreeSpot(1));
        scenery.Add(Plants.Planter(1, Palette.Pink), new(Edge + 0.7f, 0, ByTheWall));
        scenery.Add(StreetFurniture.Bench, new(-Edge - 2.6f, 0, ByTheWall - 0.1f));
        scenery.Add(StreetFurniture.LitterBin, LitterBin ?? new(-Edge - 0.55f, 0, Frontage - 1.3f));
        scenery.Add(StreetFurniture.PostBox, new(Edge + 4.4f, 0, ByTheWall));
        scenery.Add(StreetFurniture.Hydrant, Hydrant ?? new(3.4f, 0, ByTheKerb));
        scenery.Add(StreetFurniture.Bollard.Row(2, x: 2.6f), new(-5.5f, 0, ByTheKerb));
    }
}
