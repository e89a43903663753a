namespace SmallChange.Engine.Timing;

internal enum WaitKind { NextFrame, EndOfFrame, Seconds, UnscaledSeconds, Steps, Condition }

/// <summary>What a routine yields: the moment at which it wants to go on.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float duration = 0, IEnumerator<Wait>? steps = null, Func<bool>? condition = null) =>
        (Kind, Duration, Steps, Condition) = (kind, duration, steps, condition);

    public static Wait NextFrame => new(WaitKind.NextFrame);

    /// <summary>The end of this frame, or of the next when this frame's end is already being run.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }
    internal float Duration { get; }
    internal IEnumerator<Wait>? Steps { get; }
    internal Func<bool>? Condition { get; }

    /// <summary>Scaled seconds. However short, it ends in a later frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    public static Wait UnscaledSeconds(float seconds) => new(WaitKind.UnscaledSeconds, seconds);

    /// <summary>Runs other steps to their end as a part of this routine. Steps that never wait cost no frame.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Steps, steps: steps);

    /// <summary>Tests the condition now and then once a frame.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, condition: condition);
}
