namespace SmallChange.Playtest.Playing;

/// <summary>Answers the HUD's panels, and finds its way back to energy.</summary>
/// <param name="takesOffers">Whether it refills energy by video or ticket, instead of playing for it. It never buys anything.</param>
public sealed class HudPlayer(Hand hand, bool takesOffers)
{
    private static readonly string[] WaysOut = ["CloseSaveNotice", "DeclineNoAds", "DeclineShop", "CloseShop", "CloseSettings"];

    private static bool IsOutOfEnergy => KovRemoteConfig.EnergyEnabled && GameLoop.Energy <= 0;

    /// <returns>Whether there was anything to press.</returns>
    public bool TryMove() => Array.Exists(WaysOut, hand.TryTap) || IsOutOfEnergy && TryGetEnergy();

    /// <summary>Presses whichever mini-game button is within reach: the energy panel's, or the HUD's own.</summary>
    public bool TryPlayMiniGame() => hand.TryTap("PlayForEnergy") || hand.TryTap("Arcade");

    private bool TryGetEnergy() => takesOffers && TryRefill() || TryPlayMiniGame();

    private bool TryRefill() => Scene.Find<OtherUI>()?.outOfEnergyPanel.Node.Require<RewardedItem>() is { } offer
        && (hand.TryTap(offer.ticketButton) || hand.TryTap(offer.rewardedButton));
}
