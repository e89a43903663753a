namespace SmallChange;

/// <summary>Two equal bills draw apart, shake and clap together into the next value.</summary>
internal static class BillMerge
{
    private const float Height = 1 / 3.25f;
    private const float Spread = 0.25f;
    private const float RowNudge = 0.12f;
    private const float MoveSeconds = 0.11f;
    private const float DraggedSeconds = 3 * MoveSeconds * 2 * Spread;
    private const float ShakeSeconds = 0.25f;
    private const float ClapSeconds = MoveSeconds * 1.05f;

    /// <summary>Both cells keep their stored bills until the last frame, so a game that stops halfway loses nothing.</summary>
    public static IEnumerator<Wait> Play(MoneyObject target, MoneyObject dragged, GridValueHolder cell, MoneyValue result)
    {
        // Lifted, a bill looms a little outwards; in an outer row the pair rises a little inside it, and in an outer column
        // it draws apart half as far and only inwards, so that neither bill hangs over the rim of the case nor hides much of
        // the next bill.
        var inward = InwardShift(cell, cell.Node.Position);
        float spread = inward.X == 0 ? Spread : Spread / 2;
        var middle = cell.Node.Position + Vector3.Up * Height + Vector3.Forward * inward.Z;
        var aside = Vector3.Right * spread;
        var shift = Vector3.Right * (MathF.Sign(inward.X) * spread);
        DrawAside(target, middle, aside + shift, MoveSeconds);
        DrawAside(dragged, middle, -aside + shift, DraggedSeconds);
        // The player's bill stays on top, and the one it lands on is taken in beneath it.
        target.GoBeneath();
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

    private static Vector3 InwardShift(GridValueHolder cell, Vector3 middle)
    {
        if (cell.Node.GetInParents<GridManager>()?.gridList is not [_, ..] cells)
            return Vector3.Zero;

        float left = cells.Min(static other => other.Node.Position.X), right = cells.Max(static other => other.Node.Position.X);
        float near = cells.Min(static other => other.Node.Position.Z), far = cells.Max(static other => other.Node.Position.Z);
        float across = right - left < 2 * Spread ? 0 : Math.Clamp(middle.X, left + Spread, right - Spread) - middle.X;
        float along = far - near < 2 * RowNudge ? 0 : Math.Clamp(middle.Z, near + RowNudge, far - RowNudge) - middle.Z;
        return new Vector3(across, 0, along);
    }

    private static void DrawAside(MoneyObject bill, Vector3 middle, Vector3 offset, float seconds)
    {
        bill.ShakeAnimTrigger();
        var node = bill.Node;
        node.KillTweens();
        node.SetParent(null);
        node.Position = middle;
        // A grid that is away leaves them unseen, rather than over the street.
        node.TweenScale(GridManager.IsGridShown ? 1 : 0, MoveSeconds);
        node.TweenMove(middle + offset, seconds);
    }
}
