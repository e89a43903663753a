namespace SmallChange.Engine.Timing;

/// <summary>Scaled and unscaled time since the launch. Sums are doubles, so a long game loses no precision.</summary>
internal sealed class Clock
{
    /// <summary>A stall longer than this counts as this long.</summary>
    public const float LongestFrame = 1 / 3f;

    // Any shorter, and one frame could owe more steps than it can run.
    private const float ShortestPhysicsStep = 0.001f;

    private double _physicsBacklog;

    public float Scale { get; set => field = Math.Max(0, value); } = 1;
    public float PhysicsStep { get; set => field = Math.Max(ShortestPhysicsStep, value); } = Time.UsualPhysicsStep;
    public float Delta { get; private set; }
    public float UnscaledDelta { get; private set; }
    public double Now { get; private set; }
    public double UnscaledNow { get; private set; }
    public long Frame { get; private set; }

    /// <summary>How much of the next physics step's time has passed, from 0 to 1.</summary>
    public float PhysicsProgress => Scalar.Clamp01((float)_physicsBacklog / PhysicsStep);

    public void Advance(float seconds)
    {
        UnscaledDelta = seconds > 0 ? Math.Min(seconds, LongestFrame) : 0;
        Delta = UnscaledDelta * Scale;
        UnscaledNow += UnscaledDelta;
        Now += Delta;
        _physicsBacklog += Delta;
        Frame++;
    }

    /// <summary>Takes one fixed step off the time that physics has yet to simulate, if a whole one is due.</summary>
    public bool TakePhysicsStep()
    {
        if (_physicsBacklog < PhysicsStep)
            return false;

        _physicsBacklog -= PhysicsStep;
        return true;
    }
}
