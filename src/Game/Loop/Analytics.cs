/*
 * Reports rewarded offers by raising CustomAnalyticEvent with a colon-separated name built from
 * the step, the current level and the offer.
 */
namespace SmallChange;

/// <summary>The game's analytics events.</summary>
public sealed partial class Analytics : ScriptBase
{
    public static void LogRewardedOfferShown(string offerName, string? value) => LogOffer("Shown", offerName, value);

    public static void LogRewardedOfferLoseIt(string offerName, string? value) => LogOffer("LoseIt", offerName, value);

    /// <summary>
    /// At level 3, Shown gives "SpecialOffers:Shown:3:" and the offer's name; a null or empty value
    /// adds no trailing colon.
    /// </summary>
    private static void LogOffer(string what, string offerName, string? value) => Events.InvokeEvent(
        EventName.CustomAnalyticEvent, $"SpecialOffers:{what}:{GameLoop.Level}:{offerName}{(string.IsNullOrEmpty(value) ? "" : ":" + value)}");
}
