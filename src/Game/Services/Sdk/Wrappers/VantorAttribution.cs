/*
 * Configures and launches the attribution service, then passes ad revenue on to it and traces what
 * it reports back. OnWake puts the entry points into the core's slots, and Initialize must run
 * before revenue is sent. The two named revenue methods go through Forward, which adds the details
 * to the log, and then through SendEvent_AD_REVENUE, which makes the service call. In the editor
 * the service is left untouched by the start and by the revenue methods.
 */
using Pelk.Vantor.Runtime.Core;
using static Pelk.Vantor.Runtime.Core.SdkComponents;

namespace Pelk.Vantor.Runtime._Attribution;

/// <summary>Starts the attribution service, and forwards the revenue of every impression to it.</summary>
public sealed partial class VantorAttribution : Component, IVantorThirdPartySdk, IConversionDataListener, IPurchaseValidationListener
{
    public const string TemplateId = "attribute";

    private bool _hasConsent;

    public string ConsentTemplateIdOrName => TemplateId;

    private static IAttributionService Service => Outside.Attribution;

    public void Initialize(SdkContext context)
    {
        if (InEditor)
            return;

        this.Trace(".Initialize start");
        // A missing config object is replaced by a new one, so the reads below do not fail on
        // null.
        var settings = Core.Vantor.VantorConfigObject ?? new();
        bool isDebugMode = settings.attribution_debugMode;
        _hasConsent = context.GetConsent(TemplateId);
        // This object is handed over as conversion listener only if the setting asks for it. With
        // null instead, this call registers none of the conversion callbacks below.
        Service.Initialize(settings.attribution_devKey, appId: null, settings.attribution_getConversionData ? this : null);
        Service.SetDebugMode(isDebugMode);
        // The user id is passed on only with consent, and before the launch.
        if (_hasConsent)
            Service.SetCustomerUserId(context.GetUserId());

        // The debug setting also selects the sandbox here, so the two cannot differ.
        var connector = new PurchaseConnectorSettings(IsSandbox: isDebugMode, LogsSubscriptions: true, LogsPurchases: true, Listener: this);
        Bracket(".Initialize purchase connector", () => Service.ObserveTransactions(connector));
        Bracket(".Initialize ad revenue", () => Service.StartAdRevenue(isDebugMode));
        // The launch stays last, so that debug mode, user id, purchase connector and ad revenue
        // are already in place when the service starts.
        Bracket(".Initialize launch", Service.Launch);
        this.Trace(".Initialize end");
    }

    public void SendEvent_AD_REVENUE_PRIMARY(string monetizationNetwork, double eventRevenue, string revenueCurrency) =>
        Forward(".SendEvent_AD_REVENUE_PRIMARY", monetizationNetwork, MediationNetwork.Primary, eventRevenue, revenueCurrency);

    public void SendEvent_AD_REVENUE_ALTERNATE(string monetizationNetwork, double eventRevenue, string revenueCurrency) =>
        Forward(".SendEvent_AD_REVENUE_ALTERNATE", monetizationNetwork, MediationNetwork.Alternate, eventRevenue, revenueCurrency);

    /// <summary>
    /// Checks for the editor itself because it is public and can be called without Forward. Map
    /// without arguments supplies an empty set of extra parameters.
    /// </summary>
    public void SendEvent_AD_REVENUE(string monetizationNetwork, MediationNetwork mediation, double eventRevenue, string revenueCurrency)
    {
        if (!InEditor)
            Bracket(".SendEvent_AD_REVENUE", () => Service.LogAdRevenue(monetizationNetwork, mediation, eventRevenue, revenueCurrency, Map()));
    }

    public void onConversionDataSuccess(string conversionData) => this.Trace($".onConversionDataSuccess conversionData: {conversionData}");

    public void onConversionDataFail(string error) => this.Trace($".onConversionDataFail error: {error}");

    public void onAppOpenAttribution(string attributionData) => this.Trace($".onAppOpenAttribution attributionData: {attributionData}");

    public void onAppOpenAttributionFailure(string error) => this.Trace($".onAppOpenAttributionFailure error: {error}");

    public void didReceivePurchaseRevenueValidationInfo(string validationInfo)
    {
        this.Trace($".didReceivePurchaseRevenueValidationInfo validationInfo: {validationInfo}");
        Service.WriteLog(nameof(didReceivePurchaseRevenueValidationInfo), validationInfo);
    }

    protected override void OnWake()
    {
        // These are plain assignments, so a component that wakes later and sets the same slots
        // replaces these handlers.
        Core.Vantor.ActionAttributionInit = Initialize;
        Core.Vantor.ActionAttributionAdRevenueEventPrimary = SendEvent_AD_REVENUE_PRIMARY;
        Core.Vantor.ActionAttributionAdRevenueEventAlternate = SendEvent_AD_REVENUE_ALTERNATE;
    }

    /// <summary>
    /// One forwarded impression leaves three trace lines: the details from here, then the start and
    /// end from Bracket.
    /// </summary>
    private void Forward(string operation, string network, MediationNetwork mediation, double revenue, string currency)
    {
        if (InEditor)
            return;

        this.Trace($"{operation} monetizationNetwork: {network} , eventRevenue: {revenue} , revenueCurrency: {currency}");
        SendEvent_AD_REVENUE(network, mediation, revenue, currency);
    }

    /// <summary>
    /// Runs the work synchronously. If it throws, the end line is missing, so a start without an
    /// end in the log marks the step that failed.
    /// </summary>
    private void Bracket(string step, Action work)
    {
        this.Trace($"{step} start");
        work();
        this.Trace($"{step} end");
    }
}
