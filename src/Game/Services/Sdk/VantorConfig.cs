/*
 * Holds the texts and three switches that VantorConfigObject exports and reads back, where a
 * switch left null becomes false.
 */
namespace Pelk.Vantor.Runtime.Core;

/// <summary>A plain copy of the settings, for tooling.</summary>
public sealed class VantorConfig : VantorTextSettings
{
    public VantorConfig() { }

    internal VantorConfig(VantorTextSettings texts) => CopyTextsFrom(texts);

    public bool? consent_isGeoRuleset { get; set; }
    public bool? mediation_enableExtraNetwork { get; set; }
    public bool? altMediation_enableExtraNetwork { get; set; }
}
