namespace SmallChange.Playtest.Playing;

/// <summary>Answers the screens of the outside services: it consents or not, watches videos to their end, and buys nothing.</summary>
public sealed class ServicePlayer(Hand hand, bool consents = true)
{
    /// <returns>Whether such a screen is up, which leaves nothing else to do.</returns>
    public bool TryMove()
    {
        if (ServiceScreen.Current is not { } screen)
            return false;

        var answer = screen.Kind switch
        {
            ServiceScreenKind.RewardedVideo => null,
            ServiceScreenKind.Consent => consents ? screen.Accept : screen.Dismiss,
            _ => screen.Dismiss,
        };
        if (!hand.TryTap(answer))
            hand.WaitFrame();

        return true;
    }
}
