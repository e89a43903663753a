namespace SmallChange.Content.Rigs.Street;

/// <summary>
/// Moves a balloon in the world so that its middle stays within a part of the picture whatever the street's camera does:
/// clear of the buttons down the sides, of the cards and their hint, and of the grid below. It also brings it nearer to the camera,
/// so that nobody who walks past comes between, and keeps it the size in the picture that it has at its rest scale
/// and <see cref="ReferenceDepth"/>, however near the camera has come.
/// </summary>
/// <param name="least">The smallest shares of the picture's width left of its middle and of its height below it.</param>
/// <param name="most">The largest such shares; equal to <paramref name="least"/>, they hold it at one spot.</param>
internal sealed class KeptInBand(Vector2 least, Vector2 most) : Component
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

        var kept = new Vector3(Math.Clamp(seen.X, least.X, most.X), Math.Clamp(seen.Y, least.Y, most.Y), seen.Z * ShareOfDepth);
        Node.Position = camera.ViewportToWorld(kept);
        Node.LocalScale = _restScale * (kept.Z / ReferenceDepth);
    }
}
