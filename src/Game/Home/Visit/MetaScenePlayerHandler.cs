namespace SmallChange;

/// <summary>Covers a change of body with an effect around the player.</summary>
public sealed class MetaScenePlayerHandler : ScriptBase
{
    public required ParticleEmitter _surroundingParticles;

    protected override void OnEnable() => AddEvent(EventName.CharacterChanged, _ => _surroundingParticles.Play());
}
