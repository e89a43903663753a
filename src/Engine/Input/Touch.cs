namespace SmallChange.Engine.Input;

public enum TouchPhase { Began, Moved, Stationary, Ended }

/// <summary>A finger, or the pressed mouse, as it is in this frame. A new touch takes the lowest finger id that is free.</summary>
public readonly record struct Touch(int FingerId, TouchPhase Phase, Vector2 Position)
{
    /// <summary>Ended because the window lost focus, so it clicks nothing.</summary>
    public bool WasInterrupted { get; init; }

    /// <summary>The host's name for the finger.</summary>
    internal long Source { get; init; }
}
