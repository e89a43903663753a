/*
 * Places the decor, bathroom, mirror, kennel and garage, each as a Piece made from an item type
 * and its models, one for each level. What is added to a piece's Root holds at every level, while
 * what is added to one of its Models belongs to that level alone. The methods do not depend on
 * each other, but PlaceBathroom needs the floor made by the caller.
 */
using SmallChange.Content.Rigs.Street;

namespace SmallChange.Content.Scenes.Home;

/// <summary>The items that are only there to be looked at, and the mirror.</summary>
internal static class Improvements
{
    public static void PlaceDecor(SceneBuilder scene)
    {
        new Piece(scene, ItemType.Ground, Decor.Stains, Decor.Floorboards, Decor.Parquet).Root.WithoutShadow();
        new Piece(scene, ItemType.Rug, Decor.Newspapers, Decor.RagRug, Decor.Carpet).Root.WithoutShadow();
        new Piece(scene, ItemType.Walls, Interiors.Crumbling, Interiors.Painted, Interiors.Papered).Root.WithoutShadow();

        var lamp = new Piece(scene, ItemType.Light, Decor.Candle, Decor.FloorLamp, Decor.Candelabra);
        // Shared by the second and third lamps, and measured from the model that carries the
        // light.
        var bulb = new Vector3(0, 1.5f, -0.3f);
        Piece.Block(lamp.Root, 0.4f, 0.5f);
        lamp.Models[0].PlaceFire(Decor.Wick, scale: 0.22f);
        lamp.Models[1].PlaceLight(bulb, Palette.Lamplight, range: 3, intensity: 0.35f);
        lamp.Models[2].PlaceLight(bulb, Palette.Lamplight, range: 5, intensity: 0.4f);
        // The lights belong to the best lamp but hang where the walls' item stands, so that spot
        // is turned into the lamp's own coordinates.
        lamp.Models[2].Place(Decor.FairyLights, lamp.Root.ToLocal(FloorPlan.SpotOf(ItemType.Walls).At)).WithoutShadow();
    }

    /// <param name="floor">The visitor walks on it once the room is open.</param>
    public static void PlaceBathroom(SceneBuilder scene, Node floor)
    {
        var room = new Piece(scene, ItemType.Rooms, Bathrooms.Junk, Bathrooms.Plain, Bathrooms.Spa);
        // Bars the doorway only while the junk is the model shown. The model stands at the
        // bathroom's centre, so the door's place is given as the difference from it.
        Piece.Block(room.Models[0], FloorPlan.WallThickness, FloorPlan.BathroomDoorway, FloorPlan.BathroomDoor - FloorPlan.BathroomCentre);
        Piece.Block(room.Root, 1.4f, 0.45f, new(0.65f, 0, 1.5f));
        room.OnceBought(floor);
    }

    public static void PlaceMirror(SceneBuilder scene)
    {
        var mirror = new Piece(scene, ItemType.Mirror, Bathrooms.Mirror);
        mirror.Item._isAlwaysPurchaseable = true;
        mirror.Root.Add(new RewardedItem());
        mirror.Root.Add(new MetaSceneMirrorHandler());

        // It has no levels, and a video stands for its price.
        var tag = mirror.Circle.Tag;
        // The level and price texts make room for three icons, 64 wide and 76 apart, which leaves
        // 12 between them.
        mirror.Item._texts._canvasGroupOfTexts.Node.IsActive = false;
        foreach (var (icon, x) in new[] { (Icon.Man, -76), (Icon.Video, 0), (Icon.Woman, 76) })
            tag.AddIcon("Icon", Placement.Centered(64, 64, x, y: 3), icon);
    }

    public static void PlaceKennel(SceneBuilder scene)
    {
        var kennel = new Piece(scene, ItemType.Kennel, Outbuildings.DogBox, Outbuildings.DogHut, Outbuildings.DogPalace);
        Piece.Block(kennel.Root, 1.2f, 1.7f, Vector3.Back * 0.3f);
        // Beside it, towards the house: before its door the joystick's pad would cover him while one buys the bathroom.
        BeggingDog.PlaceWagging(kennel.Root, new(1.75f, 0, 1), yaw: 195);
        kennel.Root.Add(new MetaSceneKennelHandler());
    }

    public static void PlaceGarage(SceneBuilder scene)
    {
        var garage = new Piece(scene, ItemType.Garage, Outbuildings.Gravel, Outbuildings.Carport, Outbuildings.Garage);
        Piece.Block(garage.Root, Outbuildings.GarageWidth, Outbuildings.GarageDepth);
        // Hangs on the root rather than on a model, so the same car and its controller stay
        // through all three levels.
        garage.Root.Place(Outbuildings.Car, new(-0.1f, 0, -0.2f), name: "Car").Add(new MetaSceneCarController());
    }
}
