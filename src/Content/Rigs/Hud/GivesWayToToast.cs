namespace SmallChange.Content.Rigs.Hud;

/// <summary>Fades its group out while the toast shows, and back in after it.</summary>
internal sealed class GivesWayToToast : Component
{
    private const float FadePerSecond = 8;

    private Label? _toast;

    protected override void OnStart() => _toast = Scene.Find<ScreenMessage>()?.messageObj.Get<Label>();

    protected override void OnLateFrame()
    {
        var group = Node.Require<UiGroup>();
        float target = _toast is { IsVisible: true } ? 0 : 1;
        group.Alpha = Scalar.MoveTowards(group.Alpha, target, FadePerSecond * Time.UnscaledDelta);
    }
}
