/*
 * Offers a shared hair card and the cheap house, which sends a door key to the house once paid.
 */
namespace SmallChange.Content.Tuning;

public static class BuyAHouseCards
{
    public static readonly IReadOnlyList<CardRow> All =
    [
        LookCards.HairChange,
        new("BuyHouseCheap", Icon.HouseForSale, Price: 1500, static () => new BuyHouseCheapStoryActivity())
        {
            Level = 2, Coins = 15, WaitingTime = 1, Flies = Tools.DoorKey, FliesTo = EndPoints.OnHouse,
        },
    ];
}
