/*
 * Replays one kept instance of each of two particle effects; the smoke is rescaled and moved on
 * every call, while the sparkles are given no position here.
 */
namespace SmallChange;

public sealed partial class Story_Hangover
{
    /// <summary>The chapter's smoke and sparkles: one of each, made on first use.</summary>
    public sealed class ParticleHandler
    {
        public required Template<ParticleEmitter> _smokeParticleTemplate;
        public required Template<ParticleEmitter> _cleanedSparklesTemplate;

        private ParticleEmitter? _instantiatedSmoke;
        private ParticleEmitter? _instantiatedCleanedSparkles;

        public void PlaySmokeParticles(float scale, Vector3 position)
        {
            _instantiatedSmoke ??= _smokeParticleTemplate.Create();
            (_instantiatedSmoke.Node.LocalScale, _instantiatedSmoke.Node.Position) = (new(scale), position);
            // Play comes after the move, since the kept emitter still stands where the last call
            // left it.
            _instantiatedSmoke.Play();
        }

        public void PlayCleanedSparkles() => (_instantiatedCleanedSparkles ??= _cleanedSparklesTemplate.Create()).Play();
    }
}
