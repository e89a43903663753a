namespace SmallChange.Content.Kit.Sounds;

/// <summary>A stretch of silence that notes and noises are laid into. Times are in seconds and frequencies in hertz.</summary>
internal sealed class Track(int seed)
{
    private const float Tick = 1f / AudioClip.SampleRate;
    private const float HighestAudible = 14000;

    private float[] _samples = [];

    /// <summary>The track's own, so that a sound is the same in every run.</summary>
    public RandomSource Random { get; } = new(seed);

    /// <summary>A clip that is composed, and brought to the common loudness, when it is first heard.</summary>
    public static AudioClip Clip(string name, Action<Track> compose, float pitchSpread = 0) => new(name, () =>
    {
        var track = new Track(name.Aggregate(0, static (hash, letter) => hash * 31 + letter));
        compose(track);
        return Mastering.Finish(track._samples);
    })
    { PitchSpread = pitchSpread };

    /// <summary>The frequency of the note that many semitones above middle C.</summary>
    public static float Pitch(float semitones) => 261.63f * MathF.Pow(2, semitones / 12);

    /// <summary>From one frequency to another in even musical steps.</summary>
    public static float Glide(float from, float to, float progress) => from * MathF.Pow(to / from, progress);

    public Track Note(Timbre timbre, float at, float seconds, float hertz, float? to = null, float level = 1)
    {
        foreach (var (ratio, partialLevel) in timbre.Partials.Where(partial => partial.Ratio * hertz < HighestAudible))
        {
            // High overtones die first, as they do in anything that is struck.
            float decay = timbre.Decay * MathF.Sqrt(ratio);
            double turns = 0;
            Lay(at, seconds, timbre.Attack, decay, progress =>
            {
                turns += ratio * Glide(hertz, to ?? hertz, progress) * Tick;
                return level * partialLevel * (float)Math.Sin(Math.Tau * turns);
            });
        }

        return this;
    }

    /// <summary>Notes one after another, given in semitones above middle C.</summary>
    public Track Tune(Timbre timbre, float at, float step, float seconds, params float[] semitones)
    {
        for (int i = 0; i < semitones.Length; i++)
            Note(timbre, at + i * step, seconds, Pitch(semitones[i]));

        return this;
    }

    /// <summary>A band of noise: a rustle, a hiss or a rumble. A long attack makes it a whoosh.</summary>
    public Track Noise(float at, float seconds, float hertz, float? to = null, float level = 1, float attack = 0.004f, float sharpness = 1)
    {
        const float Decay = 3;
        var filter = new Resonator();
        return Lay(at, seconds, attack, Decay, progress =>
        {
            // A narrow or low band holds little of the noise's power, which this makes up for.
            float centre = Glide(hertz, to ?? hertz, progress);
            float makeUp = MathF.Sqrt(sharpness * AudioClip.SampleRate / centre) / 2;
            return level * makeUp * filter.Filter(Random.Range(-1f, 1f), centre, sharpness);
        });
    }

    /// <summary>Small sounds at random moments, like crackles or falling coins. Each is given its moment.</summary>
    public Track Scatter(int count, float at, float seconds, Action<float> lay)
    {
        for (int i = 0; i < count; i++)
            lay(at + (i + Random.Value()) * seconds / count);

        return this;
    }

    /// <summary>Adds a wave, sampled at each progress from 0 to 1, inside an envelope that starts and ends at zero.</summary>
    public Track Lay(float at, float seconds, float attack, float decay, Func<float, float> wave)
    {
        const float ReleaseShare = 0.25f;
        int first = (int)(at * AudioClip.SampleRate);
        int count = (int)(seconds * AudioClip.SampleRate);
        Array.Resize(ref _samples, Math.Max(_samples.Length, first + count));
        for (int i = 0; i < count; i++)
        {
            float progress = (float)i / count;
            float fall = MathF.Exp(-decay * Scalar.InverseLerp(attack, seconds, i * Tick));
            float envelope = Scalar.SmoothStep(i * Tick / attack) * fall * Scalar.SmoothStep((1 - progress) / ReleaseShare);
            _samples[first + i] += envelope * wave(progress);
        }

        return this;
    }
}
