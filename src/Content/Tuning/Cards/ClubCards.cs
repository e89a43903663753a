namespace SmallChange.Content.Tuning;

/// <summary>The cards outside the club and inside it.</summary>
public static class ClubCards
{
    public static readonly IReadOnlyList<CardRow> Entrance =
    [
        new("GiveMoneyClub", Icon.Bribe, Price: 600, static () => new GiveMoneyClubStoryActivity()) { Level = 6, Coins = 10 },
        new("GoDanceClub", Icon.BoomBox, Price: 900, static () => new GoDanceClubStoryActivity()) { Level = 6, Coins = 10 },
        LookCards.TakeAccesory,
        new("ComeWithLimousine", Icon.Limousine, Price: 1500, static () => new ComeWithLimousineStoryActivity()) { Level = 7, Coins = 15 },
    ];

    public static readonly IReadOnlyList<CardRow> Inside =
    [
        new("SeduceDance", Icon.MirrorBall, Price: 1000, static () => new SeduceDanceStoryActivity()) { Level = 7, Coins = 10 },
        new("SeduceFlowers", Icon.Bouquet, Price: 1500, static () => new SeduceFlowersStoryActivity()) { Level = 7, Coins = 10 },
        new("SeduceRing", Icon.DiamondRing, Price: 2500, static () => new SeduceRingStoryActivity()) { Level = 7, Coins = 15 },
    ];
}
