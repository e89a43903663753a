namespace SmallChange.Content.Tuning;

/// <summary>The cards of the morning after. The cannon comes last, so that the hanging man gets to ask for help.</summary>
public static class HangoverCards
{
    public static readonly IReadOnlyList<CardRow> All =
    [
        Card(HangoverCard.HouseKeeping, Icon.Broom, price: 2600) with { Level = 8 },
        Card(HangoverCard.WakePeopleUp, Icon.HandBell, price: 2900) with { Level = 8 },
        Card(HangoverCard.HideTheGiraffe, Icon.Giraffe, price: 3000) with { Level = 8 },
        Card(HangoverCard.FireTheCannon, Icon.Cannon, price: 3300) with { Level = 9, Coins = 15 },
    ];

    private static CardRow Card(HangoverCard card, Sprite icon, int price) =>
        new(card.ToString(), icon, price, () => new HangoverStoryActivity { _cardType = card }) { Coins = 10 };
}
