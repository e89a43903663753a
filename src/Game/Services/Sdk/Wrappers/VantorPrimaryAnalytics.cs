/*
 * Starts the first analytics service and sends it level progress and custom events. OnWake adds
 * the methods to the core's lists, so other analytics wrappers can receive the same calls.
 * Initialize settles consent before the service starts; the event methods do not look at consent
 * again and rely on the submission switch set there. In the editor nothing is sent.
 */
using Pelk.Vantor.Runtime.Core;
using static Pelk.Vantor.Runtime.Core.SdkComponents;

namespace Pelk.Vantor.Runtime._PrimaryAnalytics;

/// <summary>Drives the first analytics service. Consent is applied once, through the service's submission switch.</summary>
public sealed class VantorPrimaryAnalytics : Component, IVantorThirdPartySdk
{
    public const string TemplateId = "analytic1";

    private bool _hasConsent;

    public string ConsentTemplateIdOrName => TemplateId;

    private static IPrimaryAnalytics Service => Outside.PrimaryAnalytics;

    public void Initialize(SdkContext context)
    {
        if (InEditor)
            return;

        this.Trace(".Initialize start");
        _hasConsent = context.AllowsTracking(TemplateId);
        // Set before Service.Initialize, so the service does not start with submission undecided.
        Service.SetEventSubmission(_hasConsent);
        if (_hasConsent)
            Service.SetCustomUserId(context.GetUserId());

        Service.Initialize();
        // Connects the ad service as a source of impressions once this service has been started.
        Service.TrackImpressionsOf(Outside.Ads);
        this.Trace(".Initialize end");
    }

    /// <summary>
    /// The method's own name is passed along only for the trace; the status is what the service
    /// receives.
    /// </summary>
    public void LevelStart(int level) => SendProgression(nameof(LevelStart), ProgressionStatus.Start, level);

    public void LevelComplete(int level) => SendProgression(nameof(LevelComplete), ProgressionStatus.Complete, level);

    public void LevelFail(int level) => SendProgression(nameof(LevelFail), ProgressionStatus.Fail, level);

    public void CustomEvent(string key, float value)
    {
        if (InEditor)
            return;

        this.Trace($".CustomEvent key: {key} , value: {value}");
        // NaN stands for an event without a value and is sent as null, while 0 is sent as a real
        // value.
        Service.DesignEvent(key, float.IsNaN(value) ? null : value);
    }

    protected override void OnWake()
    {
        Core.Vantor.ActionsAnalyticsInit.Add(Initialize);
        Core.Vantor.ActionsAnalyticsLevelStart.Add(LevelStart);
        Core.Vantor.ActionsAnalyticsLevelComplete.Add(LevelComplete);
        Core.Vantor.ActionsAnalyticsLevelFail.Add(LevelFail);
        Core.Vantor.ActionsAnalyticsCustomEvent.Add(CustomEvent);
    }

    private void SendProgression(string operation, ProgressionStatus status, int level)
    {
        if (InEditor)
            return;

        this.Trace($".{operation} level: {level}");
        Service.ProgressionEvent(status, $"{level}");
    }
}
