/*
 * Journals launches, named events, purchases and advert revenue, and answers the conversion
 * listener. Everything journalled goes through the private Record, which drops it until
 * SetCustomerUserId has been called, and nothing dropped is kept for later. Advert revenue also
 * needs StartAdRevenue first. The listeners are called whether or not there is a user id.
 */
using System.Text.Json.Nodes;

namespace SmallChange.OutsideServices;

/// <summary>Writes to the journal, but only for a player whom it was given an id for: without consent it keeps nothing.</summary>
public sealed class LocalAttribution : IAttributionService
{
    public const string ServiceName = "attribution";

    private IConversionDataListener? _listener;
    private string? _userId;
    private bool _isDebugMode;
    private bool _takesAdRevenue;

    public void Initialize(string? devKey, string? appId, IConversionDataListener? listener) => _listener = listener;

    public void SetDebugMode(bool isOn) => _isDebugMode = isOn;

    public void SetCustomerUserId(string userId) => _userId = userId;

    /// <summary>
    /// Subscribes to the store that is in use at the time of the call. Each further call adds
    /// another handler, so a sale would then be recorded once per call.
    /// </summary>
    public void ObserveTransactions(PurchaseConnectorSettings settings) => Outside.Store.Sold += product =>
    {
        if (settings.LogsPurchases)
            Record("purchase_revenue", (double)product.Price, new() { ["product"] = product.Id, ["currency"] = product.CurrencyCode });

        settings.Listener?.didReceivePurchaseRevenueValidationInfo(product.Id);
    };

    public void StartAdRevenue(bool isDebugMode) => _takesAdRevenue = true;

    public void Launch()
    {
        Record("launch", null, []);
        // The field is read when the posted action runs, so a listener set after Launch but before
        // that frame still gets the answer.
        Dispatcher.Post(() => _listener?.onConversionDataSuccess("organic"));
    }

    public void SendEvent(string name, IReadOnlyDictionary<string, string> parameters) => Record(name, null, EventJournal.DetailsOf(parameters));

    public void LogAdRevenue(string network, MediationNetwork mediation, double revenue, string currency, IReadOnlyDictionary<string, string> extras)
    {
        if (!_takesAdRevenue)
            return;

        var details = EventJournal.DetailsOf(extras);
        (details["network"], details["mediation"], details["currency"]) = (network, mediation.ToString(), currency);
        Record("ad_revenue", revenue, details);
    }

    public void WriteLog(string source, string text)
    {
        if (_isDebugMode)
            Log.Info($"{ServiceName} {source}: {text}");
    }

    private void Record(string id, double? value, JsonObject details)
    {
        if (_userId is null)
            return;

        // Changes the object it is given, so callers pass a fresh one, as DetailsOf builds.
        details["user"] = _userId;
        EventJournal.Record(ServiceName, id, value, details);
    }
}
