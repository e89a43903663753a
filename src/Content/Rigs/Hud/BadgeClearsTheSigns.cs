namespace SmallChange.Content.Rigs.Hud;

/// <summary>
/// On the level badge: while it shows off over his head, it steps aside from any lettered sign that it would cover, such as
/// the one that he holds up beside his head or the chapter's own, to the side away from the sign, so that both read.
/// </summary>
internal sealed class BadgeClearsTheSigns : Component
{
    /// <summary>Room left between the badge and a sign, in pixels.</summary>
    private const float Margin = 14;

    /// <summary>The least room between the badge and the side of the screen, in pixels.</summary>
    private const float ScreenMargin = 24;

    private ScreenSpaceCharacterBoneTracker? _badge;
    private readonly List<MeshRenderer> _signs = [];

    protected override void OnStart()
    {
        _badge = Node.Get<ScreenSpaceCharacterBoneTracker>();
        foreach (var lettering in Scene.FindAll<BoardHelpTextSetter>(includeInactive: true))
        {
            if (lettering.Node.Parent?.Get<MeshRenderer>() is { } board)
                _signs.Add(board);
        }
    }

    protected override void OnLateFrame()
    {
        if (_badge?.ProudBounds is not { } shown || SceneCamera.main is not { } camera || Node.Parent?.Rect is not { Size.X: > 0 } screen)
            return;

        float shift = 0;
        for (int i = 0; i < _signs.Count; i++)
        {
            var board = _signs[i];
            if (!board.Node.IsActiveInHierarchy || camera.WorldToScreen(board.WorldBounds) is not { } sign)
                continue;

            var badge = new Rect(shown.Min + new Vector2(shift, 0), shown.Max + new Vector2(shift, 0));
            if (!badge.Grown(new(Margin)).Overlaps(sign))
                continue;

            shift += badge.Center.X >= sign.Center.X ? sign.Max.X + Margin - badge.Min.X : sign.Min.X - Margin - badge.Max.X;
        }

        if (shift == 0)
            return;

        float half = shown.Size.X / 2;
        float centre = Math.Clamp(shown.Center.X + shift, ScreenMargin + half, Screen.Width - ScreenMargin - half);
        var rect = Node.Rect;
        rect.PinTo(rect.AnchorMin + new Vector2((centre - shown.Center.X) / screen.Size.X, 0));
    }
}
