namespace SmallChange;

/// <summary>
/// Coins that are won before their animation hands them over. They are stored in the meantime, so that they are paid
/// exactly once however the scene or the game ends.
/// </summary>
public static class PromisedCoins
{
    private const string Key = "PromisedCoins";

    private static int Amount { get => Store.GetInt(Key); set => Store.SetInt(Key, value); }

    public static void Promise(int amount) => Amount += amount;

    /// <summary>Pays a promise with a burst of icons from a screen point.</summary>
    public static void Collect(int amount, Vector3 screenPoint, int icons)
    {
        if (Take(amount) is > 0 and var due)
            GameLoop.CollectDiamond(due, screenPoint, icons, isScreenPos: true);
    }

    /// <summary>Quietly pays whatever is still open.</summary>
    public static void Settle()
    {
        if (Take(Amount) is > 0 and var due)
            GameLoop.AddDiamond(due, false);
    }

    private static int Take(int wanted)
    {
        int due = Math.Min(wanted, Amount);
        if (due > 0)
            Amount -= due;

        return due;
    }
}
