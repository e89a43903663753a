/*
 * Starts the outside services as one chain of nested routines: privacy, attribution, socials,
 * mediation, analytics. Consent comes first because the Context handed to each later service
 * answers from it. Step puts the log lines and the start and end events around each piece of work,
 * Initialize runs the registered starters, and Await limits how long an asynchronous one may hold
 * up the rest. In the editor the work is left out but the events still come in the same order, so
 * whoever waits for the end is still told.
 */
using static Pelk.Vantor.Runtime.Core.SdkComponents;

namespace Pelk.Vantor.Runtime.Core;

// The start-up chain. A service that fails or stays silent is logged and left behind: the game has to start without it.
public sealed partial class Vantor
{
    /// <summary>The real seconds that a service gets to answer.</summary>
    public const float ServiceTimeOut = 3;

    /// <summary>
    /// A start event is read when its step is set up, so a listener must have joined by then; for
    /// this one, before OnStart runs. End events are read only once the step's work is over.
    /// </summary>
    public Action? onSdkInitializationStart;
    public Action? onPrivacyInitializationStart;
    public Action? onPrivacyGdprPopupStart;
    public Action? onPrivacyGdprPopupEnd;
    public Action? onPrivacyAttPopupStart;
    public Action? onPrivacyAttPopupEnd;
    public Action? onPrivacyInitializationEnd;
    public Action? onAttributionInitializationStart;
    public Action? onAttributionInitializationEnd;
    public Action? onSocialsInitializationStart;
    public Action? onSocialsInitializationEnd;
    public Action? onMediationInitializationStart;
    public Action? onMediationInitializationEnd;
    public Action? onAnalyticsInitializationStart;
    public Action? onAnalyticsInitializationEnd;
    public Action? onSdkInitializationEnd;

    // Without a consent wrapper nobody has consented to anything.
    private SdkContext Context => new(
        FuncPrivacyGetUserId ?? (static () => ""),
        FuncPrivacyGetConsentByTemplateIdOrName ?? (static _ => false),
        FuncPrivacyGetCcpaFlag ?? (static () => false),
        FuncPrivacyGetCoppaFlag ?? (static () => false),
        FuncPrivacyGetAttFlag ?? (static () => false),
        Node);

    protected override void OnStart() => StartRoutine(Step("Start", onSdkInitializationStart, Chain(), () => onSdkInitializationEnd));

    private IEnumerator<Wait> Chain()
    {
        // The rest of the scene starts first, so that the initializer is listening however soon the chain ends.
        yield return Wait.EndOfFrame;

        // Only builds the routine; nothing in it runs until the next line waits for it. So the
        // privacy start event comes before the popup's, and the popup's end before the privacy
        // end.
        var popup = Step("HandlePrivacyGdprPopup", onPrivacyGdprPopupStart, OnDevice(AskForConsent()), () => onPrivacyGdprPopupEnd);
        yield return Wait.For(Step("HandlePrivacy", onPrivacyInitializationStart, popup, () => onPrivacyInitializationEnd));
        yield return Services("HandleAttribution", onAttributionInitializationStart, [ActionAttributionInit], [], () => onAttributionInitializationEnd);
        yield return Services("HandleSocials", onSocialsInitializationStart, ActionsSocialsInit, [], () => onSocialsInitializationEnd);

        // A synchronous starter takes precedence over an asynchronous one. If both are null, the
        // step passes with its events and no work.
        var mediationAsync = ActionMediationInit is null ? ActionMediationInitAsync : null;
        yield return Services("HandleMediation", onMediationInitializationStart, [ActionMediationInit], [mediationAsync], () => onMediationInitializationEnd);
        yield return Services("HandleAnalytics", onAnalyticsInitializationStart, ActionsAnalyticsInit, ActionsAnalyticsInitAsync, () => onAnalyticsInitializationEnd);
    }

    /// <param name="endEvent">Read at the end, since listeners may join while the step runs.</param>
    private IEnumerator<Wait> Step(string name, Action? startEvent, IEnumerator<Wait> work, Func<Action?> endEvent)
    {
        this.Trace($".{name} start");
        Guarded.Call(startEvent);
        yield return Wait.For(work);
        Guarded.Call(endEvent());
        this.Trace($".{name} end");
    }

    /// <summary>
    /// The device check sits inside the step, so that the editor skips the starters but not the
    /// events.
    /// </summary>
    private Wait Services(
        string name,
        Action? startEvent,
        IEnumerable<Action<SdkContext>?> initializers,
        IEnumerable<Func<SdkContext, IEnumerator<Wait>>?> asyncInitializers,
        Func<Action?> endEvent) =>
        Wait.For(Step(name, startEvent, OnDevice(Initialize(name, initializers, asyncInitializers)), endEvent));

    private IEnumerator<Wait> AskForConsent()
    {
        // The player may take as long as needed to answer: an infinite time-out gives an infinite
        // deadline, which is never reached.
        if (FuncPrivacyGdprPopup is { } popup)
            yield return Wait.For(Await("HandlePrivacyGdprPopup", () => popup(Node), float.PositiveInfinity));
        else
            Log.Warning($"{Node.Name} has no consent wrapper, and goes on without consent.");
    }

    private IEnumerator<Wait> Initialize(
        string step, IEnumerable<Action<SdkContext>?> initializers, IEnumerable<Func<SdkContext, IEnumerator<Wait>>?> asyncInitializers)
    {
        // These run back to back with no time limit, so a slow one holds up the game itself. The
        // time-out covers only the asynchronous starters below.
        foreach (var initialize in initializers)
            Guarded.Call(() => initialize?.Invoke(Context));

        // OfType drops null entries. The waits add up: two silent services hold the chain for 3 +
        // 3 = 6 seconds.
        foreach (var initialize in asyncInitializers.OfType<Func<SdkContext, IEnumerator<Wait>>>())
            yield return Wait.For(Await(step, () => initialize(Context), ServiceTimeOut));
    }

    // The work is a routine of its own, so that an exception ends it and not the chain.
    private IEnumerator<Wait> Await(string step, Func<IEnumerator<Wait>> begin, float timeOut)
    {
        // Stays null if begin throws before there is a routine. The wait below then ends at once,
        // as for finished work.
        Routine? work = null;
        Guarded.Call(() => work = StartRoutine(begin()));
        // Unscaled time keeps the limit working while the game's time is paused. Work begun at 10
        // s is given up at 13 s with the usual limit.
        float deadline = Time.UnscaledNow + timeOut;
        yield return Wait.Until(() => work is not { IsRunning: true } || Time.UnscaledNow >= deadline);
        // Work that ended by the deadline, even by failing, leaves without the warning.
        if (work is not { IsRunning: true })
            yield break;

        // Otherwise the late work would run on beside the steps that follow.
        work.Stop();
        Log.Warning($"{Node.Name}.{step} got no answer within {timeOut} s, and goes on.");
    }

    /// <summary>
    /// In the editor the work is never enumerated, so not even its first line runs.
    /// </summary>
    private static IEnumerator<Wait> OnDevice(IEnumerator<Wait> work)
    {
        if (!InEditor)
            yield return Wait.For(work);
    }
}
