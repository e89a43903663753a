namespace SmallChange.Engine.Audio;

/// <summary>One-shots that need no source, and the controls over everything that is heard.</summary>
public static class Sound
{
    // About as far as the cameras stand from the stage; beyond it a sound fades with distance.
    private const float FullVolumeRange = 12;

    /// <summary>The master volume, 0 to 1.</summary>
    public static float Volume { get => Mixer.Volume; set => Mixer.Volume = Scalar.Clamp01(value); }

    /// <summary>The speed of every sound. At 0 they hold still.</summary>
    public static float Pitch { get => Mixer.Pitch; set => Mixer.Pitch = value; }

    private static Mixer Mixer => Runtime.Current.Mixer;

    public static void Play(AudioClip clip, float volume = 1, float pitch = 1) => Mixer.PlayOnce(clip, volume, pitch);

    /// <summary>Plays a clip as it is heard from there by the camera that draws the scene, not by one that draws over it.</summary>
    public static void PlayAt(AudioClip clip, Vector3 position, float volume = 1)
    {
        float distance = Camera.Hindmost is { } camera ? Vector3.Distance(camera.Node.Position, position) : 0;
        Play(clip, volume * FullVolumeRange / Math.Max(distance, FullVolumeRange));
    }
}
