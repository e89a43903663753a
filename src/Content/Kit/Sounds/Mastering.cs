namespace SmallChange.Content.Kit.Sounds;

/// <summary>Brings every sound to one loudness, so that the volumes in the sound table mean what they say.</summary>
internal static class Mastering
{
    private const float TargetLoudness = 0.14f;
    private const float Ceiling = 0.9f;

    // The ear sums up about a tenth of a second.
    private const int Window = AudioClip.SampleRate / 10;

    public static float[] Finish(float[] samples)
    {
        float gain = TargetLoudness / Loudness(samples);
        return Array.ConvertAll(samples, sample => Ceiling * MathF.Tanh(gain * sample / Ceiling));
    }

    /// <summary>The root mean square of the loudest stretch.</summary>
    private static float Loudness(float[] samples)
    {
        double energy = 0;
        double loudest = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float leaving = i < Window ? 0 : samples[i - Window];
            energy += samples[i] * samples[i] - leaving * leaving;
            loudest = Math.Max(loudest, energy);
        }

        return (float)Math.Sqrt(loudest / Window);
    }
}
