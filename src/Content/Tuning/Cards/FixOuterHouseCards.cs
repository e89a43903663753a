namespace SmallChange.Content.Tuning;

public static class FixOuterHouseCards
{
    public static readonly IReadOnlyList<CardRow> All =
    [
        Repair("ClearWoods", Icon.Planks, price: 60, level: 3, Tools.Hammer, static () => new ClearWoodsStoryActivity()),
        Repair("FixWindows", Icon.Window, price: 100, level: 3, Tools.Hammer, static () => new FixWindowsStoryActivity()),
        Repair("PaintRoof", Icon.Roof, price: 140, level: 3, Tools.Roller(Palette.RoofTile), static () => new PaintRoofStoryActivity()),
        Repair("PaintWall", Icon.PaintRoller, price: 200, level: 4, Tools.Roller(Palette.Butter), static () => new PaintWallStoryActivity()),
    ];

    private static CardRow Repair(string task, Sprite icon, int price, int level, Mesh tool, Func<StoryActivityBase> activity) =>
        new(task, icon, price, activity) { Level = level, Coins = 10, WaitingTime = 2, Flies = tool, FliesTo = EndPoints.OnHouse };
}
