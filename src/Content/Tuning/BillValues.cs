namespace SmallChange.Content.Tuning;

/// <summary>What the twelve bills are worth. Each is more than two of the one before, so a merge always pays.</summary>
public static class BillValues
{
    public static IReadOnlyList<int> Cash { get; } = [1, 3, 8, 20, 50, 120, 250, 600, 1500, 3200, 7000, 15000];
}
