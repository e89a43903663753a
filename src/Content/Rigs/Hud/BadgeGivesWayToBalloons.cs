namespace SmallChange.Content.Rigs.Hud;

/// <summary>
/// On the level badge: while it shows off where a speech balloon stands and the balloon finds no room clear of it, the badge
/// fades out until the line is down, so that the line reads; its own time out runs on meanwhile.
/// </summary>
internal sealed class BadgeGivesWayToBalloons : Component
{
    private const float FadePerSecond = 8;
    private const float Margin = 16;

    private ScreenSpaceCharacterBoneTracker? _badge;
    private List<BalloonLayout> _balloons = [];

    protected override void OnStart()
    {
        _badge = Node.Get<ScreenSpaceCharacterBoneTracker>();
        _balloons = Scene.FindAll<BalloonLayout>(includeInactive: true);
    }

    protected override void OnLateFrame()
    {
        var group = Node.Require<UiGroup>();
        float target = _badge?.ProudBounds is { } shown && MeetsABalloon(shown) ? 0 : 1;
        group.Alpha = Scalar.MoveTowards(group.Alpha, target, FadePerSecond * Time.UnscaledDelta);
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
