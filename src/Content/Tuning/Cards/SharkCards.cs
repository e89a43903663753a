namespace SmallChange.Content.Tuning;

/// <summary>The cards of the shark at sea, cheapest first. Whichever comes last sees the shark off.</summary>
public static class SharkCards
{
    public static readonly IReadOnlyList<CardRow> All =
    [
        Card("SharkSnorkel", Icon.DivingMask, price: 2600, StoryCard.BeachShark_UseSnorkel),
        Card("SharkBat", Icon.BaseballBat, price: 2900, StoryCard.BeachShark_HitTheSharkUsingBat),
        Card("SharkSausage", Icon.Sausage, price: 3000, StoryCard.BeachShark_ThrowMeat),
        Card("SharkGloves", Icon.BoxingGloves, price: 3300, StoryCard.BeachShark_BoxingGloves) with { Coins = 15 },
    ];

    private static CardRow Card(string task, Sprite icon, int price, StoryCard card) =>
        new(task, icon, price, () => new BeachStoryActivity { _cardType = card }) { Level = 10, Coins = 10, WaitingTime = 0.5f };
}
