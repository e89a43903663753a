namespace SmallChange;

/// <summary>Now and then offers some seconds of begging without taps for a video, and counts them down.</summary>
public sealed class AutoBegPopUp : ScriptBase
{
    public const string OfferPlacement = "FastBeg";

    private const float FirstWait = 10;
    private const float PauseBetweenOffers = 15;
    private const float WaitAfterStory = 5;

    /// <summary>Above 0 he begs by himself. It carries over into the next scene.</summary>
    public static float TimeLeft;

    public float autoBegTime = 10;

    /// <summary>Hidden at first. The offer is on the same node.</summary>
    public required UiGroup popUp;

    /// <summary>Its parent is the whole timer.</summary>
    public required Image autoBegFillImg;

    private bool begging;
    private bool waitingToShow;
    private float waitTime = 25;

    public bool isShown { get; private set; }

    public void SetPopUp(int level)
    {
        if (level <= 0 || waitingToShow)
            return;

        waitingToShow = true;
        StartRoutine(WaitAndOffer());
    }

    public void ShowPopUp()
    {
        if (isShown)
            return;

        isShown = true;
        popUp.Reveal();
        popUp.Node.Require<RewardedItem>().InitializeRewardedItem(OfferPlacement, null);
        Analytics.LogRewardedOfferShown(OfferPlacement, null);
    }

    public void HidePopUp()
    {
        (waitingToShow, isShown) = (false, false);
        popUp.Dismiss();
    }

    public void OnAdSuccess() => StartRoutine(Grant());

    public void LoseIt() => LoseIt(sendAnalyticsEvent: true);

    public void LoseIt(bool sendAnalyticsEvent)
    {
        if (sendAnalyticsEvent)
            Analytics.LogRewardedOfferLoseIt(OfferPlacement, null);

        waitTime = autoBegTime + PauseBetweenOffers;
        HidePopUp();
        SetPopUp(1);
    }

    public void ChangeOnStoryMode(object? isStoryOngoing)
    {
        if (isStoryOngoing is not true || TimeLeft > 0)
            return;

        LoseIt();
        (waitTime, waitingToShow) = (WaitAfterStory, false);
    }

    /// <summary>The timer stands where the offer was, so it waits until the offer has faded away.</summary>
    public void ShowAutoBegTimer(bool val) => autoBegFillImg.Node.Parent!.IsActive = val && !popUp.Node.IsActive;

    protected override void OnEnable()
    {
        AddEvent(EventName.Begging, _ => SetBegging(true));
        AddEvent(EventName.NotBegging, _ => SetBegging(false));
        AddEvent(EventName.StoryOngoing, ChangeOnStoryMode);
    }

    protected override void OnStart()
    {
        if (MetaSceneController.IsInMetaHouse)
        {
            Enabled = false;
            return;
        }

        waitTime = FirstWait;
        SetPopUp(GameLoop.Level);
    }

    protected override void OnFrame()
    {
        if (!begging || TimeLeft <= 0 || !GameLoop.IsTimeScaleBiggerThanZero)
            return;

        autoBegFillImg.FillAmount = TimeLeft / autoBegTime;
        if (!BegController.IsStoryOngoing)
            TimeLeft -= Time.UnscaledDelta;

        if (TimeLeft <= 0)
            ShowAutoBegTimer(false);
    }

    private void SetBegging(bool isBegging)
    {
        begging = isBegging;
        ShowAutoBegTimer(isBegging && TimeLeft > 0);
    }

    private IEnumerator<Wait> WaitAndOffer()
    {
        for (float elapsed = 0; elapsed < waitTime;)
        {
            if (!BegController.IsStoryOngoing && GameLoop.IsTimeScaleBiggerThanZero)
                elapsed += Time.UnscaledDelta;

            yield return Wait.EndOfFrame;
        }

        // A story step shortens the wait, which may end it: the offer still has to let the step finish. Nor does it come
        // while the last one still runs, whose timer stands where the offer would.
        yield return Wait.Until(static () => !BegController.IsStoryOngoing && Ads.IsRewardedAdReady && TimeLeft <= 0);
        ShowPopUp();
    }

    private IEnumerator<Wait> Grant()
    {
        TimeLeft = autoBegTime;
        yield return Wait.Until(static () => !Ads.GamePause);
        LoseIt(sendAnalyticsEvent: false);
        InvokeEvent(EventName.AutoBegActivate, autoBegTime);
        yield return Wait.Until(() => !popUp.Node.IsActive);
        ShowAutoBegTimer(TimeLeft > 0);
    }
}
