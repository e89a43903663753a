/*
 * Checks the grid of twelve cells, four to a row, on which bills land, are dragged, merge and turn
 * into change. The tests put bills into numbered cells, act through the pointer or by raising
 * events, and then compare the cells, the stored values and what is seen on screen. Much of this
 * concerns interruptions: a panel that opens, a grid that is hidden, a relaunch or an automatic
 * merge in the middle of a movement. Waits are chosen to land inside or after an animation, so
 * they depend on its length.
 */
using SmallChange.Playtest.Playing;
using static SmallChange.MoneyValue;

namespace SmallChange.Game.Tests.Economy;

public sealed class GridTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so every case starts with a table of
    /// its own.
    /// </summary>
    private readonly TableRun _run = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void FirstBillsPreferTheirCellsButTakeAnyFreeOne()
    {
        var grid = _run.Table.Grid;
        Assert.Equal(7, grid.GetClosestEmptyGrid()!.gridIndexValue);

        // A rewarded cell is locked. This takes away the very cell that was preferred, which
        // leaves eleven.
        _run.Cells[7].IsRewarded = true;
        for (int i = 0; i < 11; i++)
            Assert.NotEqual(7, grid.GetClosestEmptyGridAndLock(Level2)!.gridIndexValue);

        // Each call above reserved its cell although no bill had landed there, so nothing is left
        // to give.
        Assert.Null(grid.GetClosestEmptyGridAndLock(Level2));
        _run.Relaunch();
        Assert.Equal(11, _run.Table.Spawner.moneylist.Count);
        // The reservations were stored with their value and return as bills: 11 * 3 = 33.
        Assert.Equal(33, GridTotalValueCalculator.TotalValue);
    }

    [Fact]
    public void ABillCanBeDraggedThroughEveryCellAndStaysUnderThePointer()
    {
        var bill = _run.Put(0, Level1);
        for (int cell = 1; cell < _run.Cells.Count; cell++)
        {
            // The bill lies where the previous round left it, so one failed drop breaks all later
            // rounds.
            _run.Hand.Press(_run.At(cell - 1));
            _run.Hand.MoveTo(_run.At(cell));
            // Measured while the button is still down; a distance of up to 25 pixels is accepted.
            Assert.InRange(Vector2.Distance(Camera.Main!.WorldToScreen(bill.Node.Position).XY, Pointer.Position), 0, 25);
            _run.Hand.Release();
            _run.Hand.Wait(0.4f);

            Assert.Same(bill, _run.Cells[cell].CurrentMoneyObject);
            Assert.Equal([Level1], _run.Stored);
            // Catches a bill that keeps the size it had in the hand.
            Approx.Equal(Vector3.One, bill.Node.WorldScale);
        }
    }

    [Fact]
    public void APanelThatOpensInMidDragSendsTheBillBackToItsCellInSight()
    {
        var bill = _run.Put(0, Level1);
        _run.Hand.Press(_run.At(0));
        _run.Hand.MoveTo(_run.At(6));
        // The panel opens while the bill is over cell 6, which is empty and would otherwise take
        // it on release.
        BegController.IsPanelOpen = true;
        _run.Hand.Release();
        _run.Hand.Wait(0.6f);
        BegController.IsPanelOpen = false;

        Assert.Same(bill, _run.Cells[0].CurrentMoneyObject);
        Assert.Equal([Level1], _run.Stored);
        // Being registered in the cell is not enough: the bill must also be seen there and not
        // where it was let go.
        Assert.InRange(Vector2.Distance(Camera.Main!.WorldToScreen(bill.Node.Position).XY, _run.At(0)), 0, 25);
        Approx.Equal(Vector3.One, bill.Node.WorldScale);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AGridThatGoesAwayLeavesNoBillInTheHandOverTheStreet(bool heldBeforeItGoes)
    {
        var bill = _run.Put(0, Level1);
        if (heldBeforeItGoes)
        {
            // In this case the bill is already in the hand when the grid starts to go.
            _run.Hand.Press(_run.At(0));
            _run.Hand.MoveTo(_run.At(6));
        }

        Events.InvokeEvent(EventName.ShowGrid, new ShowGridArgs("test", show: false, delay: 0));
        if (!heldBeforeItGoes)
        {
            // The grid is still shrinking after 0.05 s, so a press can still meet the bill on its
            // way out.
            _run.Hand.Wait(0.05f);
            _run.Hand.Press(_run.At(0));
            _run.Hand.MoveTo(_run.At(6));
        }

        _run.Hand.Wait(0.5f);
        // Checked before the button is released, so the drag must have been ended by the grid
        // going away.
        Assert.False(Scene.Find<RaycastManager>()!.isDragging);
        Assert.Equal(0, bill.Node.WorldScale.X, 0.01f);
        _run.Hand.Release();

        Events.InvokeEvent(EventName.ShowGrid, new ShowGridArgs("test", show: true, delay: 0));
        _run.Hand.Wait(0.5f);
        // On the grid's return the bill is back in its own cell at full size, not in cell 6 where
        // the hand had moved.
        Assert.Same(bill, _run.Cells[0].CurrentMoneyObject);
        Approx.Equal(Vector3.One, bill.Node.WorldScale);
    }

    [Theory]
    [InlineData(Level4, Level4, new[] { Level5 }, "Ready")]
    [InlineData(Level4, Level5, new[] { Level4, Level5 }, "Not")]
    [InlineData(Level12, Level12, new[] { Level12, Level12 }, "Not")]
    public void OnlyEqualBillsBelowTheTopValueMerge(MoneyValue dragged, MoneyValue target, MoneyValue[] left, string afterMerge)
    {
        // The state before the drag matters, because two of the cases expect it to remain
        // unchanged.
        Assert.Equal("Not", MoneySpawner.AfterMerge);
        _run.Put(0, dragged);
        _run.Put(6, target);
        _run.Hand.Drag(_run.At(0), _run.At(6));
        _run.Hand.Wait(1);

        // The stored values are listed by cell. Without a merge the dragged bill returns to cell
        // 0, ahead of the one in cell 6.
        Assert.Equal(left, _run.Stored);
        Assert.Equal(left[^1], _run.Cells[6].moneyValue);
        Assert.Equal(afterMerge, MoneySpawner.AfterMerge);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 3)]
    [InlineData(10, 11)]
    [InlineData(5, 6)]
    public void AMergingPairStaysOverTheCells(int from, int onto)
    {
        // A bill in an outer cell lies this many pixels inside the rim of the case.
        const float Room = 34;
        // Above and below there is little more than the shake of a bill between it and the rim.
        const float RowRoom = 4;
        MoneyObject[] pair = [_run.Put(from, Level2), _run.Put(onto, Level2)];
        // The centres of the first and last cell span the whole grid, and the limits below are set
        // from them. Min and Max make the check independent of the direction in which screen
        // coordinates grow.
        var (first, last) = (_run.At(0), _run.At(_run.Cells.Count - 1));
        _run.Hand.Drag(_run.At(from), _run.At(onto));

        // Looks at single frames, as a short swing past the rim would be missed by a check at the
        // end. A bill that has gone inactive is skipped.
        for (int frame = 0; frame < 40; frame++)
        {
            _run.Hand.WaitFrame();
            Assert.All(pair.Where(static bill => bill.Node.IsActive), bill =>
            {
                var seen = Eyes.OnScreen(bill.Node.Position);
                Assert.InRange(seen.X, Math.Min(first.X, last.X) - Room, Math.Max(first.X, last.X) + Room);
                Assert.InRange(seen.Y, Math.Min(first.Y, last.Y) - RowRoom, Math.Max(first.Y, last.Y) + RowRoom);
            });
        }

        // Proves that the frames watched did include a complete merge.
        Assert.Equal([Level3], _run.Stored);
    }

    [Theory]
    [InlineData(5, 6)]
    [InlineData(0, 1)]
    public void InAMergeOnlyTheBillOnTopShowsItsValue(int from, int onto)
    {
        MoneyObject[] pair = [_run.Put(from, Level4), _run.Put(onto, Level4)];
        _run.Hand.Drag(_run.At(from), _run.At(onto));
        // Halfway through the pause in which the pair lies drawn apart.
        _run.Hand.Wait(0.2f);

        var (dragged, target) = (Face(pair[0]), Face(pair[1]));
        // The order of the sheets decides which bill covers the other, and the covered one must
        // hide its number so that the two do not show at once.
        Assert.True(dragged.Sheet.Order > target.Sheet.Order, "the dragged bill lies on top");
        Assert.Equal(1, dragged.Value.Alpha);
        Assert.Equal(0, target.Value.Alpha);

        static (Canvas Sheet, Label Value) Face(MoneyObject bill)
        {
            Assert.True(bill.Node.IsActive);
            var look = bill.currentMoneyMesh!;
            return (look.FindDescendant("Face")!.Require<Canvas>(), look.FindDescendant("Text")!.Require<Label>());
        }
    }

    [Fact]
    public void QuittingInMidMergeKeepsBothBills()
    {
        _run.Put(0, Level3);
        _run.Put(1, Level3);
        _run.Hand.Drag(_run.At(0), _run.At(1));
        _run.Hand.Wait(0.2f);
        // The merge is counted as soon as it begins, while the store still holds both bills.
        // Quitting now must therefore bring back the pair and not the result.
        Assert.Equal(1, MoneySpawner.MergeCount);

        _run.Relaunch();
        Assert.Equal([Level3, Level3], _run.Stored);
    }

    [Fact]
    public void BillsShrinkIntoTheSuitcaseAsItIsPutAway()
    {
        // The first and last cells lie farthest from the centre, where a wrong scale shows most
        // clearly.
        MoneyObject[] corners = [_run.Put(0, Level1), _run.Put(_run.Cells.Count - 1, Level2)];
        var centre = _run.Table.Grid._gridBG.Position;
        float[] shown = [.. corners.Select(bill => Vector3.Distance(bill.Node.Position, centre))];

        Events.InvokeEvent(EventName.ShowGrid, new ShowGridArgs("test", show: false, delay: 0));
        _run.Hand.Wait(0.2f);

        float scale = _run.Table.Grid._gridBG.LocalScale.X;
        // Makes sure that the case is caught on its way; fully open or closed, the comparison
        // below would say little.
        Assert.InRange(scale, 0.05f, 0.95f);
        // A bill that shrinks with the case comes closer to its centre in the same ratio: at a
        // scale of 0.5, half the first distance.
        Assert.All(corners.Index(), pair => Assert.Equal(shown[pair.Index] * scale, Vector3.Distance(pair.Item.Node.Position, centre), 0.02f));
    }

    [Fact]
    public void AMergeWhileTheGridIsAwayIsNotSeenOverTheStreet()
    {
        MoneyObject[] pair = [_run.Put(0, Level3), _run.Put(1, Level3)];
        Events.InvokeEvent(EventName.ShowGrid, new ShowGridArgs("test", show: false, delay: 0));
        _run.Hand.Wait(0.5f);

        Events.InvokeEvent(EventName.AutoMergeActive, 5f);
        // Waits in small steps for the automatic merge to begin, for at most 100 * 0.05 = 5 s.
        for (int step = 0; step < 100 && MoneySpawner.MergeCount == 0; step++)
            _run.Hand.Wait(0.05f);
        // The count rises at the start of a merge, so this looks at the pair while it is being
        // merged.
        _run.Hand.Wait(0.2f);

        Assert.Equal(1, MoneySpawner.MergeCount);
        Assert.All(pair, bill => Assert.Equal(0, bill.Node.WorldScale.X, 0.01f));
    }

    [Fact]
    public void TheGridsBurstsGoWithItAndNoneStartsWhileItIsAway()
    {
        var merged = TableRun.Hear(EventName.MoneyMerged);
        // Counts particles only in emitters without a parent node, which is where the bursts of
        // the grid are found.
        static int Sparks() => Scene.FindAll<ParticleEmitter>().Where(static burst => burst.Node.Parent is null).Sum(static burst => burst.Count);
        void MergeAt(int from, int onto)
        {
            _run.Put(from, Level3);
            _run.Put(onto, Level3);
            _run.Hand.Drag(_run.At(from), _run.At(onto));
        }

        void Hide() => Events.InvokeEvent(EventName.ShowGrid, new ShowGridArgs("test", show: false, delay: 0));

        // A merge in sight bursts, and the burst goes as soon as the grid does.
        MergeAt(0, 1);
        for (int step = 0; step < 100 && merged.Count == 0; step++)
            _run.Hand.WaitFrame();
        // Gives the burst a moment to throw out particles, since the zero after hiding means
        // something only if there were some before.
        _run.Hand.Wait(0.05f);
        Assert.True(Sparks() > 0);
        Hide();
        _run.Hand.WaitFrame();
        Assert.Equal(0, Sparks());

        // A merge that the grid leaves halfway ends unseen, with no burst over the scene where the cell was.
        Events.InvokeEvent(EventName.ShowGrid, new ShowGridArgs("test", show: true, delay: 0));
        _run.Hand.Wait(0.5f);
        // Uses other cells, because the first merge left its bill in cell 1.
        MergeAt(4, 5);
        _run.Hand.Wait(0.1f);
        Hide();
        // One merge has been heard already, so the loop runs until the second or until 100 frames
        // have passed.
        for (int step = 0; step < 100 && merged.Count == 1; step++)
            _run.Hand.WaitFrame();
        Assert.Equal(2, merged.Count);
        // Keeps watching after the merge is over, so a burst that starts a little late is caught
        // too.
        for (int frame = 0; frame < 20; frame++)
        {
            _run.Hand.WaitFrame();
            Assert.Equal(0, Sparks());
        }
    }

    [Fact]
    public void ChangeOnItsWayToAGridThatGoesAwayGoesWithIt()
    {
        var spawner = _run.Table.Spawner;
        var card = _run.Table.Grid.Node.Position + new Vector3(0, 1, 2);
        Events.InvokeEvent(EventName.GiveMoneyChange, new GiveMoneyChangeArgs(20, card, maxPieces: 1));
        // The bill is listed as soon as the event is raised, long before it reaches its cell.
        var change = Assert.Single(spawner.moneylist);
        _run.Hand.Wait(0.1f);
        Events.InvokeEvent(EventName.ShowGrid, new ShowGridArgs("test", show: false, delay: 0));

        // Still in the air, it has gone out of sight with the grid rather than land on the scene behind it.
        _run.Hand.Wait(0.4f);
        // Guards the next check: the size must be zero while the bill is still flying, not because
        // it has landed in a hidden cell.
        Assert.False(change.IsInCell);
        Assert.Equal(0, change.Node.WorldScale.X, 0.01f);

        // Once in its cell it has its size again, for the grid's return.
        _run.Hand.Wait(0.5f);
        Assert.True(change.IsInCell);
        Events.InvokeEvent(EventName.ShowGrid, new ShowGridArgs("test", show: true, delay: 0));
        _run.Hand.Wait(0.5f);
        // A bill put down just now serves as the measure of full size.
        Assert.Equal(_run.Put(0, Level1).Node.WorldScale.X, change.Node.WorldScale.X, 0.01f);
    }

    [Fact]
    public void AutoMergeTakesTheLowestPairEvenOutOfTheHand()
    {
        // Cells 0 and 2 get Level2, cells 1 and 3 Level1, so two pairs are ready and the cheaper
        // one must go first.
        foreach (var (cell, value) in new[] { Level2, Level1, Level2, Level1 }.Index())
            _run.Put(cell, value);

        // Picks up one bill of the cheaper pair, which the automatic merge has to take out of the
        // hand.
        _run.Hand.Press(_run.At(3));
        _run.Hand.MoveTo(_run.At(9));
        Events.InvokeEvent(EventName.AutoMergeActive, 0.5f);
        _run.Hand.Wait(0.5f);
        Assert.False(Scene.Find<RaycastManager>()!.isDragging);
        _run.Hand.Release();
        _run.Hand.Wait(3);

        // One merge took place: the Level1 pair became a Level2 in cell 1. The three equal bills
        // left over show that no second merge followed.
        Assert.Equal([Level2, Level2, Level2], _run.Stored);
        Assert.Equal(Level2, _run.Cells[1].moneyValue);
    }

    [Theory]
    [InlineData(0, new MoneyValue[0])]
    [InlineData(9, new[] { Level3 })]
    [InlineData(119, new[] { Level5, Level5, Level2 })]
    [InlineData(15000, new[] { Level12 })]
    public void ChangeIsAtMostThreeBillsFromMostOfWhatIsLeft(int amount, MoneyValue[] bills)
    {
        Events.InvokeEvent(EventName.GiveMoneyChange, new GiveMoneyChangeArgs(amount, _run.Cells[0].LandingPoint, 3));
        // The bills are listed at once, so no wait is needed. For 9 there is just a bill of 8, and
        // the remaining 1 is not paid out.
        Assert.Equal(bills, _run.Table.Spawner.moneylist.Select(static bill => bill.currentMoneyValue));
    }

    [Fact]
    public void ABubbleCannotBeDraggedWaitsOutTheStoryAndThenBursts()
    {
        _run.Put(0, Level9, SpawnedMoneyType.PeopleThrowedMoneyToBoard);
        // The drag must fail, which shows below in the bubble still being in cell 0.
        _run.Hand.Drag(_run.At(0), _run.At(1));
        BegController.IsStoryOngoing = true;
        // Longer than the 10 s in which the bubble bursts later on, so it survives only because
        // the story stops its time.
        _run.Hand.Wait(12);
        Assert.Equal(Level9, _run.Cells[0].moneyValue);

        BegController.IsStoryOngoing = false;
        _run.Hand.Wait(10);
        Assert.Empty(_run.Stored);
    }

    [Fact]
    public void AClaimedBubbleLeavesAnOrdinaryBill()
    {
        Tickets.TicketCount = 2;
        // Listens before the bubble appears, to show that its arrival alone does not count as a
        // landing.
        var landings = TableRun.Hear(EventName.MoneyThrowedToBoard);
        _run.Put(0, Level9, SpawnedMoneyType.PeopleThrowedMoneyToBoard);
        Assert.Empty(landings);

        _run.Hand.Tap(_run.At(0));
        // The first tap claims the bubble for one ticket. The second meets an ordinary bill and
        // must neither cost another ticket nor report a second landing.
        _run.Hand.Tap(_run.At(0));
        // Outlasts the time after which an unclaimed bubble would have burst.
        _run.Hand.Wait(11);
        Assert.Single(landings);
        Assert.Equal((1, 1500), (Tickets.TicketCount, GridTotalValueCalculator.TotalValue));
    }

    [Fact]
    public void TheLockedColumnOpensForGoodWithTheThirdOffer()
    {
        (KovRemoteConfig.EnableGridAds, Tickets.TicketCount) = (true, 5);
        Events.InvokeEvent(EventName.ConfigFetched);
        for (int taps = 0; taps < 3; taps++)
        {
            // Runs before each tap, so it also proves that one tap and two taps leave the whole
            // column locked.
            Assert.Equal([3, 7, 11], _run.Cells.Where(static cell => cell.IsRewarded).Select(static cell => cell.gridIndexValue));
            _run.Hand.Tap(_run.At(7));
        }

        // The opening has to be stored, because all twelve cells must still be available after
        // closing the game.
        _run.Relaunch();
        Assert.Equal(12, _run.Table.Grid.GetAvailabelGridCount());
    }

    [Fact]
    public void ALetterFreesItsCellShowsTheNextLineAndIsPutAwayByATap()
    {
        LetterController.LetterLevel = 1;
        // The letter is kept from here on, because the tap takes its bill off the grid while the
        // letter itself lives on.
        var letter = _run.Put(5, Letter)._letter!;
        _run.Hand.Tap(_run.At(5));
        // The cell is free immediately, before the letter has reached the camera.
        Assert.Empty(_run.Stored);

        _run.Game.Until(() => letter._isLetterInFrontOfCamera, withinSeconds: 3);
        Assert.StartsWith("To stay safe", letter._text.Text);
        // The text must be visible and fit on its sheet, so a longer line may fail here.
        Assert.True(letter._text is { IsVisible: true, Overflows: false });
        _run.Hand.Tap(Screen.Center);
        _run.Game.Until(() => letter.IsDestroyed, withinSeconds: 1);
    }

    [Fact]
    public void ThePointerTeachesOnlyTheFirstMerges()
    {
        var hints = TableRun.Hear(EventName.ShowClickTutorial);
        _run.Put(2, Level1);
        _run.Put(4, Level2);
        _run.Put(9, Level1);
        // Three bills were put down but only the last completed a pair, so there is one hint,
        // leading from cell 2 to cell 9.
        var hint = (ClickTutorialParameters)Assert.Single(hints)!;
        Assert.Equal((_run.At(2), _run.At(9)), (hint.beginPoint.XY, hint.endPoint.XY));

        // After five merges the pointer keeps quiet, although the next bill forms a pair with the
        // one in cell 4.
        MoneySpawner.MergeCount = 5;
        _run.Put(0, Level2);
        Assert.Single(hints);
    }
}
