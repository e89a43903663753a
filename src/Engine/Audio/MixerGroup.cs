/*
 * Holds no pitch of its own: each read and write goes through the delegates to the master pitch or
 * one source's.
 */
namespace SmallChange.Engine.Audio;

/// <summary>Sounds whose pitch is set together.</summary>
public sealed class MixerGroup(Func<float> getPitch, Action<float> setPitch)
{
    public static MixerGroup Everything => new(static () => Sound.Pitch, static pitch => Sound.Pitch = pitch);

    public float Pitch { get => getPitch(); set => setPitch(value); }

    public static MixerGroup Of(AudioSource source) => new(() => source.Pitch, pitch => source.Pitch = pitch);
}
