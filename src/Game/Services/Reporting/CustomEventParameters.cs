/*
 * Follows game events and reports the first time that a player reaches certain milestones. Each
 * funnel keeps the number of its last finished step in the store, so progress outlives a session.
 * On a trigger, Follow's handler works out the next step and asks the funnel's own method whether
 * it is reached; only a true answer moves the stored number on. The reports go out over the event
 * bus, where Analytics picks them up.
 */
namespace SmallChange;

/// <summary>The onboarding funnels: milestones that are each reported once in an installation, at most one a funnel at a time.</summary>
public sealed class CustomEventParameters : ScriptBase
{
    private const string Prefix = "OnBoarding:";
    /// <summary>
    /// Differs from the name of its property, MoneySpentEventStatus, while the other funnels use
    /// the property name as their key.
    /// </summary>
    private const string MoneySpentKey = "MoneySpentEvents";
    /// <summary>
    /// Must not be below the last milestone in MergeMade, or the funnel would end before reaching
    /// it.
    /// </summary>
    private const int CountedMerges = 20;
    /// <summary>
    /// Compared with a strict less-than: -0.96 counts as full, -0.95 does not.
    /// </summary>
    private const float FullBegRate = -0.95f;
    private const int SecondsInAMinute = 60;

    /// <summary>
    /// Entry step - 1 belongs to the bill whose MoneyValue number is step. The length is also the
    /// number of steps, so a new bill lengthens the funnel.
    /// </summary>
    private static ReadOnlySpan<int> BillWorths => [3, 8, 20, 50, 120, 250, 600, 1500, 3200, 7000, 15000];

    private static ReadOnlySpan<int> MinutesPlayed => [5, 15, 30, 60, 90, 120];

    /// <summary>
    /// The property name is the store key, so renaming the property would start its funnel again
    /// for existing players.
    /// </summary>
    public static int InputEventStatus => Store.GetInt(nameof(InputEventStatus));
    public static int MoneySpentEventStatus => Store.GetInt(MoneySpentKey);
    public static int MergeEventStatus => Store.GetInt(nameof(MergeEventStatus));
    public static int MoneyEventStatus => Store.GetInt(nameof(MoneyEventStatus));
    public static int TaskEventStatus => Store.GetInt(nameof(TaskEventStatus));
    public static int StoryEventStatus => Store.GetInt(nameof(StoryEventStatus));
    public static int BeggingBarEventStatus => Store.GetInt(nameof(BeggingBarEventStatus));
    public static int PlayTimeEventStatus => Store.GetInt(nameof(PlayTimeEventStatus));

    /// <summary>Reports the step that is next, counted from 1, if the event has reached it.</summary>
    /// <returns>Whether the funnel moves on.</returns>
    private delegate bool FunnelStep(int step, object? payload);

    protected override void OnEnable()
    {
        Follow(EventName.TouchEnd, nameof(InputEventStatus), steps: 1, static (_, _) => Report("1stTapMade"));
        Follow(EventName.MoneySpentOnCard, MoneySpentKey, steps: 1, MoneySpent);
        Follow(EventName.MoneyMerged, nameof(MergeEventStatus), CountedMerges, MergeMade);
        Follow(EventName.MoneyMerged, nameof(MoneyEventStatus), BillWorths.Length, BillMerged);
        Follow(EventName.CardTaskActivated, nameof(TaskEventStatus), steps: 3, TaskCompleted);
        Follow(EventName.CardTasksCompleted, nameof(StoryEventStatus), steps: 1, static (_, _) => Report("1stStoryCompleted"));
        Follow(EventName.BegTap, nameof(BeggingBarEventStatus), steps: 1, BarMaxed);
        Follow(EventName.LATE_UPDATE, nameof(PlayTimeEventStatus), MinutesPlayed.Length, TimePlayed);
    }

    private static bool MoneySpent(int step, object? payload) =>
        MoneySpentOnCardArgs.TryRead(payload, out int cash, out string taskName) && Report($"1stMoneySpent:{taskName}:{cash}");

    // Every merge is counted, but only some are milestones.
    private static bool MergeMade(int count, object? bill) => count is not (<= 5 or 10 or 20) || Report($"{Ordinal(count)}MergeMade");

    /// <summary>
    /// Bills count only in order. With step 3 next, only the bill numbered 3 is accepted and
    /// reported as "1st20DolarMerged"; a higher one neither counts nor skips a step.
    /// </summary>
    private static bool BillMerged(int step, object? bill) =>
        bill is MoneyValue value && (int)value == step && Report($"1st{BillWorths[step - 1]}DolarMerged");

    private static bool TaskCompleted(int count, object? taskName) => Report($"{Ordinal(count)}TaskCompleted:{taskName}");

    private static bool BarMaxed(int step, object? payload) => BegController.CurrentBegRate < FullBegRate && Report("BeggingBarMaxed");

    /// <summary>
    /// Asked on each LATE_UPDATE until the last step is done. The first step needs 5 * 60 = 300
    /// seconds. Someone already past several marks gets them one by one, on successive events.
    /// </summary>
    private static bool TimePlayed(int step, object? payload)
    {
        int minutes = MinutesPlayed[step - 1];
        if (GameLoop.TotalGameTime < minutes * SecondsInAMinute)
            return false;

        // Sent without a play time, as the minutes are already in the id.
        Events.InvokeEvent(EventName.CustomAnalyticEvent, $"{Prefix}{minutes}MinutesPlayed");
        return true;
    }

    private static bool Report(string milestone)
    {
        Analytics.LogWithPlayTime(Prefix + milestone);
        return true;
    }

    /// <summary>
    /// Enough up to 20, the largest number passed here; 21 would need a case of its own.
    /// </summary>
    private static string Ordinal(int number) => number switch { 1 => "1st", 2 => "2nd", 3 => "3rd", _ => $"{number}th" };

    private void Follow(EventName trigger, string statusKey, int steps, FunnelStep tryStep)
    {
        AddEvent(trigger, Advance);

        void Advance(object? payload)
        {
            // A negative stored number counts as no progress, so the next step is never below 1.
            int next = Math.Max(0, Store.GetInt(statusKey)) + 1;
            // A finished funnel stops listening at the first trigger after its last step: with 3
            // steps, a stored 3 makes next 4. This also drops funnels finished in an earlier
            // session.
            if (next > steps)
                RemoveEvent(trigger, Advance);
            else if (tryStep(next, payload))
                Store.SetInt(statusKey, next);
        }
    }
}
