namespace SmallChange;

/// <summary>An event to raise, with its payload.</summary>
public readonly record struct Cue(EventName Name, object? Payload = null)
{
    public void Raise() => Events.InvokeEvent(Name, Payload);
}

/// <summary>An activity that only gives cues; whoever hears them plays the step.</summary>
public abstract class CuedActivity : StoryActivityBase
{
    protected abstract Cue[] Step { get; }

    /// <summary>Puts on the step's result. Without one, the chapter restores it from keys of its own.</summary>
    protected virtual Cue? Restore => null;

    public sealed override void OnEnter(bool isRequired, float delay)
    {
        // The step must have taken the stage by the time of the end check.
        foreach (var cue in Step)
            cue.Raise();

        base.OnEnter(isRequired, delay);
    }

    public sealed override void ImmediateEffect() => Restore?.Raise();
}

/// <summary>A repair to the house or the car. Unless it has a quiet form, it is restored by playing it again.</summary>
public abstract class RepairActivity(EventName progress, Enum step, EventName? quietForm = null) : CuedActivity
{
    protected override Cue[] Step => [new(progress, step)];
    protected override Cue? Restore => quietForm is { } quiet ? new(quiet) : new(progress, step);
}

/// <summary>A staged scene that leaves nothing to restore.</summary>
public abstract class AttemptActivity(EventName attempt) : CuedActivity
{
    protected override Cue[] Step => [new(attempt)];
}
