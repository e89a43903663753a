/*
 * Plays the begging scene as a player would and checks what can be seen and heard of it: events,
 * props, cameras, labels and cards. Each test opens a StreetRun of its own, in some cases with a
 * callback that sets the starting levels, then taps through Beg or Hand and lets game time pass
 * before it asserts. Much of the state is static, such as BegController, StoryBase and GameLoop,
 * so a test sets what it depends on itself. Event lists from Hear must be opened before the taps
 * they are to record.
 */
using SmallChange.Playtest.Playing;
using static SmallChange.Game.Tests.Street.StreetRun;

namespace SmallChange.Game.Tests.Street;

public sealed class BeggingTests
{
    [Fact]
    public void One_tap_begins_the_begging_by_the_next_frame_and_it_ends_by_itself()
    {
        using var street = new StreetRun();
        var heard = Hear(EventName.BegTap, EventName.Begging, EventName.NotBegging);

        // The single frame after the tap is the limit under test: both events must have come by
        // then, in this order and with no third one.
        street.Beg(1);
        street.Game.Frames();
        Assert.Equal([EventName.BegTap, EventName.Begging], heard.Select(static e => e.Name));
        Assert.Equal("BeggingCamera", CameraDirector.Current!.Active!.Node.Name);

        // No tap is made during this second, so the closing event and the return to the street
        // camera come from the act running out.
        street.Hand.Wait(1);
        Assert.Equal(EventName.NotBegging, heard[^1].Name);
        Assert.Same(street.Rig.Camera, CameraDirector.Current.Active!.Node);
    }

    // Put away while the act still held him, the wheelchair left him sitting on nothing until he was back at ease.
    [Fact]
    public void His_wheelchair_stays_under_him_until_he_has_let_go_of_the_act()
    {
        // Level 2 is the act that uses lv3Chair, as levels count from zero.
        using var street = new StreetRun(static () => BegController.BegLevel = 2);
        var chair = street.Beggar.props.lv3Chair;
        var animator = street.Rig.Hero.Animator;
        street.Beg(4);
        Assert.True(chair.IsActive);

        // Steps one frame at a time so that the animator is read in the very frame the chair goes.
        // The cap of 600 makes a chair that never goes fail below instead of hanging the run.
        for (int frame = 0; frame < 600 && chair.IsActive; frame++)
            street.Game.Frames();

        Assert.False(chair.IsActive, "he never put his wheelchair away");
        // Begging pulls Happiness below zero, so a value still under -0.02 means that the act has
        // hold of him. The small margin lets the blend be almost, not exactly, finished.
        Assert.True(animator.GetFloat("Happiness") > -0.02f, $"it went while he still begged, at {animator.GetFloat("Happiness")}");
    }

    [Fact]
    public void Points_from_quick_taps_never_cover_or_crowd_one_another()
    {
        using var street = new StreetRun(static () => BegController.BegLevel = BegProps.LastLevel);
        StoryBase.LevelTime = 2;
        int mostAtOnce = 0;
        for (int tap = 0; tap < 40; tap++)
        {
            street.Beg(1);
            var points = Eyes.VisibleLabels().Where(static label => label.Node.Parent?.Name == "ExperiencePopups")
                .Select(static label => label.Rect.ScreenBounds!.Value).ToArray();
            mostAtOnce = Math.Max(mostAtOnce, points.Length);
            for (int a = 0; a < points.Length; a++)
            {
                // Starting at a + 1 compares each pair once and no label with itself: three points
                // give 0-1, 0-2 and 1-2.
                for (int b = a + 1; b < points.Length; b++)
                    Assert.False(Crowd(points[a], points[b]), $"two points crowd {points[a]} and {points[b]} after {tap + 1} taps");
            }
        }

        // Without two points on screen at once the pair loop compares nothing, and the test would
        // pass without having checked anything.
        Assert.True(mostAtOnce > 1, "the taps never had more than one point on its way");

        // Points that nearly touch read as one stack: each keeps a clear gap of a good share of its height.
        static bool Crowd(Rect a, Rect b)
        {
            // The gap scales with the smaller of the two heights, and the 0.9 allows a tenth less
            // than the tracker's own Room. Were Room 0.5, heights of 20 and 30 would need 0.9 *
            // 0.5 * 20 = 9. Only one rectangle is grown, so the gap isn't counted twice.
            float room = 0.9f * ExpUITracker.Room * MathF.Min(a.Size.Y, b.Size.Y);
            return Overlap(new(a.Min - new Vector2(room), a.Max + new Vector2(room)), b);
        }
    }

    [Fact]
    public void The_points_that_rise_from_him_make_way_for_the_toast_and_the_badge_of_a_level_up()
    {
        using var street = new StreetRun(static () => BegController.BegLevel = BegProps.LastLevel);
        static bool IsPoint(Label label) => label.Node.Parent?.Name == "ExperiencePopups";
        StoryBase.LevelTime = 2;
        street.Beg(2);
        // Shows that points do rise in this setup, so that their absence after the level up means
        // something.
        Assert.Contains(Eyes.VisibleLabels(), IsPoint);

        LevelUp();
        street.Beg(3);
        Assert.DoesNotContain(Eyes.VisibleLabels(), IsPoint);

        // The toast has gone, but the badge still shows off over his head, where the points would rise through it.
        street.Hand.Wait(1.5f);
        // Makes sure the toast is gone, so that only the badge can be what holds the points back
        // in the next check.
        Assert.DoesNotContain(Eyes.VisibleLabels(), static label => label.Text == "LEVEL UP!");
        street.Beg(2);
        Assert.DoesNotContain(Eyes.VisibleLabels(), IsPoint);

        street.Hand.Wait(2);
        street.Beg(2);
        Assert.Contains(Eyes.VisibleLabels(), IsPoint);
    }

    /// <summary>
    /// The rows are no level up, a level up before the line, and one during it. The order flag is
    /// read only together with levelUp, so a fourth row would repeat the first.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void His_points_and_the_badge_keep_clear_of_the_balloon_that_he_says_a_line_in(bool levelUp, bool lineFirst)
    {
        using var street = new StreetRun(static () => BegController.BegLevel = BegProps.LastLevel);
        static bool IsPoint(Label label) => label.Node.Parent?.Name == "ExperiencePopups";
        StoryBase.LevelTime = 2;
        var badge = Scene.Find<ScreenSpaceCharacterBoneTracker>()!;
        var plate = Scene.Find<TalkBalloon>()!.lineText.Node.Parent!.Rect;
        if (levelUp && !lineFirst)
        {
            LevelUp();
            street.Hand.Wait(0.6f);
        }

        TalkBalloon.ShowTalkBalloon(TalkingOwner.Player, "THANKS!", null!, 2.5f, 0);
        street.Hand.Wait(0.25f);
        if (levelUp && lineFirst)
            LevelUp();

        for (int tap = 0; tap < 10; tap++)
        {
            street.Beg(1);
            // Measured again after every tap, because the balloon's place on the screen may change
            // while he begs.
            var line = plate.ScreenBounds!.Value;
            foreach (var point in Eyes.VisibleLabels().Where(IsPoint))
                Assert.False(Overlap(point.Rect.ScreenBounds!.Value, line), $"the point at {point.Rect.ScreenBounds} rises into his line at {line}");

            // The badge counts only while it shows off and a label of its own is visible;
            // otherwise its rectangle covers nothing the player sees.
            if (badge.IsShowingOff && Eyes.VisibleLabels().Any(label => label.Node.Parent == badge.Node))
                Assert.False(Overlap(badge.Node.Rect.ScreenBounds!.Value, line), $"the badge at {badge.Node.Rect.ScreenBounds} covers his line at {line}");
        }

        // Once the line is over the points must come back, or hiding them for good would pass the
        // loop above.
        street.Hand.Wait(2.5f);
        street.Beg(2);
        Assert.Contains(Eyes.VisibleLabels(), IsPoint);
    }

    [Fact]
    public void A_quest_flight_hides_while_a_panel_is_up_over_the_table()
    {
        using var street = new StreetRun();
        var flights = Scene.Find<SuccessUI>()!.Node.Find(SuccessUI.FloatingTextsName)!.Require<UiGroup>();
        var offer = The<BeggingPopUp>().beggingPopUp;
        street.Game.Frames();
        Assert.Equal(1, flights.Alpha);

        LevelUp();
        street.Game.Until(() => offer is { Alpha: 1 }, withinSeconds: 8);

        // As when the skills panel closes just before the offer opens, and the rows come back above it.
        foreach (var shown in (UiGroup[])[The<OtherUI>().inGameCanvasGroup, The<OtherUI>().achievementsCanvasGroup])
        {
            // A fade still running on the group would overwrite the alpha set next.
            shown.KillTweens();
            shown.Alpha = 1;
        }

        street.Game.Frames();
        Assert.Equal(0, flights.Alpha);
    }

    [Fact]
    public void Fast_tapping_fills_the_bar_hides_the_cards_and_brings_a_bill_every_two_and_a_half_seconds()
    {
        using var street = new StreetRun();
        street.Beg(25);
        Assert.True(The<BegBar>().maxText.IsVisible);
        Assert.False(CardSpawner.CardsAvailable);

        // Listening starts after the bar is full, so a helper sent during the first 25 taps isn't
        // counted.
        var sent = Hear(EventName.SendBegHelperGirl);
        int before = street.Rig.Table.Grid.GetAvailabelGridCount();
        street.Beg(50);
        // Four bills at about two and a half seconds each take some ten seconds, so this count
        // depends on the pace at which Beg taps.
        Assert.Equal(4, sent.Count);
        Assert.Equal(before - 4, street.Rig.Table.Grid.GetAvailabelGridCount());

        street.Hand.Wait(0.6f);
        Assert.True(CardSpawner.CardsAvailable);
    }

    [Theory]
    [InlineData("long press")]
    [InlineData("story")]
    [InlineData("no energy")]
    [InlineData("busy")]
    public void A_touch_does_not_beg_with(string obstacle)
    {
        using var street = new StreetRun();
        var taps = Hear(EventName.BegTap);
        // Also clears the flag for the other three cases, so that each meets its own obstacle
        // alone.
        BegController.IsStoryOngoing = obstacle == "story";
        if (obstacle == "no energy")
            GameLoop.Energy = 0;
        if (obstacle == "busy")
            street.Rig.Hero.Animator.Play("SuccesDance");

        street.Hand.Press(Pavement);
        street.Hand.Wait(obstacle == "long press" ? 0.25f : 0.05f);
        street.Hand.Release();
        street.Hand.WaitFrame();

        Assert.Empty(taps);
        // The grid tells the cases apart: a long press or a busy hero brings it up, while a story
        // or a lack of energy must leave it hidden.
        Assert.Equal(obstacle is "long press" or "busy", GridManager.IsGridShown);
    }

    /// <summary>
    /// The last row is the floor, half of 2.5 and 4 seconds. Against those same two figures the
    /// first row is 99% (2.475 and 3.96) and the second 70% (1.75 and 2.8).
    /// </summary>
    [Theory]
    [InlineData(1, 0, 2.475f, 3.96f)]
    [InlineData(10, 5, 1.75f, 2.8f)]
    [InlineData(40, 5, 1.25f, 2)]
    public void The_crowd_shortens_the_intervals_down_to_half(int crowd, int begLevel, float frantic, float steady)
    {
        using var street = new StreetRun(() => (Stats.CrowdLevel, BegController.BegLevel) = (crowd, begLevel));

        // Max belongs to the fastest begging, so it holds the shorter interval of the two.
        Assert.Equal(frantic, street.Beggar.CalculatedMaxSpawnInterval, 0.001f);
        Assert.Equal(steady, street.Beggar.CalculatedMinSpawnInterval, 0.001f);
    }

    [Fact]
    public void Every_act_brings_out_props_of_its_own_and_puts_them_all_away()
    {
        using var street = new StreetRun();
        int atRest = Shown().Count;
        HashSet<string> acts = [];
        // All levels share one run, so a prop left out by one act would spoil the count at rest
        // after it.
        for (int level = 0; level <= BegProps.LastLevel; level++)
        {
            street.Beggar.SetBegLevel(level);
            street.Beg(3);
            Assert.True(Shown().Count > atRest);
            // Add returns false for a list of props already seen, which fails the test when two
            // acts look the same.
            Assert.True(acts.Add(string.Join(',', Shown())));
            street.Hand.Wait(1.5f);
            Assert.Equal(atRest, Shown().Count);
        }

        List<string> Shown() => [.. street.Rig.Hero.Person.Node.GetAllInChildren<MeshRenderer>().Select(static mesh => mesh.Node.Path)];
    }

    [Fact]
    public void The_tap_hint_shows_on_an_empty_grid_until_he_begs()
    {
        using var street = new StreetRun();
        var hint = The<TapTutorial>().Node;
        street.Hand.Wait(1.5f);
        Assert.True(hint.Require<Label>().IsVisible);

        street.Beg(25);
        // The hint is hidden by shrinking it to nothing, so its scale is checked here and not the
        // label's visibility.
        Assert.Equal(Vector3.Zero, hint.LocalScale);
    }

    /// <summary>
    /// True only if the rectangles share area on both axes. The comparisons are strict, so edges
    /// that just touch don't count: spans 0 to 10 and 10 to 20 are apart.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) => a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;
}
