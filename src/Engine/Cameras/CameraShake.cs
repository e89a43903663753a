namespace SmallChange.Engine.Cameras;

/// <summary>A smooth trembling that depends on the time alone, and so draws no random numbers.</summary>
internal static class CameraShake
{
    public static Quaternion Tremble(float degrees) =>
        degrees == 0 ? Quaternion.Identity : Rotations.Euler(degrees * new Vector3(Wave(23, 41), Wave(19, 47), Wave(13, 31) / 2));

    private static float Wave(float slow, float fast) => 0.6f * MathF.Sin(Time.Now * slow) + 0.4f * MathF.Sin(Time.Now * fast);
}
