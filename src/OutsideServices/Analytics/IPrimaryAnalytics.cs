namespace SmallChange.OutsideServices;

public enum ProgressionStatus { Start, Complete, Fail }

public enum ResourceFlow { Source, Sink }

public enum AdAction { Clicked, Show, FailedShow, RewardReceived, Loaded }

public enum AdErrorKind { Unknown, Offline, NoFill, InternalError, InvalidRequest, UnableToPrecache }

/// <summary>The first analytics service, which knows several kinds of event.</summary>
public interface IPrimaryAnalytics
{
    void SetEventSubmission(bool isEnabled);
    void SetCustomUserId(string userId);
    void Initialize();

    /// <summary>From now on it records the revenue of that service's impressions by itself.</summary>
    void TrackImpressionsOf(IAdService ads);

    void DesignEvent(string id, float? value = null);
    void ProgressionEvent(ProgressionStatus status, string progression);
    void ResourceEvent(ResourceFlow flow, string currency, float amount, string itemType, string itemId);
    void BusinessEvent(string currency, int cents, string itemType, string itemId, string cartType);
    void AdEvent(AdAction action, AdFormat format, string adNetwork, string? placement, AdErrorKind? error = null);
}
