namespace SmallChange;

/// <summary>One of the four energy mini-games, as it announces its runs. The names go into analytics ids.</summary>
public readonly record struct EnergyGame(string Name)
{
    public static EnergyGame Cups => new("Cups");
    public static EnergyGame Plank => new("Plank");
    public static EnergyGame Hop => new("Hop");
    public static EnergyGame Drift => new("Drift");

    public void ReportStarted() => Report($"Started:{Name}");

    public void ReportCompleted(int energy) => Report($"Completed:{Name}:{energy}");

    /// <summary>Ends the run, won or lost. The energy has been credited pickup by pickup, so the total is only shown.</summary>
    public void Complete(int earnedEnergy) => Events.InvokeEvent(EventName.EnergyGameCompleted, (earnedEnergy, Name));

    private static void Report(string step) =>
        Events.InvokeEvent(EventName.CustomAnalyticEventWithFloat, new object[] { $"InGame:EnergyGames:{step}", GameLoop.TotalGameTime });
}
