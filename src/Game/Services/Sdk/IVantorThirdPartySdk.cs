namespace Pelk.Vantor.Runtime.Core;

/// <summary>What a wrapper is started with: the privacy questions that it may ask, and the core's node.</summary>
/// <param name="GetConsent">Takes a service's template id or name.</param>
/// <param name="GetCcpaFlag">Whether the player has opted out of the sale of data.</param>
public sealed record SdkContext(
    Func<string> GetUserId, Func<string?, bool> GetConsent, Func<bool> GetCcpaFlag, Func<bool> GetCoppaFlag, Func<bool> GetAttFlag, Node CoreNode)
{
    /// <summary>Consent for that service, which an opt-out overrules.</summary>
    public bool AllowsTracking(string templateId) => GetConsent(templateId) && !GetCcpaFlag();
}

/// <summary>The wrapper of an outside service that needs the player's consent.</summary>
public interface IVantorThirdPartySdk
{
    string ConsentTemplateIdOrName { get; }

    void Initialize(SdkContext context);
}

/// <summary>A wrapper whose start the chain waits for.</summary>
public interface IVantorThirdPartySdkAsyncInitialization
{
    IEnumerator<Wait> InitializeAsync(SdkContext context);
}
