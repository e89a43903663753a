/*
 * Sells an offer for a ticket: once the placement and callback are set, ShowRewarded takes one
 * ticket, runs the callback and announces the placement, or does nothing without a ticket.
 */
namespace SmallChange;

/// <summary>An offer that a video or a ticket pays for.</summary>
public class RewardedItem : ScriptBase
{
    public Action? onSuccessEvent;
    public string? placement;
    public string? rewardedValue;

    public void InitializeRewardedItem(string placement, string? rewardedValue) => (this.placement, this.rewardedValue) = (placement, rewardedValue);

    public virtual void ShowRewarded()
    {
        if (!Tickets.HasTicket)
            return;
        Tickets.TicketCount--;
        onSuccessEvent?.Invoke();
        InvokeEvent(EventName.AdSuccess_TICKET, placement);
    }
}
