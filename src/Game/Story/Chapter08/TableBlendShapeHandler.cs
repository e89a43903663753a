namespace SmallChange;

/// <summary>Dents a table for a moment, with a puff of dust, when something is slammed on it. A clip calls it.</summary>
public sealed class TableBlendShapeHandler : Component
{
    private const int Dent = 0;
    private const float DentSeconds = 0.3f;

    public Node? _target;
    public ParticleEmitter? _particle;
    public required MeshRenderer _table;

    private Tween? _tweenBlendShape;

    public void OnSlammedToTable()
    {
        if (_target is not null && _particle is not null)
        {
            _particle.Node.Position = _target.Position;
            _particle.Play();
        }

        _table.BlendWeights[Dent] = 0;
        if (_tweenBlendShape is { IsActive: true })
            _tweenBlendShape.Kill();

        _tweenBlendShape = _table.TweenBlendShape(Dent, MeshRenderer.FullWeight, DentSeconds)
            .OnComplete(() => _table.BlendWeights[Dent] = 0);
    }
}
