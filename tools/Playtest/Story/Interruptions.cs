using SmallChange.Playtest.Running;

namespace SmallChange.Playtest.Story;

/// <summary>Breaks off whatever the scripted player is doing, even in the middle of a drag.</summary>
public sealed class InterruptedException : Exception;

/// <summary>Picks the moments at which the game is quit: now and then, and often soon after a card, where a save is most delicate.</summary>
public sealed class Interruptions : IDisposable
{
    private const float ShortestPlay = 20;
    private const float LongestPlay = 240;
    private const float ChanceAfterCard = 0.5f;
    private const float LatestAfterCard = 8;

    private readonly PlaytestRun _run;
    private readonly RandomSource _random;
    private double _dueAt;
    private int _mostCards;
    private int _level;

    public Interruptions(PlaytestRun run)
    {
        (_run, _random) = (run, new RandomSource(~run.Seed));
        Schedule(_random.Range(1, LongestPlay));
        run.FramePlayed += OnFrame;
    }

    public void Dispose() => _run.FramePlayed -= OnFrame;

    private void OnFrame()
    {
        // Squared, so that the short gap between a card's goal and its scene is hit often.
        if (IsCardJustPaid() && _random.Chance(ChanceAfterCard))
            Schedule(LatestAfterCard * MathF.Pow(_random.Value(), 2));

        if (_run.Report.GameSeconds < _dueAt)
            return;

        Schedule(_random.Range(ShortestPlay, LongestPlay));
        throw new InterruptedException();
    }

    private bool IsCardJustPaid()
    {
        int cards = StoryBase.ProgressCount;
        if (GameLoop.Level == _level && cards <= _mostCards)
            return false;

        _mostCards = GameLoop.Level == _level ? cards : 0;
        _level = GameLoop.Level;
        return true;
    }

    private void Schedule(float inSeconds) => _dueAt = _run.Report.GameSeconds + inSeconds;
}
