namespace SmallChange.OutsideServices;

/// <summary>House adverts in place of an ad network: a banner, and one full-screen advert at a time. They earn nothing.</summary>
public sealed class LocalAds : IAdService
{
    public const float InterstitialSeconds = 1;

    /// <summary>About as long as a short real advert, so that a reward is worth a little of the player's time.</summary>
    public const float VideoSeconds = 10;

    /// <summary>A video that was watched to its end says so for this long, and then closes by itself.</summary>
    public const float EndCardSeconds = 0.6f;

    /// <summary>From the start of a video to its closing, when it is watched to the end.</summary>
    public const float WatchedVideoSeconds = VideoSeconds + EndCardSeconds;

    private const string Network = "House";

    private static AdError NoFill => new(509, "No advert to show");
    private static AdError Busy => new(1022, "Another screen is showing");

    private readonly HashSet<AdFormat> _loaded = [];
    private bool _isInitialized;
    private bool _wantsBanner;
    private Node? _banner;

    public event Action? Initialized;
    public event Action<AdImpression>? ImpressionDataReady;
    public event Action<AdEvent>? Reported;

    /// <summary>Off, nothing is available and every load fails.</summary>
    public bool HasFill { get; set; } = true;

    /// <summary>While this is set, a full-screen advert breaks off with it right after opening.</summary>
    public AdError? PlaybackError { get; set; }

    public bool IsInterstitialReady => HasFill && _loaded.Contains(AdFormat.Interstitial);
    public bool IsRewardedVideoAvailable => HasFill && _loaded.Contains(AdFormat.RewardedVideo);
    public bool IsBannerShown => _banner.Exists();

    // House adverts are the same for everybody, and stand still by themselves when the game does.
    public void SetUserId(string userId) { }
    public void SetConsent(bool hasConsent) { }
    public void SetMetaData(string key, string value) { }
    public void SetPaused(bool paused) { }

    public void Initialize(string? appKey, params AdFormat[] formats) => Dispatcher.Post(() =>
    {
        _isInitialized = true;
        Initialized?.Invoke();
        if (formats.Contains(AdFormat.RewardedVideo))
            FinishLoading(AdFormat.RewardedVideo);
    });

    public void Load(AdFormat format)
    {
        _wantsBanner |= format == AdFormat.Banner;
        Dispatcher.Post(() => FinishLoading(format));
    }

    public void ShowInterstitial(string placement) => Show(AdFormat.Interstitial, placement);

    public void ShowRewardedVideo(string placement) => Show(AdFormat.RewardedVideo, placement);

    public void DestroyBanner()
    {
        _wantsBanner = false;
        _banner.OrNull()?.DestroyNow();
    }

    private void FinishLoading(AdFormat format)
    {
        if (!_isInitialized || !HasFill)
            Report(format, AdEventKind.LoadFailed, NoFill);
        else if (format == AdFormat.Banner)
            PutUpBanner();
        else if (format == AdFormat.Interstitial && ServiceScreen.Current is not null)
            Report(format, AdEventKind.LoadFailed, Busy);
        else if (_loaded.Add(format))
            Report(format, AdEventKind.Loaded);
    }

    private void PutUpBanner()
    {
        if (!_wantsBanner || IsBannerShown)
            return;

        var button = IServiceScreens.Supplied.Banner();
        button.Clicked += () => Report(AdFormat.Banner, AdEventKind.Clicked);
        _banner = button.Node.Root;
        _banner.OutlivesScene = true;
        Report(AdFormat.Banner, AdEventKind.Loaded);
        ReportImpression(AdFormat.Banner);
    }

    private void Show(AdFormat format, string placement)
    {
        var refusal = ServiceScreen.Current is not null ? Busy : HasFill && _loaded.Remove(format) ? null : NoFill;
        if (refusal is null)
            Dispatcher.Run(Play(format, placement));
        else
            Dispatcher.Post(() => Report(format, AdEventKind.ShowFailed, refusal));
    }

    private IEnumerator<Wait> Play(AdFormat format, string placement)
    {
        // The screen is up before the request returns, so that no second click gets through to the game.
        bool isVideo = format == AdFormat.RewardedVideo;
        var playback = new AdPlayback(isVideo ? VideoSeconds : InterstitialSeconds);
        var screen = isVideo ? IServiceScreens.Supplied.RewardedVideo(playback) : IServiceScreens.Supplied.Interstitial(playback);
        screen.Accept.Clicked += () => Report(format, AdEventKind.Clicked, placement: placement);
        screen.Dismiss.Clicked += screen.Close;
        screen.Dismiss.Node.IsActive = isVideo;
        yield return Wait.NextFrame;

        Report(format, AdEventKind.Opened);
        var error = PlaybackError;
        if (error is null)
        {
            Report(format, isVideo ? AdEventKind.LoadFailed : AdEventKind.ShowSucceeded);
            ReportImpression(format);
            yield return Wait.For(isVideo ? WatchVideo(screen, playback, placement) : WatchInterstitial(screen, playback));
        }

        screen.OrNull()?.Close();
        Report(format, error is null ? AdEventKind.Closed : AdEventKind.ShowFailed, error);
        if (isVideo)
            Load(format);
    }

    private IEnumerator<Wait> WatchVideo(ServiceScreen screen, AdPlayback playback, string placement)
    {
        yield return Wait.Until(() => playback.IsComplete || !screen.Exists());
        if (!playback.IsComplete)
            yield break;

        Report(AdFormat.RewardedVideo, AdEventKind.Rewarded, placement: placement);
        yield return Wait.Until(() => playback.Elapsed >= WatchedVideoSeconds || !screen.Exists());
    }

    private static IEnumerator<Wait> WatchInterstitial(ServiceScreen screen, AdPlayback playback)
    {
        yield return Wait.Until(() => playback.IsComplete);
        screen.Dismiss.Node.IsActive = true;
        yield return Wait.Until(() => !screen.Exists());
    }

    private void ReportImpression(AdFormat format) => Raise(ImpressionDataReady, new AdImpression($"{format}", Network, 0, 0));

    private void Report(AdFormat format, AdEventKind kind, AdError? error = null, string? placement = null) =>
        Raise(Reported, new AdEvent(format, kind, new AdInfo($"{format}", Network), error, placement));

    // A listener that fails must not leave an advert on the screen for good.
    private static void Raise<T>(Action<T>? listeners, T news)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Guarded.Call(() => listener(news));
    }
}
