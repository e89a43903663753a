namespace SmallChange.Engine.Animation;

/// <summary>
/// Keyframed movement of an animator's node and of those below it. Each method returns a new clip with one more track or event.
/// A target is the name of a node at any depth, a path such as "Door/Handle", or <see cref="Self"/>.
/// A looping track whose last key comes before the clip's end flows back to its first.
/// </summary>
public sealed class Clip : Motion
{
    /// <summary>The target that is the animator's own node.</summary>
    public const string Self = "";

    private Clip(float seconds, bool loops, Track[] tracks, ClipEvent[] events)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        (Seconds, Loops, Tracks, Events) = (seconds, loops, tracks, events);
    }

    /// <summary>A second in which nothing moves.</summary>
    public static Clip Still { get; } = Looping(1);

    public float Seconds { get; }
    public bool Loops { get; }

    internal Track[] Tracks { get; }
    internal ClipEvent[] Events { get; }
    internal override IEnumerable<Clip> Clips => [this];
    internal override IEnumerable<string> Parameters => [];

    /// <summary>A clip that holds its last values once it has played.</summary>
    public static Clip Once(float seconds) => new(seconds, loops: false, [], []);

    public static Clip Looping(float seconds) => new(seconds, loops: true, [], []);

    /// <summary>Keys the local position.</summary>
    public Clip Move(string target, params Key<Vector3>[] keys) => With(new(target, Property.Position), keys, Vector4Of);

    /// <summary>Keys the local position as an offset from where the node rests.</summary>
    public Clip Shift(string target, params Key<Vector3>[] keys) => With(new(target, Property.Position), keys, Vector4Of, Reading.FromRest);

    /// <summary>Keys the local Euler angles, which may run through any number of turns.</summary>
    public Clip Turn(string target, params Key<Vector3>[] keys) =>
        With(new(target, Property.Rotation), keys, Vector4Of, Reading.EulerDegrees);

    /// <summary>Keys the local rotation, by the shortest way from each key to the next.</summary>
    public Clip Rotate(string target, params Key<Quaternion>[] keys)
    {
        var previous = Quaternion.Identity;
        return With(new(target, Property.Rotation), keys, rotation =>
        {
            previous = Quaternion.Dot(previous, rotation) < 0 ? -rotation : rotation;
            return previous.AsVector4();
        });
    }

    public Clip Scale(string target, params Key<Vector3>[] keys) => With(new(target, Property.Scale), keys, Vector4Of);

    /// <summary>Switches the node on and off. Before the first key it is as that key says.</summary>
    public Clip Show(string target, params Key<bool>[] keys) => With(
        new(target, Property.Active),
        [.. keys.Select(static key => key with { Arrival = Arrival.Cut })],
        static isActive => new Vector4(isActive ? 1 : 0));

    /// <summary>Keys the weight, 0 to 100, of a blend shape of the node's mesh.</summary>
    public Clip Morph(string target, int shape, params Key<float>[] keys) =>
        With(new(target, Property.BlendShape, shape), keys, static weight => new Vector4(weight));

    /// <summary>Calls the nearest <typeparamref name="T"/> on the animator's node or its parents, if there is one.</summary>
    public Clip Calls<T>(float time, Action<T> call) where T : class
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(time, Seconds);
        var added = new ClipEvent(time, node =>
        {
            if (node.GetInParents<T>() is { } receiver)
                call(receiver);
        });
        return new(Seconds, Loops, Tracks, [.. Events.Append(added).OrderBy(static clipEvent => clipEvent.Time)]);
    }

    internal float TimeAt(float normalizedTime) => Seconds * (Loops ? Scalar.Repeat(normalizedTime, 1) : Scalar.Clamp01(normalizedTime));

    internal override void Weigh(AnimatorParameters parameters, float weight, List<(Clip Clip, float Weight)> into) => into.Add((this, weight));

    private static Vector4 Vector4Of(Vector3 value) => new(value, 0);

    private Clip With<T>(Channel channel, Key<T>[] keys, Func<T, Vector4> toNumbers, Reading reading = Reading.AsItIs)
    {
        var closed = Loops && keys[^1].Time < Seconds ? keys.Append(keys[0] with { Time = Seconds }) : keys;
        var curve = new Curve(closed.Select(key => new Key<Vector4>(key.Time, toNumbers(key.Value), key.Arrival)), Loops);
        return new(Seconds, Loops, [.. Tracks.Where(track => track.Channel != channel), new(channel, curve, reading)], Events);
    }
}
