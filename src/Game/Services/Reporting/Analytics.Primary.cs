using Pelk.Vantor.Runtime.Core;

namespace SmallChange;

// The kinds of event that only the first analytics service knows. They are dropped until the services have started.
public sealed partial class Analytics
{
    private const string TicketCurrency = "Ticket";

    private static IPrimaryAnalytics? Primary => VantorInitializer.IsInitialized ? Outside.PrimaryAnalytics : null;

    public static void LogTicketsClaimed(int amount, string claimedPackage, string claimedWith) =>
        Primary?.ResourceEvent(ResourceFlow.Source, TicketCurrency, amount, itemType: claimedWith, itemId: claimedPackage);

    public static void LogTicketsSpent(int amount, string usedOn, string useReason) =>
        Primary?.ResourceEvent(ResourceFlow.Sink, TicketCurrency, amount, itemType: useReason, itemId: usedOn);

    /// <param name="adError">The ad service's error code, for a failure.</param>
    public static void LogAd(AdAction adAction, AdFormat adType, AdInfo? adInfo, string placementId, int? adError = null)
    {
        if (adInfo is not null)
            Primary?.AdEvent(adAction, adType, adInfo.AdNetwork, placementId, adError is { } code ? GetAdError(code) : null);
    }

    public static AdErrorKind GetAdError(int errorCode) => errorCode switch
    {
        508 or 510 => AdErrorKind.InternalError,
        509 or 524 or 526 => AdErrorKind.NoFill,
        520 => AdErrorKind.Offline,
        1022 or 1036 or 1037 => AdErrorKind.InvalidRequest,
        1023 => AdErrorKind.UnableToPrecache,
        _ => AdErrorKind.Unknown,
    };
}
