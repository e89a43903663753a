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

    /// <summary>
    /// The hammer that a paid card sends into the room starts close before the lens; at full size it filled a corner of the picture.
    /// </summary>
    private static readonly Mesh SmallHammer = Tools.Hammer.Scale(0.5f);

    private static CardRow Repair(string task, Sprite icon, int price, int level, Func<StoryActivityBase> activity) =>
        new(task, icon, price, activity) { Level = level, Coins = 10, WaitingTime = 3, Flies = SmallHammer, FliesTo = EndPoints.OnHouse };
}
