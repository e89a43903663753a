namespace SmallChange;

/// <summary>The seconds of begging that taps have paid for. It drains slowly while taps keep coming, and fast once they stop.</summary>
internal sealed class BegBuffer
{
    private const float maxBuffer = 2;
    private const float SecondsATapIsRecent = 0.25f;
    private const float SlowDrain = 0.5f;
    private const float FastDrain = 4;
    private const float TopUpRate = 44;

    private float timeLeft;
    private float tapBuffer;
    private int tapCount;

    /// <summary>From 0 to 1.</summary>
    public float Fill => timeLeft / maxBuffer;

    /// <summary>The first taps count for more, so that he answers at once.</summary>
    public void Tap(float timeScale)
    {
        tapCount = timeLeft > 0 ? tapCount + 1 : 0;
        tapBuffer += SecondsATapIsRecent * timeScale;
        timeLeft = Math.Min(maxBuffer, timeLeft + tapCount switch { 0 => 0.5f, 1 => 0.3f, _ => 0.2f });
    }

    public void Drain(float seconds, float timeScale)
    {
        tapBuffer = Math.Max(0, tapBuffer - seconds);
        timeLeft = Math.Max(0, timeLeft - seconds * (tapBuffer > 0 ? SlowDrain : FastDrain) / timeScale);
    }

    public void TopUpTo(float fill, float seconds) => timeLeft = Scalar.Lerp(timeLeft, Math.Max(timeLeft, fill * maxBuffer), TopUpRate * seconds);

    public void ForgetTaps() => tapBuffer = 0;

    public void Clear() => (timeLeft, tapBuffer, tapCount) = (0, 0, 0);
}
