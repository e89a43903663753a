using SmallChange.Playtest.Running;

namespace SmallChange.Playtest.Monkeying;

/// <summary>
/// Keeps count of every bill on the grid, frame by frame, and fails the run when one goes astray. A bill that leaves its
/// cell must end merged with its equal, paid into a card, or back in a cell; only a letter that is read and a bubble that
/// bursts may simply go. A bill in the player's hand stays there until the finger lifts, so that the drop is the player's.
/// </summary>
public sealed class BillLedger : IDisposable
{
    /// <summary>Longer than any slide, jump or merge of a bill, in game seconds.</summary>
    private const float SettleSeconds = 1.5f;

    private readonly PlaytestRun _run;
    private readonly Dictionary<CardObject, float> _paid = [];
    private Dictionary<MoneyObject, Sighting> _bills = [];
    private readonly Dictionary<MoneyObject, float> _astray = [];
    private MoneySpawner? _spawner;
    private Node? _crossHair;
    private MoneyObject? _inHand;

    public BillLedger(PlaytestRun run)
    {
        _run = run;
        run.FramePlayed += Check;
    }

    /// <summary>Bills that have been accounted for, for the report.</summary>
    public int Merged { get; private set; }

    public int Paid { get; private set; }

    public void Dispose() => _run.FramePlayed -= Check;

    private static bool IsPressed => !Touches.All.IsEmpty;

    private void Check()
    {
        // A new scene, or a new launch, starts a new count from what its grid holds.
        if (MoneySpawner.Instance is not { IsDestroyed: false } spawner || spawner != _spawner)
        {
            (_spawner, _bills, _inHand) = (MoneySpawner.Instance, Sight(MoneySpawner.Instance), null);
            _crossHair = Scene.Find<RaycastManager>()?._crossHair;
            _paid.Clear();
            _astray.Clear();
            SightCards();
            return;
        }

        var bills = Sight(spawner);
        var gone = _bills.Where(pair => !bills.ContainsKey(pair.Key)).Select(static pair => pair.Value).ToList();
        var made = bills.Where(pair => !_bills.ContainsKey(pair.Key)).Select(static pair => pair.Value).ToList();
        float paidIn = SightCards();
        Account(gone, made, paidIn);
        _bills = bills;
        CheckHand();
        if (!IsPressed)
            CheckAllAtRest();
    }

    private static Dictionary<MoneyObject, Sighting> Sight(MoneySpawner? spawner) =>
        spawner?.moneylist.Where(static bill => bill.Exists()).ToDictionary(static bill => bill, Sighting.Of) ?? [];

    /// <returns>How much more the cards hold than in the last frame.</returns>
    private float SightCards()
    {
        float more = 0;
        foreach (var card in Scene.Find<CardSpawner>()?.DealtCards ?? [])
            _paid.TryAdd(card, card.cardCurrentValue);

        foreach (var card in _paid.Keys.ToList())
        {
            if (!card.Exists())
            {
                _paid.Remove(card);
                continue;
            }

            more += card.cardCurrentValue - _paid[card];
            _paid[card] = card.cardCurrentValue;
        }

        return more;
    }

    private void Account(List<Sighting> gone, List<Sighting> made, float paidIn)
    {
        gone.RemoveAll(static bill => bill.Value == MoneyValue.Letter || bill.IsInBubble);
        // Two merges of equal bills may end in one frame: the bill that was dropped on is the one that sat where its merge's bill
        // is made, and the one that was dropped is never one that sat where another merge's bill is made.
        var madeIn = made.Select(static bill => bill.Cell).ToHashSet();
        foreach (var merged in made)
        {
            var pair = gone.FindAll(bill => bill.Value + 1 == merged.Value);
            if (pair.Count < 2 || !pair.Exists(bill => bill.Cell == merged.Cell))
                continue;

            var target = pair.Find(bill => bill.Cell == merged.Cell)!;
            var dropped = pair.Find(bill => bill != target && !madeIn.Contains(bill.Cell)) ?? pair.First(bill => bill != target);
            gone.Remove(target);
            gone.Remove(dropped);
            Merged += 2;
        }

        int owed = gone.Sum(static bill => bill.Cash);
        if (owed != (int)MathF.Round(paidIn))
        {
            throw _run.Failure($"{Describe(gone)} left the grid, and the cards took ${paidIn:0} in the same frame, " +
                $"so ${owed - paidIn:0} went astray.");
        }

        Paid += gone.Count;
    }

    /// <summary>
    /// Only the release ends a drag, or a merge that takes the bill. A staged step of the story may begin in mid-drag, as a
    /// card finished just before plays its part, and sends the bill home: that is no press of the player's that a panel or
    /// an advert took.
    /// </summary>
    private void CheckHand()
    {
        var held = _bills.Keys.FirstOrDefault(bill => bill.Node.Parent == _crossHair && _crossHair is not null);
        bool isStagedStep = BegController.IsStoryOngoing && !BegController.IsPanelOpen;
        if (_inHand is { } bill && held != bill && Pointer.IsHeld && _bills.TryGetValue(bill, out var seen) && bill.CanBeTaken && !isStagedStep)
        {
            throw _run.Failure($"{Describe([seen])} was taken out of the player's hand in mid-drag and now hangs from " +
                $"{bill.Node.Parent?.Name ?? "nothing"}{(Ads.GamePause ? ", under an advert" : "")}" +
                $"{(BegController.IsPanelOpen ? ", under a panel" : "")}.");
        }

        _inHand = Pointer.IsHeld ? held : null;
    }

    /// <summary>While no finger is down, a bill may be on its way to a cell, but not for long.</summary>
    private void CheckAllAtRest()
    {
        foreach (var bill in _astray.Keys.Where(bill => !_bills.ContainsKey(bill)).ToList())
            _astray.Remove(bill);

        foreach (var (bill, seen) in _bills)
        {
            // A bill given to a merge is accounted for when the merge ends.
            bool isMerging = !bill.CanBeTaken && !bill.IsRewarded;
            if (isMerging || IsInItsCell(bill))
            {
                _astray.Remove(bill);
                continue;
            }

            float seconds = _astray[bill] = _astray.GetValueOrDefault(bill) + Time.Delta;
            if (seconds > SettleSeconds)
            {
                var cell = bill.gridobject;
                throw _run.Failure($"{Describe([seen])} has been out of its cell for {SettleSeconds} s with no finger down: " +
                    $"it hangs from {bill.Node.Parent?.Name ?? "nothing"}, its cell is {cell?.Node.Name ?? "none"}, " +
                    $"which stores {cell?.moneyValue} and holds {cell?.CurrentMoneyObject?.Node.Name ?? "no bill"}.");
            }
        }
    }

    private static bool IsInItsCell(MoneyObject bill) => bill.gridobject is { } cell && cell.CurrentMoneyObject == bill
        && bill.Node.Parent == cell.Node && cell.moneyValue == bill.currentMoneyValue;

    private static string Describe(List<Sighting> bills) => bills.Count == 0 ? "No bill" : string.Join(", ", bills.Select(static bill =>
        $"{bill.Name} (${bill.Cash}, from {bill.Cell?.Node.Name ?? "no cell"})"));

    private sealed record Sighting(string Name, MoneyValue Value, bool IsInBubble, GridValueHolder? Cell)
    {
        public int Cash => MoniesController.GetMoneyCashValue(Value);

        public static Sighting Of(MoneyObject bill) => new(bill.Node.Name, bill.currentMoneyValue, bill.IsRewarded, bill.gridobject);
    }
}
