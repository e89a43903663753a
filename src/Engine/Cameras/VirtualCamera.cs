namespace SmallChange.Engine.Cameras;

/// <summary>
/// A place to look from, which a <see cref="CameraDirector"/> may give to the real camera. Following and aiming move its node,
/// so it stays as it is when a target vanishes.
/// </summary>
public sealed class VirtualCamera : Component
{
    private Vector3? _followed;
    private bool _hasAimed;

    /// <summary>Of the enabled cameras the highest priority is shown, and of equal ones the one enabled last.</summary>
    public int Priority { get; set; } = 10;

    public float FieldOfView { get; set; } = 60;

    /// <summary>The seconds of a blend to this camera; 0 is a cut. It outranks the other camera's <see cref="BlendOut"/>.</summary>
    public float? BlendIn { get; set; }

    /// <summary>The seconds of a blend away from this camera; 0 is a cut.</summary>
    public float? BlendOut { get; set; }

    /// <summary>The node that it moves with. One with a <see cref="TargetGroup"/> is framed whole.</summary>
    public Node? Follow
    {
        get => field.OrNull();
        set
        {
            _followed = value == field ? _followed : null;
            field = value;
        }
    }

    /// <summary>From the followed node, in world axes: to the camera, or with a <see cref="Distance"/> to the point it frames.</summary>
    public Vector3 FollowOffset { get; set; }

    /// <summary>Above 0 it frames what it follows from this far back along its own view, and never turns.</summary>
    public float Distance { get; set; }

    /// <summary>Where in the picture the framed point lies, from 0 at the top to 1 at the bottom.</summary>
    public float ScreenY { get; set; } = 0.5f;

    /// <summary>The seconds by which it trails what it follows.</summary>
    public float FollowLag { get; set; }

    /// <summary>The node that it turns to.</summary>
    public Node? LookAt { get => field.OrNull(); set; }

    /// <summary>From the node looked at to the point aimed at, in world axes.</summary>
    public Vector3 LookOffset { get; set; }

    /// <summary>The seconds by which its aim trails.</summary>
    public float AimLag { get; set; }

    /// <summary>By how many degrees the view trembles.</summary>
    public float Shake { get; set; }

    internal View View => new(Node.Position, Node.Rotation * CameraShake.Tremble(Shake), FieldOfView);

    protected override void OnEnable()
    {
        (_followed, _hasAimed) = (null, false);
        Runtime.Live<VirtualCamera>().Add(this);
    }

    protected override void OnDisable() => Runtime.Live<VirtualCamera>().Remove(this);

    internal void Track(float seconds)
    {
        if (Follow is { } followed)
            MoveWith(followed, seconds);

        bool isFraming = Follow is not null && Distance > 0;
        if (LookAt is { } target && !isFraming)
            AimAt(CentreOf(target) + LookOffset, seconds);
    }

    private static Vector3 CentreOf(Node node) => node.Get<TargetGroup>()?.Bounds.Center ?? node.Position;

    private static float CatchUp(float lag, float seconds) => lag > 0 ? 1 - MathF.Exp(-seconds / lag) : 1;

    private void MoveWith(Node followed, float seconds)
    {
        var centre = CentreOf(followed);
        _followed = Vector3.Lerp(_followed ?? centre, centre, CatchUp(FollowLag, seconds));

        float halfHeight = MathF.Tan(FieldOfView * Scalar.DegToRad / 2);
        float distance = followed.Get<TargetGroup>() is { } group
            ? Math.Max(Distance, group.DistanceToFit(Node.Rotation, new Vector2(Screen.Aspect, 1) * halfHeight))
            : Distance;
        Node.Position = _followed.Value + FollowOffset + distance * (Node.Up * ((2 * ScreenY - 1) * halfHeight) - Node.Forward);
    }

    private void AimAt(Vector3 point, float seconds)
    {
        var before = Node.Rotation;
        Node.LookAt(point);
        if (_hasAimed)
            Node.Rotation = View.Turn(before, Node.Rotation, CatchUp(AimLag, seconds));

        _hasAimed = true;
    }
}
