namespace SmallChange.Content.Scenes.Home;

/// <summary>
/// Slides a sign across the view, from where it belongs towards the middle, just far enough that all of its width shows,
/// but never so far that it leaves what it names: past that it fades, as it does when it rises behind the HUD. The camera
/// follows the player about, and would otherwise cut off a sign that hangs over a far doorway.
/// </summary>
/// <param name="half">Half the sign's width and height, in the scene's units.</param>
internal sealed class InFrame(Vector2 half, UiGroup look) : Component
{
    private const float Margin = 24;

    /// <summary>What the HUD takes at the top: the counters, the goals and the advice under them.</summary>
    private const float TopBand = 420;

    // Short, so that a sign is seldom caught half faded over the wall.
    private const float FadeBand = 28;

    /// <summary>Of the sign's half width: the farthest that it slides, so that it still hangs over its place.</summary>
    private const float Slide = 0.7f;

    /// <summary>The pixels over which a sign that cannot slide further fades out: no more than its margin, so that none of it is cut off while it shows.</summary>
    private const float SlideFade = Margin;

    private Vector3 _home;

    protected override void OnWake() => _home = Node.LocalPosition;

    protected override void OnLateFrame()
    {
        Node.LocalPosition = _home;
        if (SceneCamera.main is not { } camera)
            return;

        var middle = camera.WorldToScreen(Node.Position);
        var across = camera.Node.Right;
        float pixelsPerUnit = camera.WorldToScreen(Node.Position + across).X - middle.X;
        if (middle.Z <= 0 || pixelsPerUnit <= 0)
            return;

        var reach = half * pixelsPerUnit + new Vector2(Margin);
        float wanted = middle.X < reach.X ? reach.X - middle.X : middle.X > Screen.Width - reach.X ? Screen.Width - reach.X - middle.X : 0;
        float farthest = half.X * pixelsPerUnit * Slide;
        float shift = Math.Clamp(wanted, -farthest, farthest);
        Node.Position += across * (shift / pixelsPerUnit);
        float underHud = (Screen.Height - TopBand - (middle.Y + reach.Y)) / FadeBand + 1;
        look.Alpha = MathF.Min(underHud, 1 - (MathF.Abs(wanted) - farthest) / SlideFade);
    }
}
