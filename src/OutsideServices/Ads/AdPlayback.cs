namespace SmallChange.OutsideServices;

/// <summary>How far a full-screen advert has played, in real seconds.</summary>
/// <param name="length">When a video has earned its reward, or an interstitial may be closed.</param>
public sealed class AdPlayback(float length)
{
    private readonly float _startedAt = Time.UnscaledNow;

    public float Length => length;
    public float Elapsed => Time.UnscaledNow - _startedAt;
    public float Remaining => MathF.Max(0, length - Elapsed);
    public bool IsComplete => Elapsed >= length;
}
