/*
 * Searches the loaded assemblies whose full name contains a given text for a subclass of
 * Component, and remembers what it finds.
 */
namespace SmallChange;

/// <summary>Finds a kind of component by its name.</summary>
public static class TypeHelper
{
    private static readonly Dictionary<string, Type> _fastTypes = [];

    public static Type? GetTypeByName(string name, string assemblyName)
    {
        if (_fastTypes.TryGetValue(name, out var known))
            return known;

        var found = AppDomain.CurrentDomain.GetAssemblies()
            .Where(assembly => assembly.FullName?.Contains(assemblyName, StringComparison.Ordinal) == true)
            .SelectMany(static assembly => assembly.GetTypes())
            .FirstOrDefault(type => type.Name == name && type.IsSubclassOf(typeof(Component)));
        // A miss is not stored, so the name can still be found once its assembly has been loaded.
        if (found is not null)
            _fastTypes[name] = found;

        return found;
    }
}
