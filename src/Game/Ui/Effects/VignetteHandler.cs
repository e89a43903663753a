/*
 * Vignette waits out its delay and then calls Tint, which stops the color and fade tweens of the
 * previous tint before it starts its own. Both are kept in fields for that purpose. OnWake lets
 * one instance register itself and destroys the node of another that wakes while it exists.
 */
namespace SmallChange;

/// <summary>Tints the edges of the screen with the image on its node, behind the rest of the interface.</summary>
public sealed class VignetteHandler : ScriptBase
{
    private const float FlickerDepth = 0.5f;

    private Image? _vignette;
    private Tween? _tweenColor;
    private Tween? _tweenFade;

    public static VignetteHandler? Instance { get => field.OrNull(); private set; }

    /// <param name="flickeringSpeed">In alpha a second.</param>
    public void Vignette(float duration, float delay, Color color, float alpha, bool isFlickering = false, float flickeringSpeed = 0) =>
        CallAfter(delay, () => Tint(duration, color, alpha, isFlickering ? flickeringSpeed : 0));

    protected override void OnWake()
    {
        if (Instance is not null)
        {
            Node.Destroy();
            return;
        }

        Instance = this;
        _vignette = Node.Get<Image>();
        Node.SiblingIndex = 0;
    }

    private void Tint(float duration, Color color, float alpha, float flickeringSpeed)
    {
        if (_vignette is not { } image)
        {
            Log.Info("fillbar is null custom");
            return;
        }

        _tweenFade?.Kill();
        _tweenColor?.Kill();
        _tweenColor = image.TweenColor(color.WithAlpha(alpha), duration);
        _tweenFade = image.TweenFade(alpha, duration).OnComplete(() =>
        {
            // The endless flicker takes the finished fade's place in the field, so that the next
            // Tint can stop it. An alpha of 0.8 swings down to 0.4 and back.
            if (flickeringSpeed > 0)
                _tweenFade = image.TweenFade(alpha * FlickerDepth, flickeringSpeed).SpeedBased().Loops(Tween.Endless, LoopKind.BackAndForth);
        });
    }
}
