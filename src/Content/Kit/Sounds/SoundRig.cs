/*
 * Equips a scene to play its sounds. Place adds one component holding the table that pairs each
 * game sound name with its clips and a volume, then a node with an audio source and the clips for
 * shared interface events. The clips are static and composed only when first heard, so filling a
 * scene synthesizes nothing, and scenes placed later reuse what was already composed.
 */
using KovGameBase;
using static KovGameBase.SoundName;

namespace SmallChange.Content.Kit.Sounds;

/// <summary>Gives a scene its sounds.</summary>
public static class SoundRig
{
    // The clips are equally loud, so this is the whole mix: the more often a sound comes, the softer it is.
    private const float Faint = 0.25f;
    private const float Soft = 0.5f;
    private const float Clear = 0.75f;
    /// <summary>
    /// The reference level of the mix: Soft is half of it and Faint a quarter. The cannon's entry
    /// is 2 * Full, so that playing it at half comes out as 1 again.
    /// </summary>
    private const float Full = 1;

    public static void Place(SceneBuilder scene)
    {
        // Wakes early, so that others can make a sound as they wake.
        scene.Add(new GameSound { soundSets = Table(), WakeOrder = -1 });

        var speaker = scene.Node("Audio").AddChild(nameof(CommonAudio));
        // Goes on the node before CommonAudio, so the source is already there when that component
        // is added.
        speaker.Add(new AudioSource());
        speaker.Add(new CommonAudio
        {
            successSound = CommonSounds.Success,
            chatBoxSound = CommonSounds.ChatBox,
            chatBubbleSound = CommonSounds.ChatBubble,
            chatOptionClickSound = CommonSounds.ChatOption,
            positiveSound = CommonSounds.Positive,
            failSound = [.. CommonSounds.Fails],
        });
    }

    /// <summary>
    /// Builds a new array on each call, though the clips inside are shared. A set may hold several
    /// clips, as Footstep does with its three. The face entries climb with the strength of the
    /// feeling, so a new one should keep its place on that ladder: Soft, Clear, Full for sad,
    /// confused and angry, but Clear and Full for happy.
    /// </summary>
    private static GameSound.SoundSet[] Table() =>
    [
        new(DragMoneyBegin, [MoneySounds.PickUp], Soft),
        new(DragMoneyEnd, [MoneySounds.PutBack], Soft),
        new(MoneyThrowToGrid, [MoneySounds.Throw], Faint),
        new(MoneyDropOnGrid, [MoneySounds.Land], Soft),
        new(MoneyMerge, [MoneySounds.Merge], Clear),
        new(MoneySpawnedAfterMerge, [MoneySounds.Merged], Soft),
        new(MoneySpendOnCard, [MoneySounds.Spend], Soft),
        new(CardCompleted, [MoneySounds.CardCompleted], Full),
        new(CardSpawned, [MoneySounds.CardDealt], Soft),
        new(CardUnlocked, [MoneySounds.CardUnlocked], Clear),
        new(TapForMoney, [MoneySounds.Tap], Soft),
        new(ChangeAfterMoneySpend, [MoneySounds.Change], Soft),
        new(LevelUpSound, [MoneySounds.LevelUp], Full),
        new(FaceSadSoft, [FaceVoices.SadSoft], Soft),
        new(FaceSadMiddle, [FaceVoices.SadMiddle], Clear),
        new(FaceSadHard, [FaceVoices.SadHard], Full),
        new(FaceConfusedSoft, [FaceVoices.ConfusedSoft], Soft),
        new(FaceConfusedMiddle, [FaceVoices.ConfusedMiddle], Clear),
        new(FaceConfusedHard, [FaceVoices.ConfusedHard], Full),
        new(FaceAngrySoft, [FaceVoices.AngrySoft], Soft),
        new(FaceAngryMiddle, [FaceVoices.AngryMiddle], Clear),
        new(FaceAngryHard, [FaceVoices.AngryHard], Full),
        new(FaceHappySoft, [FaceVoices.HappySoft], Clear),
        new(FaceHappyHard, [FaceVoices.HappyHard], Full),
        new(FireTheCannon, [StorySounds.Cannon], 2 * Full), // Its chapter plays it at half.
        new(HangoverHiHatRinged, [StorySounds.Cymbal], Clear),
        new(Footstep, [.. StorySounds.Footsteps], Faint),
        new(Sizzle, [StorySounds.Sizzle], Soft),
        new(UmbrellaOpened, [StorySounds.Umbrella], Clear),
        new(CampfireStart, [StorySounds.Campfire], Full),
    ];
}
