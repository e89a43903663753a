using static SmallChange.Staging;

namespace SmallChange;

/// <summary>A chapter in which every card is one more try at the same thing. All are turned down but the one that completes it.</summary>
public abstract class AttemptStory : StoryBase
{
    private const float OutroPatience = 1;

    /// <summary>The begging spot, to which he goes back after a refusal.</summary>
    public required Node characterStandPosChapter6;

    // Stays set through the finish, so that nothing can start a second one.
    private bool _isTrying;

    /// <summary>Plays an attempt whenever its card's event comes.</summary>
    protected void Offer(EventName card, Attempt attempt) => AddEvent(card, _ => StartRoutine(Play(attempt)));

    /// <summary>Brings him to where the finish begins, when no attempt has.</summary>
    protected abstract IEnumerator<Wait> WalkUp();

    /// <summary>He has won. Ends with <see cref="StoryBase.StoryEnd"/>.</summary>
    protected abstract IEnumerator<Wait> Finish();

    /// <summary>As a rule the last attempt finishes the chapter itself, and this waits in vain.</summary>
    protected sealed override IEnumerator<Wait> Outro(float delay)
    {
        yield return Pause(delay + OutroPatience);
        while (_isTrying || BegController.IsStoryOngoing)
            yield return Wait.NextFrame;

        TakeStage();
        yield return Wait.For(WalkUp());
        yield return Wait.For(Finish());
    }

    private IEnumerator<Wait> Play(Attempt attempt)
    {
        // A second card can be paid in the moment before the first takes the stage.
        while (_isTrying)
            yield return Wait.NextFrame;

        TakeStage();
        Log.Info(attempt.Name);
        yield return Wait.For(attempt.Try());

        if (isCompleted)
        {
            attempt.OnSuccess?.Invoke();
            yield return Wait.For(Finish());
            yield break;
        }

        yield return Wait.For(attempt.Refusal());
        _isTrying = false;
        ReleaseStage();
        Log.Info($"{attempt.Name} false");
    }

    private void TakeStage()
    {
        _isTrying = true;
        HoldStage();
    }

    /// <param name="Name">For the log.</param>
    /// <param name="Try">Runs up to the verdict.</param>
    /// <param name="Refusal">Runs from a no until he may beg again.</param>
    /// <param name="OnSuccess">Clears away what the finish has no use for.</param>
    protected sealed record Attempt(string Name, Func<IEnumerator<Wait>> Try, Func<IEnumerator<Wait>> Refusal, Action? OnSuccess = null);
}
