namespace SmallChange;

/// <summary>Shows how to walk, by moving a picture round a path until the player drags, lets go or uses the keys.</summary>
public sealed class JoystickTutorialHandler : Component
{
    private const float LapSeconds = 3;

    public required UiRect _joystick;
    public required Node[] _path;

    private Vector2? _touchDownPos;

    protected override void OnStart() => Lap([.. _path.Select(static point => point.Position)]);

    protected override void OnFrame()
    {
        if (Pointer.WasPressed)
            _touchDownPos = Pointer.Position;

        bool hasDragged = Pointer.IsHeld && _touchDownPos is { } start && start != Pointer.Position;
        if (!hasDragged && !Pointer.WasReleased && Keyboard.Direction == Vector2.Zero)
            return;

        _joystick.Node.KillTweens();
        Node.Destroy();
    }

    private void Lap(Vector3[] points) => _joystick.Node.TweenPath(points, LapSeconds).Ease(Ease.Linear).OnComplete(() => Lap(points));
}
