/*
 * Composes the sounds of steps and story props by layering drum or metal notes with bands of noise
 * on a track. Each clip's name seeds the track's random numbers, and its layers draw from them in
 * turn, so renaming a clip or reordering its noises changes how it sounds. Levels only balance
 * layers within a clip, as the finished clip is brought to the common loudness.
 */
using static SmallChange.Content.Kit.Sounds.Timbre;
using static SmallChange.Content.Kit.Sounds.Track;

namespace SmallChange.Content.Kit.Sounds;

/// <summary>Footsteps, and the props of the chapters.</summary>
public static class StorySounds
{
    public static readonly IReadOnlyList<AudioClip> Footsteps = [Footstep(150), Footstep(170), Footstep(195)];

    public static readonly AudioClip Cannon = Clip(nameof(Cannon), static track => track
        .Noise(0, 0.15f, 1800, to: 500)
        .Note(Drum, 0, 0.7f, 140, to: 38, level: 1.4f)
        .Noise(0.01f, 1.3f, 380, to: 60));

    public static readonly AudioClip Cymbal = Clip(nameof(Cymbal), static track => track
        .Note(Metal, 0, 1.4f, 523, level: 0.4f)
        .Note(Metal, 0, 1.2f, 811, level: 0.3f)
        .Noise(0, 1.3f, 7000, to: 5000, sharpness: 1.5f));

    public static readonly AudioClip Sizzle = Clip(nameof(Sizzle), static track => track
        .Noise(0, 0.7f, 6000, to: 4500, attack: 0.04f, sharpness: 2)
        .Scatter(14, 0.02f, 0.55f, at => track.Noise(at, 0.015f, track.Random.Range(2500f, 6000f), level: 0.7f)), pitchSpread: 0.08f);

    /// <summary>
    /// The whoosh begins its release at 0.165 s, three quarters through its 0.22 s, so the thud at
    /// 0.17 s takes over as it fades.
    /// </summary>
    public static readonly AudioClip Umbrella = Clip(nameof(Umbrella), static track => track
        .Noise(0, 0.22f, 500, to: 2200, level: 0.5f, attack: 0.15f, sharpness: 2)
        .Note(Drum, 0.17f, 0.22f, 190, to: 110)
        .Noise(0.17f, 0.12f, 700, level: 0.7f));

    /// <summary>
    /// The roar ends at 1.3 s, but the crackles fall one in each 0.1 s slot from 0.35 to 1.55 s, so
    /// the last two sound alone.
    /// </summary>
    public static readonly AudioClip Campfire = Clip(nameof(Campfire), static track => track
        .Noise(0, 0.14f, 3000, to: 5000, level: 0.4f, attack: 0.03f)
        .Noise(0.1f, 1.2f, 180, to: 700, attack: 0.2f)
        .Scatter(12, 0.35f, 1.2f, at => track.Noise(at, 0.018f, track.Random.Range(1200f, 3800f), sharpness: 3)));

    private static AudioClip Footstep(float hertz) => Clip($"Footstep{hertz}", track => track
        .Note(Drum, 0, 0.1f, hertz, to: 0.6f * hertz)
        .Noise(0, 0.05f, 6 * hertz, level: 0.4f)
        .Noise(0.045f, 0.05f, 11 * hertz, level: 0.15f), pitchSpread: 0.08f);
}
