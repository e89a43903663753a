namespace SmallChange.Content.Rigs;

/// <summary>
/// On the toast: it keeps its place unless a speech balloon, the level badge showing off over his head, or his face stands
/// there, and then rises over it, so that both read; but never into the HUD's rows. The badge leaves it room at the highest
/// that it may rise to.
/// </summary>
internal sealed class ClearOfBalloons : Component
{
    private const float Margin = 16;
    /// <summary>It rises at once, and settles back down quickly but not in a jump.</summary>
    private const float SettlesPerSecond = 4000;

    private float _homeY;
    private List<BalloonLayout> _balloons = [];
    private readonly List<Rect> _live = [];
    private ScreenSpaceCharacterBoneTracker? _badge;

    protected override void OnWake() => _homeY = Node.Rect.AnchoredPosition.Y;

    protected override void OnStart()
    {
        _balloons = Scene.FindAll<BalloonLayout>(includeInactive: true);
        _badge = Scene.Find<ScreenSpaceCharacterBoneTracker>(includeInactive: true);
    }

    protected override void OnLateFrame()
    {
        var rect = Node.Rect;
        var half = rect.Size / 2;
        var middle = new Vector2(Screen.Width, Screen.Height) / 2;

        // Lowest first, so that it climbs over a stack of them.
        _live.Clear();
        foreach (var balloon in _balloons)
        {
            if (balloon.IsLive)
                _live.Add(balloon.Area);
        }

        if (_badge.OrNull()?.ProudBounds is { } badge)
            _live.Add(badge);

        var camera = SceneCamera.main;
        if (camera is not null && CharacterBlendAnimationManager.CharacterAnimator?.Bone(HumanBone.Head) is { } head
            && ScreenSpaceCharacterBoneTracker.FaceOnScreen(camera, head) is { } face)
            _live.Add(face);

        _live.Sort(LowestFirst);
        float y = _homeY;
        foreach (var area in _live)
        {
            var toast = new Rect(middle + new Vector2(-half.X, y - half.Y), middle + new Vector2(half.X, y + half.Y));
            if (toast.Overlaps(area.Grown(new(Margin))))
                y = area.Max.Y + Margin + half.Y - middle.Y;
        }

        float highest = middle.Y - Hud.HudLayout.RowsDepth - Margin / 4 - half.Y;
        y = Math.Min(y, highest);
        if (_badge.OrNull() is { } tracker)
            tracker.KeepClearOf = new Rect(middle + new Vector2(-half.X, highest - half.Y), middle + new Vector2(half.X, highest + half.Y)).Grown(new(Margin));

        float now = rect.AnchoredPosition.Y;
        float next = y > now ? y : Scalar.MoveTowards(now, y, SettlesPerSecond * Time.UnscaledDelta);
        if (next != now)
            rect.AnchoredPosition = rect.AnchoredPosition with { Y = next };
    }

    private static int LowestFirst(Rect a, Rect b) => a.Min.Y.CompareTo(b.Min.Y);
}
