/*
 * OnEnable ties the game's events to the handlers of the class, those of the shop and the energy
 * panel included, and OnStart sets up the energy display and the offers. The coins of a finished
 * level are promised to storage at once and collected only after the banner. OnWake and OnDestroy
 * settle whatever is still open. Panels that interrupt play conceal inGameCanvasGroup and reveal
 * it when they close.
 */
namespace SmallChange;

/// <summary>Runs the HUD of the chapters and the home, and the panels that interrupt play.</summary>
public sealed partial class OtherUI : ScriptBase
{
    private const int CoinsPerLevel = 5;
    private const float BannerDelay = 3.5f;
    private const float BannerSeconds = 2.5f;
    private const int RewardIcons = 5;
    private const float RewardHeight = 0.77f;
    private const int CoinsBeforeStatsHint = 3;

    /// <summary>Fades out while a panel is up.</summary>
    public required UiGroup inGameCanvasGroup;
    public required ChapterCompletedPanel levelEndDiamondPanel;
    public required Label diamondText;
    public required UiGroup statsButton;

    /// <summary>Points at the stats button until it destroys itself.</summary>
    public Node? statOpenerTutorial;
    public required UiGroup achievementsCanvasGroup;

    public void ShowLevelEnd(object? payload)
    {
        int reward = GameLoop.Level * CoinsPerLevel;
        // Stored before the delays: if the scene is left within the next 6 seconds, OnDestroy
        // still pays. Level 3 promises 15 coins.
        PromisedCoins.Promise(reward);
        diamondText.Text = $"{reward}<sprite=0>";
        CallAfter(BannerDelay, ShowBanner);
        // Falls at 6 seconds, the moment HideAnim starts to take the reward away, so the icons
        // seem to come out of the banner.
        CallAfter(BannerDelay + BannerSeconds, () =>
            PromisedCoins.Collect(reward, new Vector3(Screen.Center.X, RewardHeight * Screen.Height, 0), RewardIcons));
    }

    /// <summary>
    /// Only a payload of true disables the button; null or any other value enables it.
    /// </summary>
    public void CheckStatsButton(object? story) => statsButton.Interactable = story is not true;

    public void CheckStatsButtonTutorial(object? payload)
    {
        // The hint shows from the fourth coin on, outside of story steps.
        if (statOpenerTutorial.Exists())
            statOpenerTutorial.IsActive = !BegController.IsStoryOngoing && GameLoop.Coin > CoinsBeforeStatsHint;
        else
            RemoveEvent(EventName.CoinEarned, CheckStatsButtonTutorial);
    }

    public void CheckAchievementUI(object? story) => achievementsCanvasGroup.FadeTo(story is true ? 0 : 1).Ease(Ease.Linear);

    // Coins are still open here only if the game was killed before it could settle them.
    protected override void OnWake() => PromisedCoins.Settle();

    protected override void OnEnable()
    {
        AddEvent(EventName.ConfigFetched, CheckEnergyUI);
        AddEvent(EventName.OutOfEnergy, ShowOutOfEnergyPanel);
        AddEvent(EventName.LevelEnd, ShowLevelEnd);
        AddEvent(EventName.StoryOngoing, CheckStatsButton);
        AddEvent(EventName.NewBeggingPopUpShown, HideEnergyPanelWithoutAnalyticsEvent);
        AddEvent(EventName.NewBeggingPopUpHidden, ShowOutOfEnergyPanel);
        AddEvent(EventName.CreativeModeChange, CheckEnergyUI);
        AddEvent(EventName.CreativeModeChange, CheckStatsButton);
        AddEvent(EventName.AdShown_INTERSTITIAL, ShowiAPAfterAd);
        AddEvent(EventName.CoinEarned, CheckStatsButtonTutorial);
        AddEvent(EventName.ShowIAPConfirmation, ShowiApConfirmation);
        if (!MetaSceneController.IsInMetaHouse)
            AddEvent(EventName.StoryOngoing, CheckAchievementUI);

        // The button starts disabled and stays so until an event calls the handler with something
        // other than true.
        CheckStatsButton(true);
    }

    protected override void OnStart()
    {
        CheckEnergyUI(null);
        StartRoutine(PrepareOffers());
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        PromisedCoins.Settle();
    }

    private void ShowBanner()
    {
        inGameCanvasGroup.Conceal();
        levelEndDiamondPanel.Node.IsActive = true;
        // Activating the panel starts its entrance, which is over after 1.05 seconds, well before
        // this exit begins at 2.5.
        levelEndDiamondPanel.HideAnim(BannerSeconds);
    }
}
