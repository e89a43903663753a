namespace SmallChange.Content.Tuning;

public static class FixInnerHouseCards
{
    public static readonly IReadOnlyList<CardRow> All =
    [
        Repair("FixPaintIndoor", Icon.Painting, price: 600, level: 5, static () => new FixPaintIndoorStoryActivity()),
        LookCards.MakeHairRed,
        Repair("FixChair", Icon.Armchair, price: 750, level: 5, static () => new FixChairStoryActivity()),
        Repair("FixGroundIndoor", Icon.Parquet, price: 1000, level: 6, static () => new FixGroundIndoorStoryActivity()),
        Repair("FixWallIndoor", Icon.Wallpaper, price: 1200, level: 6, static () => new FixWallIndoorStoryActivity()),
        Repair("FixTVStandIndoor", Icon.WideScreen, price: 1400, level: 6, static () => new FixTVStandIndoorStoryActivity()),
    ];

    private static CardRow Repair(string task, Sprite icon, int price, int level, Func<StoryActivityBase> activity) =>
        new(task, icon, price, activity) { Level = level, Coins = 10, WaitingTime = 3, Flies = Tools.Hammer, FliesTo = EndPoints.OnHouse };
}
