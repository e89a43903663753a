namespace SmallChange.Content.Kit.Places;

/// <summary>
/// Still props merged into a few meshes. The recipe runs once, when the scenery is first placed,
/// so keep the scenery in a static field and every later load is free.
/// </summary>
public sealed class Scenery(Action<SceneryBuilder> recipe)
{
    private readonly Lazy<IReadOnlyList<(Mesh Mesh, bool CastsShadow)>> _batches = new(() =>
    {
        var builder = new SceneryBuilder();
        recipe(builder);
        return builder.Merge();
    });

    public Node Place(SceneBuilder scene, Vector3 at = default, float yaw = 0) => Fill(scene.Mark(at, yaw, nameof(Scenery)));

    public Node Place(Node parent, Vector3 at = default, float yaw = 0) => Fill(parent.AddChild(nameof(Scenery), at, new(0, yaw, 0)));

    private Node Fill(Node root)
    {
        foreach (var (mesh, castsShadow) in _batches.Value)
            root.AddChild("Batch").Add(new MeshRenderer(mesh) { CastsShadow = castsShadow });

        return root;
    }
}
