namespace SmallChange.Engine.Timing;

/// <summary>The running game's clocks, in seconds. They run on across scenes.</summary>
public static class Time
{
    public const float UsualPhysicsStep = 0.02f;

    /// <summary>The scaled seconds of one physics step.</summary>
    public static float PhysicsStep { get => Clock.PhysicsStep; set => Clock.PhysicsStep = value; }

    /// <summary>How fast scaled time runs. At 0 frames and input go on, while waits in seconds stand still.</summary>
    public static float Scale { get => Clock.Scale; set => Clock.Scale = value; }

    public static float Delta => Clock.Delta;
    public static float UnscaledDelta => Clock.UnscaledDelta;
    public static float Now => (float)Clock.Now;
    public static float UnscaledNow => (float)Clock.UnscaledNow;
    public static long Frame => Clock.Frame;

    private static Clock Clock => Runtime.Current.Clock;
}
