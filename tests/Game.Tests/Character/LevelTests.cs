using SmallChange.Game.Tests.Ui;

namespace SmallChange.Game.Tests.Character;

public sealed class LevelTests
{
    [Fact]
    public void A_level_takes_one_tap_more_than_the_bar_shows_and_the_bar_lags_a_second()
    {
        using var game = new HudRun(static () => CharacterLevelManager.CurrentCharacterExperience = 149);
        var badge = Scene.Find("LevelBadge")!;
        var (home, energy) = (badge.Position, GameLoop.Energy);

        game.Beg();
        game.Hand.Wait(1.1f);
        Assert.True(HudRun.Shows("150/150") && HudRun.Shows("LV 1"));

        game.Beg();
        game.Hand.Wait(0.8f);
        Assert.True(HudRun.Shows("150/150") && HudRun.Shows("LV 2 (CROOK)") && HudRun.Shows("LEVEL UP!"));
        Assert.True(Vector3.Distance(home, badge.Position) > 300);
        Assert.Equal(2, GameLoop.StatPoint);
        Assert.Equal(energy - 0.02f, GameLoop.Energy, 0.001f);

        game.Hand.Wait(4);
        Assert.True(HudRun.Shows("0/200") && HudRun.Shows("LV 2") && HudRun.Shows("CROOK"));
        AssertNear(home, badge.Position);
    }

    [Fact]
    public void Idle_seconds_count_from_the_first_bill_on_but_not_during_a_story_step()
    {
        using var game = new HudRun();
        game.Hand.Wait(2);
        Assert.Equal(0, CharacterLevelManager.CurrentCharacterExperience);

        Events.InvokeEvent(EventName.SpawnMoneyOnGrid, new SpawnMoneyOnGridArgs(SpawnMoneySituation.onEmptyGrid, MoneyValue.Level1, default, 0, default));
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

        Assert.True(HudRun.Shows(name) && HudRun.Shows(progress));
    }
}
