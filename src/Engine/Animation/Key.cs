namespace SmallChange.Engine.Animation;

/// <summary>How a value travels to a key from the key before it.</summary>
public enum Arrival
{
    /// <summary>Flows through its neighbours, and slows to rest where the movement turns round or pauses.</summary>
    Smooth,

    Linear,

    /// <summary>Starts from rest and hits the key at full speed, like a fall or a blow.</summary>
    Strike,

    /// <summary>Starts at full speed and comes to rest.</summary>
    Settle,

    /// <summary>Shoots a tenth past the key and comes back to it.</summary>
    Overshoot,

    /// <summary>Keeps the earlier value, then jumps.</summary>
    Cut,
}

/// <summary>A value at a moment, in seconds. It can be written as (time, value) or (time, value, arrival).</summary>
public readonly record struct Key<T>(float Time, T Value, Arrival Arrival = Arrival.Smooth)
{
    public static implicit operator Key<T>((float Time, T Value) key) => new(key.Time, key.Value);

    public static implicit operator Key<T>((float Time, T Value, Arrival Arrival) key) => new(key.Time, key.Value, key.Arrival);
}
