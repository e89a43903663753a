/*
 * Decides what becomes of a dragged bill when the finger lifts. Drop tries a card in front of the
 * crosshair first, then the cell below it, and sends the bill back if neither takes it. Every
 * ending passes through LetGo, which clears _currentMoney and the marks on equal bills; a merge
 * gets there through the MoneyMergeMechanic event, not by a direct call.
 */
namespace SmallChange;

// The ends of a drag: paid, moved, merged or sent back.
public sealed partial class RaycastManager
{
    private const float CardReach = 1.25f;

    public void ReturnMoneyBack()
    {
        // Does nothing without a dragged bill, so TouchBegin and ResetInput can call it unasked.
        if (_currentMoney is { } bill)
            PutDown(bill, MoneyMoveSituations.onBack);
    }

    private void Drop(MoneyObject bill)
    {
        // For 1.5 seconds after CardGoalAchieved no card is tried, and the bill falls through to
        // the cells below. A letter never pays.
        if (cardBlockTimer <= 0 && bill.currentMoneyValue != MoneyValue.Letter
            && FromCrossHair<CardObject>(Vector3.Forward, CardReach, _mouseUpForCard) is { } card)
        {
            Pay(bill, card);
            return;
        }

        var cell = FromCrossHair<GridValueHolder>(Vector3.Down, float.PositiveInfinity, _mouseUpLayer);
        if (cell is { isEmpty: true })
            Move(bill, cell);
        else if (cell is { HasMergeableMoney: true } && cell.moneyValue == bill.currentMoneyValue && cell != bill.gridobject)
            Merge(bill, cell);
        else
            ReturnMoneyBack();
    }

    private T? FromCrossHair<T>(Vector3 direction, float length, LayerMask layers) where T : Component =>
        Colliders.Raycast(new Ray(_crossHair.Position, direction), length, layers)?.Node.Get<T>();

    private void Pay(MoneyObject bill, CardObject card)
    {
        // The bill's value and mesh are still read up to the event below, so DestroyMoney has to
        // come after them.
        LetGo(bill);
        card.AddMoneyToCardValue(bill.currentMoneyCashValue);
        InvokeEvent(EventName.MoneySpentOnCard_Achievements, bill.currentMoney);
        bill.DestroyMoney();
        Haptics.Play(HapticPreset.HeavyImpact);
    }

    private void Move(MoneyObject bill, GridValueHolder cell)
    {
        // SetGridEmpty is given no cell, so it runs while the bill still points to the old one.
        bill.SetGridEmpty();
        bill.SetGridObject(cell);
        PutDown(bill, MoneyMoveSituations.onGrid);
        Haptics.Play(HapticPreset.MediumImpact);
    }

    private void Merge(MoneyObject bill, GridValueHolder cell)
    {
        // The bill in the cell is the target. The value sent is the one both share; MergeMoney
        // adds the step up.
        InvokeEvent(EventName.MoneyMergeMechanic, new MoneyMergeMechanicArgs(cell.CurrentMoneyTransform, bill.Node, cell, cell.moneyValue));
        Haptics.Play(HapticPreset.SoftImpact);
        GameSound.Play(SoundName.MoneyMerge);
    }

    private void PutDown(MoneyObject bill, MoneyMoveSituations move)
    {
        LetGo(bill);
        bill.MoveMoney(move);
        bill.MoneyScaleDown();
        GameSound.Play(SoundName.DragMoneyEnd);
    }

    /// <summary>Any merge that takes the dragged bill ends the drag, also one that the auto-merge began.</summary>
    private void LetGoIfMerging(object? payload)
    {
        var merge = (MoneyMergeMechanicArgs)payload!;
        // An auto-merge may have chosen the dragged bill as either half. A merge of two other
        // bills leaves the drag alone.
        if (_currentMoney is { } bill && (bill.Node == merge.draggedMoney || bill.Node == merge.targetMoney))
            LetGo(bill);
    }

    private void LetGo(MoneyObject bill)
    {
        // Unmarks by the bill's current value, which must still be the one that SetMoney marked.
        MarkEquals(bill, false);
        _currentMoney = null;
    }
}
