/*
 * Checks the offers and windows that open over the street: the next act after a level-up, letters,
 * the energy panel, the stats window and the auto-beg boost. What the tests share is the question
 * of who may hold the screen, read from the story and panel flags, the alpha of the interface
 * groups and which controls can be tapped. An offer that falls due while a drag, a letter or a
 * story step is under way has to wait and then appear by itself. Time passes only through the hand
 * and the game's frames, so the order of waits and taps is part of each case.
 */
using SmallChange.Playtest.Playing;
using static SmallChange.Game.Tests.Street.StreetRun;

namespace SmallChange.Game.Tests.Street;

public sealed class StreetOfferTests
{
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_level_up_previews_the_next_act_and_only_the_video_keeps_it(bool takes, int begLevel)
    {
        using var street = new StreetRun();
        LevelUp();
        street.Hand.Wait(2);
        Assert.True(street.Beggar.props.lv2Board.IsActive);
        // Two seconds in, the act is already previewed but can't be declined yet; the button is
        // usable only after the further wait below.
        Assert.Null(Eyes.UsableControl("DeclineBegLevel"));

        street.Hand.Wait(2);
        if (takes)
            street.Take("BegLevelOffer");
        else
            Assert.True(street.Hand.TryTap("DeclineBegLevel"));
        // Begging again shows that closing the offer gave the street back, and that the act chosen
        // outlasts the sheet.
        street.Beg(4);

        Assert.Equal(begLevel, BegController.BegLevel);
        Assert.Equal(takes, street.Beggar.props.lv2Board.IsActive);
        Assert.Equal(!takes, street.Beggar.props.begObject.IsActive);
        Assert.NotNull(Eyes.UsableControl("OpenStats"));
    }

    [Fact]
    public void The_next_acts_sheet_keeps_its_title_rows_and_buttons_apart_and_within_it()
    {
        using var street = new StreetRun();
        LevelUp();
        // Long enough for the decline button, which comes later than the rest; measured earlier,
        // the list of parts would lack it.
        street.Hand.Wait(4);
        Assert.NotNull(Eyes.UsableControl("DeclineBegLevel"));

        var sheet = Scene.Find("NewBegging")!;
        var inside = sheet.Rect.ScreenBounds!.Value;
        var parts = sheet.Children.Where(static part => part.IsActive && part.Rect.ScreenBounds is not null)
            .Select(static part => (part.Name, Area: part.Rect.ScreenBounds!.Value)).ToArray();
        // The exact list keeps the loop below honest, because a part that is hidden or has no
        // bounds would otherwise drop out of the comparison unnoticed.
        Assert.Equal(["Ribbon", "Advantage", "Advantage", "BegLevelOffer", "DeclineBegLevel"], parts.Select(static part => part.Name));
        for (int a = 0; a < parts.Length; a++)
        {
            // The title's ribbon stands across the sheet's top edge; all else lies on the sheet.
            if (a > 0)
                Assert.True(inside.Contains(parts[a].Area.Min) && inside.Contains(parts[a].Area.Max), $"{parts[a].Name} leaves the sheet");
            // Starting at a + 1 compares each pair once; five parts make ten pairs.
            for (int b = a + 1; b < parts.Length; b++)
            {
                var (one, other) = (parts[a].Area, parts[b].Area);
                // One free side is enough for two parts to be apart, and edges that touch are
                // allowed.
                bool apart = one.Max.X <= other.Min.X || other.Max.X <= one.Min.X || one.Max.Y <= other.Min.Y || other.Max.Y <= one.Min.Y;
                Assert.True(apart, $"{parts[a].Name} at {one} meets {parts[b].Name} at {other}");
            }
        }
    }

    [Fact]
    public void Until_the_offer_rises_the_hero_fills_the_bottom_that_the_grid_left_and_then_stands_clear_above_the_offer()
    {
        using var street = new StreetRun();
        street.Beg(4);
        LevelUp();
        // This falls between the grid's leaving and the offer's rising, when the foot must stand
        // in the lowest third of the screen.
        street.Hand.Wait(0.35f);
        var (camera, hero) = (SceneCamera.main!, CharacterBlendAnimationManager.CharacterAnimator!);
        Assert.False(GridManager.IsGridShown);
        Assert.InRange(camera.WorldToScreen(hero.Bone(HumanBone.LeftFoot)!.Position).Y, 0, Screen.Height / 3f);

        street.Hand.Wait(1);
        // The highest edge of any image in the offer, so that a ribbon standing over the sheet
        // counts as well.
        float offerTop = Scene.Find<BeggingPopUp>()!.beggingPopUp.Node.GetAllInChildren<Image>().Max(static part => part.Node.Rect.ScreenBounds!.Value.Max.Y);
        Assert.True(Story.StoryRun.FaceOnScreen(camera, hero).Min.Y > offerTop);
    }

    [Fact]
    public void A_level_up_in_mid_drag_lets_the_drag_land_and_then_makes_its_offer()
    {
        using var street = new StreetRun();
        Events.InvokeEvent(EventName.SpawnMoneyOnGrid, new SpawnMoneyOnGridArgs(SpawnMoneySituation.onSpecificGrid, MoneyValue.Level2, default, 0, default));
        var (bill, cells) = (street.Bills.Single(), street.Rig.Table.Grid.gridList);

        // The drag is left unfinished on purpose: the level-up has to arrive while the pointer is
        // still down.
        street.Hand.Press(Eyes.OnScreen(cells[0].LandingPoint));
        street.Hand.MoveTo(Eyes.OnScreen(cells[6].LandingPoint));
        LevelUp();
        street.Hand.Wait(1);
        // A full second later no story step has begun, since that would take the grid away from
        // under the held bill.
        Assert.False(BegController.IsStoryOngoing);

        street.Hand.Release();
        street.Hand.Wait(1);
        Assert.Same(bill, cells[6].CurrentMoneyObject);
        Assert.True(BegController.IsPanelOpen);
    }

    [Fact]
    public void A_letter_is_read_clear_of_the_interface_which_comes_back_when_it_is_put_away()
    {
        using var street = new StreetRun();
        Events.InvokeEvent(EventName.SpawnMoneyOnGrid, new SpawnMoneyOnGridArgs(SpawnMoneySituation.onSpecificGrid, MoneyValue.Letter, default, 5, default));
        var letter = street.Bills.Single()._letter!;
        // Besides the alpha, the group's ray blocking is checked at the end, because an interface
        // that is visible but lets taps through would be of no use.
        var hud = street.Rig.Hud.InGame.Require<UiGroup>();

        street.Hand.Tap(Eyes.OnScreen(letter.Node.Position));
        street.Game.Until(() => letter._isLetterInFrontOfCamera, withinSeconds: 3);
        // The letter has to stay up until it is tapped; after 4 s it is still in front of the
        // camera and the interface fully faded.
        street.Hand.Wait(4);
        Assert.Equal((true, 0f), (letter._isLetterInFrontOfCamera, hud.Alpha));

        street.Hand.Tap(Pavement);
        street.Game.Until(() => letter.IsDestroyed, withinSeconds: 1);
        street.Hand.Wait(0.5f);
        Assert.Equal((1f, true), (hud.Alpha, hud.BlocksRays));
    }

    [Fact]
    public void A_level_up_earned_while_a_letter_is_read_makes_its_offer_once_the_letter_is_put_away()
    {
        using var street = new StreetRun();
        Events.InvokeEvent(EventName.SpawnMoneyOnGrid, new SpawnMoneyOnGridArgs(SpawnMoneySituation.onSpecificGrid, MoneyValue.Letter, default, 5, default));
        var letter = street.Bills.Single()._letter!;
        var offer = The<BeggingPopUp>().beggingPopUp;

        street.Hand.Tap(Eyes.OnScreen(letter.Node.Position));
        // The level-up comes right after the tap, while the letter is still on its way to the
        // camera, so the offer must already yield to a letter that is not yet up.
        LevelUp();
        street.Game.Until(() => letter._isLetterInFrontOfCamera, withinSeconds: 3);
        street.Hand.Wait(1);
        Assert.False(offer.Node.IsActive);
        Assert.False(BegController.IsStoryOngoing);

        street.Hand.Tap(Pavement);
        street.Game.Until(() => letter.IsDestroyed, withinSeconds: 1);
        street.Hand.Wait(1);
        Assert.True(offer is { Alpha: 1, BlocksRays: true });

        // With the second waited above this makes 4 s, by when the offer can be declined.
        street.Hand.Wait(3);
        Assert.True(street.Hand.TryTap("DeclineBegLevel"));
        Assert.False(BegController.IsStoryOngoing);
    }

    [Fact]
    public void Running_out_of_energy_while_a_letter_is_read_brings_the_energy_panel_once_the_letter_is_put_away()
    {
        using var street = new StreetRun();
        Events.InvokeEvent(EventName.SpawnMoneyOnGrid, new SpawnMoneyOnGridArgs(SpawnMoneySituation.onSpecificGrid, MoneyValue.Letter, default, 5, default));
        var letter = street.Bills.Single()._letter!;
        var panel = The<OtherUI>().outOfEnergyPanel;

        street.Hand.Tap(Eyes.OnScreen(letter.Node.Position));
        // The event is raised by hand, so the energy is set to zero with it to keep the state in
        // line with what the event tells.
        GameLoop.Energy = 0;
        Events.InvokeEvent(EventName.OutOfEnergy);
        street.Game.Until(() => letter._isLetterInFrontOfCamera, withinSeconds: 3);
        Assert.False(panel.Node.IsActive);

        street.Hand.Tap(Pavement);
        street.Game.Until(() => letter.IsDestroyed, withinSeconds: 1);
        street.Hand.Wait(0.5f);
        Assert.True(panel is { Alpha: 1, BlocksRays: true });
    }

    [Fact]
    public void Closing_an_offer_does_not_release_a_staged_scene_that_began_behind_it()
    {
        using var street = new StreetRun();
        LevelUp();
        // Two holders now want the street still, the offer and the staged scene. Declining ends
        // only the first, so the flag stays up until the stage is released as well.
        Staging.HoldStage();
        street.Hand.Wait(4);

        Assert.True(street.Hand.TryTap("DeclineBegLevel"));
        Assert.True(BegController.IsStoryOngoing);

        Staging.ReleaseStage();
        Assert.False(BegController.IsStoryOngoing);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_next_act_and_the_stats_window_never_stand_open_together(bool statsFirst)
    {
        using var street = new StreetRun(static () => GameLoop.StatPoint = 2);
        var offer = The<BeggingPopUp>().beggingPopUp;
        var stats = The<StatPanelOpener>().statPanelT;
        if (statsFirst)
            Assert.True(street.Hand.TryTap("OpenStats"));

        LevelUp();
        street.Hand.Wait(0.2f);
        // The result is left unchecked, because the tap may succeed or fail depending on who came
        // first; what counts is that exactly one of the two is open afterwards.
        street.Hand.TryTap("OpenStats");
        street.Hand.Wait(2);
        Assert.NotEqual(stats.Node.IsActive, offer.Node.IsActive);

        if (statsFirst)
            Assert.True(street.Hand.TryTap("CloseStats"));

        // If the stats window was first, the offer has waited for it to close; if not, it is up
        // already. Both cases must end in the same state.
        street.Game.Until(() => offer is { Alpha: 1 }, withinSeconds: 5);
        street.Hand.Wait(0.5f);
        Assert.False(stats.Node.IsActive);
        Assert.Equal(0, The<OtherUI>().inGameCanvasGroup.Alpha);
        Assert.True(BegController.IsPanelOpen);
    }

    [Fact]
    public void Nothing_is_offered_beyond_the_last_act()
    {
        // The act is set before the street starts, so the scene is built with the last act in
        // place.
        using var street = new StreetRun(static () => BegController.BegLevel = BegProps.LastLevel);
        LevelUp();

        Assert.False(BegController.IsStoryOngoing);
    }

    [Fact]
    public void Levelling_up_on_the_last_energy_leaves_no_offer_behind()
    {
        using var street = new StreetRun();
        // The experience already stands at what the level requires, so one tap reaches level 2
        // while hardly any energy is left.
        CharacterLevelManager.CurrentCharacterExperience = CharacterLevelManager.GetRequiredExperince();
        GameLoop.Energy = 0.005f;

        street.Beg(1);
        street.Hand.Wait(2);

        Assert.Equal(2, CharacterLevelManager.CurrentCharacterLevel);
        Assert.False(The<BeggingPopUp>().beggingPopUp.Node.IsActive);
        Assert.False(BegController.IsStoryOngoing);
    }

    [Fact]
    public void A_stat_costs_one_point_a_press_and_without_points_a_video()
    {
        using var street = new StreetRun(static () => GameLoop.StatPoint = 2);
        Assert.True(street.Hand.TryTap("OpenStats"));
        street.Hand.Wait(0.5f);
        Assert.Equal("PopUpCamera", CameraDirector.Current!.Active!.Node.Name);

        Assert.True(street.Hand.TryTap("BuyCrowd"));
        // Crowd rises from 1 to 2 and one of the two points is spent; luck stays at 1.
        Assert.Equal((1, 2, 1), (Stats.LuckLevel, Stats.CrowdLevel, GameLoop.StatPoint));
        Assert.True(street.Hand.TryTap("BuyCrowd"));
        // Without points the button no longer takes a tap. The video then raises luck and crowd by
        // one each, from (1, 3) to (2, 3) being luck's step alone, and the points stay at 0.
        Assert.False(street.Hand.TryTap("BuyCrowd"));
        street.Take("StatOffer");
        Assert.Equal((2, 3, 0), (Stats.LuckLevel, Stats.CrowdLevel, GameLoop.StatPoint));

        Assert.True(street.Hand.TryTap("CloseStats"));
        street.Hand.Wait(0.5f);
        Assert.True(GridManager.IsGridShown);
    }

    [Fact]
    public void Auto_beg_begs_for_ten_seconds_that_a_story_step_does_not_use_up()
    {
        using var street = new StreetRun();
        street.Take("AutoBegOffer", withinSeconds: 12);
        street.Hand.Wait(4);

        BegController.IsStoryOngoing = true;
        street.Hand.Wait(8);
        // Ten seconds less the 4 already used leave 6, although the step has lasted 8, longer than
        // the rest of the boost.
        Assert.Equal(6, AutoBegPopUp.TimeLeft, 0.3f);

        // Listening starts before the flag is cleared, so the first tap after the step is counted
        // too.
        var taps = Hear(EventName.BegTap);
        BegController.IsStoryOngoing = false;
        street.Hand.Wait(8);
        // Spread over the 6 s that are left, 34 to 41 taps are roughly six or seven a second; a
        // boost started afresh at that rate would run past 41 in the 8 s waited.
        Assert.InRange(taps.Count, 34, 41);
        Assert.False(street.Beggar.props.begObject.IsActive);
    }

    [Fact]
    public void The_auto_beg_timer_shows_once_the_offer_has_gone_and_never_over_it()
    {
        using var street = new StreetRun();
        var popUp = The<AutoBegPopUp>();
        var timer = popUp.autoBegFillImg.Node.Parent!;
        street.Game.Until(static () => Offer("AutoBegOffer") is not null, withinSeconds: 12);
        Assert.True(street.Hand.TryTap(Offer("AutoBegOffer")));

        // Frames in which the video pauses the game are checked as well but add no time, so the
        // loop covers a full second of play however many frames the video takes.
        for (float afterTheVideo = 0; afterTheVideo < 1; afterTheVideo += Ads.GamePause ? 0 : 1 / 60f)
        {
            street.Hand.WaitFrame();
            Assert.False(timer.IsActive && popUp.popUp.Node.IsActive, "The timer stands on the offer.");
        }

        Assert.True(timer.IsActive);
    }

    // A story step sends the table away and keeps what is left of the boost; its timer stayed behind, a bare bar over the scene.
    [Fact]
    public void The_auto_beg_timer_goes_away_with_the_table_for_a_story_step_and_comes_back_with_it()
    {
        using var street = new StreetRun();
        var popUp = The<AutoBegPopUp>();
        var timer = popUp.autoBegFillImg.Node.Parent!;
        street.Take("AutoBegOffer", withinSeconds: 12);
        street.Hand.Wait(2);
        Assert.True(Seen(timer));

        BegController.IsStoryOngoing = true;
        street.Hand.Wait(2);
        Assert.False(Seen(timer));

        // Nor does it come up when the boost is granted just as a step begins.
        BegController.IsStoryOngoing = false;
        // Lets the rest of the first boost run out, so that the timer seen later belongs to the
        // second one.
        street.Hand.Wait(12);
        street.Game.Until(static () => Offer("AutoBegOffer") is not null, withinSeconds: 40);
        // Called directly instead of tapping through a video, so that the grant and the start of
        // the step fall in the same frame.
        popUp.OnAdSuccess();
        BegController.IsStoryOngoing = true;
        street.Hand.Wait(1);
        Assert.False(Seen(timer));

        BegController.IsStoryOngoing = false;
        street.Hand.Wait(2);
        Assert.True(Seen(timer));

        static bool Seen(Node node)
        {
            // A node can be active and still not be seen, so the walk goes up to the root and
            // stops at an inactive ancestor or a group faded below 0.01. Nodes without a group
            // don't match the pattern and are passed over.
            for (var at = node; at is not null; at = at.Parent)
            {
                if (!at.IsActive || at.Get<UiGroup>() is { Alpha: < 0.01f })
                    return false;
            }

            return true;
        }
    }

    [Fact]
    public void The_auto_beg_offer_lets_a_story_step_finish()
    {
        using var street = new StreetRun();
        var popUp = The<AutoBegPopUp>();
        street.Game.Until(static () => Offer("AutoBegOffer") is not null, withinSeconds: 12);
        Assert.True(street.Hand.TryTap("DeclineAutoBeg"));
        street.Hand.Wait(8);

        BegController.IsStoryOngoing = true;
        street.Hand.Wait(3);
        // The offer stays away during the step, and its return within half a second afterwards
        // shows that it was only held back, not put off for another full wait.
        Assert.False(popUp.isShown);

        BegController.IsStoryOngoing = false;
        street.Hand.Wait(0.5f);
        Assert.NotNull(Offer("AutoBegOffer"));
    }
}
