namespace SmallChange;

/// <summary>The kinds of thing that can be bought for the home. Their names are part of the store keys: never rename one.</summary>
public enum ItemType
{
    Undefined = -1,
    Heater, Couch, Bed, TV, Wardrobe, Light, Ground, Walls, Rug, Rooms, Garage, Kennel, Shower, Mirror,
}
