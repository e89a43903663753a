namespace SmallChange.Content.Rigs.Hud;

/// <summary>Fades its group out while the toast of a level-up shows, and back in after it.</summary>
internal sealed class GivesWayToToast : Component
{
    private const float FadePerSecond = 8;

    private Label? _toast;
    private ScreenSpaceCharacterBoneTracker? _badge;
    private List<BalloonLayout> _balloons = [];
    private ExpUITracker? _flights;
    private UiGroup? _group;

    /// <summary>Also while the level badge shows off over his head, for what would pass through it.</summary>
    public bool AlsoToTheBadge { get; init; }

    /// <summary>Also while a speech balloon stands near the texts that rise from him, which would otherwise rise into the line.</summary>
    public bool AlsoToBalloons { get; init; }

    protected override void OnStart()
    {
        _toast = Scene.Find<ScreenMessage>()?.messageObj.Get<Label>();
        _badge = AlsoToTheBadge ? Scene.Find<ScreenSpaceCharacterBoneTracker>() : null;
        _balloons = AlsoToBalloons ? Scene.FindAll<BalloonLayout>(includeInactive: true) : [];
        _flights = Node.Get<ExpUITracker>();
    }

    protected override void OnLateFrame()
    {
        var group = _group ??= Node.Require<UiGroup>();
        float target = _toast is { IsVisible: true } || _badge is { IsShowingOff: true } || NearABalloon() ? 0 : 1;
        group.Alpha = Scalar.MoveTowards(group.Alpha, target, FadePerSecond * Time.UnscaledDelta);
    }

    /// <summary>
    /// Whether a balloon is up over his head, where the texts leave from, or comes within two of their heights of one on its way,
    /// so that it has faded before a text that rises towards the balloon can reach it.
    /// </summary>
    private bool NearABalloon()
    {
        foreach (var balloon in _balloons)
        {
            if (!balloon.IsLive)
                continue;

            if (balloon.Node.Parent?.Get<TalkBalloon>() is { owner: TalkingOwner.Player })
                return true;

            for (int i = 0; i < (_flights?.FlyingCount ?? 0); i++)
            {
                if (_flights!.FlyingAt(i).Rect.ScreenBounds is not { } bounds)
                    continue;

                if (bounds.Grown(new(2 * bounds.Size.Y)).Overlaps(balloon.Area))
                    return true;
            }
        }

        return false;
    }
}
