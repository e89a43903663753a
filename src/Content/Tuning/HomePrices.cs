namespace SmallChange.Content.Tuning;

/// <summary>What the home costs. The coins of the first eight chapters buy the bed and a few pieces more.</summary>
public static class HomePrices
{
    /// <summary>The coins that it takes to leave each level. The last level is never left.</summary>
    public static int[] Of(ItemType type) => type switch
    {
        ItemType.Bed => [100, 250, 0],
        ItemType.Light => [30, 100, 0],
        ItemType.Rug => [40, 120, 0],
        ItemType.Heater => [50, 150, 0],
        ItemType.Kennel => [50, 140, 0],
        ItemType.Ground => [60, 180, 0],
        ItemType.Walls => [60, 180, 0],
        ItemType.Couch => [80, 220, 0],
        ItemType.Wardrobe => [80, 200, 0],
        ItemType.Shower => [80, 220, 0],
        ItemType.Rooms => [100, 250, 0],
        ItemType.TV => [120, 300, 0],
        ItemType.Garage => [150, 350, 0],

        // A video or a ticket pays for each look in it.
        ItemType.Mirror => [0],
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };
}
