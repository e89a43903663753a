using System.Runtime.InteropServices;

namespace SmallChange.Engine.Audio;

/// <summary>
/// Sums the sounds that are playing. The host pulls samples from it, on any thread, or not at all:
/// nothing that the game can read depends on how far a sound has got.
/// </summary>
public sealed class Mixer
{
    public const int MaxVoices = 32;

    // Above this level the sum is bent towards 1, so that many sounds at once do not crackle.
    private const float Knee = 0.8f;

    private readonly List<Voice> _voices = new(MaxVoices);
    private readonly Lock _gate = new();

    /// <summary>Raised with the clip and its volume whenever a sound starts.</summary>
    public event Action<AudioClip, float>? Played;

    internal float Volume { get; set; } = 1;
    internal float Pitch { get; set; } = 1;

    /// <summary>Fills the buffer with the next mono samples, at <see cref="AudioClip.SampleRate"/>.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (_gate)
        {
            for (int i = _voices.Count - 1; i >= 0; i--)
            {
                if (!CollectionsMarshal.AsSpan(_voices)[i].AddTo(output, Volume, Pitch))
                    _voices.RemoveAt(i);
            }
        }

        foreach (ref float sample in output)
            sample = Limit(sample);
    }

    internal void PlayOnce(AudioClip clip, float volume, float pitch, AudioSource? source = null) =>
        Play(clip, source, volume, pitch * (1 + Rng.Decoration.Range(-clip.PitchSpread, clip.PitchSpread)), loops: false);

    internal void Play(AudioClip clip, AudioSource? source, float volume, float pitch, bool loops)
    {
        lock (_gate)
        {
            // The oldest sound makes way, but a running loop only when there is nothing else.
            if (_voices.Count == MaxVoices)
                _voices.RemoveAt(Math.Max(0, _voices.FindIndex(static voice => !voice.Loops || voice.IsStopping)));

            _voices.Add(new Voice(clip, source, volume, pitch, loops));
        }

        Played?.Invoke(clip, volume * (source?.Volume ?? 1));
    }

    internal void Stop(AudioSource source)
    {
        lock (_gate)
        {
            foreach (ref var voice in CollectionsMarshal.AsSpan(_voices))
                voice.IsStopping |= voice.Source == source;
        }
    }

    private static float Limit(float sample)
    {
        float excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
    }
}
