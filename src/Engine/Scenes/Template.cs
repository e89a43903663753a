namespace SmallChange.Engine.Scenes;

/// <summary>A recipe for a branch of nodes. Each copy runs it again, and wakes only when it is complete and in place.</summary>
/// <typeparam name="T">What the recipe returns: the branch's top node, or a component on that node.</typeparam>
public sealed class Template<T>(Func<T> recipe) where T : SceneObject
{
    /// <summary>A copy that never wakes, for reading and calling. It lives as long as the scene.</summary>
    public T Prototype => Runtime.Current.Scenes.PrototypeOf(this);

    /// <summary>The recipe's pose counts as local to the parent, unless a world position or rotation is given.</summary>
    public T Create(Node? parent = null, Vector3? position = null, Quaternion? rotation = null) => Runtime.Current.LifeCycle.Construct(() =>
    {
        var copy = recipe();
        var node = copy as Node ?? ((Component)(SceneObject)copy).Node;
        node.SetParent(parent, keepWorldPose: false);
        if (position is { } worldPosition)
            node.Position = worldPosition;
        if (rotation is { } worldRotation)
            node.Rotation = worldRotation;

        return copy;
    });
}
