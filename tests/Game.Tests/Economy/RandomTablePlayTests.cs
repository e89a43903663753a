/*
 * Plays 400 random moves on a real table and keeps its own tally of what the bills should weigh.
 * Throws add to the tally, payments heard through the event bus take from it, and merges leave it
 * alone. The cells' stored values must match after each move, and the bills in the scene must
 * match once all has settled.
 */
namespace SmallChange.Game.Tests.Economy;

/// <summary>Counts in smallest bills, where a bill weighs twice the one below it, so that no merge changes the sum.</summary>
public sealed class RandomTablePlayTests
{
    private const string Bottomless = "Bottomless";

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void NoBillIsLostOrDoubledAndNoCellStaysReserved(int seed)
    {
        // The seed feeds both the table and the move picker, so a failing case can be replayed by
        // its number.
        using var run = new TableRun([TableRun.Row(Bottomless, price: 10_000_000)], seed: seed);
        var random = new RandomSource(seed);
        int weight = 0;
        int payments = 0;
        WatchPayments();

        for (int move = 0; move < 400; move++)
        {
            // The upper bound is exclusive: of 40 draws, 1 relaunches, 3 start auto merge, 16
            // throw a bill and 20 drag.
            switch (random.Range(0, 40))
            {
                case 0:
                    run.Relaunch();
                    // Subscriptions end with the relaunch; without a new one, later payments would
                    // leave the tally too high.
                    WatchPayments();
                    break;
                case < 4:
                    Events.InvokeEvent(EventName.AutoMergeActive, random.Range(0.3f, 3));
                    break;
                case < 20:
                    Throw();
                    break;
                default:
                    Drag();
                    break;
            }

            Assert.Equal(weight, run.Stored.Sum(WeightOf));
        }

        // Storage is right at once, but flights and merges need time before the scene can be
        // compared with it.
        run.Hand.Wait(5);
        Assert.Equal(weight, run.Table.Spawner.moneylist.Sum(static bill => WeightOf(bill.currentMoneyValue)));
        Assert.Equal(run.Stored.Count(), Scene.FindAll<MoneyObject>().Count);
        Assert.All(run.Cells, static cell => Assert.True(cell.isEmpty || cell.CurrentMoneyObject is { CanBeTaken: true } bill
            && bill.Node.Parent == cell.Node && bill.currentMoneyValue == cell.moneyValue));
        Assert.True(MoneySpawner.MergeCount > 20 && payments > 5, "The run was too tame to show anything.");

        void WatchPayments() => Events.AddEvent(EventName.MoneySpentOnCard_Achievements, bill =>
        {
            weight -= WeightOf(((Money)bill!).moneyValue);
            payments++;
        });

        void Throw()
        {
            // A full table gives no cell, so the throw is skipped and the tally stays as it is.
            if (run.Table.Grid.GetClosestEmptyGrid() is { } cell)
                weight += WeightOf(run.Put(cell.gridIndexValue, (MoneyValue)random.Range(0, 2)).currentMoneyValue);
        }

        void Drag()
        {
            run.Hand.Press(run.At(random.Range(0, run.Cells.Count)));
            run.Hand.MoveTo(random.Chance(0.2f) ? run.At(Bottomless) : run.At(random.Range(0, run.Cells.Count)));
            run.Hand.Wait(random.Chance(0.3f) ? random.Value() : 0);
            if (random.Chance(0.05f))
                Events.InvokeEvent(EventName.AdGameResume);
            run.Hand.Release();
        }
    }

    /// <summary>
    /// Two bills of value 3 weigh 8 + 8 = 16, just as one of value 4 does.
    /// </summary>
    private static int WeightOf(MoneyValue value) => 1 << (int)value;
}
