using SmallChange.Content;
using SmallChange.Playtest.Story;

namespace SmallChange.Playtest.Running;

/// <summary>Launches the game into any playable scene of the build list.</summary>
public static class SceneVisit
{
    /// <summary>A level late enough for the home to hold the car and the visitor.</summary>
    private const int LevelOutsideChapters = 9;

    /// <summary>All but the splash screen.</summary>
    public static string[] Names => [.. GameSetup.Options(dataFolder: "").Scenes.Skip(1).Select(static scene => scene.Name)];

    /// <summary>Starts afresh, plays up to the chapter that leads there, and asks for the scene: the next frame loads it.</summary>
    /// <param name="besides">More values for the save of the player who has just reached that level.</param>
    public static void Approach(PlaytestRun run, string name, Func<int, (string Key, int Value)[]>? besides = null)
    {
        run.Launch();
        int level = Enumerable.Range(1, GameLoop.GetUsableSceneCount())
            .FirstOrDefault(level => Playthrough.SceneOf(level) == name, LevelOutsideChapters);
        run.Quit();

        PreparedSave.Write(run, level, besides?.Invoke(level) ?? []);
        run.Launch();
        using var story = new Playthrough(run, takesOffers: false);
        story.PlayUntil(static () => Scene.BuildIndex != 0);
        Scene.Load(name);
    }
}
