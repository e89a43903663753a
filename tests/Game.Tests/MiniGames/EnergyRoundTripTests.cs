/*
 * Plays a whole trip from a street without energy into a mini-game and back, using the real game
 * set-up. Launch writes a save and resumes it, a Hand does the tapping, and a service player and a
 * mini-game player choose the moves. Street takes a picture of the grid and cards before and
 * after, and the two must match while the energy won has been credited.
 */
using SmallChange.Content;
using SmallChange.Content.Services;
using SmallChange.Game.Tests.Story;
using SmallChange.Playtest.Playing;

namespace SmallChange.Game.Tests.MiniGames;

public sealed class EnergyRoundTripTests
{
    private const int Level = 3;
    private const string HalfPaidCard = "FixWindows";

    /// <summary>A street that holds bills and a card half paid, where the last of the energy has just gone.</summary>
    private static TestRun Launch(int seed)
    {
        // Creating the run opens the store, so the values below can be written before Resume reads
        // them. The seed decides which mini-game the panel offers.
        var run = new TestRun(configure: options => GameSetup.Options(options.DataFolder, seed) with { OnLog = options.OnLog });
        Store.SetFlag(LocalConsent.AnswerKey, true);
        Store.SetFlag("NoAdsPurchased", true);
        Store.SetInt("CurrentLevel", Level);
        // Empty energy is what brings up the panel with the mini-game button.
        Store.SetFloat("Energy", 0);
        Store.SetFloat(HalfPaidCard + "_Paid", 40);
        foreach (var (cell, bill) in new[] { (0, MoneyValue.Level3), (1, MoneyValue.Level1), (5, MoneyValue.Level4), (11, MoneyValue.Level2) })
            Store.SetInt("MoneyLevelOnGrid" + cell, (int)bill);

        Story5_FixCar.IsStoryCompletedFirstTime = true;
        CharacterCardMechanics.IsBodyTypeSelected = true;
        run.Resume();
        return run;
    }

    /// <summary>
    /// A cell without a bill counts as Null whatever value it still carries. Cards are sorted as
    /// text, so the order in which the scene finds them does not matter.
    /// </summary>
    private static (MoneyValue[] Grid, string[] Cards) Street() =>
    (
        [.. Scene.Find<GridManager>()!.gridList.Select(static cell => cell.CurrentMoneyObject is null ? MoneyValue.Null : cell.moneyValue)],
        [.. Scene.FindAll<CardObject>().Where(static card => card.Node.IsActiveInHierarchy).Select(static card => $"{card.taskName} {card.cardCurrentValue}").Order()]
    );

    // Seeds on which the panel picks the cups, the drift, the plank and the lanes, in that order.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(5)]
    [InlineData(6)]
    public void A_mini_game_from_the_energy_panel_pays_and_comes_back_to_the_street_as_it_was(int seed)
    {
        using var run = Launch(seed);
        var hand = new Hand(() => run.Frames());
        var services = new ServicePlayer(hand);
        string street = Scene.Name;
        run.Until(static () => Eyes.UsableControl("PlayForEnergy") is not null, withinSeconds: 60);
        var before = Street();
        // Makes sure the half-paid card is really on show; otherwise the comparison at the end
        // could pass without it.
        Assert.Contains($"{HalfPaidCard} 40", before.Cards);

        Assert.True(hand.TryTap("PlayForEnergy"));
        run.Until(static () => MiniGamePlayer.IsInMiniGame, withinSeconds: 3);
        string game = Scene.Name;
        var player = new MiniGamePlayer(hand, new RandomSource(seed));
        int credited = 0;
        // The payload is a pair, and its first part is the energy won.
        Events.AddEvent(EventName.EnergyGameCompleted, payload => credited = (((int, string))payload!).Item1);
        // The condition also plays: each check lets the service player move first and the
        // mini-game player only if it had nothing to do. The scene is compared again after a move,
        // because the move itself can lead back to the street.
        run.Until(() => Scene.Name == street || ((services.TryMove() || player.TryMove()) && Scene.Name == street), withinSeconds: 240);
        // The scene is back before its contents are, so the picture has to wait for the grid and
        // the cards.
        run.Until(static () => GridManager.IsGridShown && Street().Cards.Length > 0, withinSeconds: 30);

        Assert.True(credited > 0, $"Nothing was won in {game}.");
        // Energy began at 0, so its whole part must equal the prize. The cast drops any fraction.
        Assert.Equal(credited, (int)GameLoop.Energy);
        Assert.Null(Eyes.UsableControl("PlayForEnergy"));
        var after = Street();
        Assert.Equal(before.Grid, after.Grid);
        Assert.Equal(before.Cards, after.Cards);
    }
}
