using SmallChange.Content.Rigs;

namespace SmallChange.Content.Scenes;

/// <summary>
/// Steps the story's view further back along its own line once the landlady has come in, so that the look at her asking him to the
/// beach, taken from where the view stands and aimed a step past her far side, still has him whole at its left edge beside her, and the
/// landlord, a step further out, past that edge rather than half in it.
/// </summary>
internal sealed class StandsBackForHer(StageTilt tilt, Node landlady, Vector3 stepBack) : Component
{
    private const float Seconds = 1;

    private Vector3 _before;
    private float _share;

    protected override void OnWake() => _before = tilt.MoveIn;

    protected override void OnFrame()
    {
        if (!landlady.IsActive && _share == 0)
            return;

        _share = Scalar.MoveTowards(_share, 1, Time.Delta / Seconds);
        tilt.MoveIn = _before + stepBack * Scalar.SmoothStep(_share);
    }
}
