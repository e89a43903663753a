/*
 * Plays mini-games from loading to the end panel and checks the energy, the buttons offered and,
 * for the cups, the table and the stored difficulty. Each test makes its own run, because the
 * scene and the preparation differ, and disposes of it on leaving. After the end the tests wait
 * three seconds before they look at the panel or the table.
 */
using SmallChange.Playtest.Playing;
using static SmallChange.Game.Tests.MiniGames.MiniGameRun;

namespace SmallChange.Game.Tests.MiniGames;

public sealed class WholeRunTests
{
    [Theory]
    [InlineData(MiniGameScenes.Cups, "Cups")]
    [InlineData(MiniGameScenes.Plank, "Plank")]
    [InlineData(MiniGameScenes.Hop, "Hop")]
    [InlineData(MiniGameScenes.Drift, "Drift")]
    public void A_won_run_credits_its_energy_and_continues_to_the_story(string scene, string name)
    {
        // Starting from zero makes the total at the end equal to what this run earned.
        using var run = new MiniGameRun(scene, prepare: static () => GameLoop.Energy = 0);
        List<string> reports = [];
        // Listens before play begins and keeps the event's id, the first item of its payload.
        Events.AddEvent(EventName.CustomAnalyticEventWithFloat, payload => reports.Add((string)((object[])payload!)[0]));

        run.PlayToTheEnd();
        run.Game.Seconds(3);

        var (energy, game) = Assert.Single(run.Results);
        Assert.True(GameVerb.HasWon() && energy > 0);
        Assert.Equal((name, energy), (game, (int)GameLoop.Energy));
        Assert.Equal($"{energy}<sprite=0>", Find<ChapterCompletedPanel>().rewardText.Text);

        // A second completion must not be reported: the one id found still carries the run's
        // energy, not 99.
        new EnergyGame(name).Complete(99);
        Assert.Equal($"InGame:EnergyGames:Completed:{name}:{energy}", Assert.Single(reports, static id => id.Contains("EnergyGames")));

        Assert.True(run.Hand.TryTap("Continue"));
        Assert.Equal(1, Scene.BuildIndex);
    }

    [Theory]
    [InlineData(MiniGameScenes.Cups)]
    [InlineData(MiniGameScenes.Drift)]
    public void A_run_without_energy_can_only_be_played_again(string scene)
    {
        using var run = new MiniGameRun(scene);
        run.PlayToTheEnd(loses: true);
        run.Game.Seconds(3);

        Assert.Equal(0, Assert.Single(run.Results).Energy);
        Assert.False(run.Hand.TryTap("Continue"));
        Assert.True(run.Hand.TryTap("Play again"));
        // The same scene with its run not over shows that the button started a new run.
        Assert.Equal((scene, false), (Scene.Name, MiniGamePlayer.IsRunOver));
    }

    [Fact]
    public void A_missed_cup_stays_up_as_it_was_opened_and_no_other_cup_leaves_the_table()
    {
        using var run = new MiniGameRun(MiniGameScenes.Cups);
        run.PlayToTheEnd(loses: true);
        run.Game.Seconds(3);

        var game = Find<CupManager>();
        var picked = game.selectedLastCup!;
        Assert.True(picked.visual.LocalPosition.Y > 0.1f, "The picked cup was put down.");
        // Compares to three decimals, so the other cups must rest at height 0.
        Assert.All(game.Cups.Where(cup => cup != picked), static cup => Assert.Equal(0, cup.visual.LocalPosition.Y, 3));
    }

    [Theory]
    [InlineData(0.5f, 5, 0.485f, 6)]
    [InlineData(0.25f, 20, 0.25f, 20)]
    public void Each_mixing_of_the_cups_is_harder_up_to_a_limit(float seconds, int swaps, float nextSeconds, int nextSwaps)
    {
        using var run = new MiniGameRun(MiniGameScenes.Cups, prepare: () =>
        {
            Store.SetFloat("MixDurationPrefs", seconds);
            Store.SetInt("MixerCountPrefs", swaps);
        });
        run.Game.Until(static () => Find<CupFSM>().State is CupMixerState);
        // Taps a cup while they are still being mixed; the opener must then start with no cup
        // pressed.
        run.Game.Tap(Eyes.OnScreen(Find<Cup>().Node.Require<Collider>().Bounds.Center));
        run.Game.Until(static () => Find<CupFSM>().State is CupOpenerState { hasPressedCup: false });

        Assert.Equal(nextSeconds, Store.GetFloat("MixDurationPrefs"), 4);
        Assert.Equal(nextSwaps, Store.GetInt("MixerCountPrefs"));
        // After the mixing the cups must stand in one row again, at depth 0.
        Assert.All(Scene.FindAll<Cup>(), static cup => Assert.Equal(0, cup.Node.LocalPosition.Z, 2));
    }
}
