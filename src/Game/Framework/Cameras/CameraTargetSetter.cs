namespace SmallChange;

/// <summary>Gives the virtual camera on its node the tagged node as its target.</summary>
public sealed class CameraTargetSetter : Component
{
    public string targetTag = "Player";
    public bool setFollow = true;
    public bool setLookAt;

    protected override void OnStart()
    {
        var camera = Node.Require<VirtualCamera>();
        var target = Scene.FindByTag(targetTag);
        if (setFollow)
            camera.Follow = target;

        if (setLookAt)
            camera.LookAt = target;
    }
}
