/*
 * Starts the second analytics service after an asynchronous dependency check, then sends it level
 * and custom events. InitializeAsync begins the check and polls two flags; FinishCheck applies
 * consent and sets one of them, possibly on another thread. The event methods test only the
 * success flag, which also keeps them silent in the editor, where the start ends before the flag
 * can be set. Core calls arrive through the lists filled in OnWake.
 */
using Pelk.Vantor.Runtime.Core;
using static Pelk.Vantor.Runtime.Core.SdkComponents;

namespace Pelk.Vantor.Runtime._SecondaryAnalytics.Scripts;

/// <summary>Drives the second analytics service. Events are dropped until its dependency check has succeeded.</summary>
public sealed class VantorSecondaryAnalytics : Component, IVantorThirdPartySdk, IVantorThirdPartySdkAsyncInitialization
{
    public const string TemplateId = "analytic2";

    private bool _hasConsent;

    // Written on whichever thread completes the check, and polled on the main one.
    private volatile bool _initialized;
    /// <summary>
    /// Kept apart from the success flag so that a failed check ends the wait while events stay
    /// blocked.
    /// </summary>
    private volatile bool _hasError;

    public string ConsentTemplateIdOrName => TemplateId;

    private static ISecondaryAnalytics Service => Outside.SecondaryAnalytics;

    public void Initialize(SdkContext context) => throw new NotImplementedException($"Use {nameof(InitializeAsync)}.");

    public IEnumerator<Wait> InitializeAsync(SdkContext context)
    {
        if (InEditor)
            yield break;

        (_initialized, _hasError) = (false, false);
        this.Trace(".InitializeAsync start");
        _hasConsent = context.AllowsTracking(TemplateId);
        // The continuation has no condition on the outcome, so a faulted or cancelled check
        // reaches FinishCheck as well and the wait can end.
        _ = Service.CheckAndFixDependencies().ContinueWith(
            check => FinishCheck(check, context.GetUserId), CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
        while (!_initialized && !_hasError)
            yield return PollInterval;

        this.Trace(_hasError ? ".InitializeAsync end with error!" : ".InitializeAsync end");
    }

    public void LevelStart(int level) => SendLevel(nameof(LevelStart), "vantor_level_start", level);

    public void LevelComplete(int level) => SendLevel(nameof(LevelComplete), "vantor_level_end", level);

    public void LevelFail(int level) => SendLevel(nameof(LevelFail), "vantor_level_fail", level);

    public void CustomEvent(string key, float value)
    {
        if (!_initialized)
            return;

        this.Trace($".CustomEvent key: {key} , value: {value}");
        // NaN means no value, so the event goes out with an empty parameter list.
        Service.LogEvent(EventNameOf(key), float.IsNaN(value) ? [] : [new("value", (double)value)]);
    }

    public void CustomEvent(string key, IReadOnlyDictionary<string, object?>? parameters)
    {
        if (!_initialized || parameters is not { Count: > 0 })
            return;

        // Values of other types, null included, become null in ParameterOf and are dropped by
        // OfType. The event is still sent, even if no parameter is left.
        EventParameter[] converted = [.. parameters.Select(ParameterOf).OfType<EventParameter>()];
        this.Trace($".CustomEvent key: {EventNameOf(key)} , dictionary: {converted}");
        Service.LogEvent(EventNameOf(key), converted);
    }

    protected override void OnWake()
    {
        Core.Vantor.ActionsAnalyticsInitAsync.Add(InitializeAsync);
        Core.Vantor.ActionsAnalyticsLevelStart.Add(LevelStart);
        Core.Vantor.ActionsAnalyticsLevelComplete.Add(LevelComplete);
        Core.Vantor.ActionsAnalyticsLevelFail.Add(LevelFail);
        Core.Vantor.ActionsAnalyticsCustomEvent.Add(CustomEvent);
        // The list's delegate type selects the dictionary overload here and the float overload in
        // the line above.
        Core.Vantor.ActionsAnalyticsCustomEventDictionary.Add(CustomEvent);
    }

    /// <summary>
    /// "shop:gem-pack 2" becomes "shop_gem_pack_2". Only event names are converted; parameter keys
    /// go out unchanged.
    /// </summary>
    private static string EventNameOf(string key) => key.Replace(' ', '_').Replace(':', '_').Replace('-', '_');

    /// <summary>
    /// Reduces values to text, long or double: true becomes "True", 3 becomes a long and 0.5f a
    /// double.
    /// </summary>
    private static EventParameter? ParameterOf(KeyValuePair<string, object?> entry) => entry.Value switch
    {
        string or bool => new(entry.Key, $"{entry.Value}"),
        int or long => new(entry.Key, Convert.ToInt64(entry.Value)),
        float or double => new(entry.Key, Convert.ToDouble(entry.Value)),
        _ => null,
    };

    private void FinishCheck(Task<DependencyStatus> check, Func<string> getUserId)
    {
        // Consent and user id are applied before the success flag is set, because events may be
        // sent as soon as it is true.
        Service.SetUserProperty(ISecondaryAnalytics.AdPersonalizationProperty, _hasConsent ? "YES" : "NO");
        Service.SetCollectionEnabled(_hasConsent);
        if (_hasConsent)
            Service.SetUserId(getUserId());

        // Result is read only after a successful completion; on a faulted or cancelled task it
        // would throw.
        if (check is { IsCompletedSuccessfully: true, Result: DependencyStatus.Available })
        {
            _initialized = true;
            return;
        }

        // Gives the dependency status if the check ran to its end, and otherwise the task's own
        // status, such as Faulted.
        object reason = check.IsCompletedSuccessfully ? check.Result : check.Status;
        this.Trace($".InitializeAsync could not resolve all dependencies: {reason}");
        _hasError = true;
    }

    private void SendLevel(string operation, string eventName, int level)
    {
        if (!_initialized)
            return;

        this.Trace($".{operation} level: {level}");
        Service.LogEvent(eventName, new EventParameter("level", $"{level}"));
    }
}
