namespace SmallChange.Content.Rigs.Street;

/// <summary>
/// Out of energy, with its panel closed, he cannot beg and the grid and the cards stay away, which would leave the bottom of the
/// picture to bare paving. Until a panel comes up again, the pop-up view then steps in and lets him fill that part of the screen,
/// with the landmark behind him.
/// </summary>
internal sealed class RestingView(VirtualCamera camera) : ScriptBase
{
    private const float Distance = 3.5f;
    private const float ScreenY = 0.6f;
    private const float EaseRate = 2.5f;

    private float _usualDistance, _usualScreenY;
    private OtherUI? _hud;

    // The stats window and the next act's offer each say so while they are up.
    private bool IsResting => KovRemoteConfig.EnergyEnabled && GameLoop.Energy <= 0
        && !BegController.IsPanelOpen && _hud?.outOfEnergyPanel.Node.IsActive == false;

    protected override void OnWake() => (_usualDistance, _usualScreenY) = (camera.Distance, camera.ScreenY);

    protected override void OnStart() => _hud = Scene.Find<OtherUI>();

    protected override void OnLateFrame()
    {
        bool resting = IsResting;
        float step = 1 - MathF.Exp(-EaseRate * Time.Delta);
        camera.Distance = Scalar.Lerp(camera.Distance, resting ? Distance : _usualDistance, step);
        camera.ScreenY = Scalar.Lerp(camera.ScreenY, resting ? ScreenY : _usualScreenY, step);
    }
}
