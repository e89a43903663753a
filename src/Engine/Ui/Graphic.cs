namespace SmallChange.Engine.Ui;

/// <summary>Something drawn in its node's rectangle.</summary>
public abstract class Graphic : Component
{
    private protected Graphic() { }

    public Color Color { get; set; } = Color.White;
    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <summary>Whether a press on it counts as a press on the interface. Decoration must leave this off.</summary>
    public bool CatchesRays { get; set; }

    public UiRect Rect => Node.Rect;

    /// <summary>Switched on, not faded out, and covering some of the screen.</summary>
    public bool IsVisible =>
        IsLive && Alpha * UiGroup.AlphaAt(Node) > 0
        && Rect.ScreenBounds is { Size: { X: > 0, Y: > 0 }, Max: { X: > 0, Y: > 0 }, Min: { X: < Screen.Width, Y: < Screen.Height } };

    internal abstract void Draw(UiBrush brush);

    // Made now, so that drawing never changes the scene.
    protected override void OnWake() => UiRect.Of(Node);
}
