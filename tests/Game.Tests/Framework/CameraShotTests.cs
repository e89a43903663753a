/*
 * Checks how scripted shots take the main camera and give it back, and how a blob shadow is
 * projected. The constructor builds a street view, a player and a custom shot, and records the
 * ShowCards payloads. Tests ask CustomCamera for a shot, let time pass, and read the view, the
 * zoom and that record.
 */
namespace SmallChange.Game.Tests.Framework;

public sealed class CameraShotTests : IDisposable
{
    private readonly TestRun _run;
    private readonly List<object?> _cardsShown = [];
    private Node _player = null!;
    private VirtualCamera _shot = null!;

    public CameraShotTests()
    {
        _run = new TestRun(scene =>
        {
            var camera = scene.Add(new Camera()).Node;
            camera.Add(new SceneCamera());
            camera.Add(new CameraDirector());
            scene.Node("Street view", at: new(0, 2, -6)).Add(new VirtualCamera());
            _player = scene.Node("Player", at: new(2, 0, 0));
            _player.Tag = "Player";
            // Starts at priority 0, so a priority still at 0 shows that a request was refused.
            _shot = scene.Add(new VirtualCamera { Priority = 0 });
            _shot.Node.Add(new CustomCameraFunctions());
        });
        Events.AddEvent(EventName.ShowCards, _cardsShown.Add);
        _run.Frames();
    }

    private static Camera View => SceneCamera.main!;

    public void Dispose() => _run.Dispose();

    [Fact]
    public void At_the_start_of_a_chapter_only_a_forced_shot_is_taken()
    {
        CustomCamera.SetCamera(_player, Vector3.Zero);
        Assert.Equal(0, _shot.Priority);

        // Without a target, the vector is taken as the camera's angles; the cards are not told to
        // hide.
        CustomCamera.SetCamera(null, new Vector3(10, 0, 0), customPosition: Vector3.One, forced: true);
        _run.Seconds(1);
        Approx.Equal(Vector3.One, View.Node.Position);
        Approx.Equal(new(10, 0, 0), View.Node.Euler);
        Assert.Empty(_cardsShown);
    }

    [Fact]
    public void A_second_shot_takes_over_the_zoom_and_the_release()
    {
        (StoryBase.LevelTime, GridManager.IsGridShown) = (1, true);
        CustomCamera.SetCamera(_player, Vector3.Zero, targetFOV: 70, setDuration: 3);
        _run.Seconds(1);
        // Comes one second into the first shot. Its 1 + 2 seconds end at 3, so it still holds at
        // 2.9 and is released by 3.9. The single true at the end shows that the first shot brings
        // no release of its own.
        CustomCamera.SetCamera(_player, Vector3.Up, targetFOV: 20, setDuration: 1, unsetDuration: 2);
        _run.Seconds(2.9f);
        Assert.Equal(20, View.FieldOfView);
        // The player at (2, 0, 0) plus the offset (0, 1, 0) must be mid-screen; Z is depth and is
        // left out.
        Approx.Equal(new(0.5f, 0.5f, 0), View.WorldToViewport(new(2, 1, 0)) with { Z = 0 });
        Assert.Equal([false, false], _cardsShown);

        _run.Seconds(1);
        Assert.Equal([false, false, true], _cardsShown);
        Assert.Equal(60, View.FieldOfView);
    }

    [Fact]
    public void A_blob_shadow_lies_on_the_ground_under_the_player()
    {
        // A box one unit high centred at -0.5 has its top at 0, where the shadow has to lie.
        new Node("Ground") { Position = new(0, -0.5f, 0) }.Add(new BoxCollider { Size = new(99, 1, 99) });
        var projector = new Node("Shadow").Add(new Projector());
        var camera = projector.Node.Add(new Camera());
        projector.Node.Add(new BlobShadow());
        _run.Frames(2);

        var triangles = new List<Vertex>();
        projector.AppendTriangles(triangles, View.Node);
        Assert.All(triangles, static vertex => Assert.InRange(vertex.Position.Y, 0, 0.02f));
        // The first two vertices are opposite corners, so their midpoint is the centre of the
        // shadow.
        Approx.Equal(_player.Position, (triangles[0].Position + triangles[1].Position) / 2, within: 0.02f);
        Assert.Same(camera.Target, projector.Material.Texture);
    }
}
