namespace SmallChange.OutsideServices;

public enum ServiceScreenKind { Consent, Interstitial, RewardedVideo, Purchase, Review }

/// <summary>A screen of an outside service. It lies over the whole game, swallows its input and outlives the scene.</summary>
public sealed class ServiceScreen(ServiceScreenKind kind) : Component
{
    /// <summary>The screen that the player has to deal with, if there is one.</summary>
    public static ServiceScreen? Current => Runtime.Live<ServiceScreen>().Newest;

    public ServiceScreenKind Kind => kind;

    /// <summary>Agrees, buys or rates. On an advert it is the advert itself, and a click on it is only reported.</summary>
    public required Button Accept { get; init; }

    /// <summary>Declines, cancels or closes.</summary>
    public required Button Dismiss { get; init; }

    internal void Close() => Node.DestroyNow();

    /// <summary>Closes at the first click on either button, and tells in the next frame whether it was <see cref="Accept"/>.</summary>
    internal void Ask(Action<bool> onAnswer)
    {
        Accept.Clicked += () => Answer(true);
        Dismiss.Clicked += () => Answer(false);

        void Answer(bool isAccepted)
        {
            Close();
            Dispatcher.Post(() => onAnswer(isAccepted));
        }
    }

    protected override void OnWake() => Node.OutlivesScene = true;

    protected override void OnEnable() => Runtime.Live<ServiceScreen>().Add(this);

    protected override void OnDisable() => Runtime.Live<ServiceScreen>().Remove(this);
}
