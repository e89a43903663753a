/*
 * Runs the shared side of the adverts: stopping and resuming the game, the banner, the timed
 * interstitials and the routing of service events. OnStart lets one instance run AdLoop, which
 * waits for the service, shows the banner and then asks for an interstitial at each check until
 * adverts are removed. OnAdEvent hands full-screen events to the interstitial and rewarded
 * handlers, which call StopGame and ResumeGame.
 */
using Pelk.Vantor.Runtime.Core;

namespace SmallChange;

/// <summary>
/// The game's advert policy: an interstitial every so often, a banner except under certain windows, and the rewarded videos
/// that offers ask for. The game stands still and is silent while a full-screen advert is open.
/// </summary>
public sealed partial class Ads : ScriptBase
{
    private const float InterstitialCheckSeconds = 5;
    private const float BannerRemovalSeconds = 1;
    private const float RevenueShare = 0.14f;

    public static bool GamePause;

    private static bool isConstructed;

    private bool bannerShown;
    private Routine? _bannerRemoval;

    /// <summary>
    /// The pause is a flag, not a count, so one ResumeGame ends it however often this was called.
    /// While it is set, a held interstitial is not asked for again.
    /// </summary>
    public static void StopGame()
    {
        GamePause = true;
        Sound.Volume = 0;
        Time.Scale = 0;
        Events.InvokeEvent(EventName.AdGameStop);
    }

    public static void ResumeGame(AdInfo? adInfo = null)
    {
        GamePause = false;
        Time.Scale = 1;
        // The player's own sound setting decides, so an advert does not unmute a game that was
        // silent before it.
        if (GameLoop.SoundEnabled)
            Sound.Volume = 1;

        Events.InvokeEvent(EventName.AdGameResume);
    }

    public void ShowBanner(object? payload)
    {
        if (bannerShown || GameLoop.AdsRemoved || !VantorInitializer.IsInitialized)
            return;

        Vantor.Instance.MEDIATION_ShowBanner();
        bannerShown = true;
    }

    public void HideBanner(object? payload)
    {
        if (!bannerShown)
            return;

        // Must be false before the routine starts, because KeepBannerAway runs only while no
        // banner is meant to be shown. The next ShowBanner sets it and so ends the routine.
        bannerShown = false;
        Vantor.Instance.MEDIATION_DestroyBanner();
        // Windows may hide the banner again and again; stopping the old routine leaves a single
        // one running.
        _bannerRemoval?.Stop();
        _bannerRemoval = StartRoutine(KeepBannerAway());
    }

    protected override void OnEnable()
    {
        AddEvent(EventName.NewBeggingPopUpShown, HideBanner);
        AddEvent(EventName.NewBeggingPopUpHidden, ShowBanner);
        AddEvent(EventName.StatsWindowShown, HideBanner);
        AddEvent(EventName.StatsWindowHidden, ShowBanner);
        AddEvent(EventName.IAPPurchase, HideBanner);
        Outside.Ads.Reported += OnAdEvent;
        Outside.Ads.ImpressionDataReady += OnImpression;
    }

    protected override void OnStart()
    {
        // The flag is static, so a later instance destroys itself and does not start a second
        // AdLoop.
        if (isConstructed)
        {
            Destroy();
            return;
        }

        isConstructed = true;
        // Makes the first interstitial wait a whole interval from here.
        ResetInterstitialQueue();
        StartRoutine(AdLoop());
    }

    /// <summary>
    /// Tried each frame, so a held advert follows soon after the finger lifts and need not wait for
    /// the next check in AdLoop.
    /// </summary>
    protected override void OnFrame() => AskAgainWhenFree();

    protected override void OnDisable()
    {
        base.OnDisable();
        // OnEnable adds these handlers each time; if they stayed, enabling again would handle
        // every advert event twice.
        Outside.Ads.Reported -= OnAdEvent;
        Outside.Ads.ImpressionDataReady -= OnImpression;
    }

    private IEnumerator<Wait> AdLoop()
    {
        while (!VantorInitializer.IsInitialized)
            yield return Wait.EndOfFrame;

        ShowBanner(null);
        while (!GameLoop.AdsRemoved)
        {
            yield return Wait.Seconds(InterstitialCheckSeconds);
            // ShowInterstitialAd refuses until the interval is up, so the wait is rounded up to a
            // check: an interval of 32 is met at about 35 seconds.
            ShowInterstitialAd("TimeBased");
        }
    }

    // A banner that was still loading when it was hidden may yet turn up.
    private IEnumerator<Wait> KeepBannerAway()
    {
        while (!bannerShown)
        {
            Vantor.Instance.MEDIATION_DestroyBanner();
            yield return Wait.Seconds(BannerRemovalSeconds);
        }
    }

    private void OnAdEvent(AdEvent ad)
    {
        if (ad.Format == AdFormat.Interstitial)
            OnInterstitialEvent(ad);
        else if (ad.Format == AdFormat.RewardedVideo)
            OnRewardedEvent(ad);
        else if (ad.Kind is AdEventKind.Clicked or AdEventKind.Loaded)
            Analytics.LogAd(ad.Kind == AdEventKind.Clicked ? AdAction.Clicked : AdAction.Loaded, AdFormat.Banner, ad.Info, "");
    }

    private void OnImpression(AdImpression impression)
    {
        Report("Current", impression.Revenue);
        Report("Lifetime", impression.LifetimeRevenue);

        // A missing revenue sends nothing. A revenue of 0.5 is sent as 0.5 * 0.14 = 0.07.
        void Report(string span, double? revenue)
        {
            if (revenue is { } dollars)
                Outside.PrimaryAnalytics.DesignEvent($"Other:{span}:{impression.AdUnit}:{impression.AdNetwork}", (float)(dollars * RevenueShare));
        }
    }
}
