namespace SmallChange.Engine.Tweening;

/// <summary>Advances the tweens in the order in which they were made.</summary>
internal sealed class TweenScheduler(Clock clock)
{
    private readonly List<Tween> _tweens = [];

    public void Add(Tween tween) => _tweens.Add(tween);

    /// <summary>Kills the tweens of one target, or all of them for none.</summary>
    public void Kill(object? target)
    {
        foreach (var tween in _tweens)
        {
            if (!tween.IsInSequence && (target is null || tween.Target == target))
                tween.Kill();
        }
    }

    public void RunFrame()
    {
        // What a callback makes waits for the next frame: this one's time has been spent already.
        int count = _tweens.Count;
        for (int i = 0; i < count; i++)
            Advance(_tweens[i]);

        _tweens.RemoveAll(static tween => !tween.IsActive || tween.IsInSequence);
    }

    private void Advance(Tween tween)
    {
        if (tween.HasLostTarget)
            tween.Kill();

        float seconds = (tween.IsUnscaled ? clock.UnscaledDelta : clock.Delta) * tween.TimeScale;
        if (!tween.IsPlaying || tween.IsInSequence || seconds <= 0)
            return;

        try
        {
            tween.Advance(seconds);
        }
        catch (Exception exception)
        {
            tween.Kill();
            Log.Error(exception);
        }
    }
}
