namespace SmallChange.Content.Tuning;

/// <summary>The cards of the night on the beach. The chairs come first, so that she can warm herself by the fire from her seat.</summary>
public static class BeachNightCards
{
    public static readonly IReadOnlyList<CardRow> All =
    [
        Card("BeachNightChairs", Icon.Deckchair, price: 2600, StoryCard.BeachNight_BuyChair),
        Card("BeachNightBonfire", Icon.Bonfire, price: 3000, StoryCard.BeachNight_ActivateBonfire),
        Card("BeachNightGuitar", Icon.Guitar, price: 3300, StoryCard.BeachNight_PlayGuitar),
        Card("BeachNightSkyLantern", Icon.SkyLantern, price: 3600, StoryCard.BeachNight_LightSkyLantern) with { Coins = 15 },
    ];

    // Each step plays to its end before the outro, which waits for it. The wait after the last one is long enough that the
    // chapter's closing banner, which comes up a few seconds after that card, has gone by the time the kiss is seen close up:
    // after a short step such as the bonfire's it lay across the two of them as they kissed.
    private static CardRow Card(string task, Sprite icon, int price, StoryCard card) =>
        new(task, icon, price, () => new BeachStoryActivity { _cardType = card }) { Level = 10, Coins = 10, WaitingTime = 6 };
}
