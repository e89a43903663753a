namespace SmallChange.Engine.Navigation;

/// <summary>
/// Someone that agents step round rather than walk into, standing, walking or sitting. An agent keeps the sum of its own
/// and this radius between their middles, and a destination inside that ring ends its walk where the ring begins.
/// </summary>
public sealed class NavBody : Component
{
    /// <summary>About half a body's width at the shoulders.</summary>
    public float Radius { get; set; } = 0.3f;

    /// <summary>
    /// Where the ring's middle lies from the node, along the world's x and z: it does not turn with the node. Shifted
    /// towards a camera, the ring keeps others further off on that side, where they would stand before it on the screen.
    /// </summary>
    public Vector3 Offset { get; set; }

    internal Vector2 Middle => Node.Position.XZ + Offset.XZ;

    protected override void OnEnable() => Runtime.Live<NavBody>().Add(this);

    protected override void OnDisable() => Runtime.Live<NavBody>().Remove(this);
}
