/*
 * Sets out the ground, road, fences, plants and neighbouring cottages round the house shell. What
 * stays still is gathered in one static Scenery, whose callback hands the same builder to LayRoad,
 * Fence and Plant in turn. Place puts that scenery into a scene, then adds the swaying trees and
 * the pigeons to what it gets back. Road, fences and lawn are measured from GardenFront and
 * GardenEdge and move with them, but most plants stand at fixed coordinates and have to be moved
 * by hand.
 */
using static SmallChange.Content.Scenes.Home.FloorPlan;

namespace SmallChange.Content.Scenes.Home;

/// <summary>The bare house on its plot, between the road in front and the neighbours behind.</summary>
internal static class Garden
{
    /// <summary>
    /// A little below the pavement at 0 and the paths at -0.01, so that flat surfaces which overlap
    /// do not share a height and flicker.
    /// </summary>
    private const float Turf = -0.03f;
    private const float BackFence = 9.6f;
    private const float FenceRun = GardenEdge - 0.8f;

    private static readonly Scenery Still = new(static scenery =>
    {
        scenery.Add(Interiors.Shell);
        scenery.AddShadowless(Interiors.Screed);
        // The lawn is 40 deep, so a centre at GardenFront + 19.8 starts it at GardenFront - 0.2,
        // just where the pavement ends.
        scenery.AddShadowless(Grounds.Lawn(56, 40), new(4, Turf, GardenFront + 19.8f));
        LayRoad(scenery);
        Fence(scenery);
        Plant(scenery);
        scenery.Add(new Cottage { Wall = Palette.Peach }.Build(), new(1, Turf, 12.5f));
        scenery.Add(new Cottage { Wall = Palette.Powder, Tiles = Palette.RoofSlate, HasFrontGable = false }.Build(), new(9, Turf, 12));
    });

    public static void Place(SceneBuilder scene)
    {
        var garden = Still.Place(scene);
        garden.PlaceSwaying(Plants.BlossomTree, new(5.6f, Turf, 5.2f));
        garden.PlaceSwaying(Plants.Tree, new(-5, Turf, 8.7f));
        garden.PlacePigeon(new(-2.4f, Turf, -2.3f), yaw: 140);
        garden.PlacePigeon(new(1.4f, WallHeight + 0.06f, Back + 0.1f), yaw: 220);
    }

    private static void LayRoad(SceneryBuilder scenery)
    {
        scenery.AddShadowless(Grounds.Paving(36, 1.6f), new(0, 0, GardenFront - 1));
        scenery.AddShadowless(Grounds.Kerb(36), new(0, 0, GardenFront - 1.9f));
        scenery.AddShadowless(Grounds.Road(36), new(0, -Grounds.KerbHeight, GardenFront - 4.5f));
        scenery.AddShadowless(Grounds.Paving(36, 5), new(0, 0, GardenFront - 9.5f));
        // GardenFront is negative, hence the minus sign for a length. The shift of 0.2 makes the
        // path meet the pavement's edge at GardenFront - 0.2.
        scenery.AddShadowless(Grounds.Paving(1.5f, -GardenFront, 0.5f), new(0, -0.01f, GardenFront / 2 - 0.2f));
        scenery.AddShadowless(Grounds.Paving(1.2f, 2.4f, 0.6f), FrontDoor + new Vector3(0, -0.01f, 1.4f));
        scenery.Add(StreetFurniture.Mailbox, new(1.1f, 0, GardenFront + 0.25f));
        scenery.Add(StreetFurniture.Hydrant, new(-3.5f, 0, GardenFront - 1.4f));
    }

    private static void Fence(SceneryBuilder scenery)
    {
        // A fence is placed by its middle. This one runs from -GardenEdge to -0.8 and the next
        // from 0.8 to 4, which leaves a gap of 1.6 for the garden path, 1.5 wide.
        scenery.Add(Fences.Picket(FenceRun), new(FenceRun / 2 - GardenEdge, Turf, GardenFront));
        scenery.Add(Fences.Picket(3.2f), new(2.4f, Turf, GardenFront));
        scenery.Add(Fences.Picket(BackFence - GardenFront), new(-GardenEdge, Turf, (BackFence + GardenFront) / 2), yaw: 90);
        scenery.Add(Fences.Planks(BackFence - GardenFront, 1.2f), new(GardenEdge, Turf, (BackFence + GardenFront) / 2), yaw: 90);
        scenery.Add(Fences.Planks(9, 1.2f), new(GardenEdge - 4.5f, Turf, BackFence));
    }

    private static void Plant(SceneryBuilder scenery)
    {
        scenery.Add(Plants.FlowerBed(2.4f, Palette.Pink), new(-2.2f, Turf, -0.45f));
        scenery.Add(Plants.FlowerBed(2.4f, Palette.Yellow), new(2.2f, Turf, -0.45f));
        scenery.Add(Plants.FlowerBed(4, Palette.Red), new(-4.5f, Turf, GardenFront + 0.3f));
        foreach (var at in new Vector3[] { new(-8.2f, Turf, 5), new(-8.3f, Turf, 0), new(6.3f, Turf, 1.6f), new(0.4f, Turf, 8.8f), new(8.3f, Turf, -2) })
            scenery.Add(Plants.RoseBush, at);
        foreach (var at in new Vector3[] { new(9.2f, Turf, 2), new(4.6f, Turf, 10.8f), new(-3.6f, Turf, 13), new(12.5f, Turf, 7), new(5, Turf, 17) })
            scenery.Add(Plants.Tree, at, yaw: at.X * 40);
        foreach (var at in new Vector3[] { new(8.6f, Turf, 7.5f), new(-8, Turf, 10), new(11.5f, Turf, -1), new(-1.5f, Turf, 18) })
            scenery.Add(Plants.Poplar, at);
        // The front lawn on the left is the widest stretch of ground in the walking view: a path of stones runs across it from
        // the garden path to the kennel, and bushes fill its corner by the fence, where nobody walks.
        scenery.AddShadowless(Grounds.SteppingStones(11).Scale(0.75f).Paint(Palette.Kerb.Darker(0.12f)), new(-2.95f, Turf + 0.01f, -1.05f), yaw: -54);
        scenery.Add(Plants.RoseBush, new(-6.5f, Turf, -3.35f));
        scenery.Add(Plants.Bush, new(-6.65f, Turf, -2.1f), yaw: 40);
        scenery.Add(Plants.Rock, new(-5.7f, Turf, -3.55f), yaw: 20);
        // The remainder scatters the tufts without chance: i * 7 % 5 gives 0, 2, 4, 1, 3 and
        // repeats, so z goes -1, -2.1, -3.2, -1.55, -2.65 while x steps evenly from -1.3 to -6.63.
        for (int i = 0; i < 14; i++)
            scenery.AddShadowless(Plants.GrassTuft, new(-1.3f - i * 0.41f, Turf, -1 - i * 7 % 5 * 0.55f), yaw: 50 * i);
    }
}
