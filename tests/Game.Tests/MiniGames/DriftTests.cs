/*
 * Plays the drift mini-game through MiniGameRun and checks its pay, its choice of track and how it
 * handles the hold that swings the car round a pole. Every test starts from a stored track index,
 * which OnTrack sets. Car finds the player object in the current scene at each use, and the
 * manager is reached through its static Ins.
 */
using SmallChange.Playtest.Playing;
using static SmallChange.Game.Tests.MiniGames.MiniGameRun;

namespace SmallChange.Game.Tests.MiniGames;

public sealed class DriftTests
{
    private static DriftPlayer Car => Find<DriftPlayer>();

    /// <summary>
    /// There are three tracks, and a stored index outside them wraps. 7 stands for track 1 and
    /// leads to 2; -3 stands for track 0 and leads to 1.
    /// </summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 0)]
    [InlineData(7, 2)]
    [InlineData(-3, 1)]
    public void The_finish_pays_for_every_corner_and_moves_on_to_the_next_track(int stored, int next)
    {
        using var run = OnTrack(stored);
        run.PlayToTheEnd();

        Assert.Equal(DriftGameManager.Ins!.smoothLine.StretchCount, Assert.Single(run.Results).Energy);
        Assert.Equal(next, DriftGameManager.DriftGameLevelIndexPrefs);
    }

    [Fact]
    public void A_release_over_the_interface_still_lets_go_of_the_pole()
    {
        using var run = OnTrack(0);
        run.Game.Tap(Middle);
        run.Game.Press(Middle);
        run.Game.Until(static () => Car.IsSwinging);
        // The finger goes up over a control rather than the track, and the hold must still end, or
        // the car would go on circling.
        run.ReleaseOverTheInterface();

        Assert.False(Car.pressDown || Car.hookT.IsActive);
    }

    [Fact]
    public void A_car_wrecked_during_a_hold_stays_where_it_is_in_flames_without_a_buzz_and_keeps_its_track()
    {
        using var run = OnTrack(1);
        run.Game.Tap(Middle);
        run.Game.Press(Middle);
        // Turning the car by 60 degrees in the middle of the hold sends it off the track. The
        // haptic count is taken just after, so a buzz from the crash would show.
        Car.Node.Euler = new(0, 60, 0);
        int haptics = Haptics.Count;
        run.Game.Until(static () => MiniGamePlayer.IsRunOver);
        Assert.All(Car.fireParticles, static fire => Assert.True(fire.IsPlaying));
        var wreck = Car.Node.Position;
        run.Game.Seconds(1);

        Assert.Equal(haptics, Haptics.Count);
        Assert.Equal(wreck, Car.Node.Position);
        Assert.False(Car.hookT.IsActive);
        Assert.Equal(1, DriftGameManager.DriftGameLevelIndexPrefs);
    }

    [Fact]
    public void A_press_past_the_last_pole_throws_out_the_rope_and_holds_the_car_for_that_frame_only()
    {
        using var run = OnTrack(2);
        // Waits for a moment with no pole left and no finger down, so that the next press has
        // nothing to catch.
        run.PlayUntil(static () => DriftGameManager.Ins!.driftPoleManager.driftHoleList.Count == 0 && !Car.pressDown);
        var place = Car.Node.Position;
        run.Game.Press(Middle);

        Assert.Equal(place, Car.Node.Position);
        // The rope starts at the car with no length, since there is no pole for it to reach.
        Assert.Equal((true, place + Car.hookOffset, 0f), (Car.hookT.IsActive, Car.hookT.Position, Car.hookT.LocalScale.Z));
        run.Game.Frames(5);
        run.Game.Release();
        run.Game.Frames(5);

        // The car has moved on, though the finger stayed down for five of these ten frames. The
        // rope remains where it was thrown.
        Assert.InRange(Vector3.Distance(place, Car.Node.Position), 1, 2);
        Assert.Equal((true, false), (Car.hookT.IsActive, Car.pressDown));
        Assert.Equal(place + Car.hookOffset, Car.hookT.Position);
    }

    private static MiniGameRun OnTrack(int index) => new(MiniGameScenes.Drift, prepare: () => DriftGameManager.DriftGameLevelIndexPrefs = index);
}
