/*
 * Draws skids in pairs of calls: BeginSkid hangs a new trail on each back wheel and starts the
 * smoke, and EndSkid detaches the trails through MakeTrail and stops the smoke.
 */
namespace SmallChange;

// Skid marks and smoke.
public sealed partial class DriftPlayer
{
    private const float SkidMarkSeconds = 8;

    public required Node backLeftWheel;
    public required Node backRightWheel;
    public required Template<Trail> wheelTrailTemplate;
    public required ParticleEmitter[] wheelSmokeParticles;
    public required ParticleEmitter[] wheelSmokeParticlesAlways;
    public required ParticleEmitter[] fireParticles;

    /// <summary>
    /// Created at the first finished skid and then shared by later ones.
    /// </summary>
    private Node? trailHolder;

    /// <summary>Leaves a skid mark behind on the road, to fade there.</summary>
    private void MakeTrail(Trail? trailRenderer)
    {
        if (trailRenderer is null)
            return;

        // Off the wheel, the trail no longer follows the car and stays where it was drawn.
        trailRenderer.Node.SetParent(trailHolder ??= new Node("Trail Holder"));
        trailRenderer.Seconds = SkidMarkSeconds;
        // The node lives as long as the trail's own time, so old marks do not pile up.
        trailRenderer.Node.Destroy(SkidMarkSeconds);
    }

    private void BeginSkid()
    {
        wheelTrailTemplate.Create(backLeftWheel);
        wheelTrailTemplate.Create(backRightWheel);
        Array.ForEach(wheelSmokeParticles, static smoke => smoke.Play());
    }

    private void EndSkid()
    {
        MakeTrail(backLeftWheel.GetInChildren<Trail>());
        MakeTrail(backRightWheel.GetInChildren<Trail>());
        Array.ForEach(wheelSmokeParticles, static smoke => smoke.StopEmitting());
    }
}
