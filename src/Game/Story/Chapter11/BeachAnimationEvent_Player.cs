namespace SmallChange;

/// <summary>Puffs sand from each foot as he hops about on it.</summary>
public sealed class BeachAnimationEvent_Player : Component, IHotSandListener
{
    public required ParticleEmitter _particleSandDustLeft, _particleSandDustRight;

    public void OnFeetBurned(int isLeftFoot) => (isLeftFoot == 1 ? _particleSandDustLeft : _particleSandDustRight).Play();
}
