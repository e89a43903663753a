using SmallChange.Playtest.Playing;
using SmallChange.Playtest.Running;

namespace SmallChange.Playtest.Story;

/// <summary>Lets the scripted player play on in a launched game, and fails the run when it logs an error or gets stuck.</summary>
public sealed class Playthrough : IDisposable
{
    private const double SecondsWithoutProgress = 600;
    private const int NoCardYet = -1;

    private readonly PlaytestRun _run;
    private readonly bool _takesOffers;
    private readonly RandomSource _random;
    private readonly Interruptions? _interruptions;
    private Player _player;
    private (int Level, int Cards) _progress;
    private int _mostSavedUp;
    private double _lastProgressAt;

    public Playthrough(PlaytestRun run, bool takesOffers, bool restarts = false)
    {
        (_run, _takesOffers, _random) = (run, takesOffers, new RandomSource(run.Seed));
        _interruptions = restarts ? new Interruptions(run) : null;
        _player = NewPlayer();
        _lastProgressAt = run.Report.GameSeconds;
        run.FramePlayed += Supervise;
    }

    public int Restarts { get; private set; }

    private static bool IsInChapter => Scene.BuildIndex == GameLoop.GetSceneIndex(GameLoop.Level - 1);

    public static string SceneOf(int level) => Scene.BuildList[GameLoop.GetSceneIndex(level - 1)].Name;

    /// <summary>Plays through the level, its outro and the visit home after it, until the next chapter opens.</summary>
    public void PlayLevel(int level) => PlayUntil(() => GameLoop.Level > level && IsInChapter);

    /// <summary>Plays until one more card is paid, or the level is over.</summary>
    public void PlayOneCard()
    {
        PlayUntil(static () => IsInChapter && !BegController.IsStoryOngoing);
        var (level, cards) = (GameLoop.Level, StoryBase.ProgressCount);
        PlayUntil(() => GameLoop.Level > level || (IsInChapter && StoryBase.ProgressCount > cards));
    }

    public void PlayUntil(Func<bool> isDone)
    {
        while (!isDone())
        {
            try
            {
                _player.Move();
            }
            catch (InterruptedException)
            {
                Restart();
            }
        }
    }

    public void Dispose()
    {
        _run.FramePlayed -= Supervise;
        _interruptions?.Dispose();
    }

    /// <summary>The cash lying in the grid's cells and what has been paid into the unfinished cards on the board.</summary>
    /// <remarks>A bill on its way into a card counts nowhere, and a card counts no more once it is paid, so that nothing is counted twice.</remarks>
    private static int SavedUp()
    {
        int lying = MoneySpawner.Instance is { IsDestroyed: false } spawner
            ? spawner.moneylist.Sum(static bill =>
                TablePlayer.IsInItsCell(bill) && bill.gridobject!.HasCountableMoney ? bill.currentMoneyCashValue : 0)
            : 0;
        return lying + (Scene.Find<CardSpawner>()?.DealtCards.Sum(static card => card.IsPaidUp ? 0 : (int)card.cardCurrentValue) ?? 0);
    }

    private Player NewPlayer() => new(_run, _random, _takesOffers);

    private void Restart()
    {
        _run.Launch();
        _player = NewPlayer();
        Restarts++;
    }

    private void Supervise()
    {
        if (_run.Report.Errors > 0)
            throw _run.Failure("An error line was logged.");

        // A new level is progress, and so is each card of it; the count means nothing outside its own scene. Between cards,
        // so is having more saved up than ever before in the level: a player who only begs and merges is not stuck.
        var progress = (GameLoop.Level, IsInChapter ? StoryBase.ProgressCount : NoCardYet);
        int savedUp = IsInChapter ? SavedUp() : 0;
        if (progress.CompareTo(_progress) > 0)
            (_progress, _mostSavedUp, _lastProgressAt) = (progress, 0, _run.Report.GameSeconds);
        else if (savedUp > _mostSavedUp)
            (_mostSavedUp, _lastProgressAt) = (savedUp, _run.Report.GameSeconds);
        else if (_run.Report.GameSeconds - _lastProgressAt > SecondsWithoutProgress)
            throw _run.Failure($"Nothing was earned or paid for ten minutes in level {GameLoop.Level}.");
    }
}
