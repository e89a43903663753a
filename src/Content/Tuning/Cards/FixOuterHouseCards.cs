/*
 * Lists the repairs to the outside of the house, each built by one helper that fixes the coins,
 * the waiting time and the flying tool.
 */
namespace SmallChange.Content.Tuning;

public static class FixOuterHouseCards
{
    public static readonly IReadOnlyList<CardRow> All =
    [
        Repair("ClearWoods", Icon.Planks, price: 400, level: 4, Tools.Hammer, static () => new ClearWoodsStoryActivity(), isThrown: true),
        Repair("FixWindows", Icon.Window, price: 1250, level: 5, Tools.Hammer, static () => new FixWindowsStoryActivity(), EndPoints.OnHouseWindow, isThrown: true),
        Repair("PaintRoof", Icon.Roof, price: 950, level: 5, Tools.Roller(Palette.RoofTile), static () => new PaintRoofStoryActivity()),
        Repair("PaintWall", Icon.PaintRoller, price: 1250, level: 5, Tools.Roller(Palette.Butter), static () => new PaintWallStoryActivity()),
    ];

    /// <summary>
    /// The defaults suit the paint rollers, which fly to the house unthrown. The hammers pass
    /// isThrown, and FixWindows also names the window as its landing point.
    /// </summary>
    private static CardRow Repair(string task, Sprite icon, int price, int level, Mesh tool, Func<StoryActivityBase> activity,
        EndPoints landing = EndPoints.OnHouse, bool isThrown = false) =>
        new(task, icon, price, activity) { Level = level, Coins = 10, WaitingTime = 2, Flies = tool, FliesTo = landing, IsThrown = isThrown };
}
