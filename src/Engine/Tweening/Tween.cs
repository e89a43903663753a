namespace SmallChange.Engine.Tweening;

/// <summary>
/// A change spread over time. It plays from the next tween pass on, which comes after the frame steps and before the
/// routines, so <see cref="TweenSettings"/> can be chained onto it. It ends silently when its target is destroyed.
/// </summary>
public abstract partial class Tween
{
    /// <summary>The loop count of a tween that never completes.</summary>
    public const int Endless = -1;

    // Wider than a routine's, so that a tween never ends after a wait of the same length.
    private protected const double Tolerance = 0.0001;

    private double _elapsed;
    private bool _hasStarted;
    private bool _isPrepared;
    private bool _isAtEnd;

    private protected Tween(object? target, float duration)
    {
        Target = target;
        Duration = Math.Max(0, duration);
        Runtime.Current.Tweens.Add(this);
    }

    /// <summary>What <see cref="KillAllOf"/> knows it by.</summary>
    public object? Target { get; internal set; }

    /// <summary>The seconds of one loop.</summary>
    public float Duration { get; private protected set; }

    /// <summary>Neither complete nor killed.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsPaused { get; set; }
    public bool IsPlaying => IsActive && !IsPaused;

    /// <summary>How fast its own time runs.</summary>
    public float TimeScale { get; set; } = 1;

    public int CompletedLoops { get; private set; }

    /// <summary>The seconds since the present loop began.</summary>
    public float LoopTime => _isAtEnd ? Duration : (float)(_elapsed - (double)CompletedLoops * Duration);

    internal Ease Curve { get; set; }
    internal float Overshoot { get; set; } = EaseCurves.DefaultOvershoot;
    internal float DelaySeconds { get; set; }
    internal int LoopCount { get; set; } = 1;
    internal LoopKind LoopKind { get; set; }
    internal bool IsSpeedBased { get; set; }
    internal bool IsUnscaled { get; set; }
    internal bool IsInSequence { get; set; }
    internal Action? Started { get; set; }
    internal Action? Updated { get; set; }
    internal Action? Looped { get; set; }
    internal Action? Completed { get; set; }

    internal virtual bool HasLostTarget => Target is SceneObject { IsDestroyed: true };

    /// <summary>Ends it where it is, without completing it. Twice is harmless.</summary>
    public void Kill() => IsActive = false;

    /// <summary>Jumps to a time, counted over all loops, and skips what is left of the delay.</summary>
    public void Seek(float seconds)
    {
        DelaySeconds = 0;
        if (IsActive)
            MoveTo(Math.Max(0, seconds));
    }

    internal void Advance(float seconds)
    {
        float pastDelay = seconds - DelaySeconds;
        DelaySeconds = Math.Max(0, -pastDelay);
        if (pastDelay >= -Tolerance && Start())
            MoveTo(_elapsed + Math.Max(0, pastDelay));
    }

    /// <summary>Puts a member of a sequence at a time of its own, which is negative before its turn.</summary>
    internal void Drive(double time)
    {
        if (time < -Tolerance)
            Rewind();
        else if (!(_isAtEnd && IsEnd(time)) && Start())
            MoveTo(Math.Max(0, time));
    }

    /// <summary>Reads the start values.</summary>
    /// <returns>The distance to cover, for a tween that is given a speed.</returns>
    private protected abstract float Prepare();

    /// <param name="progress">0 at the start and 1 at the end; beyond them in an overshoot or an incremental loop.</param>
    private protected abstract void Apply(float progress);

    /// <summary>Runs between two loops, for a tween that has things to do along its way.</summary>
    private protected virtual void TurnOver(float progressAtEnd, bool restarts) { }

    private protected void Call(Action? callback)
    {
        if (IsActive)
            Guarded.Call(callback);
    }

    private bool Start()
    {
        if (!_hasStarted)
        {
            _hasStarted = true;
            Call(Started);
        }

        return IsActive;
    }

    private void Rewind()
    {
        if (!IsActive || (_elapsed == 0 && !_isAtEnd))
            return;

        (_elapsed, CompletedLoops, _isAtEnd) = (0, 0, false);
        Apply(0);
    }

    private bool IsEnd(double time) => LoopCount != Endless && time >= (double)Duration * LoopCount - Tolerance;

    private void MoveTo(double time)
    {
        PrepareOnce();
        int loopsBefore = CompletedLoops;
        _elapsed = time;
        _isAtEnd = IsEnd(time);
        CompletedLoops = _isAtEnd ? LoopCount : Duration > 0 ? (int)(time / Duration) : 0;

        int loop = _isAtEnd ? LoopCount - 1 : CompletedLoops;
        for (int ended = loopsBefore; ended < loop && IsActive; ended++)
            TurnOver(Progress(ended, 1), restarts: LoopKind != LoopKind.BackAndForth);

        if (IsActive)
            Apply(Progress(loop, Duration > 0 ? LoopTime / Duration : 1));

        Call(Updated);
        for (int ended = loopsBefore; ended < CompletedLoops; ended++)
            Call(Looped);

        if (_isAtEnd)
            Complete();
    }

    private void PrepareOnce()
    {
        if (_isPrepared)
            return;

        _isPrepared = true;
        float distance = Prepare();
        if (IsSpeedBased)
            Duration = Duration > 0 ? distance / Duration : 0;
    }

    private float Progress(int loop, float t) => LoopKind switch
    {
        LoopKind.BackAndForth when loop % 2 == 1 => Curve.At(1 - t, Overshoot),
        LoopKind.Incremental => loop + Curve.At(t, Overshoot),
        _ => Curve.At(t, Overshoot),
    };

    private void Complete()
    {
        Call(Completed);

        // A sequence may loop, and then needs its members again.
        if (!IsInSequence)
            Kill();
    }
}
