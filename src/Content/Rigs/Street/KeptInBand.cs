namespace SmallChange.Content.Rigs.Street;

/// <summary>
/// Slides a balloon in the world, at its depth, so that its middle stays within a part of the picture whatever the street's
/// camera does: clear of the edges, of the buttons down the sides and of the grid below.
/// </summary>
/// <param name="lowest">The smallest share of the picture's height below its middle, from the bottom.</param>
internal sealed class KeptInBand(float margin, float lowest) : Component
{
    private Vector3 _rest;

    protected override void OnWake() => _rest = Node.LocalPosition;

    protected override void OnLateFrame()
    {
        Node.LocalPosition = _rest;
        if (SceneCamera.main is not { } camera)
            return;

        var seen = camera.WorldToViewport(Node.Position);
        var kept = seen with { X = Math.Clamp(seen.X, margin, 1 - margin), Y = MathF.Max(seen.Y, lowest) };
        if (seen.Z > 0 && kept != seen)
            Node.Position = camera.ViewportToWorld(kept);
    }
}
