/*
 * Counts a boost's seconds down frame by frame and, once per interval, starts a routine that looks
 * for two equal bills of the lowest value and asks for their merge by event. The cells come from
 * GridManager through Initialize, and the seconds from the AutoMergeActive event. The hand follows
 * the bill that is to be moved until MoneyMerged clears its target.
 */
namespace SmallChange;

/// <summary>A timed boost that merges the lowest pair of bills once in every interval, with a hand that shows it.</summary>
public sealed class AutoMergeController : ScriptBase
{
    private const float FirstIntervalShare = 0.25f;
    private const float CheckDelay = 0.15f;

    public required Node _followerHand;
    public float _mergeIntervals = 1;
    public Vector3 _followerHandOffset = new(0.1341f, 0.117f, -0.261f);

    private List<GridValueHolder> _gridValueHolders = [];
    private Node? _target;
    private float _timerDuration;
    private float _timerInterval;

    public void Initialize(List<GridValueHolder> valueHolders)
    {
        _gridValueHolders = valueHolders;
        Enabled = KovRemoteConfig.EnableAutoMerge;
    }

    /// <summary>
    /// The payload must be a boxed float. A new start replaces the time left instead of adding to
    /// it, and with an interval of 1 the first merge comes after 0.25 seconds.
    /// </summary>
    public void StartAutoMerge(object? seconds) => (_timerDuration, _timerInterval) = ((float)seconds!, _mergeIntervals * FirstIntervalShare);

    public void SetTargetForFollowerHand(Node? target)
    {
        _target = target;
        _followerHand.IsActive = target is not null;
        PlaceHand();
    }

    protected override void OnEnable()
    {
        AddEvent(EventName.AutoMergeActive, StartAutoMerge);
        AddEvent(EventName.MoneyMerged, _ => SetTargetForFollowerHand(null));
    }

    protected override void OnFrame()
    {
        if (_timerDuration <= 0 || BegController.IsStoryOngoing)
            return;

        _timerDuration -= Time.Delta;
        _timerInterval -= Time.Delta;
        if (_timerInterval >= 0)
            return;

        // Added rather than reset, so the overshoot carries over: -0.02 becomes 0.98, and a slow
        // frame does not stretch the pace.
        _timerInterval += _mergeIntervals;
        StartRoutine(MergeLowestPair());
    }

    protected override void OnLateFrame() => PlaceHand();

    private void PlaceHand()
    {
        if (_target.Exists())
            _followerHand.Position = _target.Position + _followerHandOffset;
    }

    private IEnumerator<Wait> MergeLowestPair()
    {
        yield return Wait.Seconds(CheckDelay);
        // Cells are read only after the wait, so a bill taken meanwhile drops out. With two 5s and
        // two 3s the 3s win, and the earlier cell is the target.
        var lowest = _gridValueHolders
            .Where(static cell => cell.HasMergeableMoney)
            .GroupBy(static cell => cell.moneyValue)
            .Where(static equals => equals.Count() > 1)
            .MinBy(static equals => equals.Key);
        if (lowest?.ToList() is not [var target, var source, ..])
            yield break;

        SetTargetForFollowerHand(source.CurrentMoneyTransform);
        InvokeEvent(
            EventName.MoneyMergeMechanic,
            new MoneyMergeMechanicArgs(target.CurrentMoneyTransform, source.CurrentMoneyTransform, target, lowest.Key));
    }
}
