/*
 * Runs the two review steps as operations that are returned unfinished and completed in a later
 * frame, so callers have to poll IsDone. Error keeps its default, None, in both.
 */
namespace SmallChange.OutsideServices;

/// <summary>Shows the review prompt once no other service has the screen. The rating goes nowhere.</summary>
public sealed class LocalReview : IReviewService
{
    public ReviewOperation RequestReviewFlow()
    {
        var request = new ReviewOperation();
        Dispatcher.Post(() => (request.Info, request.IsDone) = (new ReviewInfo(), true));
        return request;
    }

    public ReviewOperation LaunchReviewFlow(ReviewInfo info)
    {
        var launch = new ReviewOperation();
        Dispatcher.Run(Prompt(launch));
        return launch;
    }

    private static IEnumerator<Wait> Prompt(ReviewOperation launch)
    {
        yield return Wait.Until(static () => ServiceScreen.Current is null);
        // Either button completes the launch, so a dismissed prompt looks the same as a rating.
        IServiceScreens.Supplied.Review().Ask(_ => launch.IsDone = true);
    }
}
