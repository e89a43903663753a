using SmallChange.Playtest.Running;

namespace SmallChange.Playtest.Story;

/// <summary>Takes the pictures from which a run can be retold: close together in a staged scene, far apart while begging.</summary>
public sealed class Photographer : IDisposable
{
    private const double SecondsAfterChange = 0.8;
    private const double SecondsInStory = 1.8;
    private const double SecondsInPlay = 60;
    private const double SecondsElsewhere = 10;

    // The grid and the cards pop in and out in a fifth of a second: a picture waits that long for them to settle.
    private const double MostSecondsToSettle = 0.4;
    private const float Settled = 0.02f;

    // The half of a fade in which the screen is mostly black lasts at most this long; a screen that stays black longer is shown.
    private const double LongestDarkOfAFade = 2.5;

    private readonly PlaytestRun _run;
    private (string Scene, bool IsStaged) _situation;
    private double _dueAt;
    private double? _darkSince;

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

        if (now < _dueAt || (now < _dueAt + MostSecondsToSettle && IsHudPopping()) || IsWaitingOutAFade(now))
            return;

        _run.Shot($"{StoryBase.LevelTime:F0} s");
        _dueAt = now + (Scene.Find<StoryBase>() is null ? SecondsElsewhere : situation.IsStaged ? SecondsInStory : SecondsInPlay);
    }

    /// <summary>A picture due at the black middle of a fade is taken once the scene shows through again.</summary>
    private bool IsWaitingOutAFade(double now)
    {
        bool isDark = Scene.Find<UIFade>()?.fadeImage is { Node.IsActive: true, Color.A: > 0.5f };
        _darkSince = isDark ? _darkSince ?? now : null;
        return now - _darkSince < LongestDarkOfAFade;
    }

    private static bool IsHudPopping()
    {
        var slots = Scene.Find<CardSpawner>()?._cardPos ?? [];
        var grid = Scene.Find<GridManager>()?._gridBG;
        return slots.Any(static slot => IsPopping(slot.LocalScale.X)) || (grid is not null && IsPopping(grid.LocalScale.X));
    }

    private static bool IsPopping(float scale) => scale > Settled && Math.Abs(scale - 1) > Settled;
}
