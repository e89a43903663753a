/*
 * Turns game progress into ids and hands them to the SDK core. The static Log methods, except
 * LogClickCount, only raise an id on the event bus, so it goes on only while an instance is
 * listening. OnEnable ties the bus events to handlers, which build or unpack an id and end in
 * Send, the one way out to Vantor.
 */
using Pelk.Vantor.Runtime.Core;

namespace SmallChange;

/// <summary>Reports the game's progress as colon-separated ids, most of them with the time played as their value.</summary>
public sealed partial class Analytics : ScriptBase
{
    /// <summary>
    /// Test for it with float.IsNaN, since NaN is not equal even to itself.
    /// </summary>
    private const float NoValue = float.NaN;

    /// <summary>
    /// Kept from LevelBegin because the LevelEnd handler ignores its payload and takes the level
    /// from here.
    /// </summary>
    private static int activeLevel;
    private static bool isConstructed;

    /// <summary>Raises an id on the bus, with the time played as its value.</summary>
    public static void LogWithPlayTime(string id) =>
        Events.InvokeEvent(EventName.CustomAnalyticEventWithFloat, new object[] { id, GameLoop.TotalGameTime });

    public static void LogRewardedOfferShown(string offerName, string? value) => LogOffer("Shown", offerName, value);

    public static void LogRewardedOfferClicked(string offerName, string? value) => LogOffer("Clicked", offerName, value);

    public static void LogRewardedOfferClaimed(string offerName, string? value) => LogOffer("Claimed", offerName, value);

    /// <summary>The offer was withdrawn unused.</summary>
    public static void LogRewardedOfferLoseIt(string offerName, string? value) => LogOffer("LoseIt", offerName, value);

    public static void LogClickCount(int count) => Send("InGame:ClickCountToSpeedUp", count);

    protected override void OnWake()
    {
        // The flag is static, so a second instance finds it set and removes itself. Two listeners
        // would report each event twice.
        if (isConstructed)
        {
            Enabled = false;
            Destroy();
        }

        isConstructed = true;
    }

    protected override void OnEnable()
    {
        AddEvent(EventName.LevelBegin, OnLevelBegin);
        AddEvent(EventName.LevelEnd, static _ => SendTimed($"InGame:Levels:Completed:{activeLevel}"));
        // The activation of a card task is what gets reported as its completion.
        AddEvent(EventName.CardTaskActivated, static taskName => SendTimed($"InGame:Tasks:Completed:{taskName}"));
        AddEvent(EventName.MoneySpentOnCard, OnMoneySpent);
        AddEvent(EventName.LevelUp, OnLevelUp);
        AddEvent(EventName.CustomAnalyticEvent, static id => Send((string)id!, NoValue));
        AddEvent(EventName.CustomAnalyticEventWithFloat, OnEventWithValue);
    }

    private static void OnLevelBegin(object? level)
    {
        // The payload must be a boxed int; null or another type throws.
        activeLevel = (int)level!;
        SendTimed($"InGame:Levels:Started:{activeLevel}");
    }

    private static void OnMoneySpent(object? payload)
    {
        // The cash is part of the id, so 50 spent on "Sofa" gives
        // "InGame:Tasks:MoneySpend:Sofa:50". A payload that can't be read is dropped.
        if (MoneySpentOnCardArgs.TryRead(payload, out int cash, out string taskName))
            Send($"InGame:Tasks:MoneySpend:{taskName}:{cash}", NoValue);
    }

    private static void OnLevelUp(object? payload) =>
        SendTimed($"InGame:CharacterLevel:ReachedLevel:{CharacterLevelManager.CurrentCharacterLevel}");

    private static void OnEventWithValue(object? payload)
    {
        // Mirrors the array built in LogWithPlayTime: id first, then a boxed float. Unboxing
        // doesn't convert, so an int there would throw.
        var pair = (object[])payload!;
        Send((string)pair[0], (float)pair[1]);
    }

    private static void LogOffer(string step, string offerName, string? value)
    {
        // On level 4 an offer "Chest" gives "SpecialOffers:Shown:4:Chest", and the value "Gold"
        // adds ":Gold". A null or empty value adds no colon.
        string id = $"SpecialOffers:{step}:{GameLoop.Level}:{offerName}";
        Events.InvokeEvent(EventName.CustomAnalyticEvent, string.IsNullOrEmpty(value) ? id : $"{id}:{value}");
    }

    private static void SendTimed(string id) => Send(id, GameLoop.TotalGameTime);

    private static void Send(string id, float value) => Vantor.Instance.ANALYTICS_CustomEvent(id, value);
}
