using System.CommandLine;
using SmallChange.Content.Scenes.MiniGames;
using SmallChange.Playtest.Running;
using SmallChange.Playtest.Story;

namespace SmallChange.Playtest.Playing;

public sealed class GameVerb() : Verb("game", "Plays one run of a mini-game to its end panel, and leaves through it")
{
    private const float LongestRun = 300;
    private const float SecondsOnEndPanel = 2.5f;

    /// <summary>How far out of their row the cups may be in a picture: further, two that swap stand one behind the other.</summary>
    private const float CupsOutOfRow = 0.08f;

    /// <summary>Of the round's name, which flashes in and out: between these it reads washed out.</summary>
    private const float Hidden = 0.02f, Shown = 0.9f;

    /// <summary>The scene of each game, and the seconds between its pictures.</summary>
    private static readonly Dictionary<string, (string Scene, float ShotEvery)> Games = new()
    {
        ["cups"] = (MiniGameScenes.Cups, 1.3f),
        ["plank"] = (MiniGameScenes.Plank, 1),
        ["hop"] = (MiniGameScenes.Hop, 1),
        ["drift"] = (MiniGameScenes.Drift, 1.3f),
    };

    private readonly Argument<string> _game = new Argument<string>("name").AcceptOnlyFromAmong([.. Games.Keys]);
    private readonly Option<bool> _lose = new("--lose") { Description = "Plays to lose" };
    private readonly Option<int?> _track = new("--track") { Description = "The drift track, counted from 0", HelpName = "N" };
    private readonly Option<bool> _hardest = new("--hardest") { Description = "Plays the cups and the lanes at their top difficulty" };

    private readonly Option<int?> _level = new("--level")
    {
        Description = "Plays as a player who has just reached that level, dressed in the looks bought on the way; the seed picks the hero",
        HelpName = "N",
    };

    /// <summary>Whether the run that has just ended reached its goal.</summary>
    public static bool HasWon() => Scene.Name switch
    {
        MiniGameScenes.Cups => Scene.Find<CupManager>() is { } cups && cups.Round == cups.maxRound,
        MiniGameScenes.Plank => Scene.Find<PlankPlayerFSM>()!.State is ReachedFinishTowerState,
        MiniGameScenes.Hop => Scene.Find<HopPlayer>() is not null,
        _ => Scene.Find<DriftPlayerFailControl>()!.Enabled,
    };

    protected override void AddOptions(Command command)
    {
        command.Add(_game);
        command.Add(_lose);
        command.Add(_track);
        command.Add(_hardest);
        command.Add(_level);
        command.Validators.Add(result =>
        {
            if (result.GetValue(_level) is < 1)
                result.AddError("Levels count from 1.");
        });
    }

    protected override void Run(PlaytestRun run, ParseResult arguments)
    {
        var (scene, shotEvery) = Games[arguments.GetRequiredValue(_game)];
        bool loses = arguments.GetValue(_lose);
        var services = new ServicePlayer(run.Hand);
        var player = new MiniGamePlayer(run.Hand, new RandomSource(run.Seed), loses);

        void PlayUntil(Func<bool> isDone)
        {
            for (double limit = run.Report.GameSeconds + LongestRun; !isDone();)
            {
                if (run.Report.GameSeconds > limit)
                    throw run.Failure("The run does not end.");
                if (!services.TryMove() && !player.TryMove())
                    run.Hand.WaitFrame();
            }
        }

        Prepare(run, arguments.GetValue(_level), arguments.GetValue(_track), arguments.GetValue(_hardest));
        run.Launch();
        PlayUntil(static () => Scene.BuildIndex != 0);
        Scene.Load(scene);
        run.Frame();
        float energyBefore = GameLoop.Energy;
        TakePictures(run, scene, shotEvery);

        PlayUntil(static () => MiniGamePlayer.IsRunOver);
        run.Hand.Wait(SecondsOnEndPanel);
        run.Shot("end panel");
        run.Report.Details["won"] = HasWon();
        run.Report.Details["energy"] = MathF.Round(GameLoop.Energy - energyBefore);
        if (HasWon() == loses)
            throw run.Failure(loses ? "The run was won." : "The run was lost.");

        int loads = Scene.LoadCount;
        PlayUntil(() => Scene.LoadCount > loads);
        run.Report.Details["leftFor"] = Scene.Name;
    }

    /// <summary>
    /// Writes the save of a player who has just reached the level, or of a new one, that starts on the chosen track, or with the cups
    /// mixed and the lanes filled as they end up.
    /// </summary>
    private static void Prepare(PlaytestRun run, int? level, int? track, bool hardest)
    {
        if (level is null && track is null && !hardest)
            return;

        List<(string, int)> ints = track is { } index ? [(nameof(DriftGameManager.DriftGameLevelIndexPrefs), index)] : [];
        List<(string, float)> floats = [];
        if (hardest)
        {
            var cups = new CupMixerStateData();
            floats.Add((CupMixerStateData.DurationKey, cups.minMaxDuration.Min));
            ints.AddRange(
                (CupMixerStateData.CountKey, cups.minMaxMixerCount.Max),
                (nameof(HopMapGenerator.MiniGameHopRoadDifficultyLevel), HopMapGenerator.TopDifficultyLevel),
                (HopMapGenerator.CarTemplateCountKey, HopCars.All.Length));
        }

        PreparedSave.Write(run, level ?? 1, floats, [.. ints]);
    }

    /// <summary>A still would catch the cups half way through a move: the round's name fading in or out, or two cups swapping places.</summary>
    private static bool IsCaughtHalfWay() => Scene.Find<CupManager>() is { } cups
        && (cups.cupGameCanvasData.roundNameCanvasGroup.Alpha is > Hidden and < Shown
            || cups.Cups.Any(static cup => MathF.Abs(cup.Node.LocalPosition.Z) > CupsOutOfRow));

    private static void TakePictures(PlaytestRun run, string scene, float every)
    {
        int frames = 0;
        var timing = new ShotTiming { DueAt = 0.5 };
        run.FramePlayed += () =>
        {
            double now = ++frames * PlaytestRun.FrameTime;
            if (Scene.Name != scene || !timing.IsDue(now, isHudPopping: false, isDark: false, Photographer.IsBannerComing() || IsCaughtHalfWay()))
                return;

            run.Shot($"{now:0.0} s");
            timing.DueAt += every;
        };
    }
}
