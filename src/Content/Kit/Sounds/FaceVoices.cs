/*
 * Describes each utterance as one or more syllables: a length in seconds, the vowels it moves
 * between, and the pitches it passes through in order. Breath, Tremble and Growl colour a syllable
 * and are set only where wanted. Stronger feelings mostly get wider leaps, more syllables or more
 * growl. The clips are created once and kept in static fields.
 */
using static SmallChange.Content.Kit.Sounds.Syllable;
using static SmallChange.Content.Kit.Sounds.Vowel;

namespace SmallChange.Content.Kit.Sounds;

/// <summary>What the faces say. Sadness falls, puzzlement rises, anger rasps and joy leaps; the pitch suits either body.</summary>
public static class FaceVoices
{
    /// <summary>
    /// A lone syllable names its type, since a bare new(...) could be taken for the whole list of
    /// syllables.
    /// </summary>
    public static readonly AudioClip SadSoft = Say(nameof(SadSoft), new Syllable(0.42f, Uh, Mm, 235, 215, 180) { Breath = 0.7f });

    public static readonly AudioClip SadMiddle =
        Say(nameof(SadMiddle), new Syllable(0.65f, Aw, Oo, 270, 285, 215, 175) { Tremble = 0.025f });

    /// <summary>
    /// After the long cry come three breathy sobs. The first picks up the pitch where the cry
    /// ended, and each starts 25 lower than the one before: 330, 305, 280.
    /// </summary>
    public static readonly AudioClip SadHard = Say(nameof(SadHard),
        new(0.5f, Oo, Ah, 290, 385, 330) { Tremble = 0.05f },
        new(0.14f, Ah, Uh, 330, 290) { Breath = 1 },
        new(0.14f, Ah, Uh, 305, 265) { Breath = 1 },
        new(0.34f, Ah, Oo, 280, 195) { Breath = 1, Tremble = 0.05f });

    public static readonly AudioClip ConfusedSoft = Say(nameof(ConfusedSoft), new Syllable(0.3f, Mm, Mm, 190, 185, 265) { Breath = 0.4f });

    public static readonly AudioClip ConfusedMiddle =
        Say(nameof(ConfusedMiddle), new Syllable(0.34f, Uh, Ah, 195, 205, 330) { Breath = 1 });

    /// <summary>
    /// A short rising start, then a drop to 195 before the climb to 450, more than an octave, which
    /// makes the question.
    /// </summary>
    public static readonly AudioClip ConfusedHard = Say(nameof(ConfusedHard),
        new(0.12f, Eh, Eh, 240, 280),
        new(0.5f, Oo, Ah, 205, 195, 300, 450));

    public static readonly AudioClip AngrySoft =
        Say(nameof(AngrySoft), new Syllable(0.22f, Uh, Mm, 205, 140) { Breath = 1, Growl = 0.3f });

    /// <summary>
    /// The vowel stays the same and the pitch keeps between 125 and 160, so the growl carries the
    /// feeling.
    /// </summary>
    public static readonly AudioClip AngryMiddle = Say(nameof(AngryMiddle), new Syllable(0.55f, Er, Er, 135, 160, 125) { Growl = 0.85f });

    public static readonly AudioClip AngryHard = Say(nameof(AngryHard),
        new(0.2f, Mm, Er, 125, 160) { Growl = 1 },
        new(0.6f, Ah, Er, 215, 275, 250, 150) { Growl = 0.75f, Tremble = 0.02f });

    public static readonly AudioClip HappySoft = Say(nameof(HappySoft),
        new(0.12f, Eh, Ee, 290, 310) { Breath = 1 },
        new(0.2f, Eh, Ee, 345, 385, 350) { Breath = 1 });

    /// <summary>
    /// The second syllable starts above the end of the first, 430 after 370, so the voice leaps up.
    /// </summary>
    public static readonly AudioClip HappyHard = Say(nameof(HappyHard),
        new(0.2f, Ee, Ah, 270, 370),
        new(0.5f, Oo, Oo, 430, 560, 520, 400) { Breath = 0.8f, Tremble = 0.02f });
}
