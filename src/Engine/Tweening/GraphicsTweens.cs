/*
 * Builds tweens for materials, lights, mesh renderers and cameras by handing a getter and a setter
 * to the factories in Tween. The object goes along as the owner and comes back as the accessors'
 * first argument, so the lambdas can be static and capture nothing. The index beside it matters
 * only to blend weights; the others pass or get 0 and ignore it.
 */
namespace SmallChange.Engine.Tweening;

/// <summary>Tweens of how things look. Each one's target is the object that it is called on.</summary>
public static class GraphicsTweens
{
    public static ValueTween<Color> TweenColor(this Material material, Color to, float duration) =>
        Tween.ColorOf(material, static (m, _) => ((Material)m).Color, static (m, _, value) => ((Material)m).Color = value, to, duration);

    /// <summary>
    /// Each step reads the colour afresh and replaces only its alpha, so changes that something
    /// else makes to red, green or blue meanwhile are kept.
    /// </summary>
    public static ValueTween<float> TweenFade(this Material material, float alpha, float duration) => Tween.FloatOf(
        material,
        0,
        static (m, _) => ((Material)m).Color.A,
        static (m, _, value) => ((Material)m).Color = ((Material)m).Color.WithAlpha(value),
        alpha,
        duration);

    public static ValueTween<Color> TweenColor(this Light light, Color to, float duration) =>
        Tween.ColorOf(light, static (l, _) => ((Light)l).Color, static (l, _, value) => ((Light)l).Color = value, to, duration);

    public static ValueTween<float> TweenIntensity(this Light light, float to, float duration) =>
        Tween.FloatOf(light, 0, static (l, _) => ((Light)l).Intensity, static (l, _, value) => ((Light)l).Intensity = value, to, duration);

    /// <summary>
    /// The shape travels as the index, which spares a closure for each call. It must be a valid
    /// index into BlendWeights whenever the accessors run.
    /// </summary>
    public static ValueTween<float> TweenBlendWeight(this MeshRenderer renderer, int shape, float to, float duration) => Tween.FloatOf(
        renderer,
        shape,
        static (r, i) => ((MeshRenderer)r).BlendWeights[i],
        static (r, i, value) => ((MeshRenderer)r).BlendWeights[i] = value,
        to,
        duration);

    public static ValueTween<float> TweenFieldOfView(this Camera camera, float to, float duration) =>
        Tween.FloatOf(camera, 0, static (c, _) => ((Camera)c).FieldOfView, static (c, _, value) => ((Camera)c).FieldOfView = value, to, duration);
}
