namespace SmallChange.Playtest.Playing;

/// <summary>Plays the grid and the cards: opens letters, merges pairs, and saves up for one card after another in an order of its own.</summary>
/// <param name="takesOffers">Whether it also takes the offers of bubbles, locked cells, locked cards and the auto-merge.</param>
public sealed class TablePlayer(Hand hand, RandomSource random, bool takesOffers = false)
{
    /// <summary>With no more free cells than this, it pays in what it has to make room.</summary>
    private const int Crowded = 2;

    private const float CardPatience = 5;

    /// <summary>A bill worth at least a quarter of what a card still wants is worth paying in on account.</summary>
    private const float OnAccountShare = 4;

    private CardObject? _wanted;

    /// <returns>Whether it made a move.</returns>
    public bool TryMove()
    {
        if (!GridManager.IsGridShown || MoneySpawner.Instance is not { } spawner)
            return false;

        // Waiting for the hand plays frames, so it comes before looking.
        hand.Rest();
        if (spawner.IsDestroyed)
            return false;

        var grid = spawner._gridManager;
        var lying = spawner.moneylist.FindAll(IsWithinReach);
        var bills = lying.FindAll(static bill => bill.gridobject!.HasCountableMoney && bill.CanBeTaken);
        return TryTap(lying.Find(static bill => bill.currentMoneyValue == MoneyValue.Letter)?.Node)
            || takesOffers && TryOffer(grid, lying)
            || TryPay(bills, onlyInFull: true)
            || TryMerge(bills)
            || TryPayOnAccount(bills)
            || grid.GetAvailabelGridCount() <= Crowded && TryPay(bills, onlyInFull: false);
    }

    /// <summary>The bill lies in its cell: it is neither held, nor flying, nor on its way into a card.</summary>
    public static bool IsInItsCell(MoneyObject bill) => bill.gridobject is { } cell && bill.Node.Parent == cell.Node;

    private static bool IsWithinReach(MoneyObject bill) => IsInItsCell(bill) && IsUncovered(bill.Node);

    private static float Owed(CardObject card) => card.cardGoal - card.cardCurrentValue;

    private static bool IsUncovered(Node node) => UiRays.Hit(Eyes.OnScreen(node.Position)) is null;

    private bool TryOffer(GridManager grid, List<MoneyObject> lying) => (Tickets.HasTicket || Ads.IsRewardedAdReady)
        && (TryTap(lying.Find(static bill => bill.IsRewarded)?.Node)
            || TryTap(grid.gridList.Find(static cell => cell.IsRewarded)?.Node)
            || TryPress(Scene.Find<CardSpawner>()?.DealtCards.FirstOrDefault(static card => card.unlockOffer is { IsLive: true })?.unlockOffer)
            || TryPress(Scene.Find<RewardedButtonUIHandler>()?.Node.Get<RewardedItem>()));

    private bool TryPress(RewardedItem? offer) => hand.TryTap(offer?.ticketButton) || hand.TryTap(offer?.rewardedButton);

    private bool TryTap(Node? target)
    {
        if (target is null || !IsUncovered(target))
            return false;

        hand.Tap(Eyes.OnScreen(target.Position));
        return true;
    }

    private bool TryMerge(List<MoneyObject> bills)
    {
        var pair = bills
            .Where(static bill => bill.gridobject!.HasMergeableMoney)
            .GroupBy(static bill => bill.currentMoneyValue)
            .FirstOrDefault(static equals => equals.Count() > 1);
        return pair?.ToList() is [var target, var dragged, ..] && Drag(dragged, target.Node);
    }

    private bool TryPay(List<MoneyObject> bills, bool onlyInFull)
    {
        if (bills is [] || WantedCard() is not { } card)
            return false;

        float owed = Owed(card);
        if (onlyInFull && bills.Sum(static bill => bill.currentMoneyCashValue) < owed)
            return false;

        // The cards are put away while he begs, and come back once the tapping has stopped. When they stay away, begging
        // a little more brings them back, as a person soon finds out.
        if (!CardSpawner.CardsAvailable)
            return hand.WaitUntil(static () => CardSpawner.CardsAvailable || !GridManager.IsGridShown, CardPatience) && CardSpawner.CardsAvailable;

        var enough = bills.Where(bill => bill.currentMoneyCashValue >= owed).MinBy(static bill => bill.currentMoneyValue);
        var best = onlyInFull ? bills.MaxBy(static bill => bill.currentMoneyValue) : bills.MinBy(static bill => bill.currentMoneyValue);
        return Drag(enough ?? best!, card.Node);
    }

    /// <summary>
    /// When the grid cannot hold what a dear card costs, a big bill with nothing to merge with goes into the card, so that the
    /// grid has room to save up the rest.
    /// </summary>
    private bool TryPayOnAccount(List<MoneyObject> bills)
    {
        if (WantedCard() is not { } card || !CardSpawner.CardsAvailable)
            return false;

        float owed = Owed(card);
        var single = bills
            .GroupBy(static bill => bill.currentMoneyValue)
            .Where(static equals => equals.Count() == 1)
            .Select(static equals => equals.First())
            .MaxBy(static bill => bill.currentMoneyValue);
        return single is not null && single.currentMoneyCashValue * OnAccountShare >= owed && Drag(single, card.Node);
    }

    private CardObject? WantedCard()
    {
        var dealt = Scene.Find<CardSpawner>()?.DealtCards.ToList() ?? [];
        if (dealt.Exists(static card => card.IsPaidUp))
            return null;

        var open = dealt.FindAll(static card => card.TakesMoney);
        if (_wanted is null || !open.Contains(_wanted))
            _wanted = open is [] ? null : random.Pick(open);
        return _wanted;
    }

    private bool Drag(MoneyObject bill, Node to)
    {
        hand.Drag(Eyes.OnScreen(bill.Node.Position), Eyes.OnScreen(to.Position));
        return true;
    }
}
