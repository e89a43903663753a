namespace SmallChange.Engine.Scenes;

/// <summary>The scene that is playing: searching it, and asking for another.</summary>
public static class Scene
{
    public static IReadOnlyList<SceneRecipe> BuildList => Director.BuildList;
    public static int BuildIndex => Director.ActiveIndex;
    public static string Name => BuildList[BuildIndex].Name;
    public static IReadOnlyList<Node> Roots => Director.Roots;

    /// <summary>Goes up with every load, also of the same scene again, and also across a relaunch.</summary>
    public static int LoadCount => SceneDirector.LoadCount;

    private static SceneDirector Director => Runtime.Current.Scenes;

    /// <summary>Loads a scene after this frame. Of several requests the last one counts.</summary>
    public static void Load(int buildIndex)
    {
        if (buildIndex >= 0 && buildIndex < BuildList.Count)
            Director.Request(buildIndex);
        else
            Log.Error($"The build list has no scene {buildIndex}.");
    }

    /// <inheritdoc cref="Load(int)"/>
    public static void Load(string name)
    {
        int buildIndex = BuildList.Select(static scene => scene.Name).ToList().IndexOf(name);
        if (buildIndex >= 0)
            Director.Request(buildIndex);
        else
            Log.Error($"The build list has no scene \"{name}\".");
    }

    public static IEnumerable<Node> Nodes(bool includeInactive = false) =>
        Roots.Where(root => includeInactive || root.IsActive).SelectMany(root => root.SelfAndDescendants(includeInactive));

    /// <summary>The first active node of that name.</summary>
    public static Node? Find(string name) => FindActive(node => node.Name == name);

    /// <summary>The first active node with that tag.</summary>
    public static Node? FindByTag(string tag) => FindActive(node => node.Tag == tag);

    public static T? Find<T>(bool includeInactive = false) where T : class
    {
        var roots = Director.Roots;
        for (int i = 0; i < roots.Count; i++)
        {
            if ((includeInactive || roots[i].IsActive) && roots[i].GetInChildren<T>(includeInactive) is { } found)
                return found;
        }

        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. Nodes(includeInactive).SelectMany(static node => node.Components).OfType<T>()];

    // Searches run in frame updates, so they walk the tree without allocating.
    private static Node? FindActive(Func<Node, bool> test)
    {
        var roots = Director.Roots;
        for (int i = 0; i < roots.Count; i++)
        {
            if (roots[i].IsActive && roots[i].FindActive(test) is { } found)
                return found;
        }

        return null;
    }
}
