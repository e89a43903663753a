/*
 * Turns an ad event into one log line, with the wording chosen by its format and kind. Three pairs
 * have fixed names, and Channel builds the prefix of the others from the kind's own name.
 */
namespace Pelk.Vantor.Runtime._Mediation.Scripts;

/// <summary>How the ad service's events read in the log.</summary>
internal static class AdEventLines
{
    /// <summary>
    /// Also ends the reason given to the caller when a rewarded load fails, so new wording reaches
    /// beyond the log.
    /// </summary>
    public const string RewardedUnavailable = ".REWARDED_onAdUnavailableEvent";

    /// <summary>
    /// The first matching arm wins: an interstitial with LoadFailed passes the rewarded arms and
    /// gives ".INTERSTITIAL_onAdLoadFailedEvent error: ...".
    /// </summary>
    public static string Of(AdEvent ad) => (ad.Format, ad.Kind) switch
    {
        (AdFormat.RewardedVideo, AdEventKind.Loaded) => $".REWARDED_onAdAvailableEvent adInfo:{ad.Info}",
        (AdFormat.RewardedVideo, AdEventKind.LoadFailed) => RewardedUnavailable,
        (AdFormat.RewardedVideo, AdEventKind.ShowFailed) => $"{Channel(ad)} error:{ad.Error} , adInfo: {ad.Info}",
        (AdFormat.RewardedVideo, AdEventKind.Rewarded or AdEventKind.Clicked) => $"{Channel(ad)} placement:{ad.Placement} , adInfo: {ad.Info}",
        (AdFormat.RewardedVideo, _) => $"{Channel(ad)} adInfo:{ad.Info}",
        (AdFormat.Interstitial, AdEventKind.Loaded) => $".INTERSTITIAL_onAdReadyEvent adInfo: {ad.Info}",
        (_, AdEventKind.LoadFailed) => $"{Channel(ad)} error: {ad.Error}",
        (_, AdEventKind.ShowFailed) => $"{Channel(ad)} error: {ad.Error} , adInfo: {ad.Info}",
        _ => $"{Channel(ad)} adInfo: {ad.Info}",
    };

    private static string Channel(AdEvent ad) => ad.Format switch
    {
        AdFormat.Banner => $".BANNER_onAd{ad.Kind}Event",
        AdFormat.Interstitial => $".INTERSTITIAL_onAd{ad.Kind}Event",
        _ => $".REWARDED_onAd{ad.Kind}Event",
    };
}
