/*
 * Tests the offers a player can take with a ticket or by watching a video, and the timed
 * auto-merge offer. The scene callback builds both on a canvas in each level, and the tests then
 * drive them by taps, events and passing time. Rewards are counted in _rewards by the callback
 * given to the offer.
 */
using SmallChange.Content.Rigs;

namespace SmallChange.Game.Tests.Loop;

public sealed class OfferTests : IDisposable
{
    private readonly TestRun _run;
    private RewardedItem _offer = null!;
    private UiGroup _autoMerge = null!;
    private int _rewards;

    /// <summary>
    /// The callback runs again for every level that is loaded, so the fields hold the controls of
    /// the level built last.
    /// </summary>
    public OfferTests() => _run = LoopRun.Start(scene =>
    {
        var canvas = Canvas.Overlay("Hud").Node;
        _offer = OfferButtons.Add(canvas, Placement.Centered(400, 140), onSuccess: () => _rewards++);
        _offer.InitializeRewardedItem("Energy", null);
        _autoMerge = AutoMergeButton.Add(canvas, Anchors.Left, 150, 0)._canvasGroup;
    });

    private Button Video => _offer.rewardedButton!;

    private Button Ticket => _offer.ticketButton!;

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_ticket_pays_once_and_then_a_video_does()
    {
        Tickets.AddTicket(1);
        Assert.False(Video.IsLive);

        _run.Tap(Ticket);
        // The ticket pays at once and opens no service screen.
        Assert.Equal((1, 0, null), (_rewards, Tickets.TicketCount, ServiceScreen.Current));

        _run.Tap(Video);
        // One second into the video nothing has been paid. The reward comes only once the full
        // watching time has passed, and game time then runs at normal speed again.
        _run.Seconds(1);
        Assert.Equal(1, _rewards);

        _run.Seconds(LocalAds.WatchedVideoSeconds);
        Assert.Equal((2, 1f), (_rewards, Time.Scale));
    }

    [Fact]
    public void A_one_time_offer_takes_no_second_ticket()
    {
        _offer.hideButtonAfterRwSuccess = true;
        Tickets.AddTicket(2);

        _run.Tap(Ticket);

        // One ticket is still left, so it is the completed offer that takes both buttons away.
        Assert.False(Ticket.IsLive || Video.IsLive);
    }

    [Fact]
    public void Only_the_usable_button_pulses_however_often_it_is_refreshed()
    {
        // Repeated ready events must not upset the pulse that is already running.
        for (int i = 0; i < 3; i++)
            Events.InvokeEvent(EventName.RewardedAdReady, true);
        Assert.True(Pulses(Video));

        Events.InvokeEvent(EventName.RewardedAdReady, false);
        Assert.False(Pulses(Video) || Video.Interactable);

        Tickets.AddTicket(1);
        Assert.Equal((false, true), (Pulses(Video), Pulses(Ticket)));
    }

    [Fact]
    public void Auto_merge_is_offered_after_its_delay_and_again_soon_after_a_story_step()
    {
        var heard = LoopRun.Record(EventName.AutoMergeActive);
        // The offer appears between 28 and 31 seconds of waiting.
        _run.Seconds(28);
        Assert.False(_autoMerge.BlocksRays);
        _run.Seconds(3);
        Assert.True(_autoMerge.BlocksRays);

        // A running story hides the offer. Once it ends, six seconds are enough to bring it back,
        // far less than the first delay.
        BegController.IsStoryOngoing = true;
        _run.Seconds(10);
        Assert.Equal(0, _autoMerge.Alpha);
        BegController.IsStoryOngoing = false;
        _run.Seconds(6);
        Tickets.AddTicket(1);
        _run.Tap(_autoMerge.Node.Require<RewardedItem>().ticketButton!);
        _run.Seconds(10);

        Assert.Equal([(EventName.AutoMergeActive, 20f)], heard);
        // Ten of the twenty seconds have passed, so the fill stands at one half.
        Assert.Equal(0.5f, _autoMerge.Node.Require<RewardedButtonUIHandler>()._fillImage!.FillAmount, 0.01f);
    }

    /// <summary>
    /// Plays two frames and compares the scale, so each call also moves the run on.
    /// </summary>
    private bool Pulses(Button button)
    {
        var before = button.Node.LocalScale;
        _run.Frames(2);
        return button.Node.LocalScale != before;
    }
}
