/*
 * Checks how experience turns into levels and how the HUD shows it. The tests store a starting
 * level or experience in the HudRun callback, then beg or let time pass, and compare both the
 * stored values and the texts. The shown bar trails the stored value, so the length of each wait
 * decides which of the two states is seen.
 */
using SmallChange.Game.Tests.Ui;

namespace SmallChange.Game.Tests.Character;

public sealed class LevelTests
{
    [Fact]
    public void A_level_takes_one_tap_more_than_the_bar_shows_and_the_bar_lags_a_second()
    {
        // With every way of begging learnt, no offer of the next one covers the HUD.
        using var game = new HudRun(static () => (CharacterLevelManager.CurrentCharacterExperience, BegController.BegLevel) = (149, BegProps.LastLevel));
        var badge = Scene.Find("LevelBadge")!;
        var (home, energy) = (badge.Position, GameLoop.Energy);

        // Raises 149 to 150, which fills the bar but does not yet bring the next level.
        game.Beg();
        game.Hand.Wait(1.1f);
        HudRun.AssertShows("150/150", "LV 1");

        game.Beg();
        game.Hand.Wait(0.8f);
        // The level has already changed while the bar still shows the old goal; 4 s later it reads
        // 0/200.
        HudRun.AssertShows("150/150", "LV 2 (CROOK)", "LEVEL UP!");
        Assert.True(Vector3.Distance(home, badge.Position) > 300);
        Assert.Equal(2, GameLoop.StatPoint);
        // Two begs cost 0.01 energy apiece.
        Assert.Equal(energy - 0.02f, GameLoop.Energy, 0.001f);

        game.Hand.Wait(4);
        HudRun.AssertShows("0/200", "LV 2", "CROOK");
        Approx.Equal(home, badge.Position, within: 0.5f);
    }

    [Fact]
    public void Idle_seconds_count_from_the_first_bill_on_but_not_during_a_story_step()
    {
        using var game = new HudRun();
        game.Hand.Wait(2);
        Assert.Equal(0, CharacterLevelManager.CurrentCharacterExperience);

        Events.InvokeEvent(EventName.SpawnMoneyOnGrid, new SpawnMoneyOnGridArgs(SpawnMoneySituation.onEmptyGrid, MoneyValue.Level1, default, 0, default));
        // The extra half second keeps the check away from the moment a second is counted, so
        // exactly three are in.
        game.Hand.Wait(3.5f);
        BegController.IsStoryOngoing = true;
        game.Hand.Wait(3);

        Assert.Equal(3, CharacterLevelManager.CurrentCharacterExperience);
    }

    [Theory]
    [InlineData(-3, "NOOB", "0/150")]
    [InlineData(9, "LEGEND", "0/1700")]
    [InlineData(40, "GOD", "0/6000")]
    public void Any_stored_level_has_a_name_and_a_goal(int level, string name, string progress)
    {
        using var game = new HudRun(() => CharacterLevelManager.CurrentCharacterLevel = level);

        // A level of -3 reads like the first one, with its goal of 150.
        HudRun.AssertShows(name, progress);
    }
}
