/*
 * Turns drags into angles in three stages. RotateBegin stores where the finger is in the world,
 * Rotate adds each further movement to the node's angles and keeps the limited result in
 * targetAngles, and the physics step writes that result to the node.
 */
namespace SmallChange;

/// <summary>Lets the player turn a rigid body by dragging on the screen.</summary>
public sealed class ObjectRotate : ScriptBase
{
    public float rotateSpeed = 1000;

    /// <summary>A sideways drag rolls it, in place of turning it about the vertical.</summary>
    public bool rotateWithZ;

    public float verticalLimit = 180;
    public float horizontalLimit = 180;
    public bool useForwardForVerticalAxis;

    /// <summary>The most degrees of one drag step.</summary>
    public float maxSpeed = 2.5f;

    public required EventName disableOn;

    private RigidBody? rotateRB;
    private Camera? mainCam;
    private Vector3 currentPos;
    private Vector3 targetAngles;

    public void RotateBegin(object? finger) => currentPos = DragPoint();

    public void Rotate(object? finger)
    {
        var point = DragPoint();
        // Scales the world distance dragged since the last call: 0.1 units at a speed of 1000 in a
        // frame of 0.02 seconds ask for 2 degrees.
        var drag = (point - currentPos) * (rotateSpeed * Time.Delta);
        currentPos = point;

        float pitch = useForwardForVerticalAxis ? drag.Z : drag.Y;
        var step = rotateWithZ ? new Vector3(pitch, 0, -drag.X) : new Vector3(pitch, -drag.X, 0);
        // Caps the step's length but keeps its direction, so with a maxSpeed of 2.5 a step of (3,
        // 4, 0) becomes (1.5, 2, 0).
        var angles = Node.Euler + Vector3.Zero.MovedTowards(step, maxSpeed);
        targetAngles = new(Limited(angles.X, verticalLimit), Limited(angles.Y, horizontalLimit), Limited(angles.Z, horizontalLimit));
    }

    public void DisableThis(object? payload) => Enabled = false;

    protected override void OnEnable()
    {
        AddEvent(EventName.TouchBegin, RotateBegin);
        AddEvent(EventName.TouchHold, Rotate);
        AddEvent(disableOn, DisableThis);
    }

    protected override void OnStart()
    {
        rotateRB = Node.Get<RigidBody>();
        mainCam = Camera.Main;
    }

    protected override void OnPhysicsStep()
    {
        if (rotateRB.Exists())
            Node.Euler = targetAngles;
    }

    /// <summary>
    /// Angles above 180 are made negative before clamping. With a limit of 30, an angle of 350
    /// counts as -10 and is kept, where a plain clamp would throw it to 30.
    /// </summary>
    private static float Limited(float angle, float limit) => Math.Clamp(angle > 180 ? angle - 360 : angle, -limit, limit);

    private Vector3 DragPoint() => mainCam.Exists()
        ? mainCam.ScreenToWorld(new(Pointer.Position, Vector3.Distance(mainCam.Node.Position, Node.Position)))
        : Vector3.Zero;
}
