/*
 * Opens each service screen in the same way: Show makes an overlay canvas, a builder fills it and
 * returns its two buttons, and a ServiceScreen component receives them. The banner skips Show and
 * returns just its button.
 */
namespace SmallChange.Content.Services;

/// <summary>The outside services' screens, in the game's own style.</summary>
public sealed class ServiceScreens : IServiceScreens
{
    /// <summary>Above every canvas of a scene.</summary>
    public const int ScreenOrder = 1000;

    /// <summary>
    /// One below the screens, so that a full-screen advert or dialog covers the banner.
    /// </summary>
    public const int BannerOrder = ScreenOrder - 1;

    public ServiceScreen Consent() => Show(ServiceScreenKind.Consent, ConsentSheet.Build);

    public ServiceScreen Purchase(Product product) => Show(ServiceScreenKind.Purchase, root => StoreDialogs.Purchase(root, product));

    public ServiceScreen Review() => Show(ServiceScreenKind.Review, StoreDialogs.Review);

    public ServiceScreen Interstitial(AdPlayback playback) => Show(ServiceScreenKind.Interstitial, AdvertScreens.Interstitial);

    public ServiceScreen RewardedVideo(AdPlayback playback) => Show(ServiceScreenKind.RewardedVideo, root => AdvertScreens.Video(root, playback));

    public Button Banner() => AdvertBanner.Build(Canvas.Overlay("Banner", BannerOrder).Node);

    /// <summary>
    /// The builder has to run first, since the ServiceScreen is created with the buttons it
    /// returns.
    /// </summary>
    private static ServiceScreen Show(ServiceScreenKind kind, Func<Node, (Button Accept, Button Dismiss)> build)
    {
        var root = Canvas.Overlay($"{kind} screen", ScreenOrder).Node;
        var (accept, dismiss) = build(root);
        return root.Add(new ServiceScreen(kind) { Accept = accept, Dismiss = dismiss });
    }
}
