namespace SmallChange.Engine.Tweening;

// Tweens of any value. Name the object that a value belongs to with For, so that the tween ends with it.
public abstract partial class Tween
{
    public static ValueTween<float> Float(Func<float> get, Action<float> set, float to, float duration) =>
        new(get, set, to, duration, Arithmetic.Floats);

    public static ValueTween<float> Float(float from, float to, float duration, Action<float> set) =>
        Float(static () => 0, set, to, duration).From(from, atOnce: false);

    public static ValueTween<Vector2> Vector(Func<Vector2> get, Action<Vector2> set, Vector2 to, float duration) =>
        new(get, set, to, duration, Arithmetic.Pairs);

    public static ValueTween<Vector3> Vector(Func<Vector3> get, Action<Vector3> set, Vector3 to, float duration) =>
        new(get, set, to, duration, Arithmetic.Triples);

    public static ValueTween<Color> Color(Func<Color> get, Action<Color> set, Color to, float duration) =>
        new(get, set, to, duration, Arithmetic.Colors);

    /// <summary>Turns the shortest way. A speed is in degrees a second.</summary>
    public static ValueTween<Quaternion> Rotation(Func<Quaternion> get, Action<Quaternion> set, Quaternion to, float duration) =>
        new(get, set, to, duration, Arithmetic.Turns);

    /// <summary>Changes nothing: something to hang callbacks on.</summary>
    public static Tween Timer(float seconds, Action? onComplete = null) => Float(0, 1, seconds, static _ => { }).OnComplete(onComplete);

    public static Sequence Sequence() => new();

    /// <summary>A tween of one of the owner's own values, read and written by accessors that capture nothing.</summary>
    internal static ValueTween<float> FloatOf(object owner, int index, Func<object, int, float> get, Action<object, int, float> set, float to, float duration) =>
        new(owner, index, get, set, to, duration, Arithmetic.Floats);

    internal static ValueTween<Vector2> VectorOf(object owner, Func<object, int, Vector2> get, Action<object, int, Vector2> set, Vector2 to, float duration) =>
        new(owner, 0, get, set, to, duration, Arithmetic.Pairs);

    internal static ValueTween<Vector3> VectorOf(object owner, Func<object, int, Vector3> get, Action<object, int, Vector3> set, Vector3 to, float duration) =>
        new(owner, 0, get, set, to, duration, Arithmetic.Triples);

    internal static ValueTween<Color> ColorOf(object owner, Func<object, int, Color> get, Action<object, int, Color> set, Color to, float duration) =>
        new(owner, 0, get, set, to, duration, Arithmetic.Colors);

    internal static ValueTween<Quaternion> RotationOf(object owner, Func<object, int, Quaternion> get, Action<object, int, Quaternion> set, Quaternion to, float duration) =>
        new(owner, 0, get, set, to, duration, Arithmetic.Turns);

    /// <summary>Kills the tweens of exactly this target, delayed ones too. A sequence answers only to its own target.</summary>
    public static void KillAllOf(object? target)
    {
        if (target is not null)
            Runtime.Current.Tweens.Kill(target);
    }

    public static void KillAll() => Runtime.Current.Tweens.Kill(target: null);
}
