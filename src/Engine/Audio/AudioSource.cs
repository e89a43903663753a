namespace SmallChange.Engine.Audio;

/// <summary>Plays clips whose volume and pitch can change as they play. It falls silent when it is disabled.</summary>
public sealed class AudioSource : Component
{
    public AudioClip? Clip { get; set; }
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;
    public bool Loops { get; set; }
    public bool PlaysOnEnable { get; set; }

    private static Mixer Mixer => Runtime.Current.Mixer;

    /// <summary>Starts <see cref="Clip"/> from its beginning, in place of whatever the source was playing.</summary>
    public void Play()
    {
        Stop();
        if (IsLive && Clip is not null)
            Mixer.Play(Clip, this, volume: 1, pitch: 1, Loops);
    }

    /// <summary>Plays a clip once, on top of whatever the source is playing.</summary>
    public void PlayOneShot(AudioClip clip, float volume = 1)
    {
        if (IsLive)
            Mixer.PlayOnce(clip, volume, pitch: 1, this);
    }

    public void Stop() => Mixer.Stop(this);

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();
}
