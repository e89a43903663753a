/*
 * Puts bills on the grid in answer to events. OnEnable ties SpawnMoneyOnGrid, MoneyMergeMechanic
 * and GiveMoneyChange to their handlers. Thrown bills and change both pass through SpawnNewMoney,
 * which finds a cell, has CreateBill enter the bill in moneylist and then announces it by its
 * kind. A merge is checked and counted here, then runs on in BillMerge. The counters and the
 * change still owed live in Store, and HintOnceShown pays that change once the grid is shown.
 */
namespace SmallChange;

/// <summary>The one place where bills come into being on the grid: thrown, restored, merged or paid as change.</summary>
public sealed partial class MoneySpawner : ScriptBase
{
    private const string SpawnedKey = "moneyCount";
    /// <summary>
    /// Holds the number of merges, though the key reads like a flag. TableHints compares it with
    /// MergesTaught.
    /// </summary>
    private const string MergesKey = "isMergeBefore";
    private const string ChangeOwedKey = "changeOwed";
    private const string AfterMergeKey = "AfterMerge";
    private const string NotMerged = "Not";
    private const float ChangeJumpHeight = 1;
    private const float ChangeJumpSeconds = 0.75f;
    private const float ChangeSoundDelay = 0.5f;
    private const float ShareOfChangeKept = 0.8f;
    private const float GainTextSeconds = 1;

    public required Template<MoneyObject> _moneyObject;
    public required GridManager _gridManager;

    public static MoneySpawner? Instance { get => field.OrNull(); private set; }

    /// <summary>Every bill ever made, the restored ones included.</summary>
    public static int TotalSpawnedMoney
    {
        get => Store.GetInt(SpawnedKey);
        set => Store.SetInt(SpawnedKey, value);
    }

    public static int MergeCount
    {
        get => Store.GetInt(MergesKey);
        set => Store.SetInt(MergesKey, value);
    }

    /// <summary>"Ready" once the player has merged, "Not" before.</summary>
    public static string AfterMerge
    {
        get => Store.GetString(AfterMergeKey, NotMerged);
        set => Store.SetString(AfterMergeKey, value);
    }

    /// <summary>The change of a finished card that has not reached the grid yet. A quit in between pays it at the next start.</summary>
    public static int ChangeOwed
    {
        get => Store.GetInt(ChangeOwedKey);
        set => Store.SetInt(ChangeOwedKey, value);
    }

    /// <summary>The live bills, oldest first.</summary>
    public List<MoneyObject> moneylist { get; } = [];

    /// <summary>On a full grid the request is dropped.</summary>
    public void SpawnNewMoney(object? payload)
    {
        var request = (SpawnMoneyOnGridArgs)payload!;
        var cell = request.situation == SpawnMoneySituation.onSpecificGrid
            ? _gridManager.GetSpecificGrid(request.slotIndex)
            : _gridManager.GetClosestEmptyGrid();
        // Leaves before SpawnMoney is raised and before TotalSpawnedMoney counts.
        if (cell is null)
            return;

        InvokeEvent(EventName.SpawnMoney);
        var bill = CreateBill(request.moneyValue, cell);
        if (request.situation == SpawnMoneySituation.OnCard)
        {
            // The bill already belongs to its cell through CreateBill. It only starts at the card,
            // and sits down when the jump has landed.
            bill.Node.Position = request.worldPosition;
            bill.Node.TweenJump(cell.LandingPoint, ChangeJumpHeight, ChangeJumpSeconds).OnComplete(bill.SitInCell);
        }
        else
        {
            bill.SitInCell();
            TableHints.GridMergeTutorial(moneylist);
        }

        // Change, of type Exchange, matches neither branch and goes unannounced here.
        if (request.spawnedType == SpawnedMoneyType.Merged)
            AnnounceMerged(request.moneyValue, cell);
        else if (request.spawnedType is SpawnedMoneyType.PeopleThrowedMoneyToBoard or SpawnedMoneyType.RichPeopleThrowedMoneyToBoard)
            AnnounceThrown(bill, request.spawnedType, cell.LandingPoint);
    }

    public void MergeMoney(object? payload)
    {
        var request = (MoneyMergeMechanicArgs)payload!;
        // Either bill may be gone or no longer free by now. Nothing has been counted or hidden at
        // this point.
        if (request.targetMoney?.Get<MoneyObject>() is not { CanBeTaken: true } target
            || request.draggedMoney?.Get<MoneyObject>() is not { CanBeTaken: true } dragged)
            return;

        // Must run before LastUserMove and IsLastMovementOnCard are set below, because the card
        // hint reads both. After 70 idle seconds this merge can still bring the hint; with the
        // time stamped first, the player would no longer count as idle.
        TableHints.OnMerge(moneylist);
        MergeCount++;
        GridManager.LastUserMove = Time.Now;
        GridManager.IsLastMovementOnCard = false;
        // The request carries the value of the two equal bills, so two of Level3 (2) become one
        // Level4 (3).
        StartRoutine(BillMerge.Play(target, dragged, request.targetSlot, request.moneyValue + 1));
    }

    /// <summary>Pays the largest bill that fits, and then the same again from most of the rest.</summary>
    public void SpawnMoneyOnCard(object? payload)
    {
        var (amount, cardPosition, maxPieces) = (GiveMoneyChangeArgs)payload!;
        // The whole amount leaves the debt before any bill is made, so the next start does not pay
        // it again. The debt stops at 0 when the amount is larger.
        ChangeOwed = Math.Max(0, ChangeOwed - amount);
        for (int piece = 0; piece < maxPieces; piece++)
        {
            CallAfter(ChangeSoundDelay, static () => GameSound.Play(SoundName.ChangeAfterMoneySpend));
            if (LargestBillWithin(amount) is not { } value)
                return;

            SpawnNewMoney(new SpawnMoneyOnGridArgs(SpawnMoneySituation.OnCard, value, cardPosition, 0, SpawnedMoneyType.Exchange));
            int rest = amount - MoniesController.GetMoneyCashValue(value);
            if (LargestBillWithin(rest) is null)
                return;

            // A rest of 50 goes into the next pass as 40, and the other 10 is not paid out. The
            // cut rounds down and may leave less than the smallest bill, in which case the next
            // pass ends without one.
            amount = (int)(rest * ShareOfChangeKept);
        }
    }

    /// <summary>Marks, or unmarks, the other bills that this one could merge with.</summary>
    public void ShowParticleInfoSameLevelMoney(MoneyObject obj, MoneyValue value, bool x)
    {
        foreach (var bill in moneylist)
        {
            if (bill != obj && bill.currentMoneyValue == value)
                bill.ShowInfoParticleSetActive(x);
        }
    }

    public void CheckBegTutorial()
    {
        if (moneylist.Count == 0)
            InvokeEvent(EventName.ShowBegTutorial, moneylist);
    }

    protected override void OnWake()
    {
        // A newer spawner takes over, and the earlier one goes with its whole node.
        Instance?.Node.Destroy();
        Instance = this;
    }

    protected override void OnEnable()
    {
        // Each trigger's count is copied into a local there, so counting starts afresh with every
        // run of OnEnable.
        ListenToTriggers();
        AddEvent(EventName.Begging, static _ => TableHints.OnBegging());
        AddEvent(EventName.NotBegging, _ => TableHints.ShowCardTutorial(moneylist));
        AddEvent(EventName.SpawnMoneyOnGrid, SpawnNewMoney);
        AddEvent(EventName.MoneyMergeMechanic, MergeMoney);
        AddEvent(EventName.GiveMoneyChange, SpawnMoneyOnCard);
    }

    protected override void OnStart() => StartRoutine(HintOnceShown());

    private static MoneyValue? LargestBillWithin(int amount)
    {
        // Walks down from Level12 to Level1, so Null and Letter are never paid out. The first fit
        // is the largest only while cash values rise with the level. The table must reach Level12,
        // since a value past its end counts as 0 and would fit any amount from 0 up.
        for (var value = MoniesController.HIGHEST_MONEY_VALUE; value >= MoneyValue.Level1; value--)
        {
            if (MoniesController.GetMoneyCashValue(value) <= amount)
                return value;
        }

        return null;
    }

    private IEnumerator<Wait> HintOnceShown()
    {
        const float SettleSeconds = 0.5f;
        yield return Wait.Until(static () => GridManager.IsGridShown);
        yield return Wait.Seconds(SettleSeconds);
        if (ChangeOwed > 0)
            SpawnMoneyOnCard(new GiveMoneyChangeArgs(ChangeOwed, _gridManager.Node.Position + Vector3.Up, CardObject.ChangePieces));
        // Comes after the payment, whose bills are in moneylist at once: a player who has just
        // been paid has no need to be told to beg.
        CheckBegTutorial();
    }

    private MoneyObject CreateBill(MoneyValue value, GridValueHolder cell)
    {
        var bill = _moneyObject.Create();
        // The name takes the count before it is raised. With 7 bills made so far, this one is
        // Money7 and the stored count becomes 8.
        bill.Node.Name = $"Money{TotalSpawnedMoney++}";
        bill.moneySpawner = this;
        bill.SetMoneyMesh(value);
        bill.SetGridObject(cell);
        moneylist.Add(bill);
        return bill;
    }

    private void AnnounceMerged(MoneyValue value, GridValueHolder cell)
    {
        InvokeEvent(EventName.MoneyMerged, value);
        // What the merge adds beyond the two bills it used up: if two bills of 10 make one of 25,
        // the text reads +5$. The value must be at least Level2, as the one below it is looked up.
        int gain = MoniesController.GetMoneyCashValue(value) - 2 * MoniesController.GetMoneyCashValue(value - 1);
        TextFloater.Instance?.Float($"+{gain}$", cell.LandingPoint, GainTextSeconds);
        GameSound.Play(SoundName.MoneySpawnedAfterMerge);
    }

    /// <summary>
    /// TakeBubbleFor uses up the arranged bubble when it grants it, so ask it once per bill.
    /// Otherwise only bills from PeopleThrowedMoneyToBoard can get one, by chance up to Level8 and
    /// for certain above it.
    /// </summary>
    private void AnnounceThrown(MoneyObject bill, SpawnedMoneyType thrower, Vector3 position)
    {
        GameSound.Play(SoundName.MoneyDropOnGrid);

        // A bill in a bubble is announced when it is claimed.
        if (TakeBubbleFor(bill.currentMoneyValue, thrower))
            bill.SetAsRewarded();
        else
            InvokeEvent(EventName.MoneyThrowedToBoard, new MoneyThrowedToBoardArgs(bill.currentMoney, position));
    }
}
