/*
 * Creates the clips once, when the class is initialised, by layering notes and noise on a track at
 * set times. Where a sound needs loose small hits, Scatter hands a time to a callback that adds to
 * the same track. That callback captures the track, so it can't be static like the lambda around
 * it.
 */
using static SmallChange.Content.Kit.Sounds.Timbre;
using static SmallChange.Content.Kit.Sounds.Track;

namespace SmallChange.Content.Kit.Sounds;

/// <summary>Shared by the four mini-games.</summary>
public static class MiniGameSounds
{
    public static readonly AudioClip Pickup = Clip(nameof(Pickup), static track => track
        .Tune(Coin, 0, step: 0.04f, seconds: 0.2f, 26, 31, 33), pitchSpread: 0.05f);

    /// <summary>
    /// The last wooden note starts at 4 × 0.07 = 0.28 s and lasts until 0.53 s, so it still sounds
    /// when brass and chimes come in together at 0.38 s.
    /// </summary>
    public static readonly AudioClip Win = Clip(nameof(Win), static track => track
        .Tune(Wood, 0, step: 0.07f, seconds: 0.25f, 12, 14, 16, 19, 21)
        .Tune(Brass, 0.38f, step: 0, seconds: 0.6f, 4, 12)
        .Tune(Chime, 0.38f, step: 0.03f, seconds: 0.8f, 24, 31));

    /// <summary>
    /// The with expression makes a copy with its own decay and leaves the shared Pure as it is. The
    /// drum lands at 0.58 s, just before the slide ends at 0.6 s.
    /// </summary>
    public static readonly AudioClip Lose = Clip(nameof(Lose), static track => track
        .Note(Pure with { Decay = 0.7f }, 0, 0.6f, 900, to: 190)
        .Note(Drum, 0.58f, 0.3f, 160, to: 80, level: 1.6f));

    /// <summary>
    /// Drum, noise and metal make the impact, and the quiet metal hits follow as debris, each with
    /// a pitch drawn at random.
    /// </summary>
    public static readonly AudioClip Crash = Clip(nameof(Crash), static track => track
        .Note(Drum, 0, 0.35f, 130, to: 55, level: 1.3f)
        .Noise(0, 0.5f, 2200, to: 500)
        .Note(Metal, 0.01f, 0.4f, 310, level: 0.4f)
        .Scatter(5, 0.18f, 0.45f, at => track.Note(Metal, at, 0.12f, track.Random.Range(700f, 1700f), level: 0.14f)), pitchSpread: 0.06f);

    /// <summary>
    /// The rising noise and the falling one overlap from 0.12 to 0.24 s, so the sound swells and
    /// sinks without a gap.
    /// </summary>
    public static readonly AudioClip Whoosh = Clip(nameof(Whoosh), static track => track
        .Noise(0, 0.24f, 350, to: 1900, attack: 0.16f, sharpness: 2.5f)
        .Noise(0.12f, 0.3f, 1700, to: 450, attack: 0.06f, sharpness: 2.5f), pitchSpread: 0.1f);

    public static readonly AudioClip Skid = Clip(nameof(Skid), static track => track
        .Noise(0, 0.7f, 1350, to: 1050, attack: 0.08f, sharpness: 60)
        .Noise(0.03f, 0.6f, 2500, to: 2000, level: 0.5f, attack: 0.08f, sharpness: 50)
        .Noise(0, 0.65f, 500, level: 0.3f, attack: 0.05f), pitchSpread: 0.08f);

    public static readonly AudioClip Knock = Clip(nameof(Knock), static track => track.Note(Wood, 0, 0.12f, 330));

    public static readonly AudioClip Boing = Clip(nameof(Boing), static track => track.Note(Pure, 0, 0.16f, 260, to: 620), pitchSpread: 0.08f);

    /// <summary>
    /// Each droplet starts between 500 and 900 and ends at 1300, so it rises whatever the draw.
    /// </summary>
    public static readonly AudioClip Splash = Clip(nameof(Splash), static track => track
        .Note(Pure, 0, 0.15f, 240, to: 90)
        .Noise(0.02f, 0.7f, 2600, to: 700, attack: 0.03f)
        .Scatter(6, 0.25f, 0.5f, at => track.Note(Pure, at, 0.06f, track.Random.Range(500f, 900f), to: 1300, level: 0.2f)));
}
