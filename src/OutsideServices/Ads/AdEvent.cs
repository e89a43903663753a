namespace SmallChange.OutsideServices;

public enum AdEventKind
{
    /// <summary>A banner is up, an interstitial ready, or a rewarded video available.</summary>
    Loaded,

    /// <summary>For a rewarded video: none is available, which is also said unasked.</summary>
    LoadFailed,
    Opened,
    ShowSucceeded,
    ShowFailed,
    Clicked,
    Rewarded,
    Closed,
    ScreenPresented,
    ScreenDismissed,
    LeftApplication,
}

/// <summary>Something that has happened to an advert. Any of the details may be missing.</summary>
public sealed record AdEvent(AdFormat Format, AdEventKind Kind, AdInfo? Info = null, AdError? Error = null, string? Placement = null);

public sealed record AdInfo(string AdUnit, string AdNetwork);

public sealed record AdError(int Code, string Description);

/// <summary>What one showing has earned, and what all of them have so far, in dollars.</summary>
public sealed record AdImpression(string AdUnit, string AdNetwork, double? Revenue, double? LifetimeRevenue);
