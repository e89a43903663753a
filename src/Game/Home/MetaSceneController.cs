namespace SmallChange;

/// <summary>Runs the home scene.</summary>
public sealed class MetaSceneController : ScriptBase
{
    public const string SceneName = "MetaHouse";

    public static bool IsInMetaHouse => Scene.Name == SceneName;

    /// <summary>The player is at home, or was when the game was last closed.</summary>
    public static bool WasInMetaHouse { get => Store.GetFlag("WasInMetaHouse"); set => Store.SetFlag("WasInMetaHouse", value); }
}
