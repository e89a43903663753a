/*
 * Turns level and advert events into panels. LevelEnd fixes the payout and, after uiShowDelay,
 * ShowSuccessUICall shows the panel, offers the bonus and pays; LevelFail brings up the fail panel
 * after the same delay. AdGameStop and AdGameResume raise and lower adSafety, and the time scale
 * is also checked on enabling and at the start. NextLevel then leaves the level.
 */
namespace SmallChange;

/// <summary>The panels that end a level. It also covers the interface while an advert has the game paused, and shows the joystick.</summary>
public sealed partial class SuccessUI : ScriptBase
{
    /// <summary>The child under which floating texts are placed.</summary>
    public const string FloatingTextsName = "ParentOfFloatingTexts";

    private const float HideDelay = 0.2f;

    public required UiGroup successObj;
    public required UiGroup failObj;
    public Label? multiplierText;
    public float uiShowDelay = 0.5f;

    /// <summary>No success panel and no second payment: the scene ends its level in a way of its own.</summary>
    public bool silentSuccess;

    // What makes way for the panels.
    public Node? inGameUI;
    public Node? settingsButton;
    public Node? arcadeButton;
    public Node? noAdsButton;

    public Node? adSafety;
    public Node? joystick;

    /// <summary>
    /// Set by ShowSuccessUI and paid by ShowSuccessUICall, so the sum is settled when the level
    /// ends and not after the delay.
    /// </summary>
    private int waitingCoins;

    /// <summary>The continue button.</summary>
    public void NextLevel()
    {
        if (!KovRemoteConfig.EnableMetaHouse)
        {
            GameLoop.LoadLevel();
            return;
        }

        GameLoop.NextDay();
        EnterMetaScene.EnterHouse();
    }

    /// <summary>The way out when an advert has never reported its end.</summary>
    public void AdResume()
    {
        Ads.ResumeGame();
        HideAdSafety(null);
    }

    public void HideSuccessUICustomCall() => successObj.Conceal().Delay(HideDelay);

    protected override void OnEnable()
    {
        AddEvent(EventName.LevelEnd, ShowSuccessUI);
        AddEvent(EventName.LevelFail, _ => CallAfter(uiShowDelay, ShowFailUICall));
        AddEvent(EventName.AdGameStop, ShowAdSafety);
        AddEvent(EventName.AdGameResume, HideAdSafety);
        AddEvent(EventName.EnableJoystick, _ => joystick?.IsActive = true);
        AddEvent(EventName.DisableJoystick, _ => joystick?.IsActive = false);
        // The listeners hear only of later stops, so a pause that is already running has to be
        // found by the time scale.
        CoverIfPaused();
    }

    protected override void OnStart() => StartRoutine(CoverIfPausedAtStart());

    private void ShowSuccessUI(object? payload)
    {
        if (silentSuccess)
            return;

        int multiplier = payload as int? ?? 1;
        multiplierText?.Text = $"x{multiplier}";
        // Pays the multiplier less one, but at least once: 40 collected coins give 80 at x3, and
        // 40 at both x2 and x1. A payload that is not an int counts as x1.
        waitingCoins = GameLoop.CoinsCollectedInLevel * Math.Max(multiplier - 1, 1);
        CallAfter(uiShowDelay, ShowSuccessUICall);
    }

    private void ShowSuccessUICall()
    {
        InvokeEvent(EventName.SuccessUIShow);
        Haptics.Play(HapticPreset.Success);
        Present(successObj);
        OfferBonus();
        GameLoop.AddDiamond(waitingCoins, invokeEvent: false);
        if (CommonAudio.IsActive)
            CommonAudio.PlaySuccess();
    }

    private void ShowFailUICall()
    {
        Haptics.Play(HapticPreset.Failure);
        Present(failObj);
        if (CommonAudio.IsActive)
            CommonAudio.PlayFail();
    }

    private void Present(UiGroup panel)
    {
        (panel.Alpha, panel.BlocksRays) = (0, true);
        panel.Reveal();
        // A HUD with a UiGroup can fade; one without is switched off at once, and a null one is
        // passed over.
        if (inGameUI?.Get<UiGroup>() is { } group)
            group.FadeTo(0);
        else
            inGameUI?.IsActive = false;

        settingsButton?.IsActive = false;
        arcadeButton?.IsActive = false;
        noAdsButton?.IsActive = false;
    }

    private IEnumerator<Wait> CoverIfPausedAtStart()
    {
        CoverIfPaused();
        // The second look catches a pause that sets in later during this same frame.
        yield return Wait.EndOfFrame;
        CoverIfPaused();
    }

    private void CoverIfPaused()
    {
        if (!GameLoop.IsTimeScaleBiggerThanZero)
            ShowAdSafety(null);
    }

    private void ShowAdSafety(object? payload)
    {
        if (adSafety is not { Parent: { } parent })
            return;

        adSafety.IsActive = true;
        // Makes the cover the last sibling: with four children it gets index 3. The count is taken
        // at each showing, as children may have come or gone.
        adSafety.SiblingIndex = parent.Children.Count - 1;
    }

    private void HideAdSafety(object? payload) => adSafety?.IsActive = false;
}
