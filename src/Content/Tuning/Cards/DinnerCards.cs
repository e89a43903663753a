namespace SmallChange.Content.Tuning;

/// <summary>
/// The orders at dinner. Salt, the show and the sword are all about the steak, so they open a level later, with no video to open
/// them early: a player who comes in at the usual level can only start with the steak or the fancy meal, and the steak is never last.
/// </summary>
public static class DinnerCards
{
    private const int OpeningLevel = 8;

    public static readonly IReadOnlyList<CardRow> All =
    [
        new(RestaurantCard.OrderMeat.ToString(), Icon.Steak, Price: 2600, static () => new OrderMealStoryActivity())
        {
            Level = OpeningLevel,
            Coins = 10,
            WaitingTime = 0.5f,
        },
        Order(RestaurantCard.OrderSmallPortion, Icon.FancyMeal, price: 2900),
        AfterTheSteak(RestaurantCard.AskForSalt, Icon.SaltShaker, price: 3000),
        AfterTheSteak(RestaurantCard.AskForPresentation, Icon.ChefsShow, price: 3100),
        AfterTheSteak(RestaurantCard.AskForSliceTheMeat, Icon.ChefsSword, price: 3300) with { Coins = 15 },
    ];

    private static CardRow AfterTheSteak(RestaurantCard card, Sprite icon, int price) =>
        Order(card, icon, price) with { Level = OpeningLevel + 1, OffersUnlock = false };

    private static CardRow Order(RestaurantCard card, Sprite icon, int price) =>
        new(card.ToString(), icon, price, () => new InRestaurantStoryActivity { _cardType = card })
        {
            Level = OpeningLevel,
            Coins = 10,
            WaitingTime = 0.5f,
        };
}
