using SmallChange;

namespace KovGameBase;

/// <summary>The scene's table of sound effects. Whatever is missing plays nothing and reports nothing.</summary>
public sealed class GameSound : ScriptBase
{
    public required SoundSet[]? soundSets;

    private static Dictionary<SoundName, SoundSet>? _SoundDictionary;

    /// <summary>Plays at the scene's camera.</summary>
    public static void Play(SoundName soundName, float volumeMultiplier = 1)
    {
        if (SceneCamera.main is { } camera)
            Play(soundName, camera.Node.Position, volumeMultiplier);
    }

    public static void Play(SoundName soundName, Vector3 position, float volumeMultiplier = 1)
    {
        // Which take is heard is decoration: it must not move the game's own random numbers.
        if (_SoundDictionary?.GetValueOrDefault(soundName) is { soundClip.Length: > 0 } set)
            Sound.PlayAt(Rng.Decoration.Pick(set.soundClip), position, set.volume * volumeMultiplier);
    }

    public static void Reset() => _SoundDictionary = null;

    protected override void OnWake()
    {
        _SoundDictionary = [];
        foreach (var set in soundSets ?? [])
            _SoundDictionary.Add(set.soundName, set);

        soundSets = null;
    }

    /// <param name="soundClip">One of these is picked for each play.</param>
    public readonly record struct SoundSet(SoundName soundName, AudioClip[]? soundClip, float volume);
}
