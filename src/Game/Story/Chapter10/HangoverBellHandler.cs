namespace SmallChange;

/// <summary>Sounds a bell in the player's hand, whenever the bell's own clip says so.</summary>
public sealed class HangoverBellHandler : Component
{
    public required ParticleEmitter _bellParticle;

    public void BellRinged()
    {
        GameSound.Play(SoundName.HangoverHiHatRinged);
        _bellParticle.Play();
    }
}
