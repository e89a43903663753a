namespace SmallChange.Engine.Tweening;

/// <summary>Tweens of how things look. Each one's target is the object that it is called on.</summary>
public static class GraphicsTweens
{
    public static ValueTween<Color> TweenColor(this Material material, Color to, float duration) =>
        Tween.Color(() => material.Color, value => material.Color = value, to, duration).For(material);

    public static ValueTween<float> TweenFade(this Material material, float alpha, float duration) =>
        Tween.Float(() => material.Color.A, value => material.Color = material.Color.WithAlpha(value), alpha, duration).For(material);

    public static ValueTween<Color> TweenColor(this Light light, Color to, float duration) =>
        Tween.Color(() => light.Color, value => light.Color = value, to, duration).For(light);

    public static ValueTween<float> TweenIntensity(this Light light, float to, float duration) =>
        Tween.Float(() => light.Intensity, value => light.Intensity = value, to, duration).For(light);

    public static ValueTween<float> TweenBlendWeight(this MeshRenderer renderer, int shape, float to, float duration) =>
        Tween.Float(() => renderer.BlendWeights[shape], value => renderer.BlendWeights[shape] = value, to, duration).For(renderer);

    public static ValueTween<float> TweenFieldOfView(this Camera camera, float to, float duration) =>
        Tween.Float(() => camera.FieldOfView, value => camera.FieldOfView = value, to, duration).For(camera);
}
