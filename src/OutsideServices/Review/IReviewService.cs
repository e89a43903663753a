namespace SmallChange.OutsideServices;

public enum ReviewError { None, RequestFailed, LaunchFailed }

/// <summary>The permission to show one review prompt.</summary>
public sealed class ReviewInfo;

/// <summary>A step of the review flow, which is polled until it is done.</summary>
public sealed class ReviewOperation
{
    public bool IsDone { get; set; }
    public ReviewError Error { get; set; }

    /// <summary>What a request that has succeeded gives.</summary>
    public ReviewInfo? Info { get; set; }
}

/// <summary>The store's in-app review.</summary>
public interface IReviewService
{
    ReviewOperation RequestReviewFlow();
    ReviewOperation LaunchReviewFlow(ReviewInfo info);
}
