/*
 * Creates the clips for handling money and cards once, when the class is initialised, each from
 * notes, tunes and noise layered on a track. The numbers given to Tune and Pitch are semitones
 * with 0 as a C, so LevelUp's 0, 4, 7, 12 are C, E, G, C. To stay in the key, a new number must
 * lie 0, 2, 4, 5, 7, 9 or 11 above a multiple of 12.
 */
using static SmallChange.Content.Kit.Sounds.Timbre;
using static SmallChange.Content.Kit.Sounds.Track;

namespace SmallChange.Content.Kit.Sounds;

/// <summary>The grid and the cards. Whatever has a pitch is in C major, so that sounds which overlap agree.</summary>
public static class MoneySounds
{
    /// <summary>
    /// The pitch spread shared by the handling sounds that are heard over and over; the others give
    /// their own or none.
    /// </summary>
    private const float Repeated = 0.06f;

    public static readonly AudioClip PickUp = Clip(nameof(PickUp), static track => track
        .Note(Pure, 0, 0.1f, 380, to: 760)
        .Noise(0, 0.08f, 2200, to: 4200, level: 0.3f), Repeated);

    /// <summary>
    /// Falls an octave, 560 to 280, where PickUp rises one, 380 to 760, so the two answer each
    /// other.
    /// </summary>
    public static readonly AudioClip PutBack = Clip(nameof(PutBack), static track => track
        .Note(Pure, 0, 0.12f, 560, to: 280)
        .Noise(0, 0.07f, 2400, to: 1200, level: 0.25f), Repeated);

    public static readonly AudioClip Throw = Clip(nameof(Throw), static track => track
        .Noise(0, 0.26f, 700, to: 2800, attack: 0.09f, sharpness: 3)
        .Scatter(4, 0.06f, 0.16f, at => track.Noise(at, 0.03f, 3600, level: 0.3f)), Repeated);

    public static readonly AudioClip Land = Clip(nameof(Land), static track => track
        .Note(Drum, 0, 0.12f, 250, to: 170)
        .Noise(0, 0.06f, 1700, level: 0.45f), Repeated);

    public static readonly AudioClip Merge = Clip(nameof(Merge), static track => track
        .Note(Pure, 0, 0.09f, 260, to: 700)
        .Tune(Wood, 0.05f, step: 0.06f, seconds: 0.24f, 12, 19), pitchSpread: 0.03f);

    /// <summary>
    /// The C major chord, C, E, G, starting an octave above the 12 in Merge, so it agrees with that
    /// tune if they overlap.
    /// </summary>
    public static readonly AudioClip Merged = Clip(nameof(Merged), static track => track
        .Tune(Chime, 0, step: 0.05f, seconds: 0.35f, 24, 28, 31), pitchSpread: 0.03f);

    /// <summary>
    /// Each layer starts 0.01 s before the last one ends: the second noise at 0.05 s, the coins at
    /// 0.09 s.
    /// </summary>
    public static readonly AudioClip Spend = Clip(nameof(Spend), static track => track
        .Noise(0, 0.06f, 1300, level: 0.7f, sharpness: 3)
        .Noise(0.05f, 0.05f, 2600, level: 0.6f, sharpness: 3)
        .Tune(Coin, 0.09f, step: 0.02f, seconds: 0.5f, 31, 36), pitchSpread: 0.02f);

    /// <summary>
    /// The pitch is drawn inside the callback, so each coin gets its own.
    /// </summary>
    public static readonly AudioClip Change = Clip(nameof(Change), static track => track
        .Scatter(6, 0, 0.32f, at => track.Note(Coin, at, 0.16f, track.Random.Range(1900f, 3100f))), Repeated);

    public static readonly AudioClip Tap = Clip(nameof(Tap), static track => track
        .Note(Wood, 0, 0.11f, Pitch(9), to: Pitch(14))
        .Note(Coin, 0.015f, 0.1f, Pitch(33), level: 0.15f), pitchSpread: 0.1f);

    /// <summary>
    /// With a step of only 0.012 s, the four chimes start within 0.036 s and sound like one
    /// strummed chord.
    /// </summary>
    public static readonly AudioClip CardCompleted = Clip(nameof(CardCompleted), static track => track
        .Tune(Wood, 0, step: 0.08f, seconds: 0.3f, 7, 12, 16)
        .Tune(Chime, 0.26f, step: 0.012f, seconds: 0.8f, 12, 19, 24, 28));

    public static readonly AudioClip CardDealt = Clip(nameof(CardDealt), static track => track
        .Noise(0, 0.15f, 1400, to: 4500, level: 0.5f, attack: 0.06f, sharpness: 2)
        .Note(Wood, 0.11f, 0.2f, Pitch(16)), pitchSpread: 0.03f);

    public static readonly AudioClip CardUnlocked = Clip(nameof(CardUnlocked), static track => track
        .Note(Metal, 0, 0.05f, 900)
        .Note(Metal, 0.08f, 0.07f, 1250)
        .Tune(Chime, 0.17f, step: 0.09f, seconds: 0.5f, 21, 26));

    /// <summary>
    /// The fourth brass note starts at 3 × 0.09 = 0.27 s and ends at 0.39 s, so it runs into the
    /// chord at 0.38 s without a gap.
    /// </summary>
    public static readonly AudioClip LevelUp = Clip(nameof(LevelUp), static track => track
        .Tune(Brass, 0, step: 0.09f, seconds: 0.12f, 0, 4, 7, 12)
        .Tune(Brass, 0.38f, step: 0, seconds: 0.55f, 7, 16)
        .Tune(Chime, 0.38f, step: 0.07f, seconds: 0.5f, 24, 28, 31, 36));
}
