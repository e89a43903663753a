namespace SmallChange;

/// <summary>Keeps its node pointing away from the scene camera, so that a text on it reads correctly.</summary>
public sealed class LookTowardsCamera : Component
{
    private Node? _cameraTransform;

    protected override void OnWake()
    {
        _cameraTransform = SceneCamera.main?.Node;
        Turn();
    }

    protected override void OnFrame() => Turn();

    private void Turn()
    {
        if (_cameraTransform.Exists())
            Node.Forward = Node.Position - _cameraTransform.Position;
    }
}
