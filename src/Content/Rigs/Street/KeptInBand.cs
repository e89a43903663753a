namespace SmallChange.Content.Rigs.Street;

/// <summary>
/// Moves a balloon in the world so that its middle stays within a part of the picture whatever the street's camera does:
/// clear of the edges, of the buttons down the sides and of the grid below. It also brings it nearer to the camera,
/// so that nobody who walks past comes between, and keeps it the size in the picture that it has at its rest scale
/// and <see cref="ReferenceDepth"/>, however near the camera has come.
/// </summary>
/// <param name="margin">The share of the picture's width that its middle keeps from either side.</param>
/// <param name="lowest">The smallest share of the picture's height below its middle.</param>
internal sealed class KeptInBand(float margin, float lowest) : Component
{
    private const float ShareOfDepth = 0.6f;
    private const float ReferenceDepth = 3.5f;

    private Vector3 _rest;
    private Vector3 _restScale;

    protected override void OnWake() => (_rest, _restScale) = (Node.LocalPosition, Node.LocalScale);

    protected override void OnLateFrame()
    {
        (Node.LocalPosition, Node.LocalScale) = (_rest, _restScale);
        if (SceneCamera.main is not { } camera || camera.WorldToViewport(Node.Position) is not { Z: > 0 } seen)
            return;

        var kept = new Vector3(Math.Clamp(seen.X, margin, 1 - margin), MathF.Max(seen.Y, lowest), seen.Z * ShareOfDepth);
        Node.Position = camera.ViewportToWorld(kept);
        Node.LocalScale = _restScale * (kept.Z / ReferenceDepth);
    }
}
