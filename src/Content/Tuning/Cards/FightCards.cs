using static SmallChange.CustomAnimationState;

namespace SmallChange.Content.Tuning;

/// <summary>The moves of the street fight. The boss's gags come before his defeat, and the boomerang before the kick so that it comes back.</summary>
public static class FightCards
{
    public static readonly IReadOnlyList<CardRow> All =
    [
        Move(ThrowChicken, Icon.RubberChicken, price: 2000, coins: 10),
        Move(ThrowCone, Icon.TrafficCone, price: 2100, coins: 10),
        Move(ThrowBoomerang, Icon.Boomerang, price: 2300, coins: 10),
        Move(HurricaneKick, Icon.Whirlwind, price: 2400, coins: 15),
        Move(FlyingKick, Icon.FlyingBoot, price: 2600, coins: 15),
        Move(ThrowTrash, Icon.Dustbin, price: 2900, coins: 15),
    ];

    private static CardRow Move(CustomAnimationState move, Sprite icon, int price, int coins) =>
        new(move.ToString(), icon, price, () => new FightActivity { animationState = move }) { Level = 9, Coins = coins, WaitingTime = 0.5f };
}
