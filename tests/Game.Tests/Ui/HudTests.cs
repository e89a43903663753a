/*
 * Plays the real HUD through HudRun and checks its panels, offers, coins, settings and messages. A
 * test opens its own street, brings about a situation by taps, events or direct spending of
 * energy, waits for the panels to settle, and reads the scene or the game's state. RunOutOfEnergy
 * is the shared way to the energy panel and leaves it open. Restart closes the game and opens the
 * street again, which shows what has been saved.
 */
using SmallChange.Playtest.Playing;

namespace SmallChange.Game.Tests.Ui;

public sealed class HudTests
{
    [Fact]
    public void The_last_tap_brings_up_the_energy_panel_and_a_video_refills_every_time()
    {
        using var game = new HudRun();
        // The second round starts from the energy that the first video gave, so a refill that
        // works only once fails here.
        for (int round = 0; round < 2; round++)
        {
            RunOutOfEnergy(game);
            // The one move must be the press that asks for the video, because AcceptService then
            // waits for its screen.
            Assert.True(new HudPlayer(game.Hand, takesOffers: true).TryMove());
            game.AcceptService();

            Assert.Equal(KovRemoteConfig.DefaultEnergy, (int)GameLoop.Energy);
            Assert.False(HudRun.Hud.outOfEnergyPanel.Node.IsActive);
            Assert.NotNull(Eyes.UsableControl("OpenShop"));
        }
    }

    // The energy drains by itself as well as by taps: its end took the bill out of a player's hand as it was being dropped.
    [Fact]
    public void Energy_that_runs_out_in_mid_drag_lets_the_bill_be_dropped_before_the_grid_and_the_panel_go()
    {
        using var game = new HudRun();
        var cells = Scene.Find<GridManager>()!.gridList;
        Events.InvokeEvent(EventName.SpawnMoneyOnGrid, new SpawnMoneyOnGridArgs(SpawnMoneySituation.onSpecificGrid, MoneyValue.Level1, default, 0, SpawnedMoneyType.Unidentified));
        var bill = cells[0].CurrentMoneyObject!;
        game.Hand.Wait(0.3f);

        game.Hand.Press(Eyes.OnScreen(cells[0].LandingPoint));
        game.Hand.MoveTo(Eyes.OnScreen(cells[6].LandingPoint));
        // Spends all that is left while the pointer is still down, so the grid and the panel have
        // to wait for the release.
        GameLoop.SpendEnergy(GameLoop.Energy, invokeEvent: true);
        game.Hand.Wait(0.5f);
        Assert.True(GridManager.IsGridShown);
        Assert.False(HudRun.Hud.outOfEnergyPanel.Node.IsActive);

        game.Hand.Release();
        game.Hand.Wait(0.5f);
        // The same object, not an equal one: the bill has moved from cell 0 to cell 6 and was not
        // spawned again.
        Assert.Same(bill, cells[6].CurrentMoneyObject);
        Assert.False(GridManager.IsGridShown);
        HudRun.AssertShows("OUT OF ENERGY");
    }

    /// <summary>
    /// Each string is one press, in order: the second case closes the panel first and goes in
    /// through the arcade.
    /// </summary>
    [Theory]
    [InlineData("PlayForEnergy")]
    [InlineData("CloseEnergy", "Arcade")]
    public void A_mini_game_is_within_reach_with_the_energy_panel_open_or_closed(params string[] presses)
    {
        using var game = new HudRun();
        RunOutOfEnergy(game);

        Array.ForEach(presses, game.Tap);

        // Drift is not among the accepted scenes, so ending up there fails the test.
        Assert.Contains(Scene.Name, MiniGameScenes.All.Except([MiniGameScenes.Drift]));
    }

    [Theory]
    [InlineData("OpenSettings", "CloseSettings")]
    [InlineData("OpenShop", "CloseShop")]
    public void The_hints_hand_makes_way_for_a_panel_and_comes_back_after_it(string open, string close)
    {
        using var game = new HudRun();
        var hand = Scene.Find("Hand")!.Require<Image>();
        Events.InvokeEvent(EventName.ShowClickTutorial, new Vector3(0, 0, 5));
        game.Hand.Wait(0.5f);
        Assert.True(hand.IsVisible);

        game.Tap(open);
        Assert.False(hand.IsVisible);
        game.Tap(close);
        game.Hand.Wait(1);
        Assert.True(hand.IsVisible);

        // Unlike the two panels above, this one leaves the energy at its end when it closes, and
        // the hand must stay away.
        RunOutOfEnergy(game);
        game.Tap("CloseEnergy");
        Assert.False(hand.IsVisible);
    }

    [Fact]
    public void Out_of_energy_with_the_panel_closed_he_fills_the_screen_where_the_grid_was_and_a_panel_moves_him_back_up()
    {
        using var game = new HudRun();
        RunOutOfEnergy(game);
        // Measured while the energy panel is open, as the mark for the end of the test. A smaller
        // share is higher up, so 0.7 to 0.9 below means low on the screen.
        float standsAbovePanels = FeetOnScreen();

        game.Tap("CloseEnergy");
        game.Hand.Wait(3);
        Assert.False(GridManager.IsGridShown);
        Assert.InRange(FeetOnScreen(), 0.7f, 0.9f);

        game.Tap("OpenStats");
        game.Hand.Wait(3);
        Assert.InRange(FeetOnScreen(), 0, standsAbovePanels + 0.02f);

        // From the top of the screen down, as a share of its height: the screen's own coordinates count up from the bottom.
        static float FeetOnScreen() => 1 - SceneCamera.main!.WorldToScreen(Scene.FindByTag("Player")!.Position).Y / Screen.Height;
    }

    [Fact]
    public void Showing_the_energy_panel_stops_a_running_hide()
    {
        using var game = new HudRun();
        RunOutOfEnergy(game);

        // HudRun.Tap would wait 0.4 seconds after the press, and the hide would no longer be
        // running when the next line asks for the panel again.
        game.Hand.TryTap("CloseEnergy");
        // Spending 0 changes no energy but still raises the event, with the energy already out.
        GameLoop.SpendEnergy(0, invokeEvent: true);
        game.Hand.Wait(1);

        Assert.NotNull(Eyes.UsableControl("PlayForEnergy"));
    }

    /// <summary>
    /// Closing after 1 or 5 seconds comes before the payment and closing after 7 comes after it.
    /// All three must end at 5 coins: a lost payment would give 0, a double one 10.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(5, 0)]
    [InlineData(7, 5)]
    public void A_chapters_coins_are_paid_once_whenever_the_game_is_closed(float seconds, int paidByThen)
    {
        using var game = new HudRun();
        Events.InvokeEvent(EventName.LevelEnd);
        game.Hand.Wait(seconds);
        Assert.Equal(paidByThen, GameLoop.Coin);

        game.Restart();

        Assert.Equal(5, GameLoop.Coin);
    }

    [Fact]
    public void Coins_that_a_killed_game_left_open_are_paid_at_the_next_launch()
    {
        // The promise is made before the street is first built, so the HUD finds it waiting as it
        // starts.
        using var game = new HudRun(static () => PromisedCoins.Promise(15));

        HudRun.AssertShows("15");
    }

    [Fact]
    public void Offers_follow_ever_more_interstitials_and_the_shop_can_be_closed_after_one()
    {
        using var game = new HudRun(static () => (KovRemoteConfig.EnableConfirmIAP, KovRemoteConfig.AdInterval) = (false, 9999));
        List<int> offeredAfter = [];
        for (int shown = 1; shown <= 72; shown++)
        {
            // Stands for a shown ad: the count goes up first, so listeners to the event read the
            // new number.
            Ads.InterstitialShownCount++;
            Events.InvokeEvent(EventName.AdShown_INTERSTITIAL, "TimeBased");
            if (!HudRun.Hud.iAPPanel.Node.IsActive)
                continue;

            offeredAfter.Add(shown);
            game.Hand.Wait(1);
            // One second in, a player who refuses offers must still find no move; after another
            // 2.5 seconds the decline button has to be within reach.
            Assert.False(new HudPlayer(game.Hand, takesOffers: false).TryMove());
            game.Hand.Wait(2.5f);
            game.Tap("DeclineShop");
        }

        // The gaps between offers are 6, 10, 15, 20 and 20, so they grow and then stay at 20. The
        // loop ends at 72, right on the sixth offer.
        Assert.Equal([1, 7, 17, 32, 52, 72], offeredAfter);
        game.Tap("OpenShop");
        game.Tap("CloseShop");
        Assert.False(HudRun.Hud.iAPPanel.Node.IsActive);
    }

    [Fact]
    public void A_purchase_closes_the_panel_that_it_was_made_in()
    {
        using var game = new HudRun();
        game.Tap("OpenShop");
        game.Tap("Buy tickets");
        game.AcceptService();
        Assert.Equal((5, false), (Tickets.TicketCount, HudRun.Hud.iAPPanel.Node.IsActive));

        // The confirmation panel is opened by its event here, not by a button, and its purchase
        // must close that panel too.
        Events.InvokeEvent(EventName.ShowIAPConfirmation);
        game.Hand.Wait(0.5f);
        game.Tap("BuyNoAds");
        game.AcceptService();
        Assert.Equal((true, false), (GameLoop.AdsRemoved, HudRun.Hud.iAPConfirmationPanel.Node.IsActive));
    }

    [Fact]
    public void Settings_apply_at_once_and_survive_a_relaunch()
    {
        using var game = new HudRun();
        // Tap fails on a control that is out of reach, so the order matters: the panel before its
        // switches, and the list of languages before the choice.
        Array.ForEach(["OpenSettings", "SoundSwitch", "HapticsSwitch", "LanguageChoice", "Russian", "CloseSettings"], game.Tap);
        AssertSilentAndRussian();

        game.Restart();
        game.Tap("OpenSettings");
        AssertSilentAndRussian();
        HudRun.AssertShows("Русский");

        static void AssertSilentAndRussian()
        {
            Assert.Equal((0, false), (Sound.Volume, Haptics.Enabled));
            HudRun.AssertShows("НОВИЧОК", "ДЕНЬ 1", "СЛЕЙ В $3 ×3");
        }
    }

    [Fact]
    public void The_toast_rises_over_his_balloon_below_the_hud_rows_and_the_begging_bar_makes_way()
    {
        using var game = new HudRun();
        var toast = Scene.Find<ScreenMessage>()!.messageObj;
        TalkBalloon.ShowTalkBalloon(TalkingOwner.Player, "I NEED A WORKING CAR TO PICK HER UP!", null!, 3, 0);
        ScreenMessage.ShowScreenMessage("LEVEL UP!", 1, isPositive: true);
        game.Hand.Wait(0.6f);

        var plate = Scene.Find<TalkBalloon>()!.lineText.Node.Parent!.Rect.ScreenBounds!.Value;
        var shown = toast.Rect.ScreenBounds!.Value;
        // Y counts up from the bottom, so the toast's lower edge has to be above the balloon's
        // upper edge.
        Assert.True(shown.Min.Y > plate.Max.Y, $"The toast at {shown} meets his balloon at {plate}");
        Assert.True(shown.Max.Y < Screen.Height - 228, $"The toast at {shown} stands in the HUD's rows");
        Assert.Equal(0, Scene.Find("BegBarHolder")!.Require<UiGroup>().Alpha);
    }

    private static void RunOutOfEnergy(HudRun game)
    {
        // Leaves only 0.005, so that the single tap after it is the last one. The check at the end
        // guarantees callers that the panel is up.
        GameLoop.SpendEnergy(GameLoop.Energy - 0.005f, invokeEvent: true);
        game.Beg();
        game.Hand.Wait(0.5f);
        HudRun.AssertShows("OUT OF ENERGY");
    }
}
