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
    private bool _isStatsWindowUp, _isBeggingPopUpUp;
    private OtherUI? _hud;

    private bool IsResting => KovRemoteConfig.EnergyEnabled && GameLoop.Energy <= 0
        && !_isStatsWindowUp && !_isBeggingPopUpUp && _hud?.outOfEnergyPanel.Node.IsActive == false;

    protected override void OnWake() => (_usualDistance, _usualScreenY) = (camera.Distance, camera.ScreenY);

    protected override void OnEnable()
    {
        AddEvent(EventName.StatsWindowShown, _ => _isStatsWindowUp = true);
        AddEvent(EventName.StatsWindowHidden, _ => _isStatsWindowUp = false);
        AddEvent(EventName.NewBeggingPopUpShown, _ => _isBeggingPopUpUp = true);
        AddEvent(EventName.NewBeggingPopUpHidden, _ => _isBeggingPopUpUp = false);
    }

    protected override void OnStart() => _hud = Scene.Find<OtherUI>();

    protected override void OnLateFrame()
    {
        bool resting = IsResting;
        float step = 1 - MathF.Exp(-EaseRate * Time.Delta);
        camera.Distance = Scalar.Lerp(camera.Distance, resting ? Distance : _usualDistance, step);
        camera.ScreenY = Scalar.Lerp(camera.ScreenY, resting ? ScreenY : _usualScreenY, step);
    }
}
