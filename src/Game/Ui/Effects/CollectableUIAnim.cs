namespace SmallChange;

/// <summary>Flies an icon from a point of the world to its counter whenever one of some events is raised.</summary>
public sealed class CollectableUIAnim : ScriptBase
{
    /// <summary>Where in the world the icons start.</summary>
    public static Vector3 Position;

    public required Template<Node> source;
    public required Node target;
    public float beginScale;
    public EventName[] playOn = [];
    public float delay = 0.2f;
    public float duration = 0.5f;

    private Camera? mainCamera;

    public void PlayAnim(object? payload)
    {
        if (!mainCamera.Exists())
            return;

        var icon = source.Create(Node);
        icon.LocalScale = new Vector3(beginScale);
        icon.Rect.PinTo(mainCamera.WorldToViewport(Position).XY);
        icon.TweenScale(target.LocalScale, duration).Delay(delay).Ease(Ease.InCirc).OnStart(() => icon.IsActive = true);
        icon.TweenMove(target.Position, duration).Delay(delay).OnComplete(() => icon.Destroy());
    }

    protected override void OnEnable()
    {
        foreach (var name in playOn)
            AddEvent(name, PlayAnim);
    }

    protected override void OnStart() => mainCamera = Camera.Main;
}
