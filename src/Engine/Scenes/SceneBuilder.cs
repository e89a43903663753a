using System.Diagnostics.CodeAnalysis;

namespace SmallChange.Engine.Scenes;

/// <summary>A scene of the build list: its name and the recipe that builds it.</summary>
public sealed record SceneRecipe(string Name, Action<SceneBuilder> Build);

/// <summary>
/// What a scene recipe builds with. Nothing wakes until the recipe returns; then components wake and are enabled
/// by <see cref="Component.WakeOrder"/>, and otherwise in the order in which they were added.
/// </summary>
[SuppressMessage("Performance", "CA1822", Justification = "A recipe reads as calls on the scene that it builds.")]
public sealed class SceneBuilder
{
    internal SceneBuilder(string name) => Name = name;

    public string Name { get; }

    public Node Node(string name, Vector3 at = default, Vector3 euler = default) =>
        new(name) { LocalPosition = at, LocalEuler = euler };

    /// <summary>An empty node that marks a place and a heading.</summary>
    public Node Mark(Vector3 at, float yaw = 0, string name = "Mark") => Node(name, at, new(0, yaw, 0));

    /// <summary>Adds a component on a node of its own, named after it.</summary>
    public T Add<T>(T component) where T : Component => Node(component.GetType().Name).Add(component);
}
