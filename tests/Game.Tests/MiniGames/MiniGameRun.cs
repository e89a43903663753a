/*
 * Sets up one mini-game scene for a test, steps its frames and collects the completion events as
 * results. The constructor starts the game, runs the caller's preparation, loads the scene and
 * only then listens for results. Tests then drive it through Game and Hand, or let the automatic
 * player finish, and dispose of it last.
 */
using SmallChange.Content;
using SmallChange.Content.Scenes;
using SmallChange.Playtest.Playing;

namespace SmallChange.Game.Tests.MiniGames;

/// <summary>A real mini-game scene, without the outside services, and what its runs have reported.</summary>
internal sealed class MiniGameRun : IDisposable
{
    private readonly int _seed;

    public MiniGameRun(string scene, int seed = 1, Action? prepare = null)
    {
        _seed = seed;
        Game = new TestRun(configure: test => GameSetup.Options(test.DataFolder, seed) with
        {
            OnLog = test.OnLog,
            Scenes = [new(GameLoop.FirstSceneName, static _ => { }), .. BuildList.Scenes.Skip(1)],
        });
        Hand = new Hand(() => Game.Frames());
        // Runs once the game exists but before the scene loads, so that the scene starts with the
        // values set here.
        prepare?.Invoke();
        Load(scene);
        Events.AddEvent(EventName.EnergyGameCompleted, payload => Results.Add(((int, string))payload!));
    }

    public static Vector2 Middle => Screen.Center;

    public TestRun Game { get; }

    public Hand Hand { get; }

    public List<(int Energy, string Game)> Results { get; } = [];

    public static T Find<T>() where T : class => Scene.Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} in the scene.");

    public void Load(string scene)
    {
        Scene.Load(scene);
        Game.Frames(4);
    }

    public void PlayToTheEnd(bool loses = false) => PlayUntil(static () => MiniGamePlayer.IsRunOver, loses);

    public void PlayUntil(Func<bool> isDone, bool loses = false)
    {
        var player = new MiniGamePlayer(Hand, new RandomSource(_seed), loses);
        // Checks again after a move, because the hand can advance frames while it makes one.
        Game.Until(() => isDone() || (player.TryMove() && isDone()), withinSeconds: 240);
    }

    /// <summary>Moves the held pointer onto a piece of interface, and lets go there.</summary>
    public void ReleaseOverTheInterface()
    {
        Canvas.Overlay("Cover").Node.AddElement("Panel", Placement.Centered(200, 200, y: 500), new Image { CatchesRays = true });
        Game.MoveTo(Middle + new Vector2(0, 500));
        Game.Release();
    }

    public void Dispose() => Game.Dispose();
}
