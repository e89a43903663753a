namespace SmallChange.Content.Tuning;

/// <summary>The cards of the day at the beach.</summary>
public static class BeachCards
{
    public static readonly IReadOnlyList<CardRow> All =
    [
        Card("BeachSunbed", Icon.Parasol, price: 2500, StoryCard.Beach_BuySunbedAndUmbrella),
        Card("BeachSunscreen", Icon.Sunscreen, price: 3500, StoryCard.Beach_PutOnSunscreenToLandlady),
        Card("BeachSwimRing", Icon.SwimRing, price: 4500, StoryCard.Beach_BuySearing),
        Card("BeachKingsRing", Icon.KingsFloat, price: 5500, StoryCard.Beach_BuyKingsRing) with { Coins = 15 },
    ];

    private static CardRow Card(string task, Sprite icon, int price, StoryCard card) =>
        new(task, icon, price, () => new BeachStoryActivity { _cardType = card }) { Level = 9, Coins = 10 };
}
