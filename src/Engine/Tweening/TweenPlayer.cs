namespace SmallChange.Engine.Tweening;

/// <summary>Plays a tween that the scene has authored for its node, so that the rules can run it without knowing what it does.</summary>
public sealed class TweenPlayer(Func<Node, Tween> recipe) : Component
{
    private Tween? _tween;

    public bool PlaysAtStart { get; init; }
    public bool IsPlaying => _tween is { IsPlaying: true };

    /// <summary>Goes on after a pause, or begins anew when the tween has ended.</summary>
    public void Play()
    {
        if (_tween is not { IsActive: true })
            _tween = recipe(Node);

        _tween.IsPaused = false;
    }

    public void Pause() => _tween?.IsPaused = true;

    /// <summary>Plays from the beginning, first undoing a run that is under way.</summary>
    public void Restart()
    {
        _tween?.Seek(0);
        Play();
    }

    protected override void OnStart()
    {
        if (PlaysAtStart)
            Play();
    }

    protected override void OnDestroy() => _tween?.Kill();
}
