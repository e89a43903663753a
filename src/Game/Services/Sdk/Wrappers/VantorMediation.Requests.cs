/*
 * Handles the core's requests to show banners and to load and show interstitials and rewarded
 * videos. A request first parks its callbacks in one of four holders; NeedsLoad or CanShow then
 * either answers at once or lets the service call go ahead. In the second case OnAdEvent gives the
 * answer later, when the matching event arrives. Loading and showing have separate holders, so the
 * end of a load cannot answer a request to show. Banners have no callbacks, and their events are
 * only traced.
 */
using Pelk.Vantor.Runtime.Core;
using static Pelk.Vantor.Runtime.Core.SdkComponents;

namespace Pelk.Vantor.Runtime._Mediation.Scripts;

public sealed partial class VantorMediation
{
    private readonly PendingRequest _interstitialLoad = new();
    private readonly PendingRequest _interstitialShow = new();
    private readonly PendingRequest _rewardedLoad = new();
    private readonly PendingRequest _rewardedShow = new();

    /// <summary>
    /// Only asks for a load; no separate call to show the banner follows here.
    /// </summary>
    public void ShowBanner() => ChangeBanner(".ShowBanner", static () => Service.Load(AdFormat.Banner));

    public void DestroyBanner() => ChangeBanner(".DestroyBanner", static () => Service.DestroyBanner());

    public void HasInterstitial(Action? onSuccess, Action<string>? onFail)
    {
        // Readiness is read once, before NeedsLoad runs, and this happens in the editor too. The
        // callbacks are held before Load is called, so an event raised during that call finds
        // them.
        if (!NeedsLoad("HasInterstitial", Service.IsInterstitialReady, _interstitialLoad, onSuccess, onFail))
            return;

        this.Trace("HasInterstitial start loading");
        Service.Load(AdFormat.Interstitial);
        this.Trace("HasInterstitial end loading");
    }

    public void HasRewarded(Action? onSuccess, Action<string>? onFail)
    {
        if (!NeedsLoad("HasRewarded", Service.IsRewardedVideoAvailable, _rewardedLoad, onSuccess, onFail))
            return;

        this.Trace("HasRewarded end loading");
        Service.Load(AdFormat.RewardedVideo);
    }

    public void ShowInterstitial(string placement, Action? onSuccess, Action<string>? onFail)
    {
        // A false result means that the callbacks have already been answered, so nothing may be
        // shown after it.
        if (!CanShow("Interstitial", Service.IsInterstitialReady, _interstitialShow, onSuccess, onFail))
            return;

        this.Trace(".ShowInterstitial start showing");
        Service.ShowInterstitial(placement);
        this.Trace(".ShowInterstitial end showing");
    }

    public void ShowRewarded(string placement, Action? onSuccess, Action<string>? onFail)
    {
        if (!CanShow("Rewarded", Service.IsRewardedVideoAvailable, _rewardedShow, onSuccess, onFail))
            return;

        Service.ShowRewardedVideo(placement);
        this.Trace(".ShowRewarded end showing");
    }

    private void ChangeBanner(string operation, Action change)
    {
        if (InEditor)
            return;

        this.Trace($"{operation} started");
        change();
        this.Trace($"{operation} finished");
    }

    /// <summary>Answers at once if it can, and otherwise leaves the callbacks waiting for a load.</summary>
    private bool NeedsLoad(string operation, bool isReady, PendingRequest load, Action? onSuccess, Action<string>? onFail)
    {
        // Replaces the callbacks of an earlier load that is still waiting, and those are then not
        // called.
        load.Hold(onSuccess, onFail);
        if (!InEditor)
        {
            this.Trace($"{operation} start");
            if (!isReady)
                return true;

            this.Trace($"{operation} end was ready");
        }

        // Reached in the editor or when an ad is ready. Succeed empties the holder before it calls
        // back, so the callback may start a new request.
        load.Succeed();
        return false;
    }

    /// <summary>Leaves the callbacks waiting for the showing, or answers at once if there will be none.</summary>
    private bool CanShow(string format, bool isReady, PendingRequest show, Action? onSuccess, Action<string>? onFail)
    {
        show.Hold(onSuccess, onFail);
        if (InEditor)
        {
            // The editor has no showing to wait for, so the request succeeds immediately and a
            // reward flow can be played through.
            show.Succeed();
            return false;
        }

        this.Trace($".Show{format} start");
        if (isReady)
            return true;

        // For "Rewarded" the text names ShowRewarded as the failed call and HasRewarded as the one
        // to make first. The same text goes to the log and to the caller.
        string error = $"{Node.Name}.Show{format} end error: you must invoke Has{format} first!";
        Log.Error(error);
        show.Fail(error);
        return false;
    }

    /// <summary>
    /// Pairs without a case are only traced. An event that finds an empty holder calls nothing, so
    /// a load that nobody is waiting for passes unnoticed.
    /// </summary>
    private void OnAdEvent(AdEvent ad)
    {
        this.Trace(AdEventLines.Of(ad));
        switch (ad.Format, ad.Kind)
        {
            case (AdFormat.Interstitial, AdEventKind.Loaded): _interstitialLoad.Succeed(); break;
            case (AdFormat.Interstitial, AdEventKind.LoadFailed): _interstitialLoad.Fail($"{ad.Error}"); break;
            case (AdFormat.Interstitial, AdEventKind.ShowSucceeded): _interstitialShow.Succeed(); break;
            case (AdFormat.Interstitial, AdEventKind.ShowFailed): _interstitialShow.Fail($"{ad.Error}"); break;
            case (AdFormat.RewardedVideo, AdEventKind.Loaded): _rewardedLoad.Succeed(); break;
            case (AdFormat.RewardedVideo, AdEventKind.LoadFailed): _rewardedLoad.Fail(Node.Name + AdEventLines.RewardedUnavailable); break;
            // Success hangs on the reward here, not on ShowSucceeded as it does for an
            // interstitial.
            case (AdFormat.RewardedVideo, AdEventKind.Rewarded): _rewardedShow.Succeed(); break;
            // The null checks turn a missing error into the bare text " : " instead of an
            // exception.
            case (AdFormat.RewardedVideo, AdEventKind.ShowFailed): _rewardedShow.Fail($"{ad.Error?.Code} : {ad.Error?.Description}"); break;
        }
    }
}
