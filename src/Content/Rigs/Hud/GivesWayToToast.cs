namespace SmallChange.Content.Rigs.Hud;

/// <summary>Fades its group out while the toast of a level-up shows, and back in after it.</summary>
internal sealed class GivesWayToToast : Component
{
    private const float FadePerSecond = 8;

    private Label? _toast;
    private ScreenSpaceCharacterBoneTracker? _badge;

    /// <summary>Also while the level badge shows off over his head, for what would pass through it.</summary>
    public bool AlsoToTheBadge { get; init; }

    protected override void OnStart()
    {
        _toast = Scene.Find<ScreenMessage>()?.messageObj.Get<Label>();
        _badge = AlsoToTheBadge ? Scene.Find<ScreenSpaceCharacterBoneTracker>() : null;
    }

    protected override void OnLateFrame()
    {
        var group = Node.Require<UiGroup>();
        float target = _toast is { IsVisible: true } || _badge is { IsShowingOff: true } ? 0 : 1;
        group.Alpha = Scalar.MoveTowards(group.Alpha, target, FadePerSecond * Time.UnscaledDelta);
    }
}
