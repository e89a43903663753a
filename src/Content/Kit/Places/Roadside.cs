using System.Collections.Concurrent;

namespace SmallChange.Content.Kit.Places;

/// <summary>
/// A whole place along a road that runs along x. The origin is on the pavement, with the road in front of it (-z)
/// and the houses behind, where a gap is left for the chapter's landmark.
/// </summary>
public abstract record Roadside
{
    public const float KerbLine = -2;
    public const float RoadWidth = 5;

    /// <summary>The middle of the road's surface.</summary>
    public static readonly Vector3 RoadCentre = new(0, -Grounds.KerbHeight, KerbLine - RoadWidth / 2);

    protected const float FarKerbLine = KerbLine - RoadWidth;

    private const float DetailedLength = 30;
    private const float RoadLength = 110;
    private const float FarPavementDepth = 2;
    private const float FarVerge = 5;

    private static readonly ConcurrentDictionary<Roadside, Scenery> Built = [];

    /// <summary>The width left free around x = 0. With 0, a house stands there too.</summary>
    public float Gap { get; init; }

    /// <summary>Lights the windows and the street lamps.</summary>
    public bool IsAfterDark { get; init; }

    /// <summary>Picks the houses and their colours.</summary>
    public int Variant { get; init; }

    protected abstract IEnumerable<Vector3> Lamps { get; }

    public Node Place(SceneBuilder scene, Vector3 at = default, float yaw = 0) => Enliven(StillPart().Place(scene, at, yaw));

    public Node Place(Node parent, Vector3 at = default, float yaw = 0) => Enliven(StillPart().Place(parent, at, yaw));

    /// <summary>Lays the road, its kerbs and both pavements. The near one reaches back to the given z.</summary>
    /// <summary>
    /// The corners, on the ground, of all that <see cref="LayRoad"/> paves, a little inside its edges: from the far pavement's
    /// back to the near one's.
    /// </summary>
    protected static Vector2 PavedMin => new(-RoadLength / 2 + PavedInset, FarKerbLine - FarPavementDepth + PavedInset);

    protected static Vector2 PavedMax(float pavementEnd) => new(RoadLength / 2 - PavedInset, pavementEnd - PavedInset);

    private const float PavedInset = 0.1f;

    protected static void LayRoad(SceneryBuilder scenery, float pavementEnd)
    {
        float depth = pavementEnd - KerbLine;
        float beyond = (RoadLength - DetailedLength) / 2;
        var outskirts = Shape.Ground(beyond, depth).Paint(Palette.Paving.Darker(0.03f)).At(0, 0, depth / 2) + Grounds.Kerb(beyond, beyond);
        var farPavement = Shape.Ground(RoadLength, FarPavementDepth).Paint(Palette.Paving);
        scenery.AddShadowless(Grounds.Road(RoadLength, RoadWidth), RoadCentre);
        scenery.AddShadowless(Grounds.Paving(DetailedLength, depth), new(0, 0, KerbLine + depth / 2));
        scenery.AddShadowless(Grounds.Kerb(DetailedLength) + outskirts.Row(2, x: DetailedLength + beyond), new(0, 0, KerbLine));
        scenery.AddShadowless(Grounds.Kerb(RoadLength, RoadLength), new(0, 0, FarKerbLine));
        scenery.AddShadowless(farPavement, new(0, 0, FarKerbLine - FarPavementDepth / 2));
        scenery.AddShadowless(Plants.Hedge(DetailedLength, 1.1f), new(0, -0.1f, FarKerbLine - FarPavementDepth - FarVerge));
        scenery.AddShadowless(Grounds.Manhole, RoadCentre + new Vector3(1.1f, 0, 1));
        scenery.AddShadowless(Grounds.Drain, RoadCentre with { X = -1.2f, Z = KerbLine - 0.3f });
    }

    protected Shape Lit(Shape building) => IsAfterDark ? building.WithLightsOn() : building;

    /// <summary>By day the distance is hazy, with hardly a shaded side.</summary>
    protected Shape Distant(Shape horizon) => IsAfterDark ? horizon.WithLightsOn() : horizon.Glow(0.55f);

    protected abstract void Build(SceneryBuilder scenery);

    /// <summary>Adds what moves.</summary>
    protected abstract void AddLife(Node place);

    private Scenery StillPart() => Built.GetOrAdd(this, static roadside => new(scenery =>
    {
        roadside.Build(scenery);
        foreach (var lamp in roadside.Lamps)
            scenery.Add(StreetFurniture.Lamp, lamp);
    }));

    private Node Enliven(Node place)
    {
        AddLife(place);
        foreach (var lamp in IsAfterDark ? Lamps : [])
            place.PlaceLight(lamp + StreetFurniture.LampFlame, Palette.Butter, range: 6);

        return place;
    }
}
