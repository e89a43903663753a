namespace SmallChange.Content.Scenes;

/// <summary>
/// Keeps a stretch of ground closed to walkers while one of the gang is still on his feet, and opens it for good once he is knocked
/// flying or has gone: nobody then needs to go round him, and she may walk up to the hero over it at the end.
/// </summary>
internal sealed class KeptClearWhileHeStands(Gangster man, NavObstacle way) : Component
{
    private bool _isOpen;

    protected override void OnFrame()
    {
        _isOpen |= !man.Node.IsActive || man.safeAnimator.StateName == "FlyBack";
        if (way.Enabled == _isOpen)
            way.Enabled = !_isOpen;
    }
}
