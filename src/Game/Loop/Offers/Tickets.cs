namespace SmallChange;

/// <summary>Each ticket stands in for one video.</summary>
public static class Tickets
{
    public static int TicketCount { get => Store.GetInt("TicketCount"); set => Store.SetInt("TicketCount", value); }

    public static bool HasTicket => TicketCount > 0;
}
