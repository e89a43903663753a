namespace SmallChange.Engine.Ui;

/// <summary>Tweens of interface elements. Each one's target is the component that it is called on.</summary>
public static class UiTweens
{
    public static ValueTween<float> TweenFade(this UiGroup group, float alpha, float duration) =>
        Tween.Float(() => group.Alpha, value => group.Alpha = value, alpha, duration).For(group);

    public static ValueTween<float> TweenFade(this Graphic graphic, float alpha, float duration) =>
        Tween.Float(() => graphic.Alpha, value => graphic.Alpha = value, alpha, duration).For(graphic);

    public static ValueTween<Color> TweenColor(this Graphic graphic, Color to, float duration) =>
        Tween.Color(() => graphic.Color, value => graphic.Color = value, to, duration).For(graphic);

    public static ValueTween<float> TweenFill(this Image image, float to, float duration) =>
        Tween.Float(() => image.FillAmount, value => image.FillAmount = value, to, duration).For(image);

    extension(UiRect rect)
    {
        public ValueTween<Vector2> TweenAnchoredMove(Vector2 to, float duration) =>
            Tween.Vector(() => rect.AnchoredPosition, value => rect.AnchoredPosition = value, to, duration).For(rect);

        public ValueTween<float> TweenAnchoredMoveX(float to, float duration) =>
            Tween.Float(() => rect.AnchoredPosition.X, x => rect.AnchoredPosition = rect.AnchoredPosition with { X = x }, to, duration)
                .For(rect);

        public ValueTween<float> TweenAnchoredMoveY(float to, float duration) =>
            Tween.Float(() => rect.AnchoredPosition.Y, y => rect.AnchoredPosition = rect.AnchoredPosition with { Y = y }, to, duration)
                .For(rect);

        public ValueTween<Vector2> TweenAnchorMin(Vector2 to, float duration) =>
            Tween.Vector(() => rect.AnchorMin, value => rect.AnchorMin = value, to, duration).For(rect);

        public ValueTween<Vector2> TweenAnchorMax(Vector2 to, float duration) =>
            Tween.Vector(() => rect.AnchorMax, value => rect.AnchorMax = value, to, duration).For(rect);

        public ValueTween<Vector2> TweenSizeDelta(Vector2 to, float duration) =>
            Tween.Vector(() => rect.SizeDelta, value => rect.SizeDelta = value, to, duration).For(rect);
    }
}
