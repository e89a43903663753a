/*
 * Passes every kind of event through Submit, which holds it, drops it or writes it to the journal.
 * Before Initialize, events collect in a short list; Initialize replays them in order and ends the
 * holding. Consent and user id are read only when an event is written, so both must be set before
 * Initialize to apply to the held events.
 */
using System.Text.Json.Nodes;

namespace SmallChange.OutsideServices;

/// <summary>Writes events to the journal. Those that come before its start wait in memory until the player's answer is known.</summary>
public sealed class LocalPrimaryAnalytics : IPrimaryAnalytics
{
    public const string ServiceName = "primary";

    private const int MostEarlyEvents = 64;

    /// <summary>
    /// Null once started, which is how Submit tells the two phases apart.
    /// </summary>
    private List<(string Id, double? Value, JsonObject Details)>? _early = [];
    private bool _submits;
    private string? _userId;

    public void SetEventSubmission(bool isEnabled) => _submits = isEnabled;

    public void SetCustomUserId(string userId) => _userId = userId;

    public void Initialize()
    {
        var early = _early;
        // Cleared before the replay, because Submit would otherwise only hold the events again. A
        // second call finds null and does nothing.
        _early = null;
        early?.ForEach(held => Submit(held.Id, held.Value, held.Details));
    }

    /// <summary>
    /// Each call subscribes anew, so calling it twice for one service would record its impressions
    /// twice.
    /// </summary>
    public void TrackImpressionsOf(IAdService ads) => ads.ImpressionDataReady += impression =>
        Submit(impression.AdUnit, impression.Revenue, new() { ["kind"] = "impression", ["network"] = impression.AdNetwork });

    public void DesignEvent(string id, float? value = null) => Submit(id, value, new() { ["kind"] = "design" });

    public void ProgressionEvent(ProgressionStatus status, string progression) =>
        Submit($"{status}:{progression}", null, new() { ["kind"] = "progression" });

    public void ResourceEvent(ResourceFlow flow, string currency, float amount, string itemType, string itemId) =>
        Submit($"{flow}:{currency}:{itemType}:{itemId}", amount, new() { ["kind"] = "resource" });

    /// <summary>
    /// The value is in cents, so a price of 1.99 is recorded as 199, with its currency in the
    /// details.
    /// </summary>
    public void BusinessEvent(string currency, int cents, string itemType, string itemId, string cartType) =>
        Submit($"{itemType}:{itemId}", cents, new() { ["kind"] = "business", ["currency"] = currency, ["cart"] = cartType });

    public void AdEvent(AdAction action, AdFormat format, string adNetwork, string? placement, AdErrorKind? error = null) => Submit(
        $"{action}:{format}", null, new() { ["kind"] = "ad", ["network"] = adNetwork, ["placement"] = placement, ["error"] = error?.ToString() });

    private void Submit(string id, double? value, JsonObject details)
    {
        // The first 64 events are held and later ones are lost, which bounds the memory used if
        // the start never comes.
        if (_early is { Count: < MostEarlyEvents })
            _early.Add((id, value, details));
        // Without permission the event is discarded, held ones included, since they come through
        // here again.
        if (_early is not null || !_submits)
            return;

        details["user"] = _userId;
        EventJournal.Record(ServiceName, id, value, details);
    }
}
