using SmallChange.Content.Rigs;
using SmallChange.Content.Rigs.Street;
using SmallChange.Content.Templates;
using SmallChange.Content.Tuning;

namespace SmallChange.Content.Scenes;

/// <summary>Chapter 3: a bright day outside the same house, with its landlady in the garden.</summary>
public static class FixOuterHouseScene
{
    private static readonly Vector3 Arrival = new(-0.7f, 0, -0.7f);
    private static readonly Vector3 BeforeDoor = new(-0.3f, 0, 2.4f);
    /// <summary>Seen from the door's camera, she stands in the gap between the two windows' flower boxes, so that neither runs round her waist.</summary>
    private static readonly Vector3 LandladysPlace = new(1.2f, 0, 2.1f);

    /// <summary>Across the front garden, deep enough behind him that whoever passes shows head and shoulders above his hair, not beside it.</summary>
    private const float PassersLane = 1.55f;

    /// <summary>Low enough to take in the roof.</summary>
    private static readonly Framing View = new() { Distance = 6.6f, Pitch = 8, Aside = 0.45f, ScreenY = 0.44f };

    /// <summary>Far enough back to hold the walk from the begging spot to the door, not only the two of them at it.</summary>
    private static readonly StoryCamera DoorShot = new(From: new(0.4f, 1.55f, -4.4f), Towards: new(0.4f, 1.85f, 2.4f), FieldOfView: 45);

    private static readonly Scenery Supplies = new(static scenery =>
    {
        scenery.Add(Tools.PaintTin(Palette.Butter), new(1.55f, 0, 1.02f));
        scenery.Add(Tools.PaintTin(Palette.RoofTile), new(1.88f, 0, 1.02f));
        scenery.Add(Tools.PaintTin(Palette.Blue), new(1.7f, 0.28f, 1.02f));
    });

    public static void Build(SceneBuilder scene)
    {
        var street = StreetRig.Place(scene, new StreetPlan
        {
            Cards = FixOuterHouseCards.All,
            CharacterCards = LookCards.All,
            Sky = Sky.Noon with { SunHeight = 33 },
            View = View,
            Lane = PassersLane,
        });

        var yard = HousePlot.Place(scene, street);
        scene.Node("Yard").Add(new YardTidy
        {
            Litter = yard.Litter,
            Boundary = yard.Boundary,
            MendedBoundary = yard.MendedBoundary,
            Supplies = Supplies.Place(scene),
            LitterSpots = [new(-2.1f, 0.3f, 2.5f), new(2.3f, 0.2f, 2.3f), new(-2.6f, 0.1f, 1.8f), new(2.9f, 0.1f, 2.2f)],
            FenceSpots = [new(-2.4f, 0.3f, 1.2f), new(2.2f, 0.3f, 1.2f)],
            SuppliesSpot = new(1.7f, 0.3f, 1.02f),
        });
        var landlady = Landlady.Place(scene, HousePlot.Front + Bungalow.Door + Vector3.Back * 0.3f, Heading.ToCamera);
        var start = scene.Mark(Arrival, Heading.Away);

        scene.Add(new Story3_FixOuterHouse
        {
            requiredCardToEnd = FixOuterHouseCards.All.Count,
            beginCamera = street.Camera,
            beginPosition = start,
            _introStartPoint = start,
            _begPoint = street.BeggingSpot,
            _inFrontOfDoorPoint = scene.Mark(BeforeDoor),
            _pointLandladyIdle = scene.Mark(LandladysPlace),
            _cameraIdle = street.Camera,
            _cameraDoor = DoorShot.Place(scene, "Door shot"),
            _landlady = landlady.Actor.Node,
            _landladyHelper = landlady.Helper,
            _landladyNavMeshUtil = landlady.Actor.Walker,
        });
    }
}
