using SmallChange.Playtest.Running;

namespace SmallChange.Playtest.Story;

/// <summary>Takes the pictures from which a run can be retold: close together in a staged scene, far apart while begging.</summary>
public sealed class Photographer : IDisposable
{
    private const double SecondsAfterChange = 0.8;
    private const double SecondsInStory = 1.8;
    private const double SecondsInPlay = 60;
    private const double SecondsElsewhere = 10;

    private readonly PlaytestRun _run;
    private (string Scene, bool IsStaged) _situation;
    private double _dueAt;

    public Photographer(PlaytestRun run)
    {
        _run = run;
        if (run.ShotsFolder is not null)
            run.FramePlayed += OnFrame;
    }

    public void Dispose() => _run.FramePlayed -= OnFrame;

    private void OnFrame()
    {
        if (ServiceScreen.Current is not null)
            return;

        double now = _run.Report.GameSeconds;
        (string Scene, bool IsStaged) situation = (Scene.Name, BegController.IsStoryOngoing || !GameLoop.GameActive);
        if (situation != _situation)
            (_situation, _dueAt) = (situation, Math.Min(_dueAt, now + SecondsAfterChange));

        if (now < _dueAt)
            return;

        _run.Shot($"{StoryBase.LevelTime:F0} s");
        _dueAt = now + (Scene.Find<StoryBase>() is null ? SecondsElsewhere : situation.IsStaged ? SecondsInStory : SecondsInPlay);
    }
}
