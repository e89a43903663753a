namespace SmallChange;

/// <summary>One letter: it flies from its cell to the player, opens, and is put away by a tap or after a while.</summary>
public sealed class LetterHandler : ScriptBase
{
    private const float FlapSeconds = 0.5f;
    private const float PullSeconds = 1;
    private const float PullHeight = 0.5f;
    private const float PullForward = 0.25f;
    private const float PaperScale = 0.8f;
    private const float CloseSeconds = 0.5f;

    private static readonly Vector3 OpenFlap = new(220, 0, 0);

    public required Label _text;
    public required Collider _collider;
    public required Node _envelopeBody;
    public required Node _envelopeOpen;
    public required Node _envelopePaper;
    public float _distanceFromCamera = 3;
    public float _destroyDelay = 3.2f;

    public bool IsTriggered { get; private set; }

    /// <summary>A letter is on its way to the player, open in front of him or being put away: a panel waits for it.</summary>
    public static bool IsOneRead => Runtime.Live<LetterHandler>().Count > 0;

    /// <summary>It lies open, and a tap would put it away.</summary>
    public bool _isLetterInFrontOfCamera { get; private set; }

    public void SetText(string text, bool isItalic) => (_text.Text, _text.IsItalic) = (text, isItalic);

    public void OnTriggered(float duration)
    {
        if (IsTriggered)
            return;

        IsTriggered = true;
        Runtime.Live<LetterHandler>().Add(this);
        _collider.Enabled = false;
        var bill = Node.GetInParents<MoneyObject>();
        Node.SetParent(Camera.Main?.Node);
        bill?.DestroyMoney();

        Node.TweenScale(1, duration);
        Node.TweenLocalMove(Vector3.Forward * _distanceFromCamera, duration);
        Node.TweenLocalRotate(Quaternion.Identity, duration).OnComplete(() => StartRoutine(Open()));
    }

    public void DestroyLetter()
    {
        IsTriggered = _isLetterInFrontOfCamera = false;
        StopAllRoutines();
        _envelopePaper.TweenScale(0, CloseSeconds).OnComplete(() => Node.Destroy());
    }

    protected override void OnEnable()
    {
        AddEvent(EventName.LetterStartedToMoveTowardsCamera, payload =>
        {
            if (payload is LetterFlight flight && flight.letter == this)
                OnTriggered(flight.duration);
        });
        AddEvent(EventName.TouchEnd, _ =>
        {
            if (_isLetterInFrontOfCamera)
                DestroyLetter();
        });
    }

    protected override void OnStart() => _text.OutlineColor = Color.White;

    protected override void OnDisable()
    {
        base.OnDisable();
        Runtime.Live<LetterHandler>().Remove(this);
    }

    private IEnumerator<Wait> Open()
    {
        _envelopeOpen.TweenLocalEuler(OpenFlap, FlapSeconds);
        yield return Wait.Seconds(FlapSeconds);

        // The paper hops along the letter's own up axis: the world's points at the camera.
        var inside = _envelopePaper.LocalPosition;
        Tween.Float(0, 1, PullSeconds, t =>
                _envelopePaper.LocalPosition = inside + new Vector3(0, 4 * PullHeight * t * (1 - t), -PullForward * t))
            .Ease(Ease.Linear)
            .For(_envelopePaper);
        _envelopePaper.TweenScale(PaperScale, PullSeconds);
        _envelopeOpen.TweenScale(0, PullSeconds);
        _envelopeBody.TweenScale(0, PullSeconds);
        yield return Wait.Seconds(PullSeconds);

        _isLetterInFrontOfCamera = true;
        yield return Wait.Seconds(_destroyDelay);
        DestroyLetter();
    }
}
