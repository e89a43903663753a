namespace SmallChange;

/// <summary>Marks the camera that shows the scene, and that the virtual cameras drive.</summary>
public sealed class SceneCamera : Component
{
    private static Camera? _sceneCamera;

    public static Camera? main => _sceneCamera.OrNull();

    protected override void OnWake() => _sceneCamera = Node.Require<Camera>();
}
