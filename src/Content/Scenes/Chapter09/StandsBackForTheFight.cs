using SmallChange.Content.Rigs;

namespace SmallChange.Content.Scenes;

/// <summary>
/// Holds the street's view stepped back on its longer lens while any of the gang is still about, and eases it back in once the
/// last of them has run off, so that the two left standing at the end are seen as close as ever. It steps back again as the two
/// of them set off towards the camera, so that they walk out of the picture whole rather than grow past its foot.
/// </summary>
internal sealed class StandsBackForTheFight(StageTilt tilt, Gangster[] gang, Node hero, Vector3 spot, Vector3 stepBack, float lens, float degrees) : Component
{
    private const float Seconds = 1.2f;

    /// <summary>How far towards the camera from his spot he has to be for the view to take him as leaving: every move of the fight keeps behind it.</summary>
    private const float Leaving = 0.5f;

    private float _restLens;
    private float _restDegrees;
    private float _share = 1;

    protected override void OnWake() => (_restLens, _restDegrees) = (tilt.Node.Require<VirtualCamera>().FieldOfView, tilt.Degrees);

    protected override void OnFrame()
    {
        bool fighting = Array.Exists(gang, static man => man.Node.IsActive);
        bool leaving = hero.Position.Z < spot.Z - Leaving;
        _share = Scalar.MoveTowards(_share, fighting || leaving ? 1 : 0, Time.Delta / Seconds);
        float eased = Scalar.SmoothStep(_share);
        tilt.MoveIn = stepBack * eased;
        tilt.FieldOfView = Scalar.Lerp(_restLens, lens, eased);
        tilt.Degrees = Scalar.Lerp(_restDegrees, degrees, eased);
    }
}
