/*
 * Creates the interface's clips once, when the class is initialised, and keeps them in static
 * fields to be played again and again. Each lambda layers notes and tunes on a track, placing them
 * by start and length in seconds. Note takes a frequency, so Pitch turns a semitone number into
 * one, while Tune takes such numbers as they are.
 */
using static SmallChange.Content.Kit.Sounds.Timbre;
using static SmallChange.Content.Kit.Sounds.Track;

namespace SmallChange.Content.Kit.Sounds;

/// <summary>The interface: buttons, balloons and the result of a level.</summary>
public static class CommonSounds
{
    public static readonly AudioClip ButtonClick = Clip(nameof(ButtonClick), static track => track
        .Note(Wood, 0, 0.06f, 620)
        .Note(Wood, 0.035f, 0.08f, 830, level: 0.7f), pitchSpread: 0.03f);

    public static readonly AudioClip ChatBox = Clip(nameof(ChatBox), static track => track
        .Tune(Pure, 0, step: 0.07f, seconds: 0.14f, 14, 19));

    public static readonly AudioClip ChatBubble = Clip(nameof(ChatBubble), static track => track
        .Note(Pure, 0, 0.11f, 300, to: 1300), pitchSpread: 0.08f);

    public static readonly AudioClip ChatOption = Clip(nameof(ChatOption), static track => track
        .Note(Wood, 0, 0.1f, Pitch(23), to: Pitch(21)));

    public static readonly AudioClip Positive = Clip(nameof(Positive), static track => track
        .Tune(Chime, 0, step: 0.1f, seconds: 0.5f, 19, 24));

    /// <summary>
    /// The sixth brass note starts at 5 × 0.12 = 0.6 s and ends at 0.73 s, just before the chord. A
    /// step of 0 starts the chord's four notes together, on the drum beat.
    /// </summary>
    public static readonly AudioClip Success = Clip(nameof(Success), static track => track
        .Tune(Brass, 0, step: 0.12f, seconds: 0.13f, 4, 7, 12, 9, 11, 14)
        .Tune(Brass, 0.76f, step: 0, seconds: 0.9f, 0, 7, 12, 16)
        .Note(Drum, 0.76f, 0.4f, 130, to: 65, level: 2)
        .Tune(Chime, 0.8f, step: 0.08f, seconds: 0.6f, 24, 28, 31, 36, 40));

    /// <summary>
    /// These clips have no field of their own for nameof, so their names are spelled out.
    /// </summary>
    public static readonly IReadOnlyList<AudioClip> Fails =
    [
        Clip("FailSlide", static track => track
            .Tune(Brass, 0, step: 0.24f, seconds: 0.23f, -3, -5)
            .Note(Brass, 0.48f, 0.8f, Pitch(-7), to: Pitch(-12))),
        Clip("FailTumble", static track => track
            .Tune(Wood, 0, step: 0.13f, seconds: 0.3f, 12, 8, 5, 1)
            .Note(Drum, 0.56f, 0.4f, 150, to: 70)),
    ];
}
