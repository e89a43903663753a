namespace KovGameBase;

/// <summary>While it is enabled, the camera on its node shades everything alike.</summary>
public sealed class ShadowShaderReplacement : Component
{
    public Material? replacementShader;

    private Camera? mCam;

    protected override void OnEnable()
    {
        mCam = Node.Require<Camera>();
        mCam.MaterialOverride = replacementShader ?? mCam.MaterialOverride;
    }

    protected override void OnDisable() => mCam?.MaterialOverride = null;
}
