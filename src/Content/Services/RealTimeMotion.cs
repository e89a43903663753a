namespace SmallChange.Content.Services;

/// <summary>Poses a node from the real seconds since it appeared. Unlike a tween it goes on under an advert, and through a scene load.</summary>
public sealed class RealTimeMotion(Action<Node, float> pose) : Component
{
    private const float PopSeconds = 0.3f;
    private const float Overshoot = 1.7f;

    private float _appearedAt;

    /// <summary>Grows from nothing, a little too far, and settles.</summary>
    public static RealTimeMotion PopIn(float delay = 0) => new((node, seconds) => node.LocalScale = new(Pop(seconds - delay)));

    public static RealTimeMotion Spin(float degreesPerSecond) => new((node, seconds) => node.LocalEuler = new(0, 0, seconds * degreesPerSecond));

    public static RealTimeMotion Rock(float degrees, float period) =>
        new((node, seconds) => node.LocalEuler = new(0, 0, degrees * float.SinPi(2 * seconds / period)));

    /// <summary>From 0 to 1 by way of an overshoot.</summary>
    public static float Pop(float seconds)
    {
        float left = 1 - Scalar.Clamp01(seconds / PopSeconds);
        return 1 - left * left * ((Overshoot + 1) * left - Overshoot);
    }

    protected override void OnEnable()
    {
        _appearedAt = Time.UnscaledNow;
        OnFrame();
    }

    protected override void OnFrame() => pose(Node, Time.UnscaledNow - _appearedAt);
}
