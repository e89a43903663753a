namespace SmallChange.Content.Rigs.Hud;

/// <summary>Fades its group out while the toast shows, and back in after it.</summary>
internal sealed class GivesWayToToast : Component
{
    private const float FadePerSecond = 8;

    private Label? _toast;

    /// <summary>Only while the toast stands over it, and not wherever else it shows.</summary>
    public bool OnlyWhereItStands { get; init; }

    protected override void OnStart() => _toast = Scene.Find<ScreenMessage>()?.messageObj.Get<Label>();

    protected override void OnLateFrame()
    {
        var group = Node.Require<UiGroup>();
        float target = _toast is { IsVisible: true } && (!OnlyWhereItStands || IsUnder(_toast)) ? 0 : 1;
        group.Alpha = Scalar.MoveTowards(group.Alpha, target, FadePerSecond * Time.UnscaledDelta);
    }

    private bool IsUnder(Label toast) =>
        (toast.Node.Rect.ScreenBounds, Node.Rect.ScreenBounds) is ({ } over, { } under)
        && Vector2.LessThanAll(Vector2.Max(over.Min, under.Min), Vector2.Min(over.Max, under.Max));
}
