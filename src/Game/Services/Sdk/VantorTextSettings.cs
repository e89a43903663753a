/*
 * Holds the text settings of the third-party services as nullable strings and lets a subclass take
 * over a whole set in one call. The copy runs by reflection over the properties declared here, so
 * a text added to the list is copied without further code.
 */
namespace Pelk.Vantor.Runtime.Core;

/// <summary>The services' keys and ids. Some are secrets, so none is ever logged.</summary>
public abstract class VantorTextSettings
{
    public string? consent_settingsId { get; set; }
    public string? altAttribution_appToken { get; set; }
    public string? altAttribution_firstLaunchEventToken { get; set; }
    public string? attribution_devKey { get; set; }
    public string? attribution_iosAppId { get; set; }
    public string? mediation_appKeyAndroid { get; set; }
    public string? mediation_appKeyIos { get; set; }
    public string? mediation_extraNetworkAppIdAndroid { get; set; }
    public string? mediation_extraNetworkAppIdIos { get; set; }
    public string? secondaryAnalytics_servicesJson { get; set; }
    public string? secondaryAnalytics_servicesPlist { get; set; }
    public string? primaryAnalytics_androidSecretKey { get; set; }
    public string? primaryAnalytics_androidGameKey { get; set; }
    public string? primaryAnalytics_iosSecretKey { get; set; }
    public string? primaryAnalytics_iosGameKey { get; set; }
    public string? altMediation_adUnitIosRewarded { get; set; }
    public string? altMediation_adUnitIosInterstitial { get; set; }
    public string? altMediation_adUnitIosBanner { get; set; }
    public string? altMediation_adUnitAndroidRewarded { get; set; }
    public string? altMediation_adUnitAndroidInterstitial { get; set; }
    public string? altMediation_adUnitAndroidBanner { get; set; }
    public string? altMediation_sdkKey { get; set; }
    public string? altMediation_extraNetworkAppIdAndroid { get; set; }
    public string? altMediation_extraNetworkAppIdIos { get; set; }
    public string? social_appName { get; set; }
    public string? social_clientToken { get; set; }
    public string? social_appId { get; set; }

    /// <summary>
    /// Overwrites each property declared on this class, so a null in the other object also erases a
    /// value held here. Properties added by a subclass are left alone, because the lookup uses this
    /// type and not the runtime type.
    /// </summary>
    protected void CopyTextsFrom(VantorTextSettings other)
    {
        // SetValue throws on a property without a setter, so a computed property added to this
        // class would break the copy.
        foreach (var setting in typeof(VantorTextSettings).GetProperties())
            setting.SetValue(this, setting.GetValue(other));
    }
}
