namespace SmallChange;

/// <summary>One spray of sweat, for a clip to call.</summary>
public sealed class AnimationEventSweat : Component
{
    private const float Seconds = 0.5f;

    /// <summary>Its first blend shape flings the drops.</summary>
    public required MeshRenderer _sweat;

    private Tween? _tween;

    public void Sweat()
    {
        _tween?.Kill();
        _sweat.Node.IsActive = true;
        _tween = _sweat.TweenBlendShape(0, MeshRenderer.FullWeight, Seconds).From(0).OnComplete(() => _sweat.Node.IsActive = false);
    }
}
