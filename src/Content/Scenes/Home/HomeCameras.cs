namespace SmallChange.Content.Scenes.Home;

/// <summary>The home's views. All look the same way round, since the joystick steers by the camera.</summary>
internal static class HomeCameras
{
    public const float FieldOfView = 40;

    /// <summary>The view on him while he uses a piece: nearer, and a little flatter.</summary>
    public const float CloseUpPitch = 40;

    public const float CloseUpDistance = 9.5f;

    /// <summary>Where every view aims, above his feet.</summary>
    public const float AimHeight = 0.8f;
    private const float WalkingDistance = 15;
    private const float ShotDistance = 8;

    /// <summary>He walks a little above the middle, so that the circles before him stand clear of the joystick.</summary>
    private const float WalkingScreenY = 0.42f;

    public static void Place(SceneBuilder scene, Node player)
    {
        var lens = scene.Add(new SceneCamera()).Node;
        lens.Add(new Camera { IsMain = true, NearPlane = 2, FarPlane = 80 });
        lens.Add(new CameraDirector());
        var walking = Aim(scene.Node("WalkingCamera"), player, FloorPlan.ViewPitch, WalkingDistance);
        (walking.FollowLag, walking.ScreenY) = (0.2f, WalkingScreenY);

        var closeUp = Aim(scene.Node("CloseUpCamera"), player, CloseUpPitch, CloseUpDistance);
        (closeUp.Priority, closeUp.Node.IsActive) = (20, false);
        scene.Add(new CloseUpWhileUsing(closeUp.Node));
    }

    /// <summary>A near view, which outranks the others while its node is shown. It starts hidden.</summary>
    public static Node PlaceShot(SceneBuilder scene, string name, Node subject, float pitch)
    {
        var shot = Aim(scene.Node(name), subject, pitch, ShotDistance);
        (shot.Priority, shot.Node.IsActive) = (30, false);
        return shot.Node;
    }

    private static VirtualCamera Aim(Node node, Node subject, float pitch, float distance)
    {
        node.Euler = new(pitch, FloorPlan.ViewYaw, 0);
        return node.Add(new VirtualCamera { FieldOfView = FieldOfView, Follow = subject, FollowOffset = Vector3.Up * AimHeight, Distance = distance });
    }

    private sealed class CloseUpWhileUsing(Node closeUp) : ScriptBase
    {
        protected override void OnEnable()
        {
            AddEvent(EventName.MiniGameStarted, _ => closeUp.IsActive = true);
            AddEvent(EventName.MiniGameStopped, _ => closeUp.IsActive = false);
        }
    }
}
