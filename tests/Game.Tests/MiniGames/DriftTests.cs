using SmallChange.Playtest.Playing;
using static SmallChange.Game.Tests.MiniGames.MiniGameRun;

namespace SmallChange.Game.Tests.MiniGames;

public sealed class DriftTests
{
    private static DriftPlayer Car => Find<DriftPlayer>();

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
        run.ReleaseOverTheInterface();

        Assert.False(Car.pressDown || Car.hookT.IsActive);
    }

    [Fact]
    public void A_car_wrecked_during_a_hold_stays_where_it_is_and_keeps_its_track()
    {
        using var run = OnTrack(1);
        run.Game.Tap(Middle);
        run.Game.Press(Middle);
        Car.Node.Euler = new(0, 60, 0);
        run.Game.Until(static () => MiniGamePlayer.IsRunOver);
        var wreck = Car.Node.Position;
        run.Game.Seconds(1);

        Assert.Equal(wreck, Car.Node.Position);
        Assert.False(Car.hookT.IsActive);
        Assert.Equal(1, DriftGameManager.DriftGameLevelIndexPrefs);
    }

    private static MiniGameRun OnTrack(int index) => new(MiniGameScenes.Drift, prepare: () => DriftGameManager.DriftGameLevelIndexPrefs = index);
}
