namespace SmallChange.OutsideServices;

/// <summary>Draws what the stand-ins show to the player. The game supplies it as the resource <see cref="ResourceName"/>.</summary>
public interface IServiceScreens
{
    const string ResourceName = "Services/Screens";

    internal static IServiceScreens Supplied => Resources.Require<IServiceScreens>(ResourceName);

    ServiceScreen Consent();
    ServiceScreen Purchase(Product product);
    ServiceScreen Review();
    ServiceScreen Interstitial(AdPlayback playback);
    ServiceScreen RewardedVideo(AdPlayback playback);

    /// <summary>A button in a tree of its own, which outlives the scene.</summary>
    Button Banner();
}
