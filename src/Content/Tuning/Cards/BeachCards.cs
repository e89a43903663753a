namespace SmallChange.Content.Tuning;

/// <summary>The cards of the day at the beach.</summary>
public static class BeachCards
{
    public static readonly IReadOnlyList<CardRow> All =
    [
        Card("BeachSunbed", Icon.Parasol, price: 800, StoryCard.Beach_BuySunbedAndUmbrella),
        Card("BeachSunscreen", Icon.Sunscreen, price: 850, StoryCard.Beach_PutOnSunscreenToLandlady),
        Card("BeachSwimRing", Icon.SwimRing, price: 900, StoryCard.Beach_BuySearing),
        Card("BeachKingsRing", Icon.KingsFloat, price: 1000, StoryCard.Beach_BuyKingsRing) with { Coins = 15 },
    ];

    private static CardRow Card(string task, Sprite icon, int price, StoryCard card) =>
        new(task, icon, price, () => new BeachStoryActivity { _cardType = card }) { Level = 10, Coins = 10 };
}
