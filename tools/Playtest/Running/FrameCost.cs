namespace SmallChange.Playtest.Running;

/// <summary>How long the game took over a frame, and what it allocated in it.</summary>
public readonly record struct FrameCost(double Milliseconds, long Bytes);
