namespace SmallChange.Content.Rigs.Hud;

/// <summary>A counter's pill, and the icon on it that fly-ins aim at.</summary>
public sealed record Counter(Node Pill, Node Icon);

/// <summary>The pills that show coins, energy and tickets.</summary>
public static class Counters
{
    public const float Height = 68;

    private static Color Drained => new(0.42f, 0.4f, 0.56f);

    public static Counter AddCoins(Node parent, Placement placement)
    {
        var count = parent.AddPill("Coins", placement, Tone.Night, Icon.Coin);
        count.Node.Add(new MoneyText());
        return Around(count);
    }

    /// <summary>The bolt drains as the next unit is used up.</summary>
    public static Counter AddEnergy(Node parent, Placement placement)
    {
        var count = parent.AddPill("Energy", placement, Tone.Night, Icon.Energy);
        var counter = Around(count);
        counter.Icon.Require<Image>().Color = Drained;
        var charge = counter.Icon.AddIcon("Charge", Placement.Fill(), Icon.Energy);
        charge.Fill = FillDirection.BottomToTop;
        counter.Pill.Add(new EnergyText { moneyText = count, energyIcon = charge });
        return counter;
    }

    public static Counter AddTickets(Node parent, Placement placement)
    {
        var count = parent.AddPill("Tickets", placement, Tone.Night, Icon.Ticket);
        var counter = Around(count);
        counter.Pill.Add(new UiGroup());
        counter.Pill.Add(new TicketText { ticketText = count });
        return counter;
    }

    private static Counter Around(Label count) => new(count.Node.Parent!, count.Node.Parent!.Find("Icon")!);
}
