/*
 * Adds one clip, resampled to its pitch, to the mixer's buffer. Position and gain carry over
 * between calls to AddTo. Stopping only sets a flag; the mixer drops the voice once AddTo returns
 * false.
 */
namespace SmallChange.Engine.Audio;

/// <summary>One clip on its way through the mixer.</summary>
internal struct Voice(AudioClip clip, AudioSource? source, float volume, float pitch, bool loops)
{
    // A change of volume is spread over some 5 ms, or it would click.
    private const float GainStep = 200f / AudioClip.SampleRate;

    private double _position;
    private float? _gain;

    public readonly AudioSource? Source => source;
    public readonly bool Loops => loops;
    public bool IsStopping { get; set; }

    /// <returns>Whether there is more to play.</returns>
    public bool AddTo(Span<float> output, float masterVolume, float masterPitch)
    {
        if (!clip.IsReady)
            return !IsStopping;

        var samples = clip.Samples;
        float targetGain = IsStopping ? 0 : masterVolume * volume * (source?.Volume ?? 1);
        float step = masterPitch * pitch * (source?.Pitch ?? 1);
        // Negated so that NaN is caught too. A voice held at pitch 0 is kept, but a stopping one
        // ends without its fade.
        if (!(step > 0) || samples.IsEmpty)
            return !IsStopping && !samples.IsEmpty;

        // The first mix starts at the target gain, so the clip's attack is not faded in.
        float gain = _gain ?? targetGain;
        foreach (ref float sum in output)
        {
            if (_position >= samples.Length)
            {
                if (!loops)
                    return false;

                _position %= samples.Length;
            }

            int index = (int)_position;
            // Past the last sample a loop blends into its first, a one-shot into silence.
            float next = index + 1 < samples.Length ? samples[index + 1] : loops ? samples[0] : 0;
            gain = Scalar.MoveTowards(gain, targetGain, GainStep);
            sum += gain * float.Lerp(samples[index], next, (float)(_position - index));
            _position += step;
        }

        _gain = gain;
        return !IsStopping || gain > 0;
    }
}
