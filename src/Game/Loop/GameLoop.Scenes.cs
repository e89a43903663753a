using System.Globalization;

namespace SmallChange;

public sealed partial class GameLoop
{
    private const string VersionKey = "LastInstallVersion";

    /// <summary>An update puts players who are past this level back on it.</summary>
    private const int LevelAfterUpdate = 12;

    /// <summary>The build indices of the level scenes, in the order of play.</summary>
    private static List<int>? UsableScenes;

    private static List<int> LevelScenes => UsableScenes ?? throw new InvalidOperationException("No game loop has woken yet.");

    private bool ChoosesScene => Enabled && !dontLoadAutoLevel;

    public static int GetUsableSceneCount() => LevelScenes.Count;

    /// <summary>The build index of a level, counted from 0. After the last level the first comes again.</summary>
    public static int GetSceneIndex(int sceneIndex) => LevelScenes[sceneIndex % LevelScenes.Count];

    /// <summary>The chapter of the saved level, counted from 0.</summary>
    public static int GetBaseLevelForStory() => (Level - 1) % LevelScenes.Count;

    public static void LoadLevel()
    {
        Events.InvokeEvent(EventName.SceneChanged);
        Scene.Load(GetSceneIndex(Level - 1));
    }

    public static void LoadCustomScene(string name)
    {
        Events.InvokeEvent(EventName.SceneChanged);
        Scene.Load(name);
    }

    public static void LoadSpecificLevel(int level)
    {
        Level = level;
        LoadLevel();
    }

    public static void NextLevel() => LoadSpecificLevel(Level + 1);

    public static void PreviousLevel() => LoadSpecificLevel(Level - 1);

    /// <summary>Goes back into the home if that is where the player left the game.</summary>
    public static bool LoadMetaHouse()
    {
        if (MetaSceneController.IsInMetaHouse || !MetaSceneController.WasInMetaHouse)
            return false;

        EnterMetaScene.EnterHouse();
        return true;
    }

    public bool CheckCustomLevel() => ChoosesScene && LoadMetaHouse();

    private static void CheckVersion()
    {
        string current = Device.Info.AppVersion;
        string last = Store.GetString(VersionKey, current);
        Store.SetString(VersionKey, current);
        if (AsNumber(current) > AsNumber(last) && Level > LevelAfterUpdate)
            Level = LevelAfterUpdate;

        static float AsNumber(string version) => float.TryParse(version, CultureInfo.CurrentCulture, out float number) ? number : 0;
    }

    private List<int> FindLevelScenes() =>
        [.. Enumerable.Range(0, Scene.BuildList.Count).Where(index => !excludeLevels.Contains(Scene.BuildList[index].Name))];
}
