namespace SmallChange.Engine.Timing;

/// <summary>A running sequence of steps and waits that belongs to a component.</summary>
public sealed class Routine
{
    // Frame times are floats, so sixty of 1/60 s must still count as a whole second.
    private const double Tolerance = 0.00001;

    private readonly RoutineScheduler _scheduler;

    // The steps running now and the ones that called them. Most routines nest one level at most, so a stack is made
    // only for the callers' callers.
    private IEnumerator<Wait>? _steps;
    private IEnumerator<Wait>? _caller;
    private Stack<IEnumerator<Wait>>? _callers;
    private Action? _call;
    private Wait _wait;
    private long _waitingSince;
    private double _dueAt;

    internal Routine(RoutineScheduler scheduler, Component owner, IEnumerator<Wait> steps, bool isDelayedCall)
    {
        (_scheduler, Owner, IsDelayedCall, _steps) = (scheduler, owner, isDelayedCall, steps);
    }

    /// <summary>A call made once, after some scaled seconds: it needs no steps of its own.</summary>
    internal Routine(RoutineScheduler scheduler, Component owner, float seconds, Action call)
    {
        (_scheduler, Owner, IsDelayedCall, _call) = (scheduler, owner, true, call);
        _wait = Wait.Seconds(seconds);
    }

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }
    internal bool IsDelayedCall { get; }

    /// <summary>A routine that stops itself still runs on to its next wait.</summary>
    public void Stop() => IsRunning = false;

    internal void ResumeIfDue(bool atEndOfFrame)
    {
        if (!IsRunning || atEndOfFrame != (_wait.Kind == WaitKind.EndOfFrame))
            return;

        try
        {
            if (IsDue())
                RunToNextWait();
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }

    internal void Begin()
    {
        try
        {
            if (_call is not null)
                BeginWait(_wait);
            else
                RunToNextWait();
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }

    private bool IsDue()
    {
        var clock = _scheduler.Clock;
        if (_wait.Kind == WaitKind.EndOfFrame)
            return _scheduler.EndOfFramePasses > _waitingSince;

        return clock.Frame > _waitingSince && _wait.Kind switch
        {
            WaitKind.Seconds => clock.Delta > 0 && clock.Now >= _dueAt - Tolerance,
            WaitKind.UnscaledSeconds => clock.UnscaledNow >= _dueAt - Tolerance,
            WaitKind.Condition => _wait.Condition!(),
            _ => true,
        };
    }

    private void RunToNextWait()
    {
        if (_call is { } call)
        {
            _call = null;
            call();
            Stop();
            return;
        }

        while (IsRunning && _steps is { } steps)
        {
            if (!steps.MoveNext())
                (_steps, _caller) = (_caller, _callers is { Count: > 0 } ? _callers.Pop() : null);
            else if (steps.Current.Steps is { } nested)
            {
                if (_caller is not null)
                    (_callers ??= new Stack<IEnumerator<Wait>>(2)).Push(_caller);

                (_steps, _caller) = (nested, steps);
            }
            else if (steps.Current.Condition?.Invoke() != true)
            {
                BeginWait(steps.Current);
                return;
            }
        }

        Stop();
    }

    private void BeginWait(Wait wait)
    {
        var clock = _scheduler.Clock;
        _wait = wait;
        _waitingSince = wait.Kind == WaitKind.EndOfFrame ? _scheduler.EndOfFramePasses : clock.Frame;
        _dueAt = (wait.Kind == WaitKind.UnscaledSeconds ? clock.UnscaledNow : clock.Now) + wait.Duration;
    }

    private void Fail(Exception exception)
    {
        Stop();
        Log.Error(exception);
    }
}
