/*
 * Keeps the started routines in one list and resumes those that are due in two passes, RunFrame
 * for ordinary waits and RunEndOfFrame for end-of-frame ones. Run begins a routine at once, up to
 * its first wait. Stopping only marks a routine; RunEndOfFrame drops the marked ones after its
 * pass.
 */
namespace SmallChange.Engine.Timing;

/// <summary>Resumes the routines that are due, in the order in which they were started.</summary>
internal sealed class RoutineScheduler(Clock clock)
{
    private readonly List<Routine> _routines = [];

    public Clock Clock => clock;
    public long EndOfFramePasses { get; private set; }

    public Routine Start(Component owner, IEnumerator<Wait> steps) =>
        Run(new Routine(this, owner, steps, isDelayedCall: false), owner.Exists() && owner.Node.IsActiveInHierarchy);

    public Routine CallAfter(Component owner, float seconds, Action call) =>
        Run(new Routine(this, owner, seconds, call), owner.Exists());

    public void StopAll(Component owner, bool delayedCalls)
    {
        foreach (var routine in _routines)
        {
            if (routine.Owner == owner && routine.IsDelayedCall == delayedCalls)
                routine.Stop();
        }
    }

    public void RunFrame() => Resume(atEndOfFrame: false);

    public void RunEndOfFrame()
    {
        // Counted before resuming: a wait begun earlier holds, say, 5 and is due at 6, while one
        // begun during this pass holds 6 and stays for the next.
        EndOfFramePasses++;
        Resume(atEndOfFrame: true);
        _routines.RemoveAll(static routine => !routine.IsRunning);
    }

    private Routine Run(Routine routine, bool allowed)
    {
        if (allowed)
        {
            _routines.Add(routine);
            routine.Begin();
        }
        else
        {
            routine.Stop();
        }

        return routine;
    }

    private void Resume(bool atEndOfFrame)
    {
        // Goes by index because a resumed routine may start others, which adds to the list during
        // the loop.
        for (int i = 0; i < _routines.Count; i++)
            _routines[i].ResumeIfDue(atEndOfFrame);
    }
}
