using Pelk.Vantor.Runtime.Core;

namespace SmallChange;

public sealed partial class Ads
{
    /// <summary>The <see cref="GameLoop.GameTime"/> from which the interval counts.</summary>
    public static float InterstitialLastShown;

    private static Action<bool>? InterstitialCallBack;
    private static string LastInterstitialPlacement = "";

    /// <summary>An advert that came due while the player was busy, waiting for the moment he is not.</summary>
    private static (string Placement, Action<bool>? CallBack)? _heldInterstitial;

    /// <summary>How many have opened since the purchase offer last reset this.</summary>
    public static int InterstitialShownCount { get; set; }

    /// <summary>
    /// An advert must not cut into a press or a drag, where it would eat the release and take the press for a click on
    /// itself, nor into the choice of who to be. It waits for the finger to lift, or the choice to close.
    /// </summary>
    private static bool IsPlayerBusy => TouchController.IsPressing || BodyTypeSelectionHandler.IsAsking;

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

        if (HoldWhileBusy(placement, interstitialCallBack))
            return;

        InterstitialCallBack = interstitialCallBack;
        Vantor.Instance.MEDIATION_HasInterstitial(Show, onFail: null);

        // A load may end in the middle of a press that began after the request.
        void Show()
        {
            if (HoldWhileBusy(placement, interstitialCallBack))
                return;

            LastInterstitialPlacement = placement;
            Vantor.Instance.MEDIATION_ShowInterstitial(placement, onSuccess: null, onFail: null);
        }
    }

    public static void ResetInterstitialQueue() => InterstitialLastShown = GameLoop.GameTime;

    private static bool HoldWhileBusy(string placement, Action<bool>? callBack)
    {
        if (!IsPlayerBusy)
            return false;

        _heldInterstitial = (placement, callBack);
        return true;
    }

    /// <summary>Asks again for a held advert once the player is free, unless another full-screen advert has the screen.</summary>
    private static void AskAgainWhenFree()
    {
        if (_heldInterstitial is not { } held || IsPlayerBusy || GamePause)
            return;

        _heldInterstitial = null;
        ShowInterstitialAd(held.Placement, held.CallBack);
    }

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
