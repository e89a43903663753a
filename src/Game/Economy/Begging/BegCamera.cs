namespace SmallChange;

/// <summary>
/// Frames the player with the virtual camera on its node, either while he begs or behind the pop-ups. That camera's
/// own shake is the most that it trembles.
/// </summary>
public sealed class BegCamera : ScriptBase
{
    private const float ShakeBeginsAt = -0.5f;
    private const float RichManDistance = 5.5f;
    private const float RichManSeconds = 7;

    /// <summary>The lens of the next activation only.</summary>
    public static float _CurrentFov, _CurrentScreenY;

    // Only ever rises, so that each activation outranks all earlier ones.
    private static int _CurrentPriority = 999;

    /// <summary>It serves the pop-ups.</summary>
    public bool useAsNewWayOfBeggingCamera;

    private VirtualCamera vCam = null!;
    private float maxGain, defaultDistance, defaultFov, defaultScreenY;
    private Routine? camRoutine;
    private bool isActive;

    public static void SetCustomFov(float fov) => _CurrentFov = fov;

    public static void SetCustomScreenY(float screenY) => _CurrentScreenY = screenY;

    public void Activate(object? payload)
    {
        if (isActive)
            return;

        isActive = true;
        _CurrentPriority++;
        vCam.Priority = _CurrentPriority + (useAsNewWayOfBeggingCamera ? 1 : 0);
        if (useAsNewWayOfBeggingCamera)
            return;

        (vCam.FieldOfView, vCam.ScreenY) = (_CurrentFov, _CurrentScreenY);
        ResetNextLens();
    }

    public void Deactivate(object? payload) => (vCam.Priority, isActive) = (0, false);

    /// <summary>Steps back for a while, to make room for the rich man.</summary>
    public void SetDistance(object? payload)
    {
        (vCam.Distance, vCam.FieldOfView, vCam.ScreenY) = (RichManDistance, defaultFov, defaultScreenY);
        camRoutine?.Stop();
        camRoutine = CallAfter(RichManSeconds, () => vCam.Distance = defaultDistance);
    }

    protected override void OnWake()
    {
        vCam = Node.Require<VirtualCamera>();
        (maxGain, defaultDistance, defaultFov, defaultScreenY) = (vCam.Shake, vCam.Distance, vCam.FieldOfView, vCam.ScreenY);
    }

    protected override void OnEnable()
    {
        if (useAsNewWayOfBeggingCamera)
        {
            ShowBetween(EventName.NewBeggingPopUpShown, EventName.NewBeggingPopUpHidden);
            ShowBetween(EventName.StatsWindowShown, EventName.StatsWindowHidden);
            ShowBetween(EventName.OutOfEnergy, EventName.EnergyEarned);
            return;
        }

        ShowBetween(EventName.Begging, EventName.NotBegging);
        AddEvent(EventName.RewardedBeggerSend, SetDistance);
        ResetNextLens();
    }

    protected override void OnStart() => vCam.Follow = vCam.LookAt = Scene.FindByTag("Player");

    protected override void OnFrame() => vCam.Shake = Math.Max(0, (ShakeBeginsAt - BegController.CurrentBegRate) * maxGain);

    private void ShowBetween(EventName from, EventName until)
    {
        AddEvent(from, Activate);
        AddEvent(until, Deactivate);
    }

    private void ResetNextLens() => (_CurrentFov, _CurrentScreenY) = (defaultFov, defaultScreenY);
}
