/*
 * Holds one shared instance per service, made on the first read and returned by later ones.
 * Setting a property changes what later reads give, but not what was already handed out:
 * LocalAttribution, for one, stays subscribed to the store it found when ObserveTransactions ran.
 */
namespace SmallChange.OutsideServices;

/// <summary>The outside services in use. Each is its local stand-in, unless another is set before its first use.</summary>
public static class Outside
{
    public static IConsentService Consent { get => field ??= new LocalConsent(); set; }
    public static IAttributionService Attribution { get => field ??= new LocalAttribution(); set; }
    public static ISocialService Social { get => field ??= new LocalSocial(); set; }
    public static IAdService Ads { get => field ??= new LocalAds(); set; }
    public static IPrimaryAnalytics PrimaryAnalytics { get => field ??= new LocalPrimaryAnalytics(); set; }
    public static ISecondaryAnalytics SecondaryAnalytics { get => field ??= new LocalSecondaryAnalytics(); set; }
    public static IRemoteConfig RemoteConfig { get => field ??= new LocalRemoteConfig(); set; }
    public static IStoreService Store { get => field ??= new LocalStore(); set; }
    public static IReviewService Review { get => field ??= new LocalReview(); set; }
}
