namespace SmallChange;

/// <summary>Marks the camera that draws the grid and the cards over the street.</summary>
public sealed class GridCamera : Component
{
    private static Camera? _gridCamera;

    public static Camera? main => _gridCamera.OrNull();

    protected override void OnWake() => _gridCamera = Node.Require<Camera>();
}
