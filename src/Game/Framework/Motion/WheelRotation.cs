namespace SmallChange;

/// <summary>Spins wheels about their own z axis as fast as its node, or a rigid body, travels.</summary>
public sealed class WheelRotation : ScriptBase
{
    public RigidBody? followRigidbody;
    public required Node leftWheel;
    public Node? rightWheel;
    public required float wheelRadius;

    /// <summary>With none, it spins from the start and never stops.</summary>
    public EventName[] activateOn = [];

    public EventName[] deactivateOn = [];

    private Vector3 previousPosition;
    private bool isActive;

    public void Activate(object? payload)
    {
        // The way travelled while it was off is not made up for.
        previousPosition = Node.Position;
        isActive = true;
    }

    public void Deactivate(object? payload) => isActive = false;

    protected override void OnStart()
    {
        if (activateOn.Length == 0)
        {
            Activate(null);
            return;
        }

        activateOn.Foreach(name => AddEvent(name, Activate));
        deactivateOn.Foreach(name => AddEvent(name, Deactivate));
    }

    protected override void OnFrame()
    {
        if (!isActive || Time.Delta == 0)
            return;

        var travelled = followRigidbody.Exists() ? followRigidbody.Velocity * Time.Delta : Node.Position - previousPosition;
        previousPosition = Node.Position;
        float degrees = travelled.Length() / wheelRadius * Scalar.RadToDeg;
        var turn = Rotations.Euler(0, 0, Vector3.Dot(travelled, Node.Forward) < 0 ? degrees : -degrees);
        Spin(leftWheel, turn);
        Spin(rightWheel, turn);
    }

    private static void Spin(Node? wheel, Quaternion turn) => wheel?.LocalRotation = Quaternion.Normalize(wheel.LocalRotation * turn);
}
