/*
 * Starts one endless tween that swings the intensity between 1 and 1.5, taking a second each way.
 */
namespace SmallChange;

/// <summary>Makes the light on its node pulse.</summary>
public sealed class PointLightLoop : Component
{
    private const float Dimmest = 1;
    private const float Brightest = 1.5f;
    private const float SwellSeconds = 1;

    protected override void OnStart() =>
        Node.Require<Light>().TweenIntensity(Brightest, SwellSeconds).From(Dimmest).Loops(Tween.Endless, LoopKind.BackAndForth);
}
