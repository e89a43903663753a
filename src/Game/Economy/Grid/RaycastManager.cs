namespace SmallChange;

/// <summary>Turns one finger into picking up a bill, dragging it and dropping it, and into taps on bubbles and locked cells.</summary>
public sealed partial class RaycastManager : ScriptBase
{
    private const float HoldSeconds = 0.1f;
    private const float DragPixels = 0.15f;
    private const float CardBlockSeconds = 1.5f;

    /// <summary>The surface on which the crosshair glides.</summary>
    public required LayerMask _crossHairPositionLayer;

    /// <summary>The bills.</summary>
    public required LayerMask _mouseDownLayer;

    /// <summary>The cells.</summary>
    public required LayerMask _mouseUpLayer;

    public required LayerMask _mouseUpForCard;
    public required Node _crossHair;
    public required GridManager _gridManager;
    public Vector3 fingerOffset = new(0, 0.075f, 0.15f);

    private MoneyObject? waitingMoneyObject;
    private int fingerId;
    private float touchOffset;
    private float cardBlockTimer;
    private bool hasDrag;
    private bool touchEnd = true;
    private float touchBeginTime;
    private Vector2 touchBeginPos;

    public bool isDragging => _currentMoney is not null;

    /// <summary>The dragged bill. A letter may open, and so be gone, in mid-drag.</summary>
    private MoneyObject? _currentMoney { get => field.OrNull(); set; }

    private Vector2 FingerPosition => MultiTouchHandler.GetTouchPositionByFinger(fingerId).XY;

    public void TouchBegin(object? finger)
    {
        if (!touchEnd && (int)finger! != fingerId && Touches.OfFinger(fingerId) is not null)
            return;

        ReturnMoneyBack();
        (touchEnd, hasDrag, fingerId) = (false, false, (int)finger!);
        (touchBeginTime, touchBeginPos, touchOffset) = (Time.Now, FingerPosition, 0);
        var hit = UnderFinger(_mouseDownLayer);
        waitingMoneyObject = hit?.Node.Get<MoneyObject>();
        if (waitingMoneyObject is null)
            return;

        touchOffset = hit!.Value.Point.X - waitingMoneyObject.Node.Position.X;
        Haptics.Play(HapticPreset.LightImpact);
    }

    public void TouchHold(object? finger)
    {
        if (touchEnd || (int)finger! != fingerId)
            return;

        if (hasDrag)
            PlaceCrossHair();
        else if (Time.Now - touchBeginTime >= HoldSeconds || Vector2.Distance(FingerPosition, touchBeginPos) >= DragPixels)
            hasDrag = DragBegin();
    }

    public void TouchEnd(object? finger)
    {
        if (touchEnd || (int)finger! != fingerId)
            return;

        touchEnd = true;
        if (!hasDrag)
            Tap();
        else if (_currentMoney is { } bill)
            Drop(bill);
    }

    /// <summary>A touch that began on nothing picks up the first bill that it crosses.</summary>
    public bool DragBegin()
    {
        // A grid on its way out leaves no cell to drop on: a bill picked up then would hang alone over the street.
        if (!GridManager.IsGridShown)
            return false;

        if ((waitingMoneyObject ?? UnderFinger(_mouseDownLayer)?.Node.Get<MoneyObject>()) is not { CanBeTaken: true } bill)
            return false;

        PlaceCrossHair();
        SetMoney(bill);
        return true;
    }

    public void SetMoney(MoneyObject moneyObject)
    {
        _currentMoney = moneyObject;
        moneyObject.MoveMoney(MoneyMoveSituations.onCrossHair, _crossHair);
        moneyObject.MoneyScaleUp();
        MarkEquals(moneyObject, true);
        GameSound.Play(SoundName.DragMoneyBegin);
    }

    public void ResetInput(object? payload)
    {
        touchEnd = true;
        ReturnMoneyBack();
    }

    protected override void OnEnable()
    {
        AddEvent(EventName.TouchBegin, TouchBegin);
        AddEvent(EventName.TouchHold, TouchHold);
        AddEvent(EventName.TouchEnd, TouchEnd);
        AddEvent(EventName.CardGoalAchieved, _ => cardBlockTimer = CardBlockSeconds);
        AddEvent(EventName.MoneyMergeMechanic, LetGoIfMerging);
        AddEvent(EventName.AdGameStop, ResetInput);
        AddEvent(EventName.AdGameResume, ResetInput);
        AddEvent(EventName.StoryOngoing, LetGoForPanel);
        AddEvent(EventName.ShowGrid, LetGoAsGridGoes);
    }

    protected override void OnFrame() => cardBlockTimer = MathF.Max(0, cardBlockTimer - Time.Delta);

    /// <summary>A panel or a story step that takes the screen in mid-drag sends the bill home while it can still be seen going,
    /// rather than let the release drop it where the player no longer sees.</summary>
    private void LetGoForPanel(object? isOngoing)
    {
        if (isOngoing is true && !touchEnd)
            ResetInput(null);
    }

    /// <summary>The grid also goes while he walks or has no energy left: the held bill goes home with it.</summary>
    private void LetGoAsGridGoes(object? request)
    {
        if (request is ShowGridArgs { show: false } && !touchEnd)
            ResetInput(null);
    }

    private static void MarkEquals(MoneyObject bill, bool show) =>
        bill.moneySpawner?.ShowParticleInfoSameLevelMoney(bill, bill.currentMoneyValue, show);

    private RayHit? UnderFinger(LayerMask layers) =>
        Camera.Main is { } camera ? Colliders.Raycast(camera.RayThrough(FingerPosition), layers: layers) : null;

    private void PlaceCrossHair()
    {
        if (UnderFinger(_crossHairPositionLayer) is { } hit)
            _crossHair.Position = hit.Point + Vector3.Left * touchOffset + fingerOffset;
    }

    private void Tap()
    {
        if (UnderFinger(_mouseDownLayer)?.Node.Get<MoneyObject>() is { IsRewarded: true } bubbled)
        {
            bubbled.rewardedItem?.ShowRewarded();
        }
        else if (UnderFinger(_mouseUpLayer)?.Node.Get<GridValueHolder>() is { IsRewarded: true })
        {
            var offer = _gridManager.Node.Require<RewardedItem>();
            offer.InitializeRewardedItem(GridManager.AD_REWARDED_GRID_STRING, "");
            offer.ShowRewarded();
        }
    }
}
