namespace SmallChange;

/// <summary>The game's advert policy.</summary>
public sealed partial class Ads : ScriptBase
{
    public static bool IsRewardedAdReady => Outside.Ads.IsRewardedVideoAvailable;
}
