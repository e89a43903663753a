namespace SmallChange;

/// <summary>A ring of light that slides down a beam and fades, over and over, from when it is played until it is paused.</summary>
public sealed class BeamAnimation : Component
{
    /// <summary>Where it ends each run, from where it starts, in its parent's space.</summary>
    public Vector3 travel;

    /// <summary>Its scale at the end of each run, as a share of its scale at the start.</summary>
    public float widening = 1;

    public float seconds = 1;

    /// <summary>Spaces it from the other rings of the same beam.</summary>
    public float delay;

    private Tween? _slide, _spread;
    private (Vector3 Position, Vector3 Scale) _rest;

    public void Play()
    {
        if (_slide is { IsActive: true })
        {
            _slide.IsPaused = _spread!.IsPaused = false;
            return;
        }

        _rest = (Node.LocalPosition, Node.LocalScale);
        _slide = Node.TweenLocalMove(_rest.Position + travel, seconds).Ease(Ease.InQuad).Delay(delay).Loops(Tween.Endless);
        _spread = Node.TweenScale(_rest.Scale * widening, seconds).Ease(Ease.InQuad).Delay(delay).Loops(Tween.Endless);
    }

    public void Pause()
    {
        if (_slide is { IsActive: true })
            _slide.IsPaused = _spread!.IsPaused = true;
    }
}
