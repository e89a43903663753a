namespace SmallChange;

/// <summary>Lets the camera on its node draw without fog, while the other cameras keep it.</summary>
public sealed class FogDisabler : Component
{
    private bool fogEnabled;

    protected override void OnEnable()
    {
        var camera = Node.Require<Camera>();
        fogEnabled = camera.ShowsFog;
        camera.ShowsFog = false;
    }

    protected override void OnDisable() => Node.Get<Camera>()?.ShowsFog = fogEnabled;
}
