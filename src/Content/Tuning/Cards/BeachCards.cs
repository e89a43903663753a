namespace SmallChange.Content.Tuning;

/// <summary>The cards of the day at the beach. The rings wait for a level that no video opens early: the day out is earned by begging.</summary>
public static class BeachCards
{
    private const int LevelForTheRings = 10;

    public static readonly IReadOnlyList<CardRow> All =
    [
        Card("BeachSunbed", Icon.Parasol, price: 2600, StoryCard.Beach_BuySunbedAndUmbrella),
        Card("BeachSunscreen", Icon.Sunscreen, price: 2900, StoryCard.Beach_PutOnSunscreenToLandlady),
        Card("BeachSwimRing", Icon.SwimRing, price: 3000, StoryCard.Beach_BuySearing) with { Level = LevelForTheRings, OffersUnlock = false },
        Card("BeachKingsRing", Icon.KingsFloat, price: 3300, StoryCard.Beach_BuyKingsRing) with
        {
            Level = LevelForTheRings, OffersUnlock = false, Coins = 15,
        },
    ];

    private static CardRow Card(string task, Sprite icon, int price, StoryCard card) =>
        new(task, icon, price, () => new BeachStoryActivity { _cardType = card }) { Level = 9, Coins = 10 };
}
