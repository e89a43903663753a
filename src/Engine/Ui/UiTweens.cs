/*
 * Builds tweens for interface elements by handing the Tween factories a getter, a setter, an end
 * value and a duration. The callbacks are static and capture nothing, so the element reaches them
 * as an argument and is cast back to its type. Float callbacks also get an index, which only the
 * single-axis moves use.
 */
namespace SmallChange.Engine.Ui;

/// <summary>Tweens of interface elements. Each one's target is the component that it is called on.</summary>
public static class UiTweens
{
    /// <summary>
    /// UiGroup clamps its alpha, so a value written outside 0 to 1 is cut: 1.2 is stored as 1.
    /// </summary>
    public static ValueTween<float> TweenFade(this UiGroup group, float alpha, float duration) =>
        Tween.FloatOf(group, 0, static (g, _) => ((UiGroup)g).Alpha, static (g, _, value) => ((UiGroup)g).Alpha = value, alpha, duration);

    public static ValueTween<float> TweenFade(this Graphic graphic, float alpha, float duration) =>
        Tween.FloatOf(graphic, 0, static (g, _) => ((Graphic)g).Alpha, static (g, _, value) => ((Graphic)g).Alpha = value, alpha, duration);

    public static ValueTween<Color> TweenColor(this Graphic graphic, Color to, float duration) =>
        Tween.ColorOf(graphic, static (g, _) => ((Graphic)g).Color, static (g, _, value) => ((Graphic)g).Color = value, to, duration);

    public static ValueTween<float> TweenFill(this Image image, float to, float duration) =>
        Tween.FloatOf(image, 0, static (i, _) => ((Image)i).FillAmount, static (i, _, value) => ((Image)i).FillAmount = value, to, duration);

    extension(UiRect rect)
    {
        // Writes both axes at every step, so it would contend with a single-axis move running on
        // the same rectangle.
        public ValueTween<Vector2> TweenAnchoredMove(Vector2 to, float duration) =>
            Tween.VectorOf(rect, static (r, _) => ((UiRect)r).AnchoredPosition, static (r, _, value) => ((UiRect)r).AnchoredPosition = value, to, duration);

        public ValueTween<float> TweenAnchoredMoveX(float to, float duration) => AnchoredMoveAxis(rect, 0, to, duration);

        public ValueTween<float> TweenAnchoredMoveY(float to, float duration) => AnchoredMoveAxis(rect, 1, to, duration);

        // Moves this one anchor and leaves AnchorMax alone, so the span between them changes.
        // TweenPin moves the two together.
        public ValueTween<Vector2> TweenAnchorMin(Vector2 to, float duration) =>
            Tween.VectorOf(rect, static (r, _) => ((UiRect)r).AnchorMin, static (r, _, value) => ((UiRect)r).AnchorMin = value, to, duration);

        public ValueTween<Vector2> TweenAnchorMax(Vector2 to, float duration) =>
            Tween.VectorOf(rect, static (r, _) => ((UiRect)r).AnchorMax, static (r, _, value) => ((UiRect)r).AnchorMax = value, to, duration);

        /// <summary>Moves both anchors together, with the pivot on them, as <see cref="UiRect.PinTo"/> puts them.</summary>
        public ValueTween<Vector2> TweenPin(Vector2 to, float duration) =>
            Tween.VectorOf(rect, static (r, _) => ((UiRect)r).AnchorMin, static (r, _, value) => ((UiRect)r).PinTo(value), to, duration);

        public ValueTween<Vector2> TweenSizeDelta(Vector2 to, float duration) =>
            Tween.VectorOf(rect, static (r, _) => ((UiRect)r).SizeDelta, static (r, _, value) => ((UiRect)r).SizeDelta = value, to, duration);
    }

    /// <summary>
    /// Reads the position afresh for each write and replaces one element, so an X and a Y move can
    /// run side by side. With axis 0 and a value of 15, (10, 20) becomes (15, 20). A position
    /// remembered from the start would undo what the other axis had done since.
    /// </summary>
    private static ValueTween<float> AnchoredMoveAxis(UiRect rect, int axis, float to, float duration) => Tween.FloatOf(
        rect,
        axis,
        static (r, i) => ((UiRect)r).AnchoredPosition[i],
        static (r, i, value) => ((UiRect)r).AnchoredPosition = ((UiRect)r).AnchoredPosition.WithElement(i, value),
        to,
        duration);
}
