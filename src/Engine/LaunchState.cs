using System.Collections;
using System.Reflection;

namespace SmallChange.Engine;

/// <summary>
/// Puts every static back as it was before the first launch, so that one process can quit and launch again.
/// It finds the statics by itself, and refuses one that it would not know how to restore.
/// </summary>
public sealed class LaunchState
{
    private const BindingFlags OwnStatics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    [SharedAsset]
    private static readonly Lazy<LaunchState> LazyOfGame = new(static () => Capture(
        Directory.GetFiles(AppContext.BaseDirectory, "SmallChange.*.dll")
            .Where(static file => Path.GetFileName(file).Split('.') is [_, "Engine" or "OutsideServices" or "Game" or "Content", "dll"])
            .SelectMany(static file => Assembly.LoadFrom(file).GetTypes())));

    private readonly List<Action> _restorers;

    private LaunchState(List<Action> restorers) => _restorers = restorers;

    /// <summary>The statics of the engine and the game, as they were when this was first read. Restore it before every launch.</summary>
    public static LaunchState OfGame => LazyOfGame.Value;

    /// <summary>Records the statics of these types. Call it before anything has changed them.</summary>
    public static LaunchState Capture(IEnumerable<Type> types)
    {
        var own = types.Where(static type => !type.Name.StartsWith('<') && !type.IsEnum).ToHashSet();

        // A generic class has statics for each way in which it is closed, and those show as base classes.
        var closed = own.SelectMany(BaseClasses).Where(type => type.IsConstructedGenericType && own.Contains(type.GetGenericTypeDefinition()));
        var fields = own.Union(closed)
            .Where(static type => !type.ContainsGenericParameters)
            .SelectMany(static type => type.GetFields(OwnStatics))
            .Where(static field => !field.IsLiteral && !IsSharedAsset(field));
        return new LaunchState([.. fields.Select(RestorerOf).OfType<Action>()]);
    }

    public void Restore() => _restorers.ForEach(static restore => restore());

    private static IEnumerable<Type> BaseClasses(Type type) => type.BaseType is { } parent ? BaseClasses(parent).Append(parent) : [];

    private static bool IsSharedAsset(FieldInfo field) =>
        (field.IsInitOnly || BacksGetOnlyProperty(field)) && new ICustomAttributeProvider[] { field, field.FieldType, field.Module.Assembly }
            .Any(static marked => marked.IsDefined(typeof(SharedAssetAttribute), inherit: true));

    // An asset that is built on first use, with "=> field ??=", cannot have a read-only field.
    private static bool BacksGetOnlyProperty(FieldInfo field) =>
        field.Name.Split('<', '>') is ["", var name, _] && field.DeclaringType!.GetProperty(name, OwnStatics) is { CanWrite: false };

    private static Action? RestorerOf(FieldInfo field)
    {
        object? value = field.GetValue(null);
        Action? restoreContents = ContentRestorerOf(field, value);
        return field.IsInitOnly ? restoreContents : restoreContents + (() => field.SetValue(null, value));
    }

    private static Action? ContentRestorerOf(FieldInfo field, object? value)
    {
        if (value is null or string or ValueType or Delegate || IsReadOnlyCollection(field.FieldType))
            return null;

        if (value is Array array)
        {
            var contents = (Array)array.Clone();
            return () => Array.Copy(contents, array, contents.Length);
        }

        if (value is IEnumerable items && !items.Cast<object>().Any() && value.GetType().GetMethod("Clear", Type.EmptyTypes) is { } clear)
            return () => clear.Invoke(value, null);

        throw new InvalidOperationException(
            $"The static {field.DeclaringType}.{field.Name} cannot be put back to its launch state. Let it start as null or empty, " +
            $"declare it as a read-only collection, or mark it with {nameof(SharedAssetAttribute)}.");
    }

    private static bool IsReadOnlyCollection(Type type) =>
        type.Name.StartsWith("IReadOnly", StringComparison.Ordinal) || type.Namespace is "System.Collections.Frozen" or "System.Collections.Immutable";
}
