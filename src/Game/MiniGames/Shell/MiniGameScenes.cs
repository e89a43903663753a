namespace SmallChange;

/// <summary>The names by which the energy mini-games are loaded.</summary>
public static class MiniGameScenes
{
    public const string Cups = "Cup Game";
    public const string Plank = "Plank";
    public const string Hop = "Lane Hop";
    public const string Drift = "Car Game";

    public static IReadOnlyList<string> All => [Cups, Plank, Hop, Drift];
}
