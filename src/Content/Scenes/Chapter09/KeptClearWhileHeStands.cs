namespace SmallChange.Content.Scenes;

/// <summary>Keeps a stretch of ground closed to walkers for as long as one of the gang is still about, and opens it once he has gone.</summary>
internal sealed class KeptClearWhileHeStands(Node man) : Component
{
    protected override void OnFrame()
    {
        var way = Node.Require<NavObstacle>();
        if (way.Enabled != man.IsActive)
            way.Enabled = man.IsActive;
    }
}
