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

        // The pair hangs free of the cells, so it goes with the grid by itself if the grid has gone meanwhile.
        if (!GridManager.IsGridShown)
        {
            target.Node.TweenScale(0, ClapSeconds);
            dragged.Node.TweenScale(0, ClapSeconds);
        }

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
        // A grid that is away leaves them unseen, rather than over the street.
        node.TweenScale(GridManager.IsGridShown ? 1 : 0, MoveSeconds);
        node.TweenMove(middle + Vector3.Right * offset, seconds);
    }
}
