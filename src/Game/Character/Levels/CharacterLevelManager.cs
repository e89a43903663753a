namespace SmallChange;

/// <summary>The main character's experience and level.</summary>
public sealed class CharacterLevelManager : ScriptBase
{
    private const string LevelKey = "CharacterLevel";

    public static int CurrentCharacterLevel => Math.Max(1, Store.GetInt(LevelKey, 1));
}
