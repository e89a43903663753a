namespace SmallChange.Engine.Navigation;

/// <summary>
/// Someone that agents step round rather than walk into, standing, walking or sitting. An agent keeps the sum of its own
/// and this radius between their middles, and a destination inside that ring ends its walk where the ring begins.
/// </summary>
public sealed class NavBody : Component
{
    /// <summary>About half a body's width at the shoulders.</summary>
    public float Radius { get; set; } = 0.3f;

    internal Vector2 Middle => Node.Position.XZ;

    protected override void OnEnable() => Runtime.Live<NavBody>().Add(this);

    protected override void OnDisable() => Runtime.Live<NavBody>().Remove(this);
}
