using System.Runtime.CompilerServices;
using static Pelk.Vantor.Runtime.Core.SdkComponents;

namespace Pelk.Vantor.Runtime.Core;

/// <summary>
/// The publisher SDK's core. It starts the outside services in a fixed order and is the game's way to adverts and analytics.
/// It knows the services only through what their wrappers have registered, and no operation waits for the start-up to end.
/// </summary>
public sealed partial class Vantor : VantorSingleton<Vantor>
{
    public void ANALYTICS_LevelStart(int level) => SendLevel(ActionsAnalyticsLevelStart, level);

    public void ANALYTICS_LevelComplete(int level) => SendLevel(ActionsAnalyticsLevelComplete, level);

    public void ANALYTICS_LevelFail(int level) => SendLevel(ActionsAnalyticsLevelFail, level);

    /// <param name="value">NaN for an event without one.</param>
    public void ANALYTICS_CustomEvent(string key, float value) =>
        Forward(() => ActionsAnalyticsCustomEvent.ForEach(send => send(key, value)), $" key: {key} , value: {value}");

    /// <summary>
    /// Goes to a list of its own: a wrapper registered only for the float form doesn't receive
    /// these events.
    /// </summary>
    public void ANALYTICS_CustomEvent(string key, IReadOnlyDictionary<string, object?>? parameters) =>
        Forward(() => ActionsAnalyticsCustomEventDictionary.ForEach(send => send(key, parameters)), $" key: {key} , parameters: {parameters}");

    public void MEDIATION_ShowBanner() => Forward(ActionMediationShowBanner);

    public void MEDIATION_DestroyBanner()
    {
        // Called directly and not through Forward, so it leaves no log lines.
        if (!InEditor)
            ActionMediationDestroyBanner?.Invoke();
    }

    /// <summary>
    /// In the editor onSuccess is called before this method returns. On a device with no wrapper
    /// registered, neither callback is called.
    /// </summary>
    public void MEDIATION_HasInterstitial(Action? onSuccess, Action<string>? onFail) =>
        Forward(() => ActionMediationHasInterstitial?.Invoke(onSuccess, onFail), inEditor: onSuccess);

    public void MEDIATION_ShowInterstitial(string placement, Action? onSuccess, Action<string>? onFail) =>
        Forward(() => ActionMediationShowInterstitial?.Invoke(placement, onSuccess, onFail), inEditor: onSuccess);

    public void MEDIATION_HasRewarded(Action? onSuccess, Action<string>? onFail) =>
        Forward(() => ActionMediationHasRewarded?.Invoke(onSuccess, onFail), inEditor: onSuccess);

    /// <summary>
    /// Editor success comes at once and without a video, so rewards can be tried there.
    /// </summary>
    public void MEDIATION_ShowRewarded(string placement, Action? onSuccess, Action<string>? onFail) =>
        Forward(() => ActionMediationShowRewarded?.Invoke(placement, onSuccess, onFail), inEditor: onSuccess);

    protected override void AwakeImpl() => this.Trace(".AwakeImpl Initializing Vantor SDK");

    /// <summary>
    /// The caller's name is taken here and handed on, or Forward would log "SendLevel" for all
    /// three level events.
    /// </summary>
    private void SendLevel(List<Action<int>> receivers, int level, [CallerMemberName] string operation = "") =>
        Forward(() => receivers.ForEach(send => send(level)), $" level: {level}", operation: operation);

    private void Forward(Action? onDevice, string details = "", Action? inEditor = null, [CallerMemberName] string operation = "")
    {
        if (InEditor)
        {
            inEditor?.Invoke();
            return;
        }

        this.Trace($".{operation} start{details}");
        onDevice?.Invoke();
        // Shows that the wrapper's call has returned, not that the advert or request is finished.
        this.Trace($".{operation} end");
    }
}
