/*
 * Counts CardTaskActivated events in the store and waits for a pause in the story once the count
 * reaches KovRemoteConfig.RateUsReqCard. CountTask starts AskAfterStory, which ends in AskReview;
 * that checks the stored flag, sets it and runs RequestReview on the current instance.
 */
namespace SmallChange;

/// <summary>Asks for a store review once in an installation, in the first quiet moment after enough cards have been played.</summary>
public sealed class ReviewPopUp : ScriptBase
{
    private const float PauseSeconds = 0.25f;

    public static ReviewPopUp? Instance { get => field.OrNull(); private set; }

    public static bool IsReviewPopUpShown
    {
        get => Store.GetInt("IsReviewPopUpShown") == 1;
        set => Store.SetInt("IsReviewPopUpShown", value ? 1 : 0);
    }

    public static int ActivatedTaskCount
    {
        get => Store.GetInt("ActivatedTaskCount");
        set => Store.SetInt("ActivatedTaskCount", value);
    }

    public static void AskReview()
    {
        if (IsReviewPopUpShown)
            return;

        // Set before the request and whatever its outcome, so a request that ends in an error is
        // not repeated. It also lets only the first of several waiting routines through.
        IsReviewPopUpShown = true;
        Instance?.StartRoutine(RequestReview());
    }

    protected override void OnWake() => Instance = this;

    protected override void OnEnable() => AddEvent(EventName.CardTaskActivated, CountTask);

    private static IEnumerator<Wait> AskAfterStory()
    {
        yield return Wait.Seconds(PauseSeconds);
        yield return Wait.Until(static () => !BegController.IsStoryOngoing);
        yield return Wait.Seconds(PauseSeconds);
        AskReview();
    }

    private static IEnumerator<Wait> RequestReview()
    {
        var request = Outside.Review.RequestReviewFlow();
        yield return Wait.Until(() => request.IsDone);
        if (request is not { Error: ReviewError.None, Info: { } info })
            yield break;

        var launch = Outside.Review.LaunchReviewFlow(info);
        yield return Wait.Until(() => launch.IsDone);
    }

    private void CountTask(object? taskName)
    {
        // Past the threshold each further card starts a wait of its own: with a threshold of 10,
        // cards 10 and 11 both do.
        if (++ActivatedTaskCount >= KovRemoteConfig.RateUsReqCard)
            StartRoutine(AskAfterStory());
    }
}
