namespace KovGameBase;

/// <summary>Turns a clip's step events into sounds at the walker's feet.</summary>
public sealed class FootstepSoundHandler : Component
{
    public float _volumeMultiplier = 1;
    public SoundName FootstepSoundName = SoundName.Footstep;

    public void OnStepped(float volumeMultiplier) => GameSound.Play(FootstepSoundName, Node.Position, _volumeMultiplier * volumeMultiplier);
}
