namespace SmallChange.Engine.Ui;

/// <summary>An element that the player works with one finger at a time. Its whole rectangle catches rays, drawn or not.</summary>
public abstract class Control : Component, IPointerListener
{
    private const float HoverScale = 1.04f;
    private const float PressScale = 0.94f;
    private const float PressShade = 0.88f;
    private const float UnusableShade = 0.62f;
    private const float AnswerRate = 28;
    private const int ProbesPerSide = 5;

    private int? _holder;
    private bool _isHovered;

    private protected Control() { }

    /// <summary>Off, it ignores presses and is drawn dimmed.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether it swells under the mouse, dips when pressed and dims when off. A backdrop should not.</summary>
    public bool ShowsFeedback { get; set; } = true;

    public bool IsUsable => IsLive && Interactable && UiGroup.AllowsInteractionAt(Node);
    public bool IsHeld => _holder is not null;
    public UiRect Rect => Node.Rect;

    /// <summary>A screen point at which a press works this control, its middle if possible; none while nothing would.</summary>
    public Vector2? PressPoint
    {
        get
        {
            var found = Probe(Anchors.Center);
            for (int i = 0; found is null && i < ProbesPerSide * ProbesPerSide; i++)
                found = Probe((new Vector2(i % ProbesPerSide, i / ProbesPerSide) + Anchors.Center) / ProbesPerSide);

            return found;
        }
    }

    // Feedback is applied while drawing, so it never fights a tween of the node or moves what catches the press.
    internal float DrawnScale { get; private set; } = 1;
    internal float DrawnShade => !ShowsFeedback ? 1 : !Interactable ? UnusableShade : IsHeld && _isHovered ? PressShade : 1;

    public void OnPointer(PointerEvent e)
    {
        switch (e.Action)
        {
            case PointerAction.Enter or PointerAction.Exit:
                _isHovered = e.Action == PointerAction.Enter;
                break;
            case PointerAction.Down when IsUsable && !IsHeld:
                _holder = e.FingerId;
                OnPress(e.Position);
                break;
            case PointerAction.Drag when e.FingerId == _holder:
                OnDrag(e.Position);
                break;
            case PointerAction.Click when e.FingerId == _holder && IsUsable:
                OnClick();
                break;
        }
    }

    private protected virtual void OnPress(Vector2 screenPoint) { }

    private protected virtual void OnDrag(Vector2 screenPoint) { }

    private protected virtual void OnClick() { }

    protected override void OnWake() => UiRect.Of(Node);

    protected override void OnFrame()
    {
        if (_holder is { } finger && Touches.OfFinger(finger)?.Phase is null or TouchPhase.Ended)
            _holder = null;

        float scale = !ShowsFeedback || !_isHovered || !IsUsable ? 1 : IsHeld ? PressScale : HoverScale;
        DrawnScale = Scalar.Lerp(DrawnScale, scale, AnswerRate * Time.UnscaledDelta);
    }

    protected override void OnDisable() => (_holder, _isHovered, DrawnScale) = (null, false, 1);

    private Vector2? Probe(Vector2 share) =>
        Rect.ToScreen(Rect.Area.At(share)) is { X: >= 0 and <= Screen.Width, Y: >= 0 and <= Screen.Height } point
        && UiRays.ControlAt(point) == this ? point : null;
}
