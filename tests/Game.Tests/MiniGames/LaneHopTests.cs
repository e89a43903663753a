/*
 * Plays the lane-hopping mini-game in its real scene and checks the course, the hop, the crash and
 * the finish. The test class is built anew for each test, so each one starts with a freshly loaded
 * scene and disposes of its run at the end. The tests read the scene directly after driving it
 * with taps or with the automatic player.
 */
using static SmallChange.Game.Tests.MiniGames.MiniGameRun;

namespace SmallChange.Game.Tests.MiniGames;

public sealed class LaneHopTests : IDisposable
{
    private readonly MiniGameRun _run = new(MiniGameScenes.Hop);

    [Fact]
    public void Every_course_has_ten_roads_and_every_third_run_is_harder()
    {
        List<(int Level, int CarKinds)> difficulties = [];
        for (int run = 1; run <= 11; run++)
        {
            var course = Find<HopMapGenerator>();
            var lanes = course.Node.Children;
            Assert.InRange(Scene.FindAll<HopRoad>().Count, 10, lanes.Count);
            Assert.InRange(Scene.FindAll<HopEnergy>().Count, 1, 10);
            Assert.Equal(lanes[^1].Position + course.space, course.finish.Position);
            // Compares each lane from index 3 on with the two before it, so no name may stand
            // three times running there.
            Assert.DoesNotContain(Enumerable.Range(3, lanes.Count - 3), i => lanes[i].Name == lanes[i - 1].Name && lanes[i].Name == lanes[i - 2].Name);

            difficulties.Add((HopMapGenerator.MiniGameHopRoadDifficultyLevel, HopMapGenerator.MaxCarTemplateArrayLength));
            // Reloads only after the reading, so the first entry belongs to the scene that the
            // constructor loaded. The level rises at runs 2, 5 and 8 and is still 4 at run 11.
            _run.Load(MiniGameScenes.Hop);
        }

        Assert.Equal([(1, 3), (2, 4), (2, 4), (2, 4), (3, 5), (3, 5), (3, 5), (4, 6), (4, 6), (4, 6), (4, 6)], difficulties);
    }

    [Fact]
    public void A_tap_in_the_air_does_nothing_and_the_hint_never_returns()
    {
        var player = Find<HopPlayer>();
        float start = player.Node.Position.Z;
        // Without cars nothing can end the run during the hop that is measured.
        Scene.FindAll<HopCar>().ForEach(static car => car.Node.Destroy());

        _run.Game.Tap(Middle);
        _run.Game.Tap(Middle);
        _run.Game.Seconds(1);

        // Two taps move him by one forwardAmount, so the second, made during the hop, was not kept
        // for later.
        Assert.Equal(start + player.forwardAmount, player.Node.Position.Z, 3);
        _run.Load(MiniGameScenes.Hop);
        Assert.Null(Scene.Find<HopTutoTapToPlay>());
    }

    [Fact]
    public void A_car_ends_the_run_and_takes_the_player_away_but_leaves_his_figure_lying_beside_the_traffic_that_drives_on()
    {
        var speeds = Scene.FindAll<HopCar>().Select(static car => car.speed).ToList();
        _run.PlayToTheEnd(loses: true);
        _run.Game.Seconds(2);

        Assert.Single(_run.Results);
        Assert.Null(Scene.FindByTag("Player"));
        var figure = Scene.Find("charMain");
        Assert.NotNull(figure);
        // A dot product near 0 means that the figure's up axis is nearly level: 0.2 allows about
        // 11.5 degrees.
        Assert.InRange(Vector3.Dot(figure.Up, Vector3.Up), -0.2f, 0.2f);
        Assert.InRange(figure.Position.Y, 0, 0.5f);
        Assert.Equal(speeds, Scene.FindAll<HopCar>().Select(static car => car.speed));
        // The cars' length along Z is their collider's X size, so half of it plus 0.3 keeps the
        // figure clear of each car's lane.
        Assert.All(Scene.FindAll<HopCar>(), car => Assert.InRange(MathF.Abs(figure.Position.Z - car.Node.Position.Z), car.boxCollider.Size.X / 2 + 0.3f, float.MaxValue));
    }

    [Fact]
    public void At_the_finish_the_view_comes_down_to_his_face_between_the_end_panels_count_and_its_buttons()
    {
        _run.PlayToTheEnd();
        _run.Game.Seconds(2);

        var (hero, camera) = (Scene.FindByTag("Player")!, SceneCamera.main!);
        var head = hero.Position + Vector3.Up * 1.6f * hero.WorldScale.Y;
        var toHead = (head - camera.Node.Position).Normalized;
        // The height of a unit vector is the sine of its angle: -0.5 towards the head gives a view
        // 30 degrees downwards.
        float pitch = MathF.Asin(-toHead.Y) * 180 / MathF.PI;
        Assert.InRange(pitch, 15, 40);
        Assert.InRange(Vector3.Dot(hero.Forward.Flat.Normalized, -toHead.Flat.Normalized), 0.8f, 1);
        Assert.InRange(camera.WorldToScreen(head).Y / Screen.Height, 0.3f, 0.68f);
    }

    public void Dispose() => _run.Dispose();
}
