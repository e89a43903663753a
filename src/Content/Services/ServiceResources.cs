/*
 * Gathers, under the names by which they are looked up, the objects that the local services need:
 * screens, product catalogue, remote config defaults and the list of services to ask consent for.
 */
using Pelk.Vantor.Runtime._Attribution;
using Pelk.Vantor.Runtime._Mediation.Scripts;
using Pelk.Vantor.Runtime._PrimaryAnalytics;
using Pelk.Vantor.Runtime._SecondaryAnalytics.Scripts;
using Pelk.Vantor.Runtime._Social;
using SmallChange.Content.Tuning;

namespace SmallChange.Content.Services;

/// <summary>What the outside services' stand-ins need from the game.</summary>
public static class ServiceResources
{
    /// <summary>
    /// Numbers and flags are quoted too, so each value is a JSON string.
    /// </summary>
    private const string FirstRemoteConfig = """{"AdInterval":"180","EnableGender":"true"}""";

    /// <summary>
    /// Each read builds a new dictionary with new screens and products, so keep the result if the
    /// instances must stay the same.
    /// </summary>
    public static Dictionary<string, object> All => new()
    {
        [IServiceScreens.ResourceName] = new ServiceScreens(),
        [IProductCatalog.ResourceName] = new Products(),
        [LocalRemoteConfig.DefaultsResource] = FirstRemoteConfig,
        [LocalConsent.ServicesResource] = new ServiceConsent[]
        {
            new(VantorMediation.TemplateId, "Adverts"),
            new(VantorPrimaryAnalytics.TemplateId, "Primary analytics"),
            new(VantorSecondaryAnalytics.TemplateId, "Secondary analytics"),
            new(VantorSocial.TemplateId, "Social"),
            new(VantorAttribution.TemplateId, "Attribution"),
        },
    };
}
