using static SmallChange.AchievementType;
using static SmallChange.MoneyValue;

namespace SmallChange.Content.Tuning;

/// <summary>
/// Achievements in the order in which they come up. A goal's place in its list names its stored progress, so new ones go at the end.
/// </summary>
public sealed class AchievementList
{
    private readonly Goal[] _goals;

    private AchievementList(string prefix, Goal[] goals) => (Prefix, _goals) = (prefix, goals);

    /// <summary>One list for all chapters. Two streaks are never neighbours, so one that is out of reach leaves the other row free.</summary>
    public static AchievementList Story { get; } = new("Story",
    [
        Merge(3, Level2, prize: 3), Beg(15, prize: 3), Merge(2, Level3, prize: 4), Spend(2, Level2, prize: 4),
        Beg(60, prize: 5), Merge(2, Level4, prize: 6), Spend(3, Level3, prize: 6), Beg(150, prize: 8),
        Merge(5, Level4, prize: 8), Beg(300, prize: 10), Merge(3, Level5, prize: 10), Spend(3, Level4, prize: 10),
        Beg(600, prize: 12), Merge(2, Level6, prize: 12), Beg(999, prize: 15), Merge(5, Level6, prize: 15),
        Spend(3, Level5, prize: 15), Beg(1500, prize: 20), Merge(3, Level7, prize: 20), Beg(2500, prize: 20),
        Merge(2, Level8, prize: 20), Spend(3, Level6, prize: 20), Beg(5000, prize: 25), Merge(2, Level9, prize: 25),
        Beg(9000, prize: 30), Merge(1, Level10, prize: 30), Spend(3, Level7, prize: 30), Merge(1, Level12, prize: 30),
    ]);

    /// <summary>Three rounds of the six kinds of furniture.</summary>
    public static AchievementList Home { get; } = new("Home",
    [
        .. HomeRound(seconds: 5, folds: 2, prize: 10),
        .. HomeRound(seconds: 15, folds: 5, prize: 20),
        .. HomeRound(seconds: 30, folds: 10, prize: 30),
    ]);

    public string Prefix { get; }

    public Achievement[] Create() =>
    [
        .. _goals.Select(static (goal, index) => new Achievement
        {
            _index = index,
            _achievementType = goal.Type,
            _target = goal.Target,
            _prize = goal.Prize,
            TargetMoneyValue = goal.Bill,
        }),
    ];

    private static Goal Merge(int times, MoneyValue bill, int prize) => new(Story_Merge, times, prize, bill);

    private static Goal Spend(int times, MoneyValue bill, int prize) => new(Story_ConsecutiveSpend, times, prize, bill);

    private static Goal Beg(int cash, int prize) => new(Story_TotalCollectedGold, cash, prize);

    private static Goal[] HomeRound(int seconds, int folds, int prize) =>
    [
        new(MetaHouse_DurationUseBed, seconds, prize),
        new(MetaHouse_DurationSitCouch, seconds, prize),
        new(MetaHouse_DurationUseHeater, seconds, prize),
        new(MetaHouse_DurationUseTVUnit, seconds, prize),
        new(MetaHouse_NumberOfFoldedShirt, folds, prize),
        new(MetaHouse_DurationTakeShower, seconds, prize),
    ];

    private readonly record struct Goal(AchievementType Type, int Target, int Prize, MoneyValue Bill = Level1);
}
