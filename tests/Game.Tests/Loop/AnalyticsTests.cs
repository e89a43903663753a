/*
 * Checks which analytics ids the game sends, and in what order. Each test has its own run, and
 * Listen appends every id that reaches the custom-event hook to _ids. The run starts in a field
 * initializer, before the constructor calls Listen, so ids sent during start-up are not in the
 * lists.
 */
using Pelk.Vantor.Runtime.Core;

namespace SmallChange.Game.Tests.Loop;

public sealed class AnalyticsTests : IDisposable
{
    private readonly TestRun _run = LoopRun.Start();
    private readonly List<string> _ids = [];

    public AnalyticsTests() => Listen();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Ids_name_the_level_that_is_played()
    {
        GameLoop.LoadSpecificLevel(3);
        _run.Frames(2);
        Analytics.LogRewardedOfferShown("DroppedWallet", "");
        Analytics.LogRewardedOfferLoseIt("UnlockCard", "Shave");
        // One payment gives two ids, the ordinary spend and the first-spend milestone, both with
        // the card before the amount.
        Events.InvokeEvent(EventName.MoneySpentOnCard, new object[] { 8, "Shave" });
        GameLoop.LevelEnd();

        Assert.Equal(
            [
                "InGame:ClickCountToSpeedUp", "InGame:Levels:Started:3",
                "SpecialOffers:Shown:3:DroppedWallet", "SpecialOffers:LoseIt:3:UnlockCard:Shave",
                "InGame:Tasks:MoneySpend:Shave:8", "OnBoarding:1stMoneySpent:Shave:8",
                "InGame:Levels:Completed:3", "InGame:ClickCountToSpeedUp",
            ],
            _ids);
    }

    [Fact]
    public void Each_merge_milestone_is_reported_once_in_an_installation()
    {
        Merge(MoneyValue.Level3, times: 1);
        Merge(MoneyValue.Level2, times: 6);
        // The handler does not outlive a restart, or the second Listen would record each later id
        // twice. The twenty merges that follow would bring the early milestones again if the
        // installation had forgotten them.
        _run.Restart();
        Listen();
        Merge(MoneyValue.Level3, times: 20);

        Assert.Equal(
            [
                "1stMergeMade", "2ndMergeMade", "1st3DolarMerged", "3rdMergeMade", "4thMergeMade", "5thMergeMade",
                "1st8DolarMerged", "10thMergeMade", "20thMergeMade",
            ],
            _ids.Select(static id => id["OnBoarding:".Length..]));
    }

    [Fact]
    public void Play_time_that_has_passed_two_marks_reports_one_a_frame()
    {
        // 1000 seconds is 16 minutes 40, past both the 300 and the 900 second marks. The first
        // frame may report only the earlier one, and the five after it add only the later one.
        GameLoop.TotalGameTime = 1000;

        _run.Frames();
        Assert.Equal(["OnBoarding:5MinutesPlayed"], _ids);

        _run.Frames(5);
        Assert.Equal(["OnBoarding:5MinutesPlayed", "OnBoarding:15MinutesPlayed"], _ids);
    }

    private static void Merge(MoneyValue into, int times)
    {
        for (int i = 0; i < times; i++)
            Events.InvokeEvent(EventName.MoneyMerged, into);
    }

    private void Listen() => Vantor.ActionsAnalyticsCustomEvent.Add((id, _) => _ids.Add(id));
}
