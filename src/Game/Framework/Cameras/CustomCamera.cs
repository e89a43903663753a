namespace SmallChange;

/// <summary>Asks for a short camera shot: a zoom of <c>setDuration</c> seconds that stays for <c>unsetDuration</c> more.</summary>
public static class CustomCamera
{
    private const float DefaultFieldOfView = 45;
    private const float DefaultZoomSeconds = 1.5f;

    /// <summary>A shot of a node. With none, the view is kept and turned by the offset, in degrees.</summary>
    public static void SetCamera(
        Node? target, Vector3 lookAtOffset, float targetFOV = DefaultFieldOfView, float setDuration = DefaultZoomSeconds,
        float unsetDuration = 0, VirtualCamera? customVCam = null, Vector3 customPosition = default, bool forced = false) =>
        Request(new(customVCam, target, targetFOV, setDuration, unsetDuration, lookAtOffset, customPosition, forced));

    /// <summary>A shot of one of the main character's bones.</summary>
    public static void SetCamera(
        HumanBone target, Vector3 lookAtOffset, float targetFOV = DefaultFieldOfView, float setDuration = DefaultZoomSeconds,
        float unsetDuration = 0, VirtualCamera? customVCam = null, Vector3 customPosition = default, bool forced = false) =>
        Request(new(customVCam, target, targetFOV, setDuration, unsetDuration, lookAtOffset, customPosition, forced));

    private static void Request(CustomCameraFunctions.CustomCameraParameters shot) =>
        Events.InvokeEvent(EventName.SetCardUnlockCamera, shot);
}
