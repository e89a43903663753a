using Pelk.Vantor.Runtime.Core;

namespace SmallChange;

public sealed partial class Ads
{
    /// <summary>The <see cref="GameLoop.GameTime"/> from which the interval counts.</summary>
    public static float InterstitialLastShown;

    private static Action<bool>? InterstitialCallBack;
    private static string LastInterstitialPlacement = "";

    /// <summary>How many have opened since the purchase offer last reset this.</summary>
    public static int InterstitialShownCount { get; set; }

    /// <summary>Does nothing before the interval is up. The callback learns whether the advert was seen.</summary>
    public static void ShowInterstitialAd(string placement, Action<bool>? interstitialCallBack = null)
    {
        if (GameLoop.GameTime - InterstitialLastShown < KovRemoteConfig.AdInterval)
            return;

        if (GameLoop.AdsRemoved)
        {
            ResetInterstitialQueue();
            return;
        }

        if (!VantorInitializer.IsInitialized)
            return;

        InterstitialCallBack = interstitialCallBack;
        Vantor.Instance.MEDIATION_HasInterstitial(Show, onFail: null);

        void Show()
        {
            LastInterstitialPlacement = placement;
            Vantor.Instance.MEDIATION_ShowInterstitial(placement, onSuccess: null, onFail: null);
        }
    }

    public static void ResetInterstitialQueue() => InterstitialLastShown = GameLoop.GameTime;

    private static void OnInterstitialEvent(AdEvent ad)
    {
        switch (ad.Kind)
        {
            case AdEventKind.Opened:
                StopGame();
                InterstitialShownCount++;
                Events.InvokeEvent(EventName.AdShown_INTERSTITIAL, LastInterstitialPlacement);
                Analytics.LogAd(AdAction.Show, ad.Format, ad.Info, LastInterstitialPlacement);
                break;
            case AdEventKind.Clicked:
                Analytics.LogAd(AdAction.Clicked, ad.Format, ad.Info, LastInterstitialPlacement);
                break;
            case AdEventKind.Closed:
                ResumeGame();
                InterstitialCallBack?.Invoke(true);
                ResetInterstitialQueue();
                Events.InvokeEvent(EventName.AdSuccess_INTERSTITIAL, LastInterstitialPlacement);
                break;
            case AdEventKind.ShowFailed:
                ResumeGame();
                InterstitialCallBack?.Invoke(false);
                Analytics.LogAd(AdAction.FailedShow, ad.Format, ad.Info, LastInterstitialPlacement, ad.Error?.Code ?? 0);
                break;
        }
    }
}
