namespace SmallChange.Content.Scenes;

/// <summary>Fades its colour in from clear each time it is shown, alongside the sea's faint tint under water.</summary>
internal sealed class FadesInWhenShown : Component
{
    private const float Seconds = 0.75f;

    private Material? _material;
    private float _alpha;
    private Tween? _fade;

    protected override void OnWake()
    {
        _material = Node.Require<MeshRenderer>().Material;
        _alpha = _material.Color.A;
    }

    protected override void OnEnable()
    {
        _fade?.Kill();
        _material!.Color = _material.Color.WithAlpha(0);
        _fade = _material.TweenFade(_alpha, Seconds);
    }
}
