namespace SmallChange;

public sealed record CheckAllCardsLevelArgs(int cardLevel, CardObject card);

public sealed record GiveMoneyChangeArgs(int amount, Vector3 cardPosition, int maxPieces);

/// <param name="cash">The worth of the one bill, not the card's total.</param>
public sealed record MoneySpentOnCardArgs(int cash, string taskName);
