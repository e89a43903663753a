namespace SmallChange.OutsideServices;

/// <summary>The player's answer for one service.</summary>
public sealed record ServiceConsent(string TemplateId, string DataProcessor, bool Status = false, string Version = "1", bool IsEssential = false);

/// <param name="Consents">The stored answers, which count unless they have yet to be collected.</param>
public sealed record ConsentStatus(bool ShouldCollectConsent, IReadOnlyList<ServiceConsent> Consents);

/// <summary>The consent-management service.</summary>
public interface IConsentService
{
    /// <summary>Names this player's answers, and stands for the player towards the other services.</summary>
    string ControllerId { get; }

    /// <summary>Whether the player has opted out of the sale of data.</summary>
    bool HasOptedOut { get; }

    void Initialize(Action<ConsentStatus> onReady, Action<string> onError);

    /// <summary>Shows the consent dialog, for as long as the player takes.</summary>
    void ShowFirstLayer(Action<IReadOnlyList<ServiceConsent>> onDismissed);
}
