namespace SmallChange.Engine.Scenes;

/// <summary>Templates, texts and pictures that the rules ask for by name.</summary>
public static class Resources
{
    public static T? Load<T>(string name) where T : class => Runtime.Current.Options.Resources.GetValueOrDefault(name) as T;

    public static T Require<T>(string name) where T : class =>
        Load<T>(name) ?? throw new InvalidOperationException($"There is no resource \"{name}\" of type {typeof(T).Name}.");

    /// <summary>The resources named "folder/…", in the order of their names, each with its name inside the folder.</summary>
    public static IEnumerable<(string Name, T Resource)> LoadAll<T>(string folder) where T : class =>
        Runtime.Current.Options.Resources
            .Where(entry => entry.Value is T && entry.Key.StartsWith(folder + '/', StringComparison.Ordinal))
            .OrderBy(static entry => entry.Key, StringComparer.Ordinal)
            .Select(entry => (entry.Key[(folder.Length + 1)..], (T)entry.Value));
}
