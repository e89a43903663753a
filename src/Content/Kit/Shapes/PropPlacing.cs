namespace SmallChange.Content.Kit.Shapes;

/// <summary>Puts a model on a node of its own, so that it can move, hide or be swapped.</summary>
public static class PropPlacing
{
    public static Node Place(
        this SceneBuilder scene, Mesh model, Vector3 at = default, float yaw = 0, float scale = 1, string name = "Prop") =>
        Show(scene.Mark(at, yaw, name), model, scale);

    public static Node Place(this Node parent, Mesh model, Vector3 at = default, float yaw = 0, float scale = 1, string name = "Prop") =>
        Show(parent.AddChild(name, at, new(0, yaw, 0)), model, scale);

    /// <summary>Keeps everything on and below the node out of the shadow pass.</summary>
    public static Node WithoutShadow(this Node node)
    {
        foreach (var renderer in node.SelfAndDescendants(includeInactive: true).SelectMany(static n => n.Components).OfType<MeshRenderer>())
            renderer.CastsShadow = false;

        return node;
    }

    private static Node Show(Node node, Mesh model, float scale)
    {
        node.LocalScale = new(scale);
        node.Add(new MeshRenderer(model));
        return node;
    }
}
