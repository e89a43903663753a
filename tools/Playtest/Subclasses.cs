namespace SmallChange.Playtest;

/// <summary>Finds the tool's verbs and sheets, so that adding one takes no more than its file.</summary>
public static class Subclasses
{
    /// <summary>A new instance of each, in the order of their names.</summary>
    public static IEnumerable<T> Of<T>() => typeof(Subclasses).Assembly.GetTypes()
        .Where(static type => type.IsSubclassOf(typeof(T)) && !type.IsAbstract)
        .OrderBy(static type => type.Name, StringComparer.Ordinal)
        .Select(static type => (T)Activator.CreateInstance(type)!);
}
