namespace SmallChange.OutsideServices;

/// <summary>Asks one question for all services, and keeps the answer in the save.</summary>
public sealed class LocalConsent : IConsentService
{
    /// <summary>1 for yes and 0 for no; absent until the player has answered.</summary>
    public const string AnswerKey = "ConsentGranted";

    /// <summary>The resource that lists the services which the question covers.</summary>
    public const string ServicesResource = "Services/Consents";

    private const string ControllerIdKey = "ConsentControllerId";

    public LocalConsent()
    {
        ControllerId = Store.GetString(ControllerIdKey, Guid.NewGuid().ToString("N"));
        Store.SetString(ControllerIdKey, ControllerId);
    }

    public string ControllerId { get; }

    /// <summary>Nothing is sold, so there is nothing to opt out of.</summary>
    public bool HasOptedOut => false;

    public void Initialize(Action<ConsentStatus> onReady, Action<string> onError) =>
        Dispatcher.Post(() => onReady(new ConsentStatus(!Store.HasKey(AnswerKey), StoredAnswers())));

    public void ShowFirstLayer(Action<IReadOnlyList<ServiceConsent>> onDismissed) => IServiceScreens.Supplied.Consent().Ask(isAccepted =>
    {
        Store.SetInt(AnswerKey, isAccepted ? 1 : 0);
        Store.SaveNow();
        onDismissed(StoredAnswers());
    });

    private static ServiceConsent[] StoredAnswers() =>
        [.. Resources.Require<ServiceConsent[]>(ServicesResource).Select(static service => service with { Status = Store.GetInt(AnswerKey) == 1 })];
}
