namespace SmallChange.Playtest.Playing;

/// <summary>Plays the street: answers its offers, spends stat points, and otherwise begs.</summary>
public sealed class StreetPlayer(Hand hand, RandomSource random, bool takesOffers)
{
    private const int TapsInARow = 10;

    private static readonly string[] Offers = ["BegLevelOffer", "AutoBegOffer", "RichManOffer", "WalletOffer"];
    private static readonly string[] Refusals = ["DeclineBegLevel", "DeclineAutoBeg"];
    private static readonly string[] Upgrades = ["BuyLuck", "BuyCrowd"];

    /// <summary>On the beggar, clear of the buttons at the edges.</summary>
    private static Vector2 BeggingPoint => new(Screen.Center.X, 1050);

    private static bool CanBeg => GridManager.IsGridShown && !BegController.IsStoryOngoing && UiRays.Hit(BeggingPoint) is null;

    /// <returns>Whether it made a move. A short run of taps counts as one.</returns>
    public bool TryMove() => Scene.Find<BegController>() is not null && (TryAnswerOffer() || TryUpgrade() || TryBeg());

    private bool TryAnswerOffer() => (takesOffers && TryTakeOffer()) || Refusals.Any(hand.TryTap);

    private bool TryTakeOffer() =>
        hand.TryTap(Scene.FindAll<Button>().Find(static button => Offers.Contains(button.Node.Parent?.Name) && button.PressPoint is not null));

    private bool TryUpgrade() => GameLoop.StatPoint > 0
        ? hand.TryTap(random.Pick(Upgrades)) || (CanBeg && hand.TryTap("OpenStats"))
        : hand.TryTap("CloseStats");

    private bool TryBeg()
    {
        int taps = 0;
        for (; taps < TapsInARow && CanBeg; taps++)
            hand.Tap(BeggingPoint);

        return taps > 0;
    }
}
