/*
 * Plays the cards that the player pays with bills: filling, change, coins, the story step, locks,
 * and what survives closing the game. Each test deals its own small deck of rows through TableRun,
 * pays by card name, lets time pass and relaunches to see what was stored. Rows given the journal
 * write "played" or "restored" there, which shows whether a step ran in full or only had its
 * result put back. Three cards lie on the table at a time, and a finished one is replaced in its
 * place.
 */
using SmallChange.Playtest.Playing;
using static SmallChange.Game.Tests.Economy.TableRun;
using static SmallChange.MoneyValue;

namespace SmallChange.Game.Tests.Economy;

public sealed class CardTests
{
    private readonly List<string> _journal = [];

    [Fact]
    public void AFullCardPaysOutPlaysItsStepOnceAndMakesWayForTheNext()
    {
        using var run = new TableRun([Row("A"), Row("B", 12, _journal) with { Coins = 7 }, Row("C"), Row("D")]);
        List<object?> payments = [];
        // Collects the raw event arguments, so a second payment for the same card would show up as
        // a second entry.
        Events.AddEvent(EventName.MoneySpentOnCard, payments.Add);
        int coins = GameLoop.Coin;
        run.Pay("B", Level4);
        // The card is already full, so this bill is refused and stays on the grid.
        run.Pay("B", Level1);
        run.Hand.Wait(3);

        // The event carries the 20 that was handed over, not the price of 12. The difference of 8
        // comes back as a Level3 bill.
        Assert.Equal([20, "B"], Assert.IsType<object[]>(Assert.Single(payments)));
        Assert.Equal(["played B"], _journal);
        Assert.Equal(coins + 7, GameLoop.Coin);
        Assert.Equal([Level1, Level3], run.Stored.Order());
        // D has taken the place of B in the middle instead of joining at the end.
        Assert.Equal(["A", "D", "C"], run.Dealt);
    }

    [Theory]
    [InlineData("A")]
    [InlineData("B")]
    [InlineData("C")]
    public void APunchedCardStaysOnTheScreen(string task)
    {
        // The price is far above one bill, so the card is punched but does not fill and leave.
        using var run = new TableRun([Row("A", 1000), Row("B", 1000), Row("C", 1000)]);
        run.Pay(task, Level1);
        run.Hand.Wait(0.15f);

        var card = run.Card(task);
        var mesh = card._cardMesh;
        // Makes sure the card is caught while it is enlarged, since at normal size the edge check
        // would prove little.
        Assert.True(mesh.LocalScale.X > 1.15f);
        var reach = Vector3.Right * card.HalfWidth * mesh.LocalScale.X;
        var (left, right) = (Eyes.OnScreen(mesh.Position - reach).X, Eyes.OnScreen(mesh.Position + reach).X);
        Assert.InRange(left, -0.5f, Screen.Width + 0.5f);
        Assert.InRange(right, -0.5f, Screen.Width + 0.5f);
    }

    [Fact]
    public void WhatWasPaidOutlastsARelaunchButNotTheChapter()
    {
        using var run = new TableRun([Row("A", 1200)]);
        run.Pay("A", Level8);
        run.Relaunch();
        // One Level8 bill is worth 600, half the price.
        Assert.Equal(("$600/1,200", 0.5f), (run.Card("A").priceText.Text, run.Card("A").cardFillImage.FillAmount));

        Events.InvokeEvent(EventName.CardTasksCompleted, 0f);
        run.Relaunch();
        Assert.Equal(0, run.Card("A").cardCurrentValue);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.3f)]
    [InlineData(0.6f)]
    public void AQuitAsTheCardFillsLosesNeitherItsCoinsNorItsChange(float secondsBeforeQuitting)
    {
        using var run = new TableRun([Row("A", 12) with { Coins = 7 }, Row("B")]);
        int coins = GameLoop.Coin;
        run.Pay("A", Level4);
        // The three waits quit at different moments of the payout, before or after the coins and
        // change have been given.
        run.Hand.Wait(secondsBeforeQuitting);
        run.Relaunch();
        run.Hand.Wait(2);

        Assert.Equal(coins + 7, GameLoop.Coin);
        Assert.Equal([Level3], run.Stored);
        // The first relaunch may still have to hand out the change of 20 - 12 = 8; a second one
        // must not add another bill.
        run.Relaunch();
        Assert.Equal([Level3], run.Stored);
    }

    /// <remarks>The step begins 0.75 s after the card is done; from then on a relaunch puts back its result instead.</remarks>
    [Theory]
    [InlineData(0.1f, new[] { "played A", "restored A" })]
    [InlineData(0.6f, new[] { "played A", "restored A" })]
    [InlineData(1.5f, new[] { "played A", "restored A", "restored A" })]
    public void AQuitJustAfterTheCardIsDonePlaysItsStepOnceAfterTheRelaunch(float secondsBeforeQuitting, string[] heard)
    {
        using var run = new TableRun([Row("A", 12, _journal), Row("B")]);
        run.Pay("A", Level4);
        run.Hand.Wait(secondsBeforeQuitting);
        run.Relaunch();
        run.Hand.Wait(2);
        run.Relaunch();
        run.Hand.Wait(2);

        // Quitting after 0.1 s or 0.6 s comes before the step, so it plays after the first
        // relaunch and is restored at the second. After 1.5 s it has already begun, so both
        // relaunches restore it.
        Assert.Equal(heard, _journal);
    }

    [Fact]
    public void ALockedCardTakesNoMoneyUntilItsLevelIsReached()
    {
        using var run = new TableRun([Row("A") with { Level = 2 }]);
        run.Pay("A", Level1);
        // The refused bill is still stored, so no money is lost on a locked card.
        Assert.Equal([Level1], run.Stored);

        // Set before the event, because the lock is judged by the level at that time.
        run.CharacterLevel = 2;
        Events.InvokeEvent(EventName.LevelUp);
        run.Pay("A", Level2);
        // Exactly the 3 of the Level2 bill; the earlier refused 1 has left no trace.
        Assert.Equal(3, run.Card("A").cardCurrentValue);
    }

    [Fact]
    public void AnOfferOpensALockedCardUntilTheGameCloses()
    {
        using var run = new TableRun([Row("A") with { Level = 3, OffersUnlock = true }]);
        Tickets.AddTicket(1);
        run.Hand.Wait(1.1f);
        Assert.True(run.Hand.TryTap("Ticket"));
        // A fresh look at the levels must not close the card again, even though the character is
        // still below level 3.
        Events.InvokeEvent(EventName.LevelUp);
        Assert.True(run.Card("A").TakesMoney);

        run.Relaunch();
        Assert.False(run.Card("A").TakesMoney);
    }

    [Fact]
    public void DoneCardsAreRestoredAndAlternativesCountOnce()
    {
        var earlierLook = Row("Look", journal: _journal);
        using var run = new TableRun(
            [Row("A"), Row("B", journal: _journal) with { Alternatives = ["D"] }, Row("C"), Row("D") with { Alternatives = ["B"] }, Row("E")],
            [earlierLook]);
        // B and D are alternatives of each other and both are marked as done, which should still
        // count as one card.
        Array.ForEach(["B", "D", "Look"], static task => Store.SetInt(task, 1));
        run.Relaunch();

        // Looks from earlier come before the cards of this deck, and of the two alternatives only
        // B is restored.
        Assert.Equal(["restored Look", "restored B"], _journal);
        Assert.Equal(["A", "C", "E"], run.Dealt);
        Assert.Equal(1, CardSpawner.UsedRequiredCardCount);

        Events.InvokeEvent(EventName.CardTasksCompleted, 0f);
        // The end of the chapter clears its own cards but keeps the earlier look, which goes only
        // with the new day.
        Assert.Equal((0, 1), (Store.GetInt("B"), Store.GetInt("Look")));
        Events.InvokeEvent(EventName.DayChanged, 2);
        Assert.Equal(0, Store.GetInt("Look"));
    }

    [Fact]
    public void TheScriptedPlayerClearsADeck()
    {
        using var run = new TableRun([Row("A", 5), Row("B", 30), Row("C", 12), Row("D", 70)]);
        // The fixed seed makes the player's choices the same on each run.
        var player = new TablePlayer(run.Hand, new RandomSource(1));
        // The turn limit ends the loop if the player gets stuck, and the final assertion then
        // fails.
        for (int turn = 0; turn < 400 && CardSpawner.UsedRequiredCardCount < 4; turn++)
        {
            if (player.TryMove())
                continue;

            // A new bill comes only when no move is left and a cell is free. On turns divisible by
            // 20 it is a letter, so the player has to cope with those too.
            if (run.Table.Grid.GetClosestEmptyGrid() is { } cell)
                run.Put(cell.gridIndexValue, turn % 20 == 0 ? Letter : Level2);
            run.Hand.Wait(0.3f);
        }

        Assert.Equal(4, CardSpawner.UsedRequiredCardCount);
    }
}
