/*
 * Decides when the pointing hand appears, and between which two points. MoneySpawner calls in
 * after spawns, merges and begging; the hints themselves go out as ShowClickTutorial and
 * HideClickTutorial events. Progress is kept in Store, while GridManager's last move tells whether
 * the player is stuck: after a move on a card the hand suggests a merge, after any other move a
 * payment.
 */
namespace SmallChange;

/// <summary>The pointing hand that teaches merging and paying, and that comes back to a player who seems stuck.</summary>
public static class TableHints
{
    private const string CardPaidKey = "CardTutorial";
    private const string GridNameKey = "GridNameForMergeSave";
    private const string HasMerged = "Ready";
    private const string NoGridName = "Null";
    private const int MergesTaught = 5;
    private const float IdleSeconds = 60;
    private const float CardHintDelay = 0.5f;

    private static bool IsPlayerIdle => Time.Now - GridManager.LastUserMove > IdleSeconds;

    public static void GridMergeTutorial(List<MoneyObject> bills)
    {
        // Holds for merge counts 0 to 4 while no grid name is stored. From the fifth merge on,
        // only a stuck player gets this hint.
        bool isLearning = MoneySpawner.MergeCount < MergesTaught && Store.GetString(GridNameKey, NoGridName) == NoGridName;
        bool isStuck = GridManager.IsLastMovementOnCard && IsPlayerIdle;
        if (!GridManager.IsGridShown || !(isLearning || isStuck))
            return;

        // Groups come in the order of their oldest bill. With Level2, Level1, Level1, Level2 in
        // the list, the hand joins the two of Level2.
        var pair = bills
            .Where(static bill => bill.gridobject is { HasMergeableMoney: true })
            .GroupBy(static bill => bill.currentMoneyValue)
            .FirstOrDefault(static equals => equals.Count() > 1);
        if (pair?.ToList() is [var first, var second, ..])
            ShowClickTutorialOnGridCamera(first.gridobject!.LandingPoint, second.gridobject!.LandingPoint, delay: 0);
    }

    public static void ShowCardTutorial(List<MoneyObject> bills)
    {
        bool isStuck = !GridManager.IsLastMovementOnCard && IsPlayerIdle;
        // Until the first payment the hint may come at any call; later only when the player is
        // stuck.
        if (Store.GetInt(CardPaidKey) == 1 && !isStuck)
            return;

        if (bills.Find(static bill => bill.gridobject is { HasCountableMoney: true }) is { } bill
            && Scene.Find<CardSpawner>()?.DealtCards.FirstOrDefault(static card => card.TakesMoney) is { } card)
            ShowClickTutorialOnGridCamera(bill.Node.Position, card.Node.Position, CardHintDelay);
    }

    public static void OnMerge(List<MoneyObject> bills)
    {
        // Hides first, since ShowCardTutorial may raise a new hint that this would otherwise take
        // away.
        Events.InvokeEvent(EventName.HideClickTutorial);
        MoneySpawner.AfterMerge = HasMerged;
        ShowCardTutorial(bills);
    }

    public static void OnPayment()
    {
        Store.SetInt(CardPaidKey, 1);
        // With the name cleared, the merge lessons can go on if fewer than five merges are done.
        Store.SetString(GridNameKey, NoGridName);
        Events.InvokeEvent(EventName.HideClickTutorial);
    }

    /// <summary>The very first merge hint stays up while the player begs on.</summary>
    public static void OnBegging()
    {
        if (MoneySpawner.AfterMerge == HasMerged)
            Events.InvokeEvent(EventName.HideClickTutorial);
    }

    private static void ShowClickTutorialOnGridCamera(Vector3 from, Vector3 to, float delay)
    {
        if (Camera.Main is not { } camera)
            return;

        // Both ends are turned into screen points now, and the hand repeats between them without
        // end until HideClickTutorial.
        Events.InvokeEvent(EventName.ShowClickTutorial, new ClickTutorialParameters(
            isScreenPoint: true, camera.WorldToScreen(from), camera.WorldToScreen(to),
            duration: 1, delay, interval: 1, Ease.InOutSine, Tween.Endless, LoopKind.Restart));
    }
}
