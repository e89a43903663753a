namespace SmallChange;

/// <summary>The quest panel. It stays in view while it has a row, so showing it, hiding it and tapping it move nothing.</summary>
public sealed class Paddle : Component, IPointerListener
{
    private const float BounceScale = 1.4f;
    private const float BounceSeconds = 0.1f;

    public required Node _paddleIcon;

    public enum PaddleState { Hide, Show, Vanish }

    public PaddleState _currentPaddleState { get; }

    public void BouncePaddleIcon() => _paddleIcon.Pulse(BounceScale, BounceSeconds).Ease(Ease.Linear);

    public IEnumerator<Wait> Show() => Enumerable.Empty<Wait>().GetEnumerator();

    public IEnumerator<Wait> Hide(float delay) => Enumerable.Empty<Wait>().GetEnumerator();

    public void OnPointer(PointerEvent e)
    {
        if (e.Action == PointerAction.Click)
            StartRoutine(_currentPaddleState == PaddleState.Show ? Hide(0) : Show());
    }
}
