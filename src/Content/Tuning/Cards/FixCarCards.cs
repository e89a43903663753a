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

    private static CardRow Repair(string task, Sprite icon, int price, int level, Mesh tool, Func<StoryActivityBase> activity) =>
        new(task, icon, price, activity) { Level = level, Coins = 10, WaitingTime = 2, Flies = tool, FliesTo = EndPoints.OnHouse };
}
