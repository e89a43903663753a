namespace SmallChange;

/// <summary>The merge grid: builds its cells, chooses where a new bill lands, and shows and hides the whole.</summary>
public sealed partial class GridManager : ScriptBase
{
    public const string AD_REWARDED_GRID_STRING = "ExtraSlots";

    private const float ShowSeconds = 0.25f;
    private const float HolesSeconds = 0.15f;

    public required Template<GridValueHolder> _gridObject;
    public required float _xSpace, ySpace, zSpace, _xStart, _yStart, _zStart;
    public required int _collumRange, _rowRange;
    public required Node _holes;
    public required Vector3 _gridObjectScale;
    public required Node _gridBG;
    public required RewardedGridsHandler _rewardedGridsHandler;

    public List<GridValueHolder> gridList { get; } = [];

    /// <summary>The visibility that was last asked for.</summary>
    public static bool IsGridShown { get; set; }

    /// <summary>When the player last merged or paid a card.</summary>
    public static float LastUserMove { get; set; }

    public static bool IsLastMovementOnCard { get; set; }

    public bool IsAllGridsFull => GetAvailabelGridCount() == 0;

    public bool IsRewardedGridsUnlocked => _rewardedGridsHandler.IsRewardedGridsUnlocked;

    public int GetAvailabelGridCount() => gridList.Count(static cell => cell.isEmpty);

    public GridValueHolder GetSpecificGrid(int x) => gridList[x];

    /// <summary>Any free cell. A new player's first two bills lie apart in the middle row, where the merge hint shows well.</summary>
    public GridValueHolder? GetClosestEmptyGrid()
    {
        var free = gridList.FindAll(static cell => cell.isEmpty);
        if (free.Count == 0)
            return null;

        int? preferred = MoneySpawner.TotalSpawnedMoney switch { 0 => 7, 1 => 5, _ => null };
        return free.Find(cell => cell.gridIndexValue == preferred) ?? Rng.Game.Pick(free);
    }

    /// <summary>Reserves a cell in the store, so a bill that is in the air when the game stops is there at the next start.</summary>
    public GridValueHolder? GetClosestEmptyGridAndLock(MoneyValue lockWith)
    {
        var cell = GetClosestEmptyGrid();
        cell?.moneyValue = lockWith;
        return cell;
    }

    public void GridSetActive(object? payload)
    {
        var request = (ShowGridArgs)payload!;
        IsGridShown = request.show;
        StartRoutine(ShowOrHide(request));
    }

    public void DisableOrEnableGrids(bool show) => _holes.TweenScale(show ? 1 : 0, HolesSeconds);

    public void ClearAllGrid() => gridList.ForEach(static cell => cell.SetEmpty());

    protected override void OnEnable()
    {
        AddEvent(EventName.ShowGrid, GridSetActive);
        AddEvent(EventName.AdSuccess_REWARDED, OnOfferPaid);
        AddEvent(EventName.AdSuccess_TICKET, OnOfferPaid);
        AddEvent(EventName.ConfigFetched, _ => _rewardedGridsHandler.CheckRemoteConfig(gridList));
    }

    protected override void OnStart()
    {
        if (LastUserMove < 0.001f)
            LastUserMove = Time.Now;

        IsGridShown = false;
        _gridBG.LocalScale = Vector3.Zero;
        for (int row = 0; row < _rowRange; row++)
        {
            for (int column = 0; column < _collumRange; column++)
                AddCell(new(_xStart + column * _xSpace, _yStart + row * ySpace, _zStart + row * zSpace));
        }

        Node.Require<AutoMergeController>().Initialize(gridList);
        Node.GetInChildren<GridTotalValueCalculator>()?.Initialize(gridList);
        _rewardedGridsHandler.CheckRemoteConfig(gridList);
    }

    private void AddCell(Vector3 position)
    {
        var cell = _gridObject.Create(_holes, position);
        cell.gridIndexValue = gridList.Count;
        cell.Node.Name = $"Hole{cell.gridIndexValue}";
        cell.Node.LocalScale = Vector3.Zero;
        gridList.Add(cell);
        cell.CheckEmpty();
    }

    private IEnumerator<Wait> ShowOrHide(ShowGridArgs request)
    {
        yield return Wait.Seconds(request.delay);
        if (request.show != IsGridShown)
            yield break;

        Resize(_gridBG, Vector3.One);
        foreach (var cell in gridList)
            Resize(cell.Node, _gridObjectScale);

        // Bills still on their way to a cell, such as a card's change, go with the grid instead of landing on the scene behind it.
        if (!request.show && MoneySpawner.Instance is { } spawner)
        {
            foreach (var bill in spawner.moneylist)
            {
                if (!bill.IsInCell)
                    bill.ShrinkAway(ShowSeconds);
            }
        }

        void Resize(Node node, Vector3 shownScale)
        {
            node.KillTweens();
            node.TweenScale(request.show ? shownScale : Vector3.Zero, ShowSeconds).Ease(request.show ? Ease.OutBack : Ease.InBack);
        }
    }

    private void OnOfferPaid(object? placement)
    {
        if (placement is AD_REWARDED_GRID_STRING)
            StartRoutine(_rewardedGridsHandler.OnAdForRewardedGridsWatched(gridList));
    }
}
