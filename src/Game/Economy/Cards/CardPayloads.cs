namespace SmallChange;

public sealed record CheckAllCardsLevelArgs(int cardLevel, CardObject card);

public sealed record GiveMoneyChangeArgs(int amount, Vector3 cardPosition, int maxPieces);

/// <summary>A payment onto a card travels as a two-element array: the worth of the one bill (not the card's total), and the card's task.</summary>
public static class MoneySpentOnCardArgs
{
    public static object[] Create(int cash, string taskName) => [cash, taskName];

    /// <returns>Whether the payload is a payment; a scene may raise the event with a plain number.</returns>
    public static bool TryRead(object? payload, out int cash, out string taskName)
    {
        if (payload is object[] and [int worth, string task])
        {
            (cash, taskName) = (worth, task);
            return true;
        }

        (cash, taskName) = (0, "");
        return false;
    }
}
