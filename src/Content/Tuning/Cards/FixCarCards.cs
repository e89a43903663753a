namespace SmallChange.Content.Tuning;

public static class FixCarCards
{
    public static readonly IReadOnlyList<CardRow> All =
    [
        Repair("CarGlassFix", Icon.Windscreen, price: 850, level: 6, Tools.Hammer, static () => new CarGlassFixStoryActivity()),
        Repair("CarRoofFix", Icon.CarRoof, price: 1000, level: 6, Tools.Hammer, static () => new CarRoofFixStoryActivity()),
        LookCards.SuitUp,
        Repair("CarBodyFix", Icon.CarBody, price: 1250, level: 6, Tools.Hammer, static () => new CarBodyFixStoryActivity()),
        Repair("CarWheelFix", Icon.Tyre, price: 1500, level: 7, ToyCar.Wheel, static () => new CarWheelFixStoryActivity()),
        Repair("CarPaintRed", Icon.SprayCan, price: 1650, level: 7, Tools.Roller(Palette.Red), static () => new CarPaintRedStoryActivity()),
    ];

    /// <summary>
    /// What a paid card sends to the car starts close before the lens: at full size the hammer hung over the forecourt like a
    /// passer-by's arm.
    /// </summary>
    private const float ToolScale = 0.5f;

    private static CardRow Repair(string task, Sprite icon, int price, int level, Shape tool, Func<StoryActivityBase> activity) =>
        new(task, icon, price, activity)
        {
            Level = level,
            Coins = 10,
            WaitingTime = 2,
            Flies = tool.Scale(ToolScale),
            FliesTo = EndPoints.OnHouse,
        };
}
