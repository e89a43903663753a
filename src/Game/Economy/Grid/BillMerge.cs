namespace SmallChange;

/// <summary>Two equal bills draw apart, shake and clap together into the next value.</summary>
internal static class BillMerge
{
    private const float Height = 1 / 3.25f;
    private const float Spread = 0.25f;
    private const float MoveSeconds = 0.11f;
    private const float DraggedSeconds = 3 * MoveSeconds * 2 * Spread;
    private const float ShakeSeconds = 0.25f;
    private const float ClapSeconds = MoveSeconds * 1.05f;

    /// <summary>Both cells keep their stored bills until the last frame, so a game that stops halfway loses nothing.</summary>
    public static IEnumerator<Wait> Play(MoneyObject target, MoneyObject dragged, GridValueHolder cell, MoneyValue result)
    {
        var middle = cell.Node.Position + Vector3.Up * Height;
        DrawAside(target, middle, Spread, MoveSeconds);
        DrawAside(dragged, middle, -Spread, DraggedSeconds);
        yield return Wait.Seconds(DraggedSeconds + ShakeSeconds);

        target.Node.TweenMove(middle, MoveSeconds);
        dragged.Node.TweenMove(middle, MoveSeconds);
        yield return Wait.Seconds(ClapSeconds);

        target.DestroyMoney();
        dragged.DestroyMoney();
        Events.InvokeEvent(EventName.SpawnMoneyOnGrid, new SpawnMoneyOnGridArgs(
            SpawnMoneySituation.onSpecificGrid, result, Vector3.Zero, cell.gridIndexValue, SpawnedMoneyType.Merged));
    }

    private static void DrawAside(MoneyObject bill, Vector3 middle, float offset, float seconds)
    {
        bill.ShakeAnimTrigger();
        var node = bill.Node;
        node.KillTweens();
        node.SetParent(null);
        node.Position = middle;
        node.TweenScale(1, MoveSeconds);
        node.TweenMove(middle + Vector3.Right * offset, seconds);
    }
}
