using SkiaSharp;

namespace SmallChange.Engine.Ui;

/// <summary>
/// A vector picture. The callback paints it in the given size, with y running down from the top left corner. It runs
/// when the sprite is first drawn, and again only for a much larger or smaller showing; without a window it never runs.
/// </summary>
[SharedAsset]
public sealed class Sprite(float width, float height, Action<SKCanvas> paint)
{
    public Vector2 Size { get; } = new(width, height);

    /// <summary>The rim that keeps its thickness while the middle stretches. A sprite that has one is drawn sliced.</summary>
    public Border Border { get; init; }

    internal static Sprite Solid { get; } = new(8, 8, static canvas => canvas.DrawColor(SKColors.White));

    internal void Paint(SKCanvas canvas) => paint(canvas);
}

/// <summary>The thickness of a sprite's rim on each side, in the sprite's own pixels.</summary>
public readonly record struct Border(float Left, float Top, float Right, float Bottom)
{
    public Border(float all) : this(all, all, all, all) { }
}
