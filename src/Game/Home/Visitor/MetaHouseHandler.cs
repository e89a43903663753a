namespace SmallChange;

/// <summary>Knows the home's floors: the children with "ground" in their name, and such children of those.</summary>
public sealed class MetaHouseHandler : Component
{
    private Collider[] _groundColliders = [];

    /// <summary>The floors of the rooms that are open.</summary>
    public IReadOnlyList<Collider> ActiveGroundColliders => Array.FindAll(_groundColliders, static floor => floor.Node.IsActiveInHierarchy);

    protected override void OnWake() => _groundColliders = [.. GroundsBelow(Node).Select(static floor => floor.Get<Collider>()).OfType<Collider>()];

    private static IEnumerable<Node> GroundsBelow(Node parent) => parent.Children
        .Where(static child => child.Name.Contains("ground", StringComparison.OrdinalIgnoreCase))
        .SelectMany(static child => GroundsBelow(child).Prepend(child));
}
