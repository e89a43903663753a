using System.Runtime.CompilerServices;

namespace SmallChange.Engine.Scenes;

/// <summary>Holds the top-level nodes and swaps one scene for the next between frames.</summary>
internal sealed class SceneDirector(IReadOnlyList<SceneRecipe> buildList, LifeCycle lifeCycle)
{
    private readonly Dictionary<object, SceneObject> _prototypes = [];
    private Node? _prototypeShelf;
    private int? _requested = 0;

    public event Action? Unloaded;

    public List<Node> Roots { get; } = [];
    public IReadOnlyList<SceneRecipe> BuildList => buildList;
    public int ActiveIndex { get; private set; }

    /// <summary>
    /// Counted for the process, not for this director, and not put back by a relaunch: a relaunch makes a new director, while
    /// what outlives it, such as the pictures kept from one scene to the next, must still see each of its loads as a new one.
    /// </summary>
    [SharedAsset]
    private static readonly StrongBox<int> Loads = new();

    public static int LoadCount => Loads.Value;

    public void Request(int index) => _requested = index;

    /// <returns>Whether a scene was loaded.</returns>
    public bool LoadRequested()
    {
        if (_requested is not { } index)
            return false;

        _requested = null;
        Unload(everything: false);
        ActiveIndex = index;
        Loads.Value++;
        try
        {
            lifeCycle.Construct(() =>
            {
                buildList[ActiveIndex].Build(new SceneBuilder(buildList[ActiveIndex].Name));
                return ActiveIndex;
            });
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }

        return true;
    }

    public void Unload(bool everything)
    {
        // Every disable step still finds the whole scene there. Nodes made by those steps go in a further round.
        while (Roots.FindAll(root => everything || !root.OutlivesScene) is { Count: > 0 } leaving)
        {
            leaving.ForEach(static root => root.Retire());
            leaving.ForEach(static root => root.DestroyNow());
        }

        _prototypes.Clear();
        Unloaded?.Invoke();
    }

    public T PrototypeOf<T>(Template<T> template) where T : SceneObject
    {
        if (!_prototypes.TryGetValue(template, out var prototype))
        {
            _prototypeShelf = _prototypeShelf.OrNull() ?? new Node("Prototypes") { IsActive = false };
            _prototypes[template] = prototype = template.Create(_prototypeShelf);
        }

        return (T)prototype;
    }
}
