using SmallChange.Playtest.Running;

namespace SmallChange.Playtest.Story;

/// <summary>Takes the pictures from which a run can be retold: close together in a staged scene, far apart while begging.</summary>
public sealed class Photographer : IDisposable
{
    private const double SecondsAfterChange = 0.8;
    private const double SecondsInStory = 1.8;
    private const double SecondsInPlay = 60;
    private const double SecondsElsewhere = 10;

    private const float Settled = 0.02f;

    private readonly PlaytestRun _run;
    private readonly ShotTiming _timing = new();
    private (string Scene, bool IsStaged) _situation;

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
            (_situation, _timing.DueAt) = (situation, Math.Min(_timing.DueAt, now + SecondsAfterChange));

        if (!_timing.IsDue(now, IsHudPopping(), IsDimmed(), IsBannerComing()))
            return;

        _run.Shot($"{StoryBase.LevelTime:F0} s");
        _timing.DueAt = now + (Scene.Find<StoryBase>() is null ? SecondsElsewhere : situation.IsStaged ? SecondsInStory : SecondsInPlay);
    }

    /// <summary>While a fade dims the screen at all: a picture caught half way through a scene's fade-in only shows it murky.</summary>
    private static bool IsDimmed() => Scene.Find<UIFade>()?.fadeImage is { Node.IsActive: true, Color.A: > Settled };

    /// <summary>A banner is up and its title has not yet faded in: only its bare strips show. The title screen's name counts as one.</summary>
    public static bool IsBannerComing()
    {
        if (Scene.Find<SplashScreenManager>()?.logo is { } logo && logo.Alpha < 1 - Settled)
            return true;

        foreach (var banner in Scene.FindAll<ChapterCompletedPanel>())
        {
            if (banner.Node.IsActiveInHierarchy && banner.text.Alpha < 1 - Settled)
                return true;
        }

        return false;
    }

    private static bool IsHudPopping()
    {
        var slots = Scene.Find<CardSpawner>()?._cardPos ?? [];
        var grid = Scene.Find<GridManager>()?._gridBG;
        return slots.Any(static slot => IsPopping(slot.LocalScale.X)) || (grid is not null && IsPopping(grid.LocalScale.X)) || IsPanelFading()
            || IsEnergyPanelLeaving();
    }

    /// <summary>
    /// The energy panel closes after the refill: on the frame the refill lands its fade has not yet begun, and it would stand whole
    /// over a full counter.
    /// </summary>
    private static bool IsEnergyPanelLeaving() =>
        GameLoop.Energy > 0 && Scene.Find<OtherUI>()?.outOfEnergyPanel is { Node.IsActiveInHierarchy: true, Alpha: > Settled };

    /// <summary>A panel half way through its quarter-second fade, such as an offer that goes as the advert it led to closes.</summary>
    private static bool IsPanelFading() =>
        Scene.FindAll<UiGroup>().Any(static group => group.Node.IsActiveInHierarchy && IsPopping(group.Alpha));

    private static bool IsPopping(float scale) => scale > Settled && Math.Abs(scale - 1) > Settled;
}
