/*
 * Tests what a player meets at the end of a level: the success screen, the way out of a pause, and
 * the coins that fly to the counter. Each level gets a canvas with a counter and coin animation,
 * and the screen's objects are looked up afresh at each use because a scene change replaces them.
 */
using SmallChange.Content.Rigs;
using SmallChange.Playtest.Playing;

namespace SmallChange.Game.Tests.Loop;

public sealed class ResultScreenTests : IDisposable
{
    private readonly TestRun _run = LoopRun.Start(static scene =>
    {
        var canvas = Canvas.Overlay("Hud").Node;
        FlyIns.AddCoins(canvas, canvas.AddElement("Counter", Placement.At(Anchors.Top, 0, -100, 100, 100)));
    });

    private static SuccessUI Results => Scene.Find<SuccessUI>()!;

    private static IReadOnlyList<Node> FlyingCoins => Scene.Find<DollarUIAnim>()!.Node.Children;

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData(true, "MetaHouse", 2)]
    [InlineData(false, "Two", 1)]
    public void Success_pays_the_levels_coins_again_and_leads_on(bool hasHome, string next, int day)
    {
        (KovRemoteConfig.EnableMetaHouse, Results.silentSuccess) = (hasHome, false);
        // The 120 collected here are paid a second time on success, giving 240. The day advances
        // only when the way leads through the home.
        GameLoop.CollectDiamond(120, Vector3.Forward, 1, isScreenPos: false);

        GameLoop.LevelEnd();
        _run.Seconds(1);
        _run.Tap(Eyes.UsableControl("Continue")!);
        _run.Frames();

        Assert.Equal((240, next, day), (GameLoop.Coin, Scene.Name, GameLoop.Day));
    }

    [Fact]
    public void A_pause_that_no_advert_ends_can_be_tapped_away()
    {
        Ads.StopGame();

        _run.Tap(Screen.Center);

        Assert.Equal((1f, false), (Time.Scale, Results.adSafety!.IsActive));
    }

    [Fact]
    public void Coins_start_in_the_world_again_after_a_burst_from_the_screen()
    {
        // The anchor is the point as a share of the screen, here a quarter each way. Only 30 coins
        // fly although 50 is passed.
        GameLoop.CollectDiamond(5, new(270, 480, 0), 50, isScreenPos: true);
        Assert.Equal((30, new Vector2(0.25f)), (FlyingCoins.Count, FlyingCoins[0].Rect.AnchorMin));
        // Four seconds let the burst land, so the single coin found below belongs to the next
        // payment.
        _run.Seconds(4);

        DollarUIAnim.BeginWorldPosition = Vector3.Forward;
        GameLoop.AddDiamond(5, invokeEvent: true);

        Assert.Equal(Anchors.Center, Assert.Single(FlyingCoins).Rect.AnchorMin);
    }
}
