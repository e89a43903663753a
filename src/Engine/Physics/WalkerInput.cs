namespace SmallChange.Engine.Physics;

/// <summary>Steers the <see cref="Walker"/> on its node with a stick, up being away from the main camera. Off, it lets go.</summary>
public sealed class WalkerInput : Component
{
    /// <summary>Reads the stick, at length 1 when it is pushed all the way.</summary>
    public Func<Vector2>? Stick { get; set; }

    protected override void OnFrame()
    {
        var stick = Stick?.Invoke() ?? Vector2.Zero;
        var walker = Node.Require<Walker>();
        walker.Reference = Camera.Main?.Node;
        walker.MoveInput = new Vector3(stick.X, 0, stick.Y);
    }

    protected override void OnDisable() => Node.Get<Walker>()?.MoveInput = Vector3.Zero;
}
