using SmallChange.Content.Kit.Places;
using static SmallChange.Content.Kit.Palette;
using static SmallChange.Content.Kit.Shapes.Shape;
using static SmallChange.Content.Scenes.DiningRoom;

namespace SmallChange.Content.Scenes;

/// <summary>
/// The restaurant from the street at dusk, behind its back wall: the front of chapter 1's restaurant with a double door, the
/// pavement, the road and the houses across it, as much as the door and the street shot see. Only the doors move.
/// </summary>
internal static class RestaurantFront
{
    public const float Pavement = 3.6f;

    private const float Outside = BackWall + WallThickness;
    private const float LeafWidth = DoorwayWidth / 2;
    private const float PottedTreeAside = 1.1f;

    private static readonly Color Paintwork = Navy.Lighter(0.12f);

    private static readonly TownHouse[] AcrossTheRoad =
    [
        new() { Wall = Mint, Accent = Wine, Shop = "BOOKS", Roofline = Roofline.Gable },
        new() { Wall = Lilac, Accent = Blue, Shop = "HATS", Roofline = Roofline.Gable },
    ];

    private static readonly Scenery Street = new(static scenery =>
    {
        scenery.AddShadowless(Pavements(), new(0, 0, Outside));
        scenery.AddShadowless(Facade().WithLightsOn(), new(0, 0, Outside));
        for (int i = 0; i < AcrossTheRoad.Length; i++)
            scenery.AddShadowless(AcrossTheRoad[i].Build().WithLightsOn(), new((i - 0.5f) * 3.7f + DoorX, 0, Outside + Pavement + Roadside.RoadWidth + 1.2f));

        scenery.Add(Plants.PottedTree, new(DoorX - PottedTreeAside, 0, Outside + 0.35f));
        scenery.Add(Plants.PottedTree, new(DoorX + PottedTreeAside, 0, Outside + 0.35f));
    });

    /// <summary>Places the street and returns the two doors, hinged at their outer edges, closed.</summary>
    public static (Node Left, Node Right) Place(SceneBuilder scene, Node room)
    {
        var street = Street.Place(scene);
        // The potted trees either side of the doorway stand in the walk's way, so that he goes round the one on his way off.
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
            room.Add(NavObstacle.Box(0.6f, 0.6f, new(DoorX + side * PottedTreeAside, 0, Outside + 0.35f)));
        // A street lamp out of the picture lights the pavement.
        street.PlaceLight(new(DoorX + 2.6f, 2.55f, Outside + Pavement - 0.4f), Lamplight, range: 6, intensity: 0.9f);
        street.PlaceLight(new(DoorX, 2.4f, Outside + 1.2f), Lamplight, range: 4, intensity: 0.7f);

        var leaf = Facades.DoorLeaf(Wine).Scale(LeafWidth, LeafHeight / Facades.DoorHeight, 1).MirrorZ().WithLightsOn();
        var doors = room.AddChild("Doors", new(DoorX, 0, BackWall + WallThickness / 2));
        var (left, right) = (doors.Place(leaf, new(-LeafWidth, 0, 0), name: "Left door"), doors.Place(leaf.FlipX(), new(LeafWidth, 0, 0), name: "Right door"));
        street.SetLayerWithChildren(StreetBehindTheWall.Layer);
        street.Add(new StreetBehindTheWall { _leftDoor = left, _rightDoor = right });
        return (left, right);
    }

    private static Shape Pavements()
    {
        const float Length = 16;
        var pavement = Grounds.Paving(Length, Pavement).At(0, 0, Pavement / 2) + Grounds.Kerb(Length).Turn(y: 180).At(0, 0, Pavement);
        var road = Grounds.Road(Length, Roadside.RoadWidth).At(0, -Grounds.KerbHeight, Pavement + Roadside.RoadWidth / 2);
        var far = Grounds.Paving(Length, 1.4f).At(0, 0, Pavement + Roadside.RoadWidth + 0.7f) + Grounds.Kerb(Length).At(0, 0, Pavement + Roadside.RoadWidth);
        return pavement + road + far;
    }

    /// <summary>The back wall seen from outside. It is drawn facing -z, as house fronts are, and turned round, so its x runs backwards.</summary>
    private static Shape Facade()
    {
        const float Door = -DoorX;
        var front = Facades.Sign("RESTAURANT", 2.6f, 0.55f, Wine).At(Door, 2.75f, -0.05f)
            + Extrude(Outline.Star(0.17f, 0.08f), 0.06f).Row(3, x: 0.42f).Paint(Gold).At(Door, 3.3f, -0.03f)
            + Facades.Awning(DoorwayWidth + 0.5f, Red, reach: 0.55f).At(Door, 2.38f, 0)
            + Many(WindowsX.Length, i => Facades.Window(1.1f, 1.5f, shutters: Paintwork).At(-WindowsX[i], 2.3f, -0.02f)
                + Plants.Planter(1.2f, Pink).At(-WindowsX[i], 1.4f, -0.2f))
            + Lantern().At(1, 1.8f, -0.14f).MirrorX().At(Door, 0, 0)
            + (Ground(1.4f, 1.2f).Paint(Gold) + Ground(1.26f, 1.06f).Paint(Red).Up(Grounds.Film)).At(Door, Grounds.Film, -0.6f)
            + Block(2 * HalfWidth + 2 * WallThickness, 0.25f, 0.3f).Paint(Trim).At(0, Height - 0.25f, 0)
            + (Skin(-HalfWidth, Door - DoorwayWidth / 2, 0) + Skin(Door + DoorwayWidth / 2, HalfWidth, 0)
                + Skin(Door - DoorwayWidth / 2, Door + DoorwayWidth / 2, DoorwayHeight)).Paint(Paintwork, Paintwork.Lighter(0.1f));
        return front.Turn(y: 180);
    }

    /// <summary>Paint over the wall, from a height up to the cornice.</summary>
    private static Shape Skin(float left, float right, float bottom) =>
        Panel(right - left, Height - 0.25f - bottom).At((left + right) / 2, (Height - 0.25f + bottom) / 2, -0.005f);

    private static Shape Lantern() =>
        Cone(0.07f, 0.2f, 0.1f, 6).Paint(Lamplight).Glow()
        + (Cone(0.14f, 0.11f, 0, 6).Up(0.2f) + Box(0.1f, 0.04f, 0.24f).At(0, -0.02f, 0.05f)).Paint(Iron);
}
