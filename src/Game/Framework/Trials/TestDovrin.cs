namespace SmallChange;

/// <summary>Tries out the orbit tween: half a turn around the origin.</summary>
public sealed class TestDovrin : Component
{
    private const float Angle = -180;
    private const float Seconds = 6;

    public Vector3 axis = Vector3.Up;
    public Vector3 rotVec;

    protected override void OnStart()
    {
        rotVec = Node.LocalPosition;
        Node.RotateAroundTween(Vector3.Zero, axis, loops: 1, Angle, Seconds);
    }
}
