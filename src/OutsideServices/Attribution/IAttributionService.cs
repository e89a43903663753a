namespace SmallChange.OutsideServices;

public enum MediationNetwork { Primary, Alternate }

/// <summary>How the attribution service watches the store's transactions.</summary>
public sealed record PurchaseConnectorSettings(bool IsSandbox, bool LogsSubscriptions, bool LogsPurchases, IPurchaseValidationListener? Listener);

public interface IPurchaseValidationListener
{
    void didReceivePurchaseRevenueValidationInfo(string validationInfo);
}

public interface IConversionDataListener
{
    void onConversionDataSuccess(string conversionData);
    void onConversionDataFail(string error);
    void onAppOpenAttribution(string attributionData);
    void onAppOpenAttributionFailure(string error);
}

/// <summary>The attribution service, which ties launches and revenue to where a player came from.</summary>
public interface IAttributionService
{
    void Initialize(string? devKey, string? appId, IConversionDataListener? listener);
    void SetDebugMode(bool isOn);
    void SetCustomerUserId(string userId);
    void ObserveTransactions(PurchaseConnectorSettings settings);
    void StartAdRevenue(bool isDebugMode);
    void Launch();

    void SendEvent(string name, IReadOnlyDictionary<string, string> parameters);
    void LogAdRevenue(string network, MediationNetwork mediation, double revenue, string currency, IReadOnlyDictionary<string, string> extras);

    /// <summary>Writes to the service's own log.</summary>
    void WriteLog(string source, string text);
}
