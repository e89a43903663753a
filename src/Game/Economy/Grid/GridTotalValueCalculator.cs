/*
 * Adds up the cash value of the bills on the grid, keeps the sum in TotalValue for others to read
 * and shows it with a short pulse. Each event that can change the sum starts a full recount, so no
 * running total can drift.
 */
namespace SmallChange;

/// <summary>Shows how much cash lies on the grid.</summary>
public sealed class GridTotalValueCalculator : ScriptBase
{
    private const float SettleSeconds = 0.15f;
    private const float PulseScale = 1.1f;
    private const float PulseSeconds = 0.25f;

    public required Label _totalValueText;

    private List<GridValueHolder> _gridValueHolders = [];

    public static int TotalValue { get; private set; }

    public void Initialize(List<GridValueHolder> valueHolders) => _gridValueHolders = valueHolders;

    public void Recalculate(object? payload = null) => StartRoutine(Count());

    protected override void OnEnable()
    {
        AddEvent(EventName.MoneyMerged, Recalculate);
        AddEvent(EventName.GiveMoneyChange, Recalculate);
        AddEvent(EventName.MoneySpentOnCard, Recalculate);
        AddEvent(EventName.MoneyThrowedToBoard, Recalculate);
        AddEvent(EventName.OnChangeLocalization, Recalculate);
    }

    protected override void OnStart() => Recalculate();

    private IEnumerator<Wait> Count()
    {
        // The events come before the cells have changed.
        yield return Wait.Seconds(SettleSeconds);
        // A bill still in its bubble adds 0, as does a cell that is reserved but has no bill
        // object yet.
        TotalValue = _gridValueHolders.Sum(static cell => cell.HasCountableMoney ? MoniesController.GetMoneyCashValue(cell.moneyValue) : 0);
        _totalValueText.Text = KovLocalization.GetLocalizedString("gridTotal", "TOTAL:${0}").Replace("{0}", $"{TotalValue}");
        // Recounts can overlap, so the old pulse is dropped and the new one starts from 1; two
        // loops bring it back there.
        _totalValueText.Node.KillTweens();
        _totalValueText.Node.TweenScale(PulseScale, PulseSeconds).From(1).Ease(Ease.OutBack).Loops(2, LoopKind.BackAndForth);
    }
}
