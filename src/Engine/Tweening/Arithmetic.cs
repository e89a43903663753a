/*
 * Holds, for each kind of value that can be tweened, how to blend two values, add them and measure
 * the distance between them. The tween factories hand the matching set to each new ValueTween,
 * which can so stay generic.
 */
namespace SmallChange.Engine.Tweening;

/// <summary>What a tween has to know about a kind of value. Blends go on beyond 0 and 1.</summary>
[SharedAsset]
internal sealed record Arithmetic<T>(Func<T, T, float, T> Blend, Func<T, T, T> Add, Func<T, T, float> Distance);

internal static class Arithmetic
{
    public static readonly Arithmetic<float> Floats = new(float.Lerp, static (a, b) => a + b, static (a, b) => MathF.Abs(b - a));
    public static readonly Arithmetic<Vector2> Pairs = new(Vector2.Lerp, Vector2.Add, Vector2.Distance);
    public static readonly Arithmetic<Vector3> Triples = new(Vector3.Lerp, Vector3.Add, Vector3.Distance);

    /// <summary>
    /// Works on all four channels as a vector, so alpha blends and counts towards the distance too.
    /// </summary>
    public static readonly Arithmetic<Color> Colors = new(
        static (a, b, t) => Color.FromVector(Vector4.Lerp(a.ToVector(), b.ToVector(), t)),
        static (a, b) => Color.FromVector(a.ToVector() + b.ToVector()),
        static (a, b) => Vector4.Distance(a.ToVector(), b.ToVector()));

    /// <summary>
    /// Adding is multiplying here, so the order of the operands matters. The distance is an angle,
    /// which makes a speed one of turning.
    /// </summary>
    public static readonly Arithmetic<Quaternion> Turns = new(
        static (a, b, t) => Quaternion.Normalize(Quaternion.Slerp(a, b, t)),
        Quaternion.Multiply,
        static (a, b) => a.AngleTo(b));
}
