namespace SmallChange.Content.Rigs.Hud;

/// <summary>
/// On the level badge: while it shows off where a speech balloon stands and the balloon finds no room clear of it, the badge
/// fades out until the line is down, so that the line reads; its own time out runs on meanwhile. Where the line is already
/// there when it comes out, it stays out of sight from the start.
/// </summary>
internal sealed class BadgeGivesWayToBalloons : Component
{
    private const float FadePerSecond = 8;
    private const float Margin = 16;

    private ScreenSpaceCharacterBoneTracker? _badge;
    private List<BalloonLayout> _balloons = [];
    private bool _wasShown;
    private UiGroup? _group;

    protected override void OnStart()
    {
        _badge = Node.Get<ScreenSpaceCharacterBoneTracker>();
        _balloons = Scene.FindAll<BalloonLayout>(includeInactive: true);
    }

    protected override void OnLateFrame()
    {
        var group = _group ??= Node.Require<UiGroup>();
        var shown = _badge?.ProudBounds;
        float target = shown is { } bounds && MeetsABalloon(bounds) ? 0 : 1;
        group.Alpha = shown is not null && !_wasShown ? target : Scalar.MoveTowards(group.Alpha, target, FadePerSecond * Time.UnscaledDelta);
        _wasShown = shown is not null;
    }

    private bool MeetsABalloon(Rect shown)
    {
        foreach (var balloon in _balloons)
        {
            if (balloon.IsLive && shown.Grown(new(Margin)).Overlaps(balloon.Area))
                return true;
        }

        return false;
    }
}
