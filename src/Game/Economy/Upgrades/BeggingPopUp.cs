namespace SmallChange;

/// <summary>Offers the next beg level for a video after each level-up, while the beggar shows it off.</summary>
public sealed class BeggingPopUp : ScriptBase
{
    public const string OfferPlacement = "BegLevel";

    private const float ShowDelay = 0.5f;
    private const float DeclineDelay = 3;

    public required UiGroup inGameCanvasGroup;

    /// <summary>Like the decline button, it is transparent and takes no presses at first.</summary>
    public required UiGroup beggingPopUp;

    public required UiGroup loseItButton;
    public required RewardedItem claimButton;

    private Routine? _pendingShow;
    private Routine? _waitForRelease;

    public bool isShown { get; private set; }

    private static string OfferedLevel => $"{BegController.BegLevel + 1}";

    /// <summary>Nor does it open over the stats window, whose closing would bring the HUD back over it.</summary>
    private static bool IsStreetFree => !TouchController.IsPressing && !LetterHandler.IsOneRead && !BegController.IsPanelOpen;

    public void ClaimNewBegging()
    {
        Hide(isClaimed: true);
        InvokeEvent(EventName.BegLevelUp);
    }

    public void LoseIt() => Hide(isClaimed: false);

    protected override void OnEnable()
    {
        AddEvent(EventName.LevelUp, Show);
        AddEvent(EventName.OutOfEnergy, _ => LoseIt());
    }

    private void Show(object? payload)
    {
        if (isShown || _waitForRelease is not null || BegController.BegLevel >= BegProps.LastLevel)
            return;

        // A level comes with a point of experience, at any moment: the offer lets a drag in progress land where it was going,
        // and a letter that the same tap opened be read and put away, since it is shown over every panel.
        if (!IsStreetFree)
            _waitForRelease = StartRoutine(OpenOnceLetGo());
        else
            Open();
    }

    private IEnumerator<Wait> OpenOnceLetGo()
    {
        yield return Wait.Until(static () => IsStreetFree);
        _waitForRelease = null;
        Open();
    }

    private void Open()
    {
        isShown = true;
        BegController.IsPanelOpen = true;
        InvokeEvent(EventName.NewBeggingPopUpShown);
        _pendingShow = CallAfter(ShowDelay, ShowPanel);
    }

    private void ShowPanel()
    {
        (loseItButton.Alpha, loseItButton.BlocksRays) = (0, false);
        beggingPopUp.Reveal();
        inGameCanvasGroup.Conceal();
        loseItButton.Reveal().Delay(DeclineDelay);
        claimButton.InitializeRewardedItem(OfferPlacement, OfferedLevel);
        Analytics.LogRewardedOfferShown(OfferPlacement, OfferedLevel);
    }

    private void Hide(bool isClaimed)
    {
        _waitForRelease?.Stop();
        _waitForRelease = null;
        if (!isShown)
            return;

        // The point that earns a level may also be the last of the energy: the panel must not open after this.
        _pendingShow?.Stop();
        InvokeEvent(EventName.NewBeggingPopUpHidden);
        BegController.IsPanelOpen = false;
        isShown = false;
        beggingPopUp.Dismiss();
        inGameCanvasGroup.Reveal();
        if (!isClaimed)
            Analytics.LogRewardedOfferLoseIt(OfferPlacement, OfferedLevel);
    }
}
