namespace SmallChange.Engine.Scenes;

/// <summary>A named place in the scene's tree, with a pose, ordered children and components.</summary>
public sealed partial class Node : SceneObject
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];
    private bool _isDying;

    /// <summary>Creates an active node at its parent's origin and on its parent's layer, or at the top of the scene.</summary>
    public Node(string name, Node? parent = null)
    {
        Name = name;
        Parent = parent;
        Layer = parent?.Layer ?? 0;
        IsActiveInHierarchy = parent?.IsActiveInHierarchy ?? true;
        Siblings.Add(this);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>0 to 31; cameras and rays choose what they see with a <see cref="LayerMask"/>.</summary>
    public int Layer { get; set; }

    public Node? Parent { get; private set; }
    public Node Root => Parent?.Root ?? this;
    public IReadOnlyList<Node> Children => _children;
    public IReadOnlyList<Component> Components => _components;
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The node's own switch. Setting it runs the wakes, enables or disables below it at once, parents first.</summary>
    public bool IsActive
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    public bool IsActiveInHierarchy { get; private set; }

    /// <summary>Keeps a top-level node and its children when the next scene loads.</summary>
    public bool OutlivesScene { get; set; }

    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Siblings.Remove(this))
                Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    private List<Node> Siblings => Parent?._children ?? Runtime.Current.Scenes.Roots;

    /// <summary>Attaches a component. Outside a recipe it wakes and is enabled before this returns.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        component.Refresh();
        return component;
    }

    public Node AddChild(string name, Vector3 at = default, Vector3 euler = default) =>
        new(name, this) { LocalPosition = at, LocalEuler = euler };

    /// <summary>Makes this the last child of another node, or a top-level node.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        parent = parent.OrNull();
        if (parent == Parent || IsDestroyed)
            return;

        if (parent?.IsWithin(this) == true)
            throw new InvalidOperationException($"{Path} cannot become a child of {parent.Path}.");

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        InvalidatePose();
        if (keepWorldPose)
        {
            (Position, Rotation) = (position, rotation);
            LocalScale = scale / Invertible(parent?.WorldScale ?? Vector3.One);
        }

        UiRect.FollowParents(this, keepWorldPose);
        RefreshActivity();
    }

    public void SetLayerWithChildren(int layer)
    {
        Layer = layer;
        foreach (var child in _children)
            child.SetLayerWithChildren(layer);
    }

    /// <summary>True for the given node itself and for everything below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public override void DestroyNow()
    {
        Retire();
        if (IsDestroyed)
            return;

        foreach (var component in _components.ToArray())
            component.DestroyNow();

        foreach (var child in _children.ToArray())
            child.DestroyNow();

        IsDestroyed = true;
        Siblings.Remove(this);
    }

    public override string ToString() => Path;

    /// <summary>Disables the node for good, ahead of its destruction.</summary>
    internal void Retire()
    {
        _isDying = true;
        RefreshActivity();
    }

    internal void Forget(Component component) => _components.Remove(component);

    private void RefreshActivity()
    {
        // The whole branch changes before any step runs, and a step is free to rearrange the branch.
        if (IsActiveInHierarchy == ShouldBeActive())
            return;

        var affected = new List<Component>();
        SpreadActivity(affected);
        foreach (var component in affected)
            component.Refresh();
    }

    private bool ShouldBeActive() => IsActive && !_isDying && (Parent?.IsActiveInHierarchy ?? true);

    private void SpreadActivity(List<Component> affected)
    {
        if (IsActiveInHierarchy == ShouldBeActive())
            return;

        IsActiveInHierarchy = !IsActiveInHierarchy;
        affected.AddRange(_components);
        foreach (var child in _children)
            child.SpreadActivity(affected);
    }
}
