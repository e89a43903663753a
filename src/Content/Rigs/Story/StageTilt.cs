namespace SmallChange.Content.Rigs;

/// <summary>
/// Tips the resting camera up while a staged scene plays. The table has left the screen by then, and would uncover only bare ground.
/// </summary>
internal sealed class StageTilt : Component
{
    private const float Degrees = 17;
    private const float Seconds = 0.7f;

    private Quaternion _rest;
    private float _share = 1;

    protected override void OnWake() => _rest = Node.LocalRotation;

    protected override void OnFrame()
    {
        _share = Scalar.MoveTowards(_share, BegController.IsStoryOngoing ? 1 : 0, Time.Delta / Seconds);
        Node.LocalRotation = _rest * Rotations.Euler(-Degrees * Scalar.SmoothStep(_share), 0, 0);
    }
}
