namespace SmallChange.Content.Kit.Sounds;

/// <summary>A shape of the mouth, as the three frequencies at which it rings.</summary>
internal static class Vowel
{
    public static readonly Vector3 Ah = new(820, 1250, 2800);
    public static readonly Vector3 Aw = new(620, 920, 2650);
    public static readonly Vector3 Oo = new(360, 800, 2500);
    public static readonly Vector3 Uh = new(650, 1300, 2600);
    public static readonly Vector3 Eh = new(580, 1950, 2750);
    public static readonly Vector3 Ee = new(330, 2400, 3100);
    public static readonly Vector3 Er = new(480, 1350, 1750);
    public static readonly Vector3 Mm = new(260, 1050, 2300);
}

/// <summary>One wordless sound of a cartoon voice: a buzzing throat, heard through a mouth that moves from one vowel to another.</summary>
/// <param name="Melody">The pitch at even steps through the syllable, in hertz.</param>
internal sealed record Syllable(float Seconds, Vector3 From, Vector3 To, params float[] Melody)
{
    private const float TrembleHertz = 7;
    private const float GrowlHertz = 34;
    private const float MouthSharpness = 6;
    private const int Harmonics = 20;

    /// <summary>How far the pitch wavers: 0.05 is close to tears.</summary>
    public float Tremble { get; init; } = 0.008f;

    /// <summary>The rasp in the throat, 0 to 1.</summary>
    public float Growl { get; init; }

    /// <summary>The puff of air, an "h", that it opens with, 0 to 1.</summary>
    public float Breath { get; init; }

    /// <summary>Says the syllables one after another.</summary>
    public static AudioClip Say(string name, params Syllable[] syllables) => Track.Clip(name, track =>
    {
        const float Pause = 0.03f;
        float at = 0;
        foreach (var syllable in syllables)
        {
            syllable.LayInto(track, at);
            at += syllable.Seconds + Pause;
        }
    }, pitchSpread: 0.04f);

    private static float Buzz(double turns)
    {
        float angle = (float)(Math.Tau * (turns % 1));
        float sum = 0;
        for (int harmonic = 1; harmonic <= Harmonics; harmonic++)
            sum += MathF.Sin(harmonic * angle) / harmonic;

        return sum;
    }

    private void LayInto(Track track, float at)
    {
        const float BreathSeconds = 0.06f;
        Resonator low = new(), middle = new(), high = new();
        double turns = 0;
        track.Lay(at, Seconds, attack: 0.025f, decay: 0.5f, progress =>
        {
            float time = progress * Seconds;
            turns += PitchAt(progress) * (1 + Tremble * MathF.Sin(MathF.Tau * TrembleHertz * time)) / AudioClip.SampleRate;

            float rasp = 1 - Growl * (1 + MathF.Sin(MathF.Tau * GrowlHertz * time)) / 2;
            float air = Breath * (1 - Scalar.SmoothStep(time / BreathSeconds));
            float throat = float.Lerp(Buzz(turns) * rasp, track.Random.Range(-1f, 1f), air);

            var mouth = Vector3.Lerp(From, To, Scalar.SmoothStep(progress));
            return low.Filter(throat, mouth.X, MouthSharpness)
                + 0.7f * middle.Filter(throat, mouth.Y, 1.5f * MouthSharpness)
                + 0.3f * high.Filter(throat, mouth.Z, 2 * MouthSharpness);
        });
    }

    private float PitchAt(float progress)
    {
        float place = progress * (Melody.Length - 1);
        int key = Math.Min((int)place, Melody.Length - 2);
        return Track.Glide(Melody[key], Melody[key + 1], Scalar.SmoothStep(place - key));
    }
}
