namespace SmallChange;

/// <summary>How a measured speed becomes an animator's "Speed": a smoothed share of the top speed.</summary>
internal static class SpeedParameter
{
    /// <summary>A frame no longer than this is too short to measure a speed in.</summary>
    public const float ShortestFrame = 0.0001f;

    private const float Smoothing = 4;

    /// <summary>The value one frame later.</summary>
    public static float Next(float current, float speed, float topSpeed) =>
        Scalar.Lerp(current, Scalar.InverseLerp(0, topSpeed, speed), Smoothing * Time.Delta);
}
