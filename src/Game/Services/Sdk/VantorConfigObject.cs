/*
 * Keeps the SDK's settings in two kinds. The texts and three plain switches travel to and from a
 * VantorConfig, and Clear takes the same way with an empty one. Four more switches live in keyed
 * holders, which the properties read and write. A new plain switch must be added to both copying
 * methods, or it is lost on the way.
 */
namespace Pelk.Vantor.Runtime.Core;

/// <summary>The publisher SDK's settings asset. Copying and clearing leave the switches that have a holder as they are.</summary>
public sealed class VantorConfigObject : VantorTextSettings
{
    private readonly VantorRemoteConfigBool _consent_debugMode = new("consent_debugMode", false);
    private readonly VantorRemoteConfigBool _altAttribution_debugMode = new("altAttribution_debugMode", false);
    /// <summary>
    /// The key is a text of its own, not tied to the property: this one begins with an underscore,
    /// "consent_debugMode" does not. It is also the only one of the four that starts as true.
    /// </summary>
    private readonly VantorRemoteConfigBool _attribution_getConversionData = new("_attribution_getConversionData", true);
    private readonly VantorRemoteConfigBool _attribution_debugMode = new("_attribution_debugMode", false);

    public bool consent_isGeoRuleset { get; set; }
    public bool mediation_enableExtraNetwork { get; set; }
    public bool altMediation_enableExtraNetwork { get; set; }

    public bool consent_debugMode { get => _consent_debugMode.Value; set => _consent_debugMode.Value = value; }
    public bool altAttribution_debugMode { get => _altAttribution_debugMode.Value; set => _altAttribution_debugMode.Value = value; }
    public bool attribution_getConversionData { get => _attribution_getConversionData.Value; set => _attribution_getConversionData.Value = value; }
    public bool attribution_debugMode { get => _attribution_debugMode.Value; set => _attribution_debugMode.Value = value; }

    /// <summary>
    /// The constructor copies the texts, then the initializer sets the switches; on the left stand
    /// the copy's members, on the right this object's.
    /// </summary>
    public VantorConfig ToVantorConfig() => new(this)
    {
        consent_isGeoRuleset = consent_isGeoRuleset,
        mediation_enableExtraNetwork = mediation_enableExtraNetwork,
        altMediation_enableExtraNetwork = altMediation_enableExtraNetwork,
    };

    public void FromVantorConfig(VantorConfig config)
    {
        // Overwrites and does not merge: a switch that is null in the config becomes false here
        // even if it was true.
        CopyTextsFrom(config);
        consent_isGeoRuleset = config.consent_isGeoRuleset ?? false;
        mediation_enableExtraNetwork = config.mediation_enableExtraNetwork ?? false;
        altMediation_enableExtraNetwork = config.altMediation_enableExtraNetwork ?? false;
    }

    public void Clear() => FromVantorConfig(new VantorConfig());
}
