/*
 * Checks how adverts take the screen and give it back in a running level. Rewarded videos report
 * through a callback that fills _answers, interstitials come by the passing of game time, and the
 * banner follows game events. After an advert ends, AssertGameRuns expects normal speed, full
 * volume and no service screen.
 */
using static SmallChange.Game.Tests.Services.ServiceRun;

namespace SmallChange.Game.Tests.Services;

public sealed class AdvertTests : IDisposable
{
    private readonly TestRun _run = InLevel();
    private readonly List<bool> _answers = [];

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_video_stops_the_game_and_pays_only_when_watched_to_its_end()
    {
        AskForVideo();
        Assert.Equal((0, 0), (Time.Scale, Sound.Volume));
        _run.Answer(accepts: false);
        // Dismissing the video calls nothing back, unlike a playback error, which answers false.
        Assert.Empty(_answers);
        AssertGameRuns();

        AskForVideo();
        _run.Until(static () => ServiceScreen.Current is null, LocalAds.WatchedVideoSeconds + 1);
        Assert.Equal([true], _answers);
        AssertGameRuns();
    }

    [Fact]
    public void A_video_that_breaks_off_resumes_the_game_and_answers_once()
    {
        // Set before the request, so that the video fails as it plays.
        HouseAds.PlaybackError = new AdError(1, "Broken");
        AskForVideo();

        Assert.Equal([false], _answers);
        AssertGameRuns();
    }

    [Fact]
    public void An_interstitial_comes_after_its_interval_and_can_be_closed_after_a_second()
    {
        _run.Seconds(KovRemoteConfig.AdInterval - 2);
        Assert.Null(ServiceScreen.Current);
        _run.Until(static () => Ads.GamePause);
        // With no press point the close button cannot be tapped yet.
        Assert.Null(Shown.Dismiss.PressPoint);

        _run.Seconds(LocalAds.InterstitialSeconds);
        _run.Answer(accepts: false);
        // Long enough to show that the interval starts anew instead of bringing a second advert at
        // once.
        _run.Seconds(20);
        Assert.Equal(1, Ads.InterstitialShownCount);
        AssertGameRuns();
    }

    [Fact]
    public void An_interstitial_that_comes_due_in_mid_drag_waits_for_the_release()
    {
        var (from, to) = (new Vector2(200, 900), new Vector2(800, 1200));
        _run.Press(from);
        // The finger swings between the two points on a sine, so the drag goes on until the advert
        // is ten seconds overdue.
        for (float held = 0; held < KovRemoteConfig.AdInterval + 10; held += TestRun.FrameTime)
            _run.MoveTo(Vector2.Lerp(from, to, (MathF.Sin(held) + 1) / 2));

        Assert.Null(ServiceScreen.Current);
        _run.Release();
        _run.Until(static () => Ads.GamePause, withinSeconds: 1);
        Assert.Equal(1, Ads.InterstitialShownCount);
    }

    [Fact]
    public void The_banner_makes_way_for_a_window_and_stays_away_once_adverts_are_removed()
    {
        Assert.True(HouseAds.IsBannerShown);
        Assert.False(IsBannerShownAfter(EventName.StatsWindowShown));
        Assert.True(IsBannerShownAfter(EventName.StatsWindowHidden));

        GameLoop.AdsRemoved = true;
        Assert.False(IsBannerShownAfter(EventName.IAPPurchase));
        // Closing a window brought the banner back above; with adverts removed it must not.
        Assert.False(IsBannerShownAfter(EventName.StatsWindowHidden));
    }

    private static void AssertGameRuns() => Assert.Equal((1, 1, null), (Time.Scale, Sound.Volume, ServiceScreen.Current));

    private bool IsBannerShownAfter(EventName news)
    {
        // The two seconds give the banner time to follow the event.
        Events.InvokeEvent(news);
        _run.Seconds(2);
        return HouseAds.IsBannerShown;
    }

    private void AskForVideo()
    {
        Ads.ShowRewardedAd("Test", null, _answers.Add);
        _run.Frames(5);
    }
}
