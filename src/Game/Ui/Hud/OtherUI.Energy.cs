/*
 * Offers a video or a mini-game when the energy has run out. ShowOutOfEnergyPanel either opens the
 * panel or starts a routine that calls it again once nothing is in the way, so the energy is
 * checked anew after the wait. Opening the panel conceals the HUD group and HideEnergyPanel brings
 * it back, so the panel should be closed through that method.
 */
namespace SmallChange;

// Running out of energy, and the two ways back.
public sealed partial class OtherUI
{
    private const string EnergyPlacement = "Energy";
    private const int MiniGameLots = 6;

    public required Node energyUI;

    /// <summary>Its node also carries the <see cref="RewardedItem"/> of the video.</summary>
    public required UiGroup outOfEnergyPanel;

    private bool isEnergyClaimedWithAd;
    private Routine? _showLater;

    public void CheckEnergyUI(object? payload) => energyUI.IsActive = KovRemoteConfig.EnergyEnabled;

    public void ShowOutOfEnergyPanel(object? payload)
    {
        if (GameLoop.Energy > 0)
            return;

        // A letter is shown over every panel, and a bill in mid-drag is dropped first: the panel waits for both.
        if (IsInTheWay)
        {
            // Several events during one wait share a single routine.
            _showLater ??= StartRoutine(ShowOnceTheWayIsClear());
            return;
        }

        outOfEnergyPanel.Reveal();
        inGameCanvasGroup.Conceal();
        outOfEnergyPanel.Node.Require<RewardedItem>().InitializeRewardedItem(EnergyPlacement, null);
        Analytics.LogRewardedOfferShown(EnergyPlacement, null);
    }

    private static bool IsInTheWay => LetterHandler.IsOneRead || TouchController.IsPressing;

    private IEnumerator<Wait> ShowOnceTheWayIsClear()
    {
        yield return Wait.Until(static () => !IsInTheWay);
        // Cleared before the retry, since a leftover value would keep any later wait from
        // starting.
        _showLater = null;
        ShowOutOfEnergyPanel(null);
    }

    public void HideEnergyPanel(bool sendAnalyticsEvent)
    {
        outOfEnergyPanel.Dismiss();
        inGameCanvasGroup.Reveal();
        if (sendAnalyticsEvent && !isEnergyClaimedWithAd)
            Analytics.LogRewardedOfferLoseIt(EnergyPlacement, null);
    }

    public void HideEnergyPanelWithoutAnalyticsEvent(object? payload) => HideEnergyPanel(false);

    public void EarnEnergyWithAd()
    {
        GameLoop.AddEnergy(KovRemoteConfig.DefaultEnergy, true);
        // The energy is granted before this check, so the player gets it even if the scene was
        // left during the video.
        if (IsDestroyed || outOfEnergyPanel.IsDestroyed)
            return;

        // Set before the panel is hidden, or the offer would be logged as lost.
        isEnergyClaimedWithAd = true;
        HideEnergyPanel(true);
    }

    public void EarnEnergyWithGame()
    {
        // Lot 4 falls through to Hop until the car story has been completed.
        string game = Rng.Game.Range(0, MiniGameLots) switch
        {
            0 or 1 => MiniGameScenes.Cups,
            2 or 3 => MiniGameScenes.Plank,
            4 when Story5_FixCar.IsStoryCompletedFirstTime => MiniGameScenes.Drift,
            _ => MiniGameScenes.Hop,
        };

        if (MetaSceneController.WasInMetaHouse)
            ExitMetaScene.ExitHouse(game);
        else
            GameLoop.LoadCustomScene(game);
    }
}
