namespace SmallChange.OutsideServices;

public enum AdFormat { RewardedVideo, Interstitial, Banner }

/// <summary>The ad-mediation service. It answers through its events, on the main thread and never inside the request.</summary>
public interface IAdService
{
    event Action? Initialized;
    event Action<AdImpression>? ImpressionDataReady;

    /// <summary>All that happens to an advert of any format.</summary>
    event Action<AdEvent>? Reported;

    bool IsInterstitialReady { get; }
    bool IsRewardedVideoAvailable { get; }

    void SetUserId(string userId);
    void SetConsent(bool hasConsent);
    void SetMetaData(string key, string value);
    void Initialize(string? appKey, params AdFormat[] formats);
    void SetPaused(bool paused);

    /// <summary>A banner, of the standard size, shows at the bottom of the screen as soon as it has loaded.</summary>
    void Load(AdFormat format);

    void ShowInterstitial(string placement);
    void ShowRewardedVideo(string placement);
    void DestroyBanner();
}
