namespace SmallChange.Content.Scenes;

/// <summary>Shows its renderer only while one of these cameras is on: the sea's look lingers a moment after he comes up.</summary>
internal sealed class SeenOnlyFrom(Node[] cameras) : Component
{
    private MeshRenderer _renderer = null!;

    protected override void OnWake() => _renderer = Node.Require<MeshRenderer>();

    protected override void OnLateFrame() => _renderer.Enabled = Array.Exists(cameras, static camera => camera.IsActive);
}
