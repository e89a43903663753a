using static SmallChange.Staging;

namespace SmallChange;

/// <summary>The frame that all chapters share: an intro or the shortcut past it, the end check, an outro, and the way out.</summary>
public abstract class StoryBase : ScriptBase
{
    private const float LongestWalk = 10;

    public required int requiredCardToEnd;
    public required Node beginPosition;
    public required Node beginCamera;

    /// <summary>Scaled seconds since the chapter's scene woke.</summary>
    public static float LevelTime { get; set; }

    /// <summary>Outlives the scene, so that coming back from a mini-game does not play the intro again.</summary>
    public static bool IsCinematicEntryPassed { get; set; }

    public static int ProgressCount => CardSpawner.UsedRequiredCardCount;

    /// <summary>True from the last payment on, which is a moment before that card's step begins.</summary>
    public bool IsCardsCompleted => ProgressCount >= requiredCardToEnd;

    /// <summary>This chapter has ended the level.</summary>
    public bool isCompleted { get; private set; }

    /// <summary>Walks the player to a point, and ends when he is there or has tried for too long.</summary>
    public static IEnumerator<Wait> MovePlayerTo(Vector3 targetPos)
    {
        bool hasArrived = false;
        Events.InvokeEvent(EventName.CharacterMovement, new CharacterMovementArgs(targetPos, () => hasArrived = true));
        for (float waited = 0; !hasArrived && waited < LongestWalk; waited += Time.Delta)
            yield return Wait.NextFrame;
    }

    public void StoryEnd(bool loadMetaHouse)
    {
        IsCinematicEntryPassed = false;
        beginCamera.IsActive = false;
        if (loadMetaHouse && KovRemoteConfig.EnableMetaHouse)
            EnterMetaScene.EnterHouse();
        else
            GameLoop.LoadLevel();
    }

    /// <summary>Takes every passer-by off the street at once, for a view that would see them where they cannot be.</summary>
    protected static void ClearPassersBy()
    {
        foreach (var walker in Scene.FindAll<BegHelperGirl>())
            walker.Node.IsActive = false;
    }

    /// <summary>Ends every passer-by's walk, for a walk of the hero's across their way; they come again as he begs.</summary>
    protected static void SendPassersByOff()
    {
        foreach (var walker in Scene.FindAll<BegHelperGirl>())
            walker.GoOffNow();
    }

    /// <summary>The last step of an intro.</summary>
    protected static void EndIntro()
    {
        IsCinematicEntryPassed = true;
        ReleaseStage();
    }

    /// <summary>Plays while no required card is done, once a launch. The stage is held when it starts.</summary>
    protected abstract IEnumerator<Wait> Intro();

    /// <summary>Takes the intro's place: sets things as the intro would leave them, and releases the stage.</summary>
    protected abstract void Resume();

    /// <summary>Ends with <see cref="StoryEnd"/>. It must also work straight after <see cref="Resume"/>, with no card's step playing.</summary>
    /// <param name="delay">The last card's waiting time.</param>
    protected abstract IEnumerator<Wait> Outro(float delay);

    protected virtual void InitializeStory() => beginCamera.IsActive = true;

    protected virtual void SetCharacterPosition() => PlacePlayer(beginPosition);

    protected virtual void StoryBegin()
    {
        SetCharacterPosition();
        if (ProgressCount == 0 && !IsCinematicEntryPassed)
            Perform(Intro());
        else
            Resume();
    }

    protected virtual void CardsCompleted(object? delay)
    {
        if (!isCompleted)
        {
            isCompleted = true;
            GameLoop.LevelEnd(null);
        }

        Perform(Outro((float)delay!));
    }

    /// <summary>Starts the intro or the outro.</summary>
    protected virtual void Perform(IEnumerator<Wait> scene) => StartRoutine(scene);

    protected override void OnWake()
    {
        LevelTime = 0;
        InitializeStory();
    }

    protected override void OnEnable()
    {
        AddEvent(EventName.CardTasksCompleted, CardsCompleted);
        AddEvent(EventName.StoryActivityBegin, CheckStoryEnd);
    }

    protected override void OnStart()
    {
        StoryBegin();
        if (ProgressCount > 0 && IsCardsCompleted)
            StartRoutine(EndOnceResumed());
    }

    protected override void OnLateFrame() => LevelTime += Time.Delta;

    protected override void OnDestroy()
    {
        base.OnDestroy();

        // The level has gone up, so however the outro was left, the next chapter is owed its intro.
        if (isCompleted)
            IsCinematicEntryPassed = false;
    }

    private void CheckStoryEnd(object? delay)
    {
        if (IsCardsCompleted)
            InvokeEvent(EventName.CardTasksCompleted, delay);
    }

    /// <summary>The player left between the last payment and its step, so no card is left to end the chapter.</summary>
    private IEnumerator<Wait> EndOnceResumed()
    {
        yield return Wait.EndOfFrame;
        yield return UntilStageIsFree;
        CheckStoryEnd(0f);
    }
}
