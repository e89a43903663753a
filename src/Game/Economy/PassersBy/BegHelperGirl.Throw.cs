namespace SmallChange;

// The bill, from the hand to the grid.
public sealed partial class BegHelperGirl
{
    private const string ThrowTrigger = "Throw";
    private const float FlightSeconds = 1, FlightHeight = 0.3f, LandingSeconds = 0.7f;
    private const float LandedScale = 0.25f;
    private const float GoneSeconds = 0.15f;
    private const float NearerThanTheCell = 7.5f;
    private const int CoinsForAFullGrid = 20;

    /// <summary>Built in the left hand, as it is carried.</summary>
    public required MoneyObject moneyObject;

    public ParticleEmitter? throwParticle;

    private TransformRecovery _inHand;
    private MoneyValue selectedMoney = MoneyValue.Level1;
    private bool _isWindingUp;
    private bool _isInFlight;

    private static GridManager _GridManager => field = field.OrNull() ?? Scene.Find<GridManager>()!;

    private Node Bill => moneyObject.Node;

    public int GetAvailabelGridCount() => _GridManager.GetAvailabelGridCount();

    public void ThrowAnim()
    {
        _isWindingUp = true;
        _animator.SetTrigger(ThrowTrigger);
        throwParticle?.Node.Position = Bill.Position;
        throwParticle?.Play();
    }

    /// <summary>The throwing clip calls this as the bill leaves the hand.</summary>
    public void Throw()
    {
        _isWindingUp = false;
        var cell = isRewarded ? _GridManager.GetClosestEmptyGrid() : _GridManager.GetClosestEmptyGridAndLock(selectedMoney);
        if (cell is null)
        {
            if (isRewarded)
                GameLoop.CollectDiamond(CoinsForAFullGrid, new Vector3(Pointer.Position, 0), CoinsForAFullGrid, isScreenPos: true);

            CustomCloseMoney();
            return;
        }

        FlyTo(cell);
        var value = selectedMoney;

        // A delayed call outlives the walk, so the bill lands even if its giver is gone by then.
        CallAfter(LandingSeconds, isRewarded ? ShowerBills : () =>
            Spawn(SpawnMoneySituation.onSpecificGrid, value, cell.gridIndexValue, SpawnedMoneyType.PeopleThrowedMoneyToBoard));
    }

    /// <summary>Shows the bill where a wallet lay, to be thrown from there.</summary>
    public void CustomSetWallet(Vector3 worldPos, MoneyValue throwedMoneyValue)
    {
        TakeInHand(throwedMoneyValue);
        Bill.SetParent(null);
        Bill.Position = worldPos;
    }

    /// <param name="onSuccess">Is told whether the grid is full.</param>
    public void CustomThrowMoney_DroppedWallet(Action<bool>? onSuccess)
    {
        bool isFull = _GridManager.IsAllGridsFull;
        if (isFull)
            CustomCloseMoney();

        ThrowAnim();
        isAvailable = true;
        onSuccess?.Invoke(isFull);
    }

    public void CustomCloseMoney() => Bill.IsActive = false;

    protected override void OnWake() => _inHand = new(Bill);

    private void TakeInHand(MoneyValue value)
    {
        Bill.KillTweens();
        _isInFlight = false;
        _inHand.ResetWitLocalSpace();
        Bill.IsActive = true;
        moneyObject.SetMoneyMesh(selectedMoney = value);
    }

    // The grid has a camera of its own: the bill flies to the point of the street that is seen in the cell's place. With the grid
    // away, as while a story step plays, that point is only pavement, so the bill goes out of sight instead, and still reaches its cell.
    private void FlyTo(GridValueHolder cell)
    {
        var view = SceneCamera.main!;
        var target = view.ViewportToWorld(Camera.Main!.WorldToViewport(cell.Node.Position) - Vector3.UnitZ * NearerThanTheCell);

        Bill.SetParent(null);
        if (!GridManager.IsGridShown)
        {
            GoOutOfSight();
            return;
        }

        _isInFlight = true;
        Bill.TweenJump(target, FlightHeight, FlightSeconds).OnComplete(Land);
        Bill.TweenScale(LandedScale, FlightSeconds);
        Bill.TweenRotate(Rotations.Look(view.Node.Up, up: -view.Node.Forward), FlightSeconds / 2);
        GameSound.Play(SoundName.MoneyThrowToGrid);
    }

    private void Land()
    {
        _isInFlight = false;
        CustomCloseMoney();
    }

    private void GoOutOfSight()
    {
        _isInFlight = false;
        Bill.KillTweens();
        Bill.TweenScale(0, GoneSeconds).OnComplete(CustomCloseMoney);
    }

    // A grid that goes while the bill is in the air takes the bill's landing place with it.
    protected override void OnFrame()
    {
        if (_isInFlight && !GridManager.IsGridShown)
            GoOutOfSight();
    }

    private void FinishThrow()
    {
        _animator.ResetTrigger(ThrowTrigger);
        if (_isWindingUp)
            Throw();
    }

    private void ShowerBills()
    {
        foreach (var value in BillOdds.RollShower())
            Spawn(SpawnMoneySituation.onEmptyGrid, value, 0, SpawnedMoneyType.RichPeopleThrowedMoneyToBoard);
    }

    private void Spawn(SpawnMoneySituation situation, MoneyValue value, int cell, SpawnedMoneyType type) =>
        InvokeEvent(EventName.SpawnMoneyOnGrid, new SpawnMoneyOnGridArgs(situation, value, Vector3.Zero, cell, type));
}
