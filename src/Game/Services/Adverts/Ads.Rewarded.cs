/*
 * Shows rewarded videos and tells whoever asked how they ended. ShowRewardedAd first asks the
 * service for a video, and its local Show stores the callback, the placement and an unanswered
 * flag in static fields. The outcome comes back through OnRewardedEvent or the cancel callback,
 * and both lead to TryAnswer, which lets one answer through per show.
 */
using Pelk.Vantor.Runtime.Core;

namespace SmallChange;

public sealed partial class Ads
{
    private const float SecondsBetweenLoads = 1;

    /// <summary>How much a video puts off the next interstitial, even if it is not watched to its end.</summary>
    private const float InterstitialGraceSeconds = 5;

    private static Action<bool>? RewardedCallBack;
    private static string LastRewardedPlacement = "";
    /// <summary>
    /// The lowest float makes the first readiness check load at once, without waiting a second.
    /// </summary>
    private static float _LastRewardedLoad = float.MinValue;

    // The service may repeat a reward, and a failure is reported along two ways. Only the first answer counts.
    private static bool _isRewardedUnanswered;

    /// <summary>While there is none, asking also has one loaded.</summary>
    public static bool IsRewardedAdReady
    {
        get
        {
            if (!VantorInitializer.IsInitialized)
                return false;
            if (Outside.Ads.IsRewardedVideoAvailable)
                return true;

            // Callers may poll this getter often, so requests are kept more than a second apart.
            // Unscaled time is used because StopGame sets the time scale to 0.
            if (Time.UnscaledNow - _LastRewardedLoad > SecondsBetweenLoads)
            {
                Outside.Ads.Load(AdFormat.RewardedVideo);
                _LastRewardedLoad = Time.UnscaledNow;
            }

            return false;
        }
    }

    /// <param name="rewardedCallBack">True for the reward, false for a failed show; not called if there is no video or it is closed early.</param>
    public static void ShowRewardedAd(string placement, string? value, Action<bool>? rewardedCallBack)
    {
        // Logged before any check, so a click counts even when no video can be shown.
        Analytics.LogRewardedOfferClicked(placement, value);
        if (VantorInitializer.IsInitialized)
            Vantor.Instance.MEDIATION_HasRewarded(Show, onFail: null);

        // The fields are filled before the show call, because the events and the cancel callback
        // that follow it read them.
        void Show()
        {
            (RewardedCallBack, LastRewardedPlacement, _isRewardedUnanswered) = (rewardedCallBack, placement, true);
            Vantor.Instance.MEDIATION_ShowRewarded(placement, () => Analytics.LogRewardedOfferClaimed(placement, value), OnRewardedCancelled);
            // With an interval of 30 and a last showing at 100, the next interstitial moves from
            // 130 to 135. A reward then restarts the interval altogether.
            InterstitialLastShown += InterstitialGraceSeconds;
        }
    }

    private static void OnRewardedEvent(AdEvent ad)
    {
        switch (ad.Kind)
        {
            case AdEventKind.Opened:
                StopGame();
                Events.InvokeEvent(EventName.AdShown_REWARDED, LastRewardedPlacement);
                Analytics.LogAd(AdAction.Show, ad.Format, ad.Info, LastRewardedPlacement);
                break;
            case AdEventKind.Clicked:
                Analytics.LogAd(AdAction.Clicked, ad.Format, ad.Info, LastRewardedPlacement);
                break;
            // Closing gives no answer and leaves the flag set, so a reward reported after it still
            // counts.
            case AdEventKind.Closed:
                ResumeGame();
                break;
            case AdEventKind.Rewarded:
                OnRewardedSuccess(ad.Info);
                break;
            case AdEventKind.ShowFailed:
                ResumeGame();
                OnRewardedFailed(ad.Error, ad.Info);
                break;
            case AdEventKind.Loaded or AdEventKind.LoadFailed:
                // Listeners get true only for a load that carries its info; a failed load gives
                // false.
                Events.InvokeEvent(EventName.RewardedAdReady, ad is { Kind: AdEventKind.Loaded, Info: not null });
                break;
        }
    }

    private static void OnRewardedSuccess(AdInfo? adInfo)
    {
        if (!TryAnswer(isClaimed: true))
            return;

        ResetInterstitialQueue();
        Events.InvokeEvent(EventName.AdSuccess_REWARDED, LastRewardedPlacement);
        Analytics.LogAd(AdAction.RewardReceived, AdFormat.RewardedVideo, adInfo, LastRewardedPlacement);
    }

    private static void OnRewardedCancelled(string reason) => OnRewardedFailed(null, null);

    private static void OnRewardedFailed(AdError? error, AdInfo? adInfo)
    {
        if (TryAnswer(isClaimed: false))
            Events.InvokeEvent(EventName.AdFail_REWARDED, LastRewardedPlacement);
        // Logged even if the question was already answered, since a cancel carries no error and
        // may have come first.
        if (error is not null)
            Analytics.LogAd(AdAction.FailedShow, AdFormat.RewardedVideo, adInfo, LastRewardedPlacement, error.Code);
    }

    private static bool TryAnswer(bool isClaimed)
    {
        if (!_isRewardedUnanswered)
            return false;

        // Cleared before the callback runs, so a repeat raised inside it is turned away and a
        // video started by it keeps its own flag.
        _isRewardedUnanswered = false;
        RewardedCallBack?.Invoke(isClaimed);
        return true;
    }
}
