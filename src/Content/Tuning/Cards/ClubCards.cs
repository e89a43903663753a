/*
 * Holds two separate tables of cards, one for outside the club and one for inside. Each row
 * carries a factory, so a new activity is made whenever the factory is called, while the rows
 * themselves are shared.
 */
namespace SmallChange.Content.Tuning;

/// <summary>The cards outside the club and inside it.</summary>
public static class ClubCards
{
    public static readonly IReadOnlyList<CardRow> Entrance =
    [
        new("GiveMoneyClub", Icon.Bribe, Price: 1650, static () => new GiveMoneyClubStoryActivity()) { Level = 7, Coins = 10 },
        new("GoDanceClub", Icon.BoomBox, Price: 2300, static () => new GoDanceClubStoryActivity()) { Level = 7, Coins = 10 },
        LookCards.TakeAccesory,
        new("ComeWithLimousine", Icon.Limousine, Price: 3300, static () => new ComeWithLimousineStoryActivity()) { Level = 8, Coins = 15 },
    ];

    /// <summary>
    /// Levels go on from the entrance's: 8, 8, then 9 for the ring, which also pays 15 coins
    /// instead of 10.
    /// </summary>
    public static readonly IReadOnlyList<CardRow> Inside =
    [
        new("SeduceDance", Icon.MirrorBall, Price: 2600, static () => new SeduceDanceStoryActivity()) { Level = 8, Coins = 10 },
        new("SeduceFlowers", Icon.Bouquet, Price: 3000, static () => new SeduceFlowersStoryActivity()) { Level = 8, Coins = 10 },
        new("SeduceRing", Icon.DiamondRing, Price: 3300, static () => new SeduceRingStoryActivity()) { Level = 9, Coins = 15 },
    ];
}
