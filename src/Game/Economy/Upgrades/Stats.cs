/*
 * Reads and writes both stat levels straight through the store, so the static members need no
 * instance and keep no copy that could go stale. The instance only draws: enabling it and the two
 * point events run ShowPoints, which writes the point count and decides on the badge. Time passing
 * does not bring the badge up by itself, as nothing calls ShowPoints in between.
 */
namespace SmallChange;

/// <summary>The two stats, luck (index 0) and crowd (any other), and the badge that tells of unspent points.</summary>
public sealed class Stats : ScriptBase
{
    public const int Luck = 0;
    public const int Crowd = 1;

    private const float BadgeQuietSeconds = 240;
    private const float BadgeHeadStart = 5;

    private static float _LastSpentTime;

    /// <summary>Hidden at first.</summary>
    public required Node statsEnoughNotif;

    public required Label statCount;

    /// <summary>
    /// A level not yet stored counts as 1, so the first increase stores 2.
    /// </summary>
    public static int LuckLevel { get => Store.GetInt(nameof(LuckLevel), 1); set => Store.SetInt(nameof(LuckLevel), value); }

    public static int CrowdLevel { get => Store.GetInt(nameof(CrowdLevel), 1); set => Store.SetInt(nameof(CrowdLevel), value); }

    public static int GetStatByIndex(int index) => index == Luck ? LuckLevel : CrowdLevel;

    public static void SetStatByIndex(int index, int value)
    {
        if (index == Luck)
            LuckLevel = value;
        else
            CrowdLevel = value;
    }

    public static void InreaseStatByIndex(int index) => SetStatByIndex(index, GetStatByIndex(index) + 1);

    /// <summary>From 0 to 1. The luck stat only multiplies what the beg level gives.</summary>
    public static float GetCalculatedLuck()
    {
        float begLevel = BegController.BegLevel;
        // Beg level 15 with luck level 10 gives 0.4 + 0.1 = 0.5; beg level 30 with the same luck
        // gives 0.8 + 0.2, just the cap.
        return Math.Min(1, begLevel / 30 * 0.8f + LuckLevel / 50f * begLevel / 30);
    }

    protected override void OnEnable()
    {
        AddEvent(EventName.StatPointEarned, ShowPoints);
        AddEvent(EventName.StatPointSpent, ShowPoints);
        ShowPoints(null);
        if (_LastSpentTime < 0.001f)
            _LastSpentTime = Time.UnscaledNow + BadgeQuietSeconds - BadgeHeadStart;
    }

    private void ShowPoints(object? payload)
    {
        statCount.Text = $"{GameLoop.StatPoint}";
        statsEnoughNotif.ShowThrobbing(GameLoop.StatPoint > 0 && Time.UnscaledNow - _LastSpentTime > BadgeQuietSeconds);
    }
}
