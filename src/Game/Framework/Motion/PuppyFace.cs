namespace SmallChange;

/// <summary>Makes the first blend shape of the mesh on its node quiver.</summary>
public sealed class PuppyFace : Component
{
    private const float LeastWeight = 10;
    private const float Swing = 12;
    private const float RadiansPerSecond = 20;

    private float customTime;

    protected override void OnFrame()
    {
        Node.Require<MeshRenderer>().BlendWeights[0] = (MathF.Sin(customTime) + 1) * Swing + LeastWeight;
        customTime += RadiansPerSecond * Time.Delta;
    }
}
