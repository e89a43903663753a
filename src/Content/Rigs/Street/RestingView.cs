namespace SmallChange.Content.Rigs.Street;

/// <summary>
/// While the grid and the cards are away and no panel has come up in their place, the bottom of the picture would hold only bare
/// paving: out of energy with its panel closed, and in the half second between a level-up and the next act's offer. The pop-up
/// view then comes nearer and lets him fill that part of the screen, with the landmark behind him, and goes back to the panel's
/// framing as the panel comes up.
/// </summary>
internal sealed class RestingView(VirtualCamera camera) : ScriptBase
{
    private const float Distance = 3.5f;
    private const float ScreenY = 0.6f;
    private const float EaseRate = 2.5f;

    /// <summary>The offer's panel rises in a quarter of a second: he has to be up out of its way by the time it stands.</summary>
    private const float MakeWayRate = 9;

    private float _usualDistance, _usualScreenY;
    private OtherUI? _hud;
    private BeggingPopUp? _offer;
    private bool _wasLive;

    // The stats window and the next act's offer each say so while they are up.
    private bool IsResting => KovRemoteConfig.EnergyEnabled && GameLoop.Energy <= 0
        && !BegController.IsPanelOpen && _hud?.outOfEnergyPanel.Node.IsActive == false;

    /// <summary>The level-up has sent the grid away, and the offer has not yet come up.</summary>
    private bool IsOfferComing => _offer is { isShown: true, beggingPopUp.Node.IsActive: false };

    private bool IsOfferUp => _offer is { isShown: true, beggingPopUp.Node.IsActive: true };

    protected override void OnWake() => (_usualDistance, _usualScreenY) = (camera.Distance, camera.ScreenY);

    protected override void OnStart() => (_hud, _offer) = (Scene.Find<OtherUI>(), Scene.Find<BeggingPopUp>());

    protected override void OnLateFrame()
    {
        bool near = IsResting || IsOfferComing;
        var (distance, screenY) = near ? (Distance, ScreenY) : (_usualDistance, _usualScreenY);

        // Called in, it takes its framing at once, so that the blend to it goes straight there rather than by way of the panel's.
        bool isLive = camera.Priority > 0;
        float step = isLive && !_wasLive ? 1 : 1 - MathF.Exp(-(IsOfferUp ? MakeWayRate : EaseRate) * Time.Delta);
        _wasLive = isLive;
        camera.Distance = Scalar.Lerp(camera.Distance, distance, step);
        camera.ScreenY = Scalar.Lerp(camera.ScreenY, screenY, step);
    }
}
