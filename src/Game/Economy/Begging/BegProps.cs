namespace SmallChange;

/// <summary>What he begs with at each beg level. All of it is hidden at first; the names count the levels from 1.</summary>
public sealed class BegProps
{
    public const int LastLevel = 5;

    public required Node begObject;
    public required Node lv2Bandage, lv2Stick, lv2Board;
    public required Node lv3Chair, lv3Bandage, lv3Board;
    public required Node lv4HeadBand, lv4Board, lv4Dog;
    public required Node lv5Drum, lv5Dog, lv5Stick;
    public required Node lv6Balls, lv6BottleStick, lv6Bike, lv6Dog;

    /// <summary>Sets share props. The first of each is its own, and so tells whether the set is out.</summary>
    private Node[][] Sets => field ??=
    [
        [begObject],
        [lv2Board, lv2Bandage, lv2Stick],
        [lv3Board, lv3Chair, lv2Bandage, lv3Bandage],
        [lv4Board, lv3Chair, lv2Bandage, lv3Bandage, lv4HeadBand, lv4Dog],
        [lv5Dog, lv3Chair, lv2Bandage, lv3Bandage, lv4HeadBand, lv5Stick, lv5Drum, lv2Stick],
        [lv6Balls, lv6Bike, lv6BottleStick, lv6Dog],
    ];

    /// <returns>Whether that changed anything.</returns>
    public bool Show(int level, bool isShown)
    {
        var set = Sets[level];
        if (set[0].IsActive == isShown)
            return false;

        foreach (var prop in set)
            prop.IsActive = isShown;

        return true;
    }
}
