/*
 * Starts the social service, or only activates it if it is already running. Initialize stores the
 * privacy choices in fields because Activate, which reads them, may run later as the service's
 * callback.
 */
using Pelk.Vantor.Runtime.Core;
using static Pelk.Vantor.Runtime.Core.SdkComponents;

namespace Pelk.Vantor.Runtime._Social;

/// <summary>Starts the social service with the player's privacy choices.</summary>
public sealed class VantorSocial : Component, IVantorThirdPartySdk
{
    public const string TemplateId = "socialsdk";

    // The service's codes for the region in which limited data use applies.
    private const int LimitedUseCountry = 1;
    private const int LimitedUseState = 1000;

    private bool _hasConsent;
    private Func<bool>? _funcPrivacyGetCcpaFlag;

    public string ConsentTemplateIdOrName => TemplateId;

    public void Initialize(SdkContext context)
    {
        if (InEditor)
            return;

        // Both fields must be set before the branch below, since either path can lead straight
        // into Activate.
        _funcPrivacyGetCcpaFlag = context.GetCcpaFlag;
        _hasConsent = context.GetConsent(TemplateId);
        if (Outside.Social.IsInitialized)
            Activate();
        else
            Outside.Social.Initialize(Activate, static isGameShown => Time.Scale = isGameShown ? 1 : 0);
    }

    protected override void OnWake() => Core.Vantor.ActionsSocialsInit.Add(Initialize);

    private void Activate()
    {
        var social = Outside.Social;
        // The callback alone does not prove success, so the state is checked again before the
        // service is used.
        if (!social.IsInitialized)
        {
            Log.Info("Failed to Initialize the social SDK");
            return;
        }

        // The flag is asked for at activation, and the limits are set before ActivateApp. Without
        // a true answer no options are set.
        if (_funcPrivacyGetCcpaFlag?.Invoke() == true)
            social.SetDataProcessingOptions(["LimitedDataUse"], LimitedUseCountry, LimitedUseState);

        social.SetAutoLogAppEvents(_hasConsent);
        social.ActivateApp();
    }
}
