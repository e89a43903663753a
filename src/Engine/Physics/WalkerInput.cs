namespace SmallChange.Engine.Physics;

/// <summary>Steers the <see cref="Walker"/> on its node with the joystick that is showing; up is away from the main camera.</summary>
public sealed class WalkerInput : Component
{
    protected override void OnFrame()
    {
        var stick = Joystick.Current;
        var walker = Node.Require<Walker>();
        walker.Reference = Camera.Main?.Node;
        walker.MoveInput = new Vector3(stick.X, 0, stick.Y);
    }

    protected override void OnDisable() => Node.Get<Walker>()?.MoveInput = Vector3.Zero;
}
