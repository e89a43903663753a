namespace SmallChange.Content.Kit.Places;

/// <summary>Turns steadily about the node's own axes: a fan, a mirror ball, the clouds.</summary>
public sealed class Spin(Vector3 degreesPerSecond) : Component
{
    protected override void OnFrame() =>
        Node.LocalRotation = Quaternion.Normalize(Node.LocalRotation * Rotations.Euler(degreesPerSecond * Time.Delta));
}
