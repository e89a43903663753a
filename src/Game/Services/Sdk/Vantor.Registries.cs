/*
 * Holds the static delegates through which the wrappers and the core meet without knowing each
 * other's types. The start-up chain reads the privacy and Init entries, and the core's public
 * operations call the others. A single field has room for one wrapper, so a later assignment
 * replaces the earlier one, while a list serves all its entries in the order they were added. A
 * field left null means that its operation does nothing or falls back to a default.
 */
namespace Pelk.Vantor.Runtime.Core;

/// <summary>Asks whether an advert can be shown, loading one if need be. A failure comes with its reason.</summary>
public delegate void AdQuery(Action? onSuccess, Action<string>? onFail);

public delegate void AdShowRequest(string placement, Action? onSuccess, Action<string>? onFail);

public delegate void AdRevenueReport(string monetizationNetwork, double revenue, string currency);

// The wrappers enter their operations here as they wake. Nothing is ever removed.
public sealed partial class Vantor
{
    /// <summary>
    /// Set by VantorInitializer as it wakes, before it asks for Vantor.Instance.
    /// </summary>
    public static VantorConfigObject? VantorConfigObject;

    public static Func<Node, IEnumerator<Wait>>? FuncPrivacyGdprPopup;
    public static Func<Node, IEnumerator<Wait>>? FuncPrivacyAttPopup;
    /// <summary>
    /// While this is null, the start-up context answers false for every service.
    /// </summary>
    public static Func<string?, bool>? FuncPrivacyGetConsentByTemplateIdOrName;
    public static Func<string>? FuncPrivacyGetUserId;
    public static Func<bool>? FuncPrivacyGetCcpaFlag;
    public static Func<bool>? FuncPrivacyGetCoppaFlag;
    public static Func<bool>? FuncPrivacyGetAttFlag;

    public static Action<SdkContext>? ActionAttributionInit;
    public static AdRevenueReport? ActionAttributionAdRevenueEventPrimary;
    public static AdRevenueReport? ActionAttributionAdRevenueEventAlternate;

    /// <summary>
    /// Null entries are tolerated here, because the chain skips them.
    /// </summary>
    public static readonly List<Action<SdkContext>?> ActionsSocialsInit = [];

    public static Action<SdkContext>? ActionMediationInit;
    /// <summary>
    /// Used only if ActionMediationInit is null; the two never both run.
    /// </summary>
    public static Func<SdkContext, IEnumerator<Wait>>? ActionMediationInitAsync;
    public static Action? ActionMediationShowBanner;
    public static Action? ActionMediationDestroyBanner;
    public static AdQuery? ActionMediationHasInterstitial;
    public static AdShowRequest? ActionMediationShowInterstitial;
    public static AdQuery? ActionMediationHasRewarded;
    public static AdShowRequest? ActionMediationShowRewarded;

    public static readonly List<Action<SdkContext>?> ActionsAnalyticsInit = [];
    /// <summary>
    /// Awaited one after another, each with its own time limit.
    /// </summary>
    public static readonly List<Func<SdkContext, IEnumerator<Wait>>> ActionsAnalyticsInitAsync = [];
    /// <summary>
    /// Called through List.ForEach, so a receiver must not add to the list while it is being
    /// called; that throws.
    /// </summary>
    public static readonly List<Action<int>> ActionsAnalyticsLevelStart = [];
    public static readonly List<Action<int>> ActionsAnalyticsLevelComplete = [];
    public static readonly List<Action<int>> ActionsAnalyticsLevelFail = [];
    public static readonly List<Action<string, float>> ActionsAnalyticsCustomEvent = [];
    public static readonly List<Action<string, IReadOnlyDictionary<string, object?>?>> ActionsAnalyticsCustomEventDictionary = [];
}
