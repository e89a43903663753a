/*
 * Carries a wallet from the passer-by's hand to its claim or loss. WalletDropper sets the dropper
 * once and calls DropWalletToGround on each walk; the landing makes the wallet collectable and
 * opens its panel. OnFrame then runs _timer down, pausing during story steps, until a claim or the
 * timeout ends in Vanish, which leaves the node ready for the next walk.
 */
namespace SmallChange;

/// <summary>A lost wallet. For a while after it has hit the ground, a video turns it into a shower of bills.</summary>
public sealed class DroppedWallet : RewardedItem
{
    public const string OfferPlacement = "DroppedWallet";

    private const float TurnSeconds = 1;
    private const float FallSeconds = 1.2f;
    private const float FallHeight = 0.5f;
    private const float PanelSeconds = 0.25f;
    private const float PanelOvershoot = 1.3f;

    public required Image _filledBar;
    public required Node _canvas;
    public float _duration = 20;

    private float _timer;
    private bool _isCollectable;
    private Vector3 _canvasOriginalScale;
    private BegHelperGirl _richWalletDropper = null!;

    public void SetWalletDropper(BegHelperGirl dropper) => _richWalletDropper = dropper;

    public void DropWalletToGround(Node characterThatDroppedWallet)
    {
        // Refilled here, but it stands still until the landing sets _isCollectable.
        _timer = _duration;
        Node.SetParent(null);
        Node.TweenRotate(Quaternion.Identity, TurnSeconds);
        Node.TweenJump(characterThatDroppedWallet.Position, FallHeight, FallSeconds).Ease(Ease.InOutSine).OnComplete(() =>
        {
            _isCollectable = true;
            ActivateCanvas();
        });
    }

    public override void ShowRewarded()
    {
        // Ignores presses while the wallet is still falling or already gone.
        if (_isCollectable)
            base.ShowRewarded();
    }

    public void OnClickedClaim()
    {
        // The callback runs within this call, once the throw has been triggered: it lays the bill
        // where the wallet is, so that Throw later sends it off from there.
        _richWalletDropper.CustomThrowMoney_DroppedWallet(isGridFull =>
        {
            if (!isGridFull)
                _richWalletDropper.CustomSetWallet(Node.Position, MoneyValue.Level6);
        });
        Vanish();
    }

    public void ActivateCanvas()
    {
        // Set before the early return, so the bar is right even if the panel stays shut: 15 of 20
        // seconds left fill 0.75.
        _filledBar.FillAmount = _timer / _duration;
        if (BegController.IsStoryOngoing || _canvas.IsActive)
            return;

        _canvas.IsActive = true;
        _canvas.TweenScale(_canvasOriginalScale, PanelSeconds).From(0).Ease(Ease.OutBack, PanelOvershoot);
    }

    public void DeactivateCanvas() => _canvas.IsActive = false;

    protected override void OnWake()
    {
        base.OnWake();
        _canvasOriginalScale = _canvas.LocalScale;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        DeactivateCanvas();
        AddEvent(EventName.StoryOngoing, MakeWayForStory);
    }

    protected override void OnStart() => InitializeRewardedItem(OfferPlacement, null);

    protected override void OnFrame()
    {
        if (!_isCollectable || BegController.IsStoryOngoing)
            return;

        _timer -= Time.Delta;
        _filledBar.FillAmount = _timer / _duration;
        if (_timer >= 0)
            return;

        Vanish();
        _richWalletDropper.CustomCloseMoney();
        Analytics.LogRewardedOfferLoseIt(OfferPlacement, null);
    }

    /// <summary>
    /// A wallet that lands during a story step gets its panel here, once the step is over; one
    /// still falling opens its own on landing.
    /// </summary>
    private void MakeWayForStory(object? isStoryOngoing)
    {
        if (isStoryOngoing is true)
            DeactivateCanvas();
        else if (_isCollectable)
            ActivateCanvas();
    }

    private void Vanish()
    {
        DeactivateCanvas();
        _isCollectable = false;
        Node.IsActive = false;
    }
}
