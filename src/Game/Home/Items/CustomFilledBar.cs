namespace SmallChange;

/// <summary>A trigger on the floor whose ring fills while the player stands in it, and drains when he steps out.</summary>
public class CustomFilledBar : ScriptBase
{
    private const float DrainFactor = 5;
    private const float RestyleSeconds = 0.25f;
    private const int BlinkLoops = 5;

    public required Image _filledBar;

    /// <summary>The share of the ring that fills in a second.</summary>
    public float _fillSpeed = 0.5f;
    public UiGroup? _canvasGroupOfFilledBar;
    public float _onCompleteAnimationDuration = 0.5f;

    /// <summary>After a completion the player must step out and in again.</summary>
    public bool _willFilledBarBeBlockedAfterCompleted;

    private Action? _onFilledBarFilled;
    private Tween? _colorTween;
    private Tween? _alphaTween;
    private bool _isPlayerInCircle;
    private bool _isFilledBarBlocked;

    public void Initialize(Action onFilledBarFilled) => _onFilledBarFilled = onFilledBarFilled;

    /// <summary>Frees the bar, when its owner declines to act on its being full.</summary>
    public void OnCompleteActionFailed() => _isFilledBarBlocked = false;

    public void SetIsFilledBarBlocked(bool isBlocked) => _isFilledBarBlocked = isBlocked;

    public void SetFilledBarColor(Color color)
    {
        _colorTween?.Kill();
        _colorTween = _filledBar.TweenColor(color, RestyleSeconds);
    }

    public void SetFilledBarCanvasAlpha(float alpha)
    {
        _alphaTween?.Kill();
        _alphaTween = _canvasGroupOfFilledBar?.TweenFade(alpha, RestyleSeconds);
    }

    /// <summary>Blinks, then empties and frees the bar.</summary>
    public void PlayFilledBarOnCompleteAnimation()
    {
        _isPlayerInCircle = !_willFilledBarBeBlockedAfterCompleted;
        _filledBar.TweenFade(0, _onCompleteAnimationDuration / BlinkLoops).From(1).Loops(BlinkLoops, LoopKind.BackAndForth)
            .OnComplete(() => (_filledBar.Alpha, _filledBar.FillAmount, _isFilledBarBlocked) = (1, 0, false));
    }

    protected override void OnEnable()
    {
        AddEvent(EventName.ClickableObjectClicked, _ => (_filledBar.FillAmount, _isPlayerInCircle, _isFilledBarBlocked) = (0, false, true));
        AddEvent(EventName.MiniGameStopped, _ => _isFilledBarBlocked = false);
    }

    protected override void OnFrame()
    {
        if (_isFilledBarBlocked)
            return;

        _filledBar.FillAmount += (_isPlayerInCircle ? 1 : -DrainFactor) * _fillSpeed * Time.Delta;
        if (_filledBar.FillAmount < 1)
            return;

        _isFilledBarBlocked = true;
        _onFilledBarFilled?.Invoke();
    }

    protected override void OnTriggerEnter(Collider other) => _isPlayerInCircle |= other.Node.Tag == "Player";

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Node.Tag != "Player")
            return;

        _isPlayerInCircle = false;
        if (_isFilledBarBlocked)
            _filledBar.FillAmount = 0;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _filledBar.KillTweens();
    }
}
