namespace SmallChange.Engine.Ui;

/// <summary>Where a rectangle sits in its parent's. The anchors and the pivot are shares; the rest is in pixels.</summary>
/// <param name="Offset">From the anchors to the pivot.</param>
/// <param name="SizeDelta">Added to the span between the anchors; with both anchors on one point it is the size.</param>
public readonly record struct Placement(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Offset, Vector2 SizeDelta)
{
    /// <summary>The point of the rectangle that lies on its node, and about which it scales and turns.</summary>
    public Vector2 Pivot { get; init; } = Anchors.Center;

    /// <summary>A fixed size, with its middle this far from one point of the parent.</summary>
    public static Placement At(Vector2 anchor, float x, float y, float width, float height) =>
        new(anchor, anchor, new(x, y), new(width, height));

    public static Placement Centered(float width, float height, float x = 0, float y = 0) => At(Anchors.Center, x, y, width, height);

    /// <summary>The whole parent, less a margin.</summary>
    public static Placement Fill(float margin = 0) => Inset(margin, margin, margin, margin);

    public static Placement Inset(float left = 0, float top = 0, float right = 0, float bottom = 0) =>
        new(Vector2.Zero, Vector2.One, new Vector2(left - right, bottom - top) / 2, -new Vector2(left + right, top + bottom));
}
