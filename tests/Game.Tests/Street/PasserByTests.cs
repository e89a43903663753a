/*
 * Sends walkers past the beggar and checks what they give, where they walk and how they come back
 * to the pool, together with the rich man, the dropped wallet and the odds of a bill. Most tests
 * start a street, trigger a request, let game time run and then read the bills on the grid or the
 * walkers' nodes. Setting the story flag by hand stands for a story step that begins or ends at
 * that moment. The waits are tuned to the phases of a walk, so a change to walking or throwing
 * times calls for new waits here.
 */
using SmallChange.Game.Tests.Story;
using SmallChange.Playtest.Playing;
using static SmallChange.Game.Tests.Street.StreetRun;

namespace SmallChange.Game.Tests.Street;

public sealed class PasserByTests
{
    [Fact]
    public void Requests_beyond_the_pool_are_dropped_and_every_walker_comes_back()
    {
        using var street = new StreetRun();
        var pool = The<BegHelperGirlController>().availableGirls;
        // Taken before the first request, because walkers leave this list while they are out and
        // the count is compared again at the end.
        int size = pool.Count;

        for (int i = 0; i < size + 2; i++)
            SendPasserBy();
        street.Hand.Wait(9.2f);

        Assert.Equal(size, street.Bills.Count);
        // Counting distinct walkers catches one that was put back twice in the place of another,
        // which a plain count would miss.
        Assert.Equal(size, pool.Distinct().Count());
    }

    [Fact]
    public void A_story_step_hurries_a_walker_off_without_costing_the_bill()
    {
        using var street = new StreetRun();
        SendPasserBy();
        var walker = Scene.Find<BegHelperGirl>()!;
        street.Game.Frames(2);

        BegController.IsStoryOngoing = true;
        // The bill is still expected although the walker has been hurried away, so hurrying must
        // not skip the throw.
        street.Hand.Wait(3.1f);

        Assert.False(walker.Node.IsActive);
        Assert.Single(street.Bills);
    }

    /// <summary>
    /// A walker who throws after the grid has gone for a story step leaves no bill lying over the street where a cell
    /// was; whether the grid goes before the bill leaves the hand or while it is in the air, the bill still reaches the grid.
    /// </summary>
    [Theory]
    [InlineData(0.5f)]
    [InlineData(1.6f)]
    public void A_bill_thrown_at_a_grid_that_has_gone_is_not_seen_over_the_street(float hiddenAfter)
    {
        using var street = new StreetRun();
        SendPasserBy();
        var walker = Scene.Find<BegHelperGirl>()!;
        var bill = walker.moneyObject.Node;
        street.Hand.Wait(hiddenAfter);
        Assert.True(GridManager.IsGridShown);
        BegController.IsStoryOngoing = true;

        var seen = new List<float>();
        for (int step = 0; step < 60; step++)
        {
            street.Hand.Wait(0.05f);
            // A bill without a parent has left the hand and flies freely. Once shrunk to a scale
            // of 0.02 or less it counts as gone, even if its node is still active.
            if (bill.IsActiveInHierarchy && bill.Parent is null && bill.WorldScale.X > 0.02f)
                seen.Add(step * 0.05f);
        }

        // Five sightings at 0.05 s apart allow the bill a quarter of a second to vanish in the 3 s
        // watched.
        Assert.True(seen.Count <= 5, $"The thrown bill was still in sight {seen.Count * 0.05f:0.00} s after the grid went.");
        Assert.Single(street.Bills);
    }

    /// <summary>
    /// Sent off before the throw, a walker gives nothing; sent off with the bill in the air, the bill goes out of sight and still
    /// lands. Either way the walker is free for the next request.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0)]
    [InlineData(1.6f, 1)]
    public void A_walker_sent_off_is_free_again_and_leaves_no_bill_over_the_street(float sentOffAfter, int bills)
    {
        using var street = new StreetRun();
        var pool = The<BegHelperGirlController>().availableGirls;
        int size = pool.Count;
        SendPasserBy();
        var walker = Scene.Find<BegHelperGirl>()!;
        var bill = walker.moneyObject.Node;
        street.Hand.Wait(sentOffAfter);
        // The story flag goes up before the walker is sent off, so the grid is already leaving
        // when a bill in the air has to land.
        BegController.IsStoryOngoing = true;
        walker.GoOffNow();

        int seen = 0;
        for (int step = 0; step < 40; step++)
        {
            street.Hand.Wait(0.05f);
            if (bill.IsActiveInHierarchy && bill.Parent is null && bill.WorldScale.X > 0.02f)
                seen++;
        }

        Assert.False(walker.Node.IsActive);
        // The list must be back at its full length, or the next request would find one walker
        // fewer.
        Assert.Equal(size, pool.Count);
        Assert.True(seen <= 5, $"The thrown bill was still in sight {seen * 0.05f:0.00} s after its giver went.");
        Assert.Equal(bills, street.Bills.Count);
    }

    /// <summary>Behind him they never hide his face; where the place has no room behind, they keep to the lane in front.</summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData(-1.07f, false)]
    public void A_passer_by_goes_past_the_beggar_on_the_far_side_where_there_is_room(float? lane, bool behindHim)
    {
        using var street = new StreetRun(plan: plan => plan with { Lane = lane });
        SendPasserBy();
        var walker = Scene.Find<BegHelperGirl>()!;

        var path = new List<Vector3>();
        // One sample a second for 8 s is enough to catch him on both sides of the beggar, which
        // the first two checks below demand; otherwise a walker who never passed would satisfy the
        // lane checks.
        for (int second = 0; second < 8; second++)
        {
            street.Hand.Wait(1);
            path.Add(walker.Node.Position);
        }

        Assert.Contains(path, step => step.X > 0.3f);
        Assert.Contains(path, step => step.X < -0.3f);
        Assert.All(path, step => Assert.Equal(behindHim, step.Z > 0.4f));
        Assert.All(path, step => Assert.True(MathF.Abs(step.Z) > 0.4f, $"{step} is in the beggar's body."));
    }

    /// <summary>
    /// Walkers sent hard on one another's heels slow down together at the end of the walk; each keeps a lane of its own there, and
    /// none of those lanes comes nearer him than the place's own, on either side of him.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(-1.07f)]
    public void Walkers_sent_one_after_another_never_walk_into_each_other(float? lane)
    {
        const float ShoulderToShoulder = 0.4f;
        using var street = new StreetRun(plan: plan => plan with { Lane = lane, LaneSpread = 0.45f });
        // The lane's depth is negative in front of the beggar and positive behind him, so the
        // absolute value lets one check serve both cases.
        float own = MathF.Abs(The<ResourceInstantiater>().laneDepthHelperGirls);

        List<string> faults = [];
        for (int step = 0; step < 160; step++)
        {
            // Five walkers set out, at steps 0, 25, 50, 75 and 100, which is 2.5 s apart; the
            // remaining steps up to 16 s let the last ones reach the stretch where they slow down.
            if (step % 25 == 0 && step < 125)
                SendPasserBy();
            street.Hand.Wait(0.1f);
            var walkers = Scene.FindAll<BegHelperGirl>().Select(static walker => walker.Node.Position).ToList();
            faults.AddRange(walkers.Where(at => MathF.Abs(at.Z) < own - 0.01f).Select(static at => $"{at} is nearer him than the lane"));
            // Skipping the first i + 1 walkers pairs each two just once and never a walker with
            // itself. Distance is taken on the ground, from X and Z, so a difference in height
            // can't hide a collision.
            faults.AddRange(walkers.SelectMany((at, i) => walkers.Skip(i + 1), static (at, other) => (at, other))
                .Where(static pair => Vector2.Distance(new(pair.at.X, pair.at.Z), new(pair.other.X, pair.other.Z)) < ShoulderToShoulder)
                .Select(static pair => $"{pair.at} runs into {pair.other}"));
        }

        Assert.Empty(faults);
    }

    /// <summary>
    /// A look's figure is made once and shared by all who wear it: two who wear one figure are twins. The rich man is somebody of his
    /// own, who may well dine where he passes by.
    /// </summary>
    [Theory]
    [MemberData(nameof(StoryRun.Levels), MemberType = typeof(StoryRun))]
    public void No_passer_by_is_the_twin_of_another_or_of_anybody_the_chapter_placed(int level)
    {
        using var run = StoryRun.Start(level);
        run.Seconds(1);
        // The key is true for figures under an ordinary walker and false for everybody else, the
        // rich man among them, since a missing walker also fails the pattern. Inactive nodes are
        // searched too, because walkers waiting in the pool are not active.
        var figures = Scene.FindAll<MeshRenderer>(includeInactive: true).Where(static part => part.Node.Name == "Figure").ToLookup(
            static part => part.Node.GetInParents<BegHelperGirl>() is { isRewarded: false }, static part => part.Mesh);

        // Without this, a search that found no walkers would pass the two checks below.
        Assert.NotEmpty(figures[true]);
        Assert.Distinct(figures[true]);
        Assert.Empty(figures[false].Intersect(figures[true]));
    }

    /// <summary>
    /// The times reach from early in his walk to shortly before its end; he must still be the only
    /// walker at each of them.
    /// </summary>
    [Theory]
    [InlineData(2.5f)]
    [InlineData(12.7f)]
    [InlineData(12.2f)]
    public void The_rich_man_fills_the_grid_however_late_in_his_walk_he_is_paid(float seconds)
    {
        using var street = new StreetRun();
        var people = The<BegHelperGirlController>();
        people.nextPassedManIsReacman = true;
        SendPasserBy();
        // A second request while the rich man is on his way adds nobody: the single walker found
        // below is still him.
        SendPasserBy();
        street.Hand.Wait(seconds);

        Assert.Same(people.richMan, Assert.Single(Scene.FindAll<BegHelperGirl>()));
        people.richMan.Node.GetInChildren<RewardedItem>()!.OnRewardedSuccess();
        street.Hand.Wait(2);

        Assert.Equal(12, street.Bills.Count);
        Assert.All(street.Bills.Take(4), static bill => Assert.True(bill.currentMoneyValue <= MoneyValue.Level4));
    }

    [Fact]
    public void On_a_full_grid_the_rich_man_pays_coins_for_his_video()
    {
        using var street = new StreetRun();
        // Only the cells' values are set and no bills are made, which is enough for the grid to
        // count as full, so the reward turns into 20 coins.
        street.Rig.Table.Grid.gridList.ForEach(static cell => cell.moneyValue = MoneyValue.Level1);
        The<BegHelperGirlController>().nextPassedManIsReacman = true;
        SendPasserBy();
        street.Hand.Wait(3);

        street.Take("RichManOffer");
        street.Hand.Wait(1);

        Assert.Equal(20, GameLoop.Coin);
    }

    [Theory]
    [InlineData(0, 1, 1, MoneyValue.Level1)]
    [InlineData(0, 4, 0.925f, MoneyValue.Level4)]
    [InlineData(1, 1, 0.667f, MoneyValue.Level2)]
    [InlineData(5, 1, 0.475f, MoneyValue.Level5)]
    [InlineData(0, 30, 0.91f, MoneyValue.Level10)]
    public void The_levels_set_the_odds_of_a_bill(int begLevel, int characterLevel, float shareOfOnes, MoneyValue best)
    {
        const int Rolls = 4000;
        using var run = new TestRun();
        (BegController.BegLevel, CharacterLevelManager.CurrentCharacterLevel) = (begLevel, characterLevel);

        // With 4000 rolls the spread is widest near one half: for 0.475 the standard deviation is
        // about 0.008, so the tolerance of 0.025 is some three times that, or 1800 to 2000 ones.
        // Fewer rolls would make this check fail by chance, and could also miss the rarest bill
        // that the maximum needs.
        var rolls = Enumerable.Range(0, Rolls).Select(static _ => BillOdds.Roll()).ToList();

        Assert.Equal(best, rolls.Max());
        Assert.Equal(shareOfOnes, rolls.Count(static value => value == MoneyValue.Level1) / (float)Rolls, 0.025f);
    }

    [Fact]
    public void A_wallet_waits_through_a_story_step_and_then_pays_twelve_bills()
    {
        using var street = new StreetRun();
        street.Game.Until(static () => Offer("WalletOffer") is not null, withinSeconds: 50);

        BegController.IsStoryOngoing = true;
        // Longer than the 20.5 s after which an ignored wallet is gone, so the wallet survives
        // only if the story step stops its time.
        street.Hand.Wait(25);
        Assert.Null(Offer("WalletOffer"));
        BegController.IsStoryOngoing = false;
        street.Take("WalletOffer");
        street.Hand.Wait(2);

        Assert.Equal(12, street.Bills.Count);
        Assert.Null(Scene.Find<DroppedWallet>());
    }

    [Fact]
    public void The_wallets_offer_lies_on_the_screen_clear_of_the_side_offers_and_the_grid_while_he_begs()
    {
        using var street = new StreetRun();
        street.Game.Until(static () => Offer("WalletOffer") is not null, withinSeconds: 50);
        // The offer's control sits two levels below the balloon, and it is the balloon's full
        // outline that must stay clear.
        var balloon = Offer("WalletOffer")!.Node.Parent!.Parent!;
        var sides = (string[])["AutoBeg", "Auto merge"];
        var sideBounds = sides.Select(static name => Scene.Find(name)!.Rect.ScreenBounds!.Value).ToList();
        // Screen Y grows upwards, so the largest value belongs to the row farthest back, and the
        // balloon's lower edge must lie above it.
        float backRow = street.Rig.Table.Grid.gridList.Max(static cell => Eyes.OnScreen(cell.LandingPoint).Y);

        for (int second = 0; second < 6; second++)
        {
            street.Beg(taps: 5);
            var bounds = balloon.Rect.ScreenBounds!.Value;
            Assert.True(bounds.Min.X >= 0 && bounds.Max.X <= Screen.Width && bounds.Max.Y <= Screen.Height, $"{bounds}");
            Assert.True(bounds.Min.Y > backRow, $"{bounds} reaches the grid at {backRow}");
            Assert.All(sideBounds, side => Assert.False(Overlap(bounds, side), $"{bounds} covers {side}"));
        }
    }

    /// <summary>
    /// The comparisons are strict, so rectangles that merely share an edge don't overlap: one
    /// ending at X 100 and one starting at 100 are apart.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) => a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;

    [Fact]
    public void A_wallet_that_is_left_lying_is_lost_and_the_next_one_is_offered_again()
    {
        using var street = new StreetRun();
        // Set before the first wallet falls, so that the wait for the second one is known.
        The<WalletDropper>()._interval = 30;
        street.Game.Until(static () => Offer("WalletOffer") is not null, withinSeconds: 50);

        street.Hand.Wait(20.5f);
        Assert.Null(Scene.Find<DroppedWallet>());
        Assert.Empty(street.Bills);

        // The 20.5 s already waited and these 11 s make 31.5 s, just over the interval of 30.
        street.Game.Until(static () => Offer("WalletOffer") is not null, withinSeconds: 11);
    }
}
