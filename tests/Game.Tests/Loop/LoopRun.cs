using SmallChange.Content;
using SmallChange.Content.Rigs;
using SmallChange.Content.Services;

namespace SmallChange.Game.Tests.Loop;

/// <summary>A small build with the real start-up: a first scene, three bare levels and a home.</summary>
internal static class LoopRun
{
    /// <summary>Launches it with the consent given, and plays until the first level has begun.</summary>
    public static TestRun Start(Action<SceneBuilder>? dressLevel = null, Func<LaunchOptions, LaunchOptions>? configure = null)
    {
        var run = new TestRun(configure: options =>
        {
            options = options with
            {
                Resources = GameSetup.Options(options.DataFolder).Resources,
                Scenes =
                [
                    new(GameLoop.FirstSceneName, Splash), new("One", Level), new("Two", Level),
                    new(MetaSceneController.SceneName, static scene => SceneBasics.Place(scene)), new("Three", Level),
                ],
            };
            return configure?.Invoke(options) ?? options;
        });
        run.PassSplash();
        return run;

        void Level(SceneBuilder scene)
        {
            SceneBasics.PlaceForLevel(scene);
            scene.Add(new Camera { IsMain = true }).Node.Add(new SceneCamera());
            dressLevel?.Invoke(scene);
        }
    }

    public static void Restart(this TestRun run)
    {
        run.Relaunch();
        run.PassSplash();
    }

    /// <summary>The events of these kinds from now on, in order, each with its payload.</summary>
    public static List<(EventName, object?)> Record(params EventName[] names)
    {
        List<(EventName, object?)> heard = [];
        foreach (var name in names)
            Events.AddEvent(name, payload => heard.Add((name, payload)));

        return heard;
    }

    private static void PassSplash(this TestRun run)
    {
        run.Until(static () => Scene.Name != GameLoop.FirstSceneName);
        run.Seconds(0.5f);
    }

    private static void Splash(SceneBuilder scene)
    {
        Store.SetFlag(LocalConsent.AnswerKey, true);
        scene.Add(new GameLoop { Enabled = false });
        SdkRig.Place(scene, scene.Add(new SplashScreenManager { logo = scene.Add(new Image()) }).LoadLevel);
    }
}
