namespace SmallChange.Engine.Ui;

/// <summary>A stick that is dragged anywhere in its rectangle, or pushed with the arrow keys or W, A, S and D.</summary>
public sealed class Joystick : Control
{
    private const float DeadZone = 0.08f;

    private Vector2 _padHome;
    private Vector2 _drag;

    public Joystick() => ShowsFeedback = false;

    /// <summary>The value of the joystick that is showing, or zero.</summary>
    public static Vector2 Current => Runtime.Live<Joystick>().Newest?.Value ?? Vector2.Zero;

    /// <summary>The ring: a child of the joystick.</summary>
    public required UiRect Pad { get; init; }

    /// <summary>A child of the pad, anchored in its middle.</summary>
    public required UiRect Knob { get; init; }

    /// <summary>How far the knob travels, in pixels.</summary>
    public float Radius { get; init; } = 120;

    /// <summary>The pad jumps under the finger, and goes home when it lifts.</summary>
    public bool Floats { get; init; }

    /// <summary>Where it is pushed: x right and y up, at length 1 all the way out.</summary>
    public Vector2 Value => !IsUsable ? Vector2.Zero : IsHeld ? _drag : Keyboard.Direction;

    protected override void OnWake()
    {
        base.OnWake();
        _padHome = Pad.AnchoredPosition;
    }

    protected override void OnEnable() => Runtime.Live<Joystick>().Add(this);

    protected override void OnLateFrame()
    {
        Knob.AnchoredPosition = Value * Radius;
        if (Floats && !IsHeld)
            Pad.AnchoredPosition = _padHome;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Runtime.Live<Joystick>().Remove(this);
    }

    private protected override void OnPress(Vector2 screenPoint)
    {
        if (Floats && Rect.FromScreen(screenPoint) is { } point)
            Pad.Node.LocalPosition = new Vector3(point, 0);

        OnDrag(screenPoint);
    }

    private protected override void OnDrag(Vector2 screenPoint)
    {
        var push = (Pad.FromScreen(screenPoint) - Pad.Area.Center ?? Vector2.Zero) / Radius;
        _drag = push.Length() < DeadZone ? Vector2.Zero : push / MathF.Max(1, push.Length());
    }
}
