namespace SmallChange.Content.Rigs;

/// <summary>
/// Tips the resting camera up while a staged scene plays. The table has left the screen by then, and would uncover only bare ground.
/// </summary>
internal sealed class StageTilt : Component
{
    private const float Seconds = 0.7f;

    private Quaternion _rest;
    private Vector3 _restPosition;
    private float _restFieldOfView;
    private VirtualCamera? _lens;
    private float _share = 1;

    /// <summary>How far up it tips.</summary>
    public float Degrees { get; set; } = 17;

    /// <summary>How far it also turns about the vertical, for a stage that is best seen from one side.</summary>
    public float Turn { get; set; }

    /// <summary>Where the camera also moves while the scene plays, for a spot where tipping it up alone would leave the lower part of the picture bare.</summary>
    public Vector3 MoveIn { get; set; }

    /// <summary>The narrower lens that the view takes while the scene plays, for a stage that stands far from the resting view; none keeps the lens.</summary>
    public float? FieldOfView { get; set; }

    protected override void OnWake()
    {
        (_rest, _restPosition) = (Node.LocalRotation, Node.LocalPosition);
        _lens = Node.Get<VirtualCamera>();
        _restFieldOfView = _lens?.FieldOfView ?? 0;
    }

    protected override void OnFrame()
    {
        _share = Scalar.MoveTowards(_share, BegController.IsStoryOngoing ? 1 : 0, Time.Delta / Seconds);
        float eased = Scalar.SmoothStep(_share);
        Node.LocalRotation = Rotations.Yaw(Turn * eased) * _rest * Rotations.Euler(-Degrees * eased, 0, 0);
        if (MoveIn != Vector3.Zero)
            Node.LocalPosition = _restPosition + MoveIn * eased;
        if (FieldOfView is { } story && _lens is not null)
            _lens.FieldOfView = Scalar.Lerp(_restFieldOfView, story, eased);
    }
}
