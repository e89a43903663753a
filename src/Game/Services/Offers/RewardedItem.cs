namespace SmallChange;

/// <summary>
/// The gateway of every rewarded offer: it takes tickets if the player has enough, and otherwise asks for a video.
/// Given both buttons it shows the one that applies; without them its owner calls <see cref="ShowRewarded"/>.
/// </summary>
public class RewardedItem : ScriptBase
{
    private const float PulseScale = 1.05f;
    private const float PulseSeconds = 0.2f;

    public int requiredTicket = 1;
    public Button? rewardedButton;
    public Button? ticketButton;

    /// <summary>The button that shows pulses while it can be used.</summary>
    public bool playScaleAnim;
    public bool hideButtonAfterRwSuccess;
    public Action? onSuccessEvent;
    public Action? onFailedEvent;

    private Vector3 defaultScale = Vector3.One;
    private Tween? _pulse;

    public string placement { get; private set; } = "";

    /// <summary>The offer's detail for the analytics, such as a card's task.</summary>
    public string? rewardedValue { get; private set; }
    public bool isRewardedSet { get; private set; }
    public bool isClaimed { get; private set; }

    private (Button Video, Button Ticket)? Buttons => (rewardedButton, ticketButton) is ({ } video, { } ticket) ? (video, ticket) : null;

    public void InitializeRewardedItem(string placement, string? rewardedValue) =>
        (this.placement, this.rewardedValue, isRewardedSet) = (placement, rewardedValue, true);

    public virtual void ShowRewarded()
    {
        if (!isRewardedSet)
        {
            Log.Error("InitializeRewardedItem() must be called first!");
            return;
        }

        if (!Tickets.SpendTicket(requiredTicket))
        {
            Ads.ShowRewardedAd(placement, rewardedValue, OnVideoAnswered);
            return;
        }

        OnRewardedSuccess();
        InvokeEvent(EventName.AdSuccess_TICKET, placement);
        Analytics.LogTicketsSpent(requiredTicket, placement, "Unlock");
    }

    public virtual void OnRewardedSuccess()
    {
        isClaimed = true;

        // No refresh follows a ticket, and a one-time offer must not take a second one.
        if (hideButtonAfterRwSuccess)
            SetInteractable(isVideoReady: false);

        onSuccessEvent?.Invoke();
    }

    public virtual void OnRewardedFail() => onFailedEvent?.Invoke();

    protected override void OnWake()
    {
        if (Buttons is not var (video, ticket))
            return;

        video.Clicked += ShowRewarded;
        ticket.Clicked += ShowRewarded;
        defaultScale = video.Node.LocalScale;
    }

    protected override void OnEnable()
    {
        if (Buttons is null)
            return;

        AddEvent(EventName.RewardedAdReady, isReady => SetInteractable(isReady is true));
        AddEvent(EventName.TicketSpent, Refresh);
        AddEvent(EventName.TicketEarned, Refresh);
        Refresh(null);
    }

    private void Refresh(object? payload) => SetInteractable(Ads.IsRewardedAdReady);

    private void SetInteractable(bool isVideoReady)
    {
        if (Buttons is not var (video, ticket))
            return;

        bool isOpen = !(isClaimed && hideButtonAfterRwSuccess);
        ticket.Node.IsActive = ticket.Interactable = isOpen && Tickets.HasTicket;
        video.Node.IsActive = isOpen && !Tickets.HasTicket;
        video.Interactable = video.Node.IsActive && isVideoReady;
        if (playScaleAnim)
            Pulse(ticket.Interactable ? ticket.Node : video.Interactable ? video.Node : null);
    }

    /// <summary>Leaves exactly one pulse, on that button, or none.</summary>
    private void Pulse(Node? button)
    {
        if (_pulse is { IsActive: true, Target: Node pulsing })
        {
            if (pulsing == button)
                return;

            _pulse.Kill();
            pulsing.LocalScale = defaultScale;
        }

        _pulse = button?.TweenScale(defaultScale * PulseScale, PulseSeconds)
            .From(defaultScale).Ease(Ease.OutBack).Loops(Tween.Endless, LoopKind.BackAndForth);
    }

    private void OnVideoAnswered(bool isRewarded)
    {
        if (isRewarded)
            OnRewardedSuccess();
        else
            OnRewardedFail();
    }
}
