namespace SmallChange;

/// <summary>The player's tickets, each of which stands in for a video.</summary>
public static class Tickets
{
    public static int TicketCount { get => Store.GetInt("TicketCount"); set => Store.SetInt("TicketCount", value); }

    public static bool HasTicket => TicketCount > 0;

    /// <returns>False, with nothing spent, if there are too few.</returns>
    public static bool SpendTicket(int ticketCount)
    {
        if (TicketCount < ticketCount)
            return false;

        TicketCount -= ticketCount;
        Events.InvokeEvent(EventName.TicketSpent, ticketCount);
        return true;
    }

    /// <returns>The new count.</returns>
    public static int AddTicket(int ticketCount)
    {
        TicketCount += ticketCount;
        Events.InvokeEvent(EventName.TicketEarned, ticketCount);
        return TicketCount;
    }
}
