namespace SmallChange;

/// <summary>Runs the home scene.</summary>
public sealed class MetaSceneController : ScriptBase
{
    public const string SceneName = "MetaHouse";

    public static bool IsInMetaHouse => Scene.Name == SceneName;
}
