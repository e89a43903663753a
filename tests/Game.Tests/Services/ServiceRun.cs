/*
 * Launches the game for the service tests with two scenes, the real title and a small level that a
 * test can dress. Launch builds the run, ReachLevel lets it play until the level has settled, and
 * Answer taps a button on whatever service screen is up. InLevel chains these with a stored
 * consent, so no question holds up the title.
 */
using System.Text.Json.Nodes;
using SmallChange.Content;
using SmallChange.Content.Rigs;
using SmallChange.Content.Scenes.Splash;

namespace SmallChange.Game.Tests.Services;

/// <summary>The real title screen and one bare level.</summary>
internal static class ServiceRun
{
    public static ServiceScreen Shown => ServiceScreen.Current ?? throw new InvalidOperationException("No service has the screen.");
    public static LocalAds HouseAds => (LocalAds)Outside.Ads;

    /// <param name="prepare">Runs before anything wakes.</param>
    /// <param name="putFiles">Puts the player's files into the new data folder, before the launch.</param>
    public static TestRun Launch(Action? prepare = null, Action<SceneBuilder>? dressLevel = null, Action<string>? putFiles = null)
    {
        return new(configure: options =>
        {
            // The files go in before the resources are set up from the same folder.
            putFiles?.Invoke(options.DataFolder);
            return options with
            {
                Resources = GameSetup.Options(options.DataFolder).Resources,
                Scenes = [new(GameLoop.FirstSceneName, Title), new("Level", Level)],
            };
        });

        void Title(SceneBuilder scene)
        {
            // Runs whenever the title scene is built, ahead of its contents.
            prepare?.Invoke();
            SplashScene.Build(scene);
        }

        void Level(SceneBuilder scene)
        {
            SceneBasics.PlaceForLevel(scene);
            scene.Add(new Camera { IsMain = true }).Node.Add(new SceneCamera());
            dressLevel?.Invoke(scene);
        }
    }

    public static TestRun InLevel(Action<SceneBuilder>? dressLevel = null) => Launch(Consent, dressLevel).ReachLevel();

    public static void Consent() => Store.SetInt(LocalConsent.AnswerKey, 1);

    public static TestRun ReachLevel(this TestRun run)
    {
        run.Until(static () => Scene.Name == "Level");
        run.Seconds(0.5f);
        return run;
    }

    public static void Answer(this TestRun run, bool accepts)
    {
        // Gives the screen half a second before the tap; if none is up by then, Shown throws.
        run.Seconds(0.5f);
        run.Tap(accepts ? Shown.Accept : Shown.Dismiss);
        run.Frames(3);
    }

    /// <summary>The journal's lines, each as "service id value".</summary>
    public static string[] Journal(this TestRun run)
    {
        string path = Path.Combine(run.DataFolder, EventJournal.FileName);
        // No journal yet counts as no lines. A null value prints as nothing, so such a line ends
        // in a space.
        var lines = File.Exists(path) ? File.ReadAllLines(path) : [];
        return [.. lines.Select(static line => JsonNode.Parse(line)!).Select(static line => $"{line["service"]} {line["id"]} {line["value"]}")];
    }
}
