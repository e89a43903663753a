namespace SmallChange.Content.Tuning;

/// <summary>
/// The cards of the morning after. The cannon comes last, so that the hanging man gets to ask for help. The morning opens at
/// a level of its own, which no video opens early: he has to sleep it off.
/// </summary>
public static class HangoverCards
{
    private const int MorningLevel = 10;

    public static readonly IReadOnlyList<CardRow> All =
    [
        Card(HangoverCard.HouseKeeping, Icon.Broom, price: 800),
        Card(HangoverCard.WakePeopleUp, Icon.HandBell, price: 850),
        Card(HangoverCard.HideTheGiraffe, Icon.Giraffe, price: 900),
        Card(HangoverCard.FireTheCannon, Icon.Cannon, price: 1000) with { Coins = 15 },
    ];

    private static CardRow Card(HangoverCard card, Sprite icon, int price) =>
        new(card.ToString(), icon, price, () => new HangoverStoryActivity { _cardType = card })
        {
            Level = MorningLevel,
            Coins = 10,
            OffersUnlock = false,
        };
}
