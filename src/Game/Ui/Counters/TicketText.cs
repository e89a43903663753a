/*
 * Reads the tickets afresh on enabling and on each ticket event, and shows or hides the group
 * through its alpha.
 */
namespace SmallChange;

/// <summary>Shows the tickets, and hides the group on its node while there are none.</summary>
public sealed class TicketText : ScriptBase
{
    private const float PunchScale = 1.05f;
    private const float PunchSeconds = 0.2f;

    public required Label ticketText;

    protected override void OnEnable()
    {
        AddEvent(EventName.TicketSpent, Refresh);
        AddEvent(EventName.TicketEarned, Refresh);
        Refresh(null);
    }

    private void Refresh(object? payload)
    {
        Node.Require<UiGroup>().Alpha = Tickets.HasTicket ? 1 : 0;
        // With none left the label keeps its last number, unseen at alpha 0, and does not pulse.
        if (!Tickets.HasTicket)
            return;

        ticketText.Text = Tickets.TicketCount.ToString();
        ticketText.Node.Pulse(PunchScale, PunchSeconds).Ease(Ease.OutBack);
    }
}
