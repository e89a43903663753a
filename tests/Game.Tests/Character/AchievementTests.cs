/*
 * Plays the merge and spend quests through the HUD and checks their texts, stored progress and
 * coin prize. A test seeds the store or the config in the callback it gives to HudRun, then acts
 * through the Merge helper or a raised event. Quest progress reaches the screen later than the
 * action, so the tests wait for a text, a stored flag or some seconds before they assert.
 */
using SmallChange.Game.Tests.Ui;
using SmallChange.Playtest.Playing;

namespace SmallChange.Game.Tests.Character;

public sealed class AchievementTests
{
    private const int FirstPrize = 3;

    [Fact]
    public void Merges_count_when_their_text_lands_and_the_last_brings_the_prize_and_the_next_quest()
    {
        using var game = new HudRun();
        // Two $3 bills merge into an $8 one. The quest asks for merges that result in $3, so its
        // count stays at three.
        Merge(game, MoneyValue.Level2, cell: 0);
        game.Hand.Wait(2);
        HudRun.AssertShows("3x MERGE $3");

        Merge(game, MoneyValue.Level1, cell: 4);
        game.Run.Until(static () => HudRun.Shows("+1"));
        // The "+1" is still on its way here, and the count may change only when it lands.
        HudRun.AssertShows("0/3");
        game.Hand.Wait(1);
        HudRun.AssertShows("1/3", "2x MERGE $3");

        Merge(game, MoneyValue.Level1, cell: 8);
        // Cell 1 is free again, because the first merge left its bill in cell 0.
        Merge(game, MoneyValue.Level1, cell: 1);
        game.Run.Until(static () => HudRun.Shows("2x MERGE $8"));
        Assert.Equal(FirstPrize, GameLoop.Coin);
    }

    [Fact]
    public void A_prize_is_paid_once_if_the_game_is_closed_at_the_moment_it_is_won()
    {
        // With two of the three merges stored, a single merge wins the prize.
        using var game = new HudRun(static () => Store.SetInt("StoryAchievement_CurrentNumMerged_0", 2));
        Merge(game, MoneyValue.Level1, cell: 0);
        game.Run.Until(static () => Store.GetFlag("StoryAchievement_IsAchieved_0"));
        Assert.Equal(0, GameLoop.Coin);

        // The first restart has to make up for the unpaid prize; the second would raise the coins
        // to 6 if it were paid again.
        game.Restart();
        game.Restart();

        Assert.Equal(FirstPrize, GameLoop.Coin);
        HudRun.AssertShows("2x MERGE $8");
    }

    [Fact]
    public void Another_bill_breaks_a_streak_at_once()
    {
        using var game = new HudRun(static () =>
        {
            Store.SetFlag("StoryAchievement_IsAchieved_0", true);
            Store.SetFlag("StoryAchievement_IsAchieved_1", true);
            Store.SetInt("StoryAchievement_NumConsecutiveSpend_3", 1);
        });
        HudRun.AssertShows("1x SPEND $3 IN A ROW");

        // Raised directly, so no card is needed. A Level1 bill is not the $3 the streak asks for,
        // so the stored 1 is lost and two are needed again.
        Events.InvokeEvent(EventName.AchievementActionPerformed, new AchievementActionArgs(AchievementType.Story_ConsecutiveSpend, MoneyValue.Level1, 1, 0, default));
        game.Run.Frames(2);

        HudRun.AssertShows("2x SPEND $3 IN A ROW");
    }

    [Fact]
    public void The_quests_go_when_trophies_are_switched_off()
    {
        using var game = new HudRun(static () => KovRemoteConfig.EnableTrophies = false);

        // Inactive nodes are searched too, so merely hiding the quests would not pass.
        Assert.Null(Scene.Find<Paddle>(includeInactive: true));
        Assert.Null(Scene.Find<AchievementsController>(includeInactive: true));
    }

    /// <summary>Lays two such bills in this cell and the next, and drags the second onto the first.</summary>
    private static void Merge(HudRun game, MoneyValue value, int cell)
    {
        // Both cells must be empty and within the grid, so the highest usable cell is the last but
        // one.
        for (int i = cell; i <= cell + 1; i++)
            Events.InvokeEvent(EventName.SpawnMoneyOnGrid, new SpawnMoneyOnGridArgs(SpawnMoneySituation.onSpecificGrid, value, default, i, default));

        // The bills need time to land before they can be dragged. Nothing is awaited after the
        // drag, so the caller has to wait for the merge itself.
        game.Hand.Wait(1);
        var cells = Scene.Find<GridManager>()!.gridList;
        game.Hand.Drag(Eyes.OnScreen(cells[cell + 1].LandingPoint), Eyes.OnScreen(cells[cell].LandingPoint));
    }
}
