namespace SmallChange.Content.Scenes;

/// <summary>
/// Hides what it is on, and all under it, while one of these cameras is on, and shows again what it hid once none is.
/// </summary>
internal sealed class UnseenFrom(Node[] cameras) : Component
{
    private readonly List<MeshRenderer> _hidden = [];
    private MeshRenderer[] _renderers = [];

    protected override void OnStart() => _renderers = [.. Node.GetAllInChildren<MeshRenderer>(includeInactive: true)];

    protected override void OnLateFrame()
    {
        if (Array.Exists(cameras, static camera => camera.IsActive))
        {
            foreach (var renderer in _renderers)
            {
                if (renderer.Enabled)
                {
                    renderer.Enabled = false;
                    _hidden.Add(renderer);
                }
            }

            return;
        }

        foreach (var renderer in _hidden)
            renderer.Enabled = true;
        _hidden.Clear();
    }
}
