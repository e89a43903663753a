/*
 * Starts the ad service with the player's privacy choices and ties its events to the core. OnWake
 * fills the core's slots, OnEnable subscribes to the service, and InitializeAsync then polls until
 * OnInitialized reports completion. Impressions go on to whatever handler sits in the core's
 * attribution slot, while the ad events are answered in OnAdEvent.
 */
using Pelk.Vantor.Runtime.Core;
using static Pelk.Vantor.Runtime.Core.SdkComponents;

namespace Pelk.Vantor.Runtime._Mediation.Scripts;

/// <summary>Starts the ad service, and turns its events into the success and failure callbacks of the core's requests.</summary>
public sealed partial class VantorMediation : Component, IVantorThirdPartySdk, IVantorThirdPartySdkAsyncInitialization
{
    public const string TemplateId = "mediation";

    private bool _hasConsent;
    private bool _initialized;

    public string ConsentTemplateIdOrName => TemplateId;

    private static IAdService Service => Outside.Ads;

    /// <summary>
    /// The interface demands this method, but the start has to wait for an event, so only the
    /// asynchronous form works.
    /// </summary>
    public void Initialize(SdkContext context) => throw new NotImplementedException($"Use {nameof(InitializeAsync)}.");

    public IEnumerator<Wait> InitializeAsync(SdkContext context)
    {
        // Cleared before the service is started, so a completion raised during that call is not
        // lost.
        _initialized = false;
        if (InEditor)
            yield break;

        this.Trace(".InitializeAsync start");
        _hasConsent = context.GetConsent(TemplateId);
        if (_hasConsent)
            Service.SetUserId(context.GetUserId());

        // Consent, user id and the sale flag are handed over before Initialize, so the service has
        // them from its start.
        Service.SetConsent(_hasConsent);
        Service.SetMetaData("do_not_sell", context.GetCcpaFlag() ? "true" : "false");
        Service.Initialize(Core.Vantor.VantorConfigObject?.mediation_appKeyAndroid, AdFormat.RewardedVideo, AdFormat.Interstitial, AdFormat.Banner);
        // Ends only through OnInitialized, which needs the subscription made in OnEnable.
        while (!_initialized)
            yield return PollInterval;

        this.Trace(".InitializeAsync end");
    }

    protected override void OnWake()
    {
        Core.Vantor.ActionMediationInitAsync = InitializeAsync;
        Core.Vantor.ActionMediationShowBanner = ShowBanner;
        Core.Vantor.ActionMediationDestroyBanner = DestroyBanner;
        Core.Vantor.ActionMediationHasInterstitial = HasInterstitial;
        Core.Vantor.ActionMediationShowInterstitial = ShowInterstitial;
        Core.Vantor.ActionMediationHasRewarded = HasRewarded;
        Core.Vantor.ActionMediationShowRewarded = ShowRewarded;
    }

    protected override void OnEnable()
    {
        Service.Initialized += OnInitialized;
        Service.ImpressionDataReady += OnImpression;
        Service.Reported += OnAdEvent;
    }

    /// <summary>
    /// Mirrors OnEnable; an event added there must be removed here, or a second enabling would
    /// handle it twice.
    /// </summary>
    protected override void OnDisable()
    {
        Service.Initialized -= OnInitialized;
        Service.ImpressionDataReady -= OnImpression;
        Service.Reported -= OnAdEvent;
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (InEditor)
            return;

        Log.Info($"OnApplicationPause paused: {paused}");
        Service.SetPaused(paused);
    }

    private void OnInitialized()
    {
        _initialized = true;
        this.Trace(".INIT_onSdkInitializationCompletedEvent");
    }

    private void OnImpression(AdImpression impression)
    {
        this.Trace($".ILRD_onImpressionDataReadyEvent impressionData:{impression}");
        // An impression without revenue is passed on as 0, and the currency is fixed to USD. With
        // no handler in the slot the call is skipped.
        Core.Vantor.ActionAttributionAdRevenueEventPrimary?.Invoke(impression.AdNetwork, impression.Revenue ?? 0, "USD");
    }
}
