namespace SmallChange;

public sealed partial class GameLoop
{
    /// <summary>After every so many levels, one that is found past its first stage is loaded afresh.</summary>
    public const int CurrentLevelCount = 12;

    /// <summary>From the scene's wake until its level has ended, failed or been restarted.</summary>
    public static bool GameActive { get; private set; }

    public static bool IsLastStagePlayed { get; private set; }

    public static void LevelBegin(object? obj = null)
    {
        bool wraps = Stage > 1 && Level > CurrentLevelCount && (Level - 1) % CurrentLevelCount == 0;
        Stage = 1;
        if (wraps)
        {
            LoadLevel();
            return;
        }

        IsLastStagePlayed = false;
        CoinsCollectedInLevel = 0;
        Events.InvokeEvent(EventName.LevelBegin, Level);
    }

    /// <summary>Counts once a level. Its listeners still read the level that was played.</summary>
    public static void LevelEnd(object? obj = null)
    {
        if (!TryClose(EventName.LevelEnd, obj))
            return;

        Level++;
        IsLastStagePlayed = true;
        CardObject.UnlockedWithRewardedList.Clear();
    }

    public static void LevelFail(object? obj = null) => TryClose(EventName.LevelFail, Level);

    public static void LevelRestart(object? obj = null)
    {
        if (TryClose(EventName.LevelRestart, Level))
            LoadLevel();
    }

    public static void StageBegin(object? obj = null)
    {
        if (IsLastStagePlayed)
            LevelBegin();

        Events.InvokeEvent(EventName.StageBegin, Stage);
    }

    public static void StageEnd(object? obj = null)
    {
        Events.InvokeEvent(EventName.StageSuccess, Stage);
        Stage++;
    }

    public static void StageFail(object? obj = null) => Events.InvokeEvent(EventName.StageFail, Stage);

    public static void NextDay() => Events.InvokeEvent(EventName.DayChanged, ++Day);

    public void LocalGameEnd() => LevelEnd();

    private static bool TryClose(EventName outcome, object? payload)
    {
        if (!GameActive)
            return false;

        GameActive = false;
        Events.InvokeEvent(outcome, payload);
        return true;
    }
}
