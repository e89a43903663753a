namespace SmallChange.Content.Scenes.Home;

/// <summary>
/// Slides a sign across the view, from where it belongs towards the middle, just far enough that all of its width shows;
/// and fades it as it rises behind the HUD. The camera follows the player about, and would otherwise cut off a sign
/// that hangs over a far doorway.
/// </summary>
/// <param name="half">Half the sign's width and height, in the scene's units.</param>
internal sealed class InFrame(Vector2 half, UiGroup look) : Component
{
    private const float Margin = 24;

    /// <summary>What the HUD takes at the top: the counters, the goals and the advice under them.</summary>
    private const float TopBand = 420;

    private const float FadeBand = 90;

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
        float shift = middle.X < reach.X ? reach.X - middle.X : middle.X > Screen.Width - reach.X ? Screen.Width - reach.X - middle.X : 0;
        Node.Position += across * (shift / pixelsPerUnit);
        look.Alpha = (Screen.Height - TopBand - (middle.Y + reach.Y)) / FadeBand + 1;
    }
}
