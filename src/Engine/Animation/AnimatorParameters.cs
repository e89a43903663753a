/*
 * Stores every kind of parameter as a float in one array per animator, with names resolved to
 * positions through the shared graph.
 */
namespace SmallChange.Engine.Animation;

internal enum ParameterKind { Float, Int, Bool, Trigger }

internal readonly record struct Parameter(int Index, ParameterKind Kind, float Initial);

/// <summary>One animator's values of its graph's parameters.</summary>
internal sealed class AnimatorParameters(AnimatorGraph graph, Animator owner)
{
    /// <summary>
    /// GraphBuilder numbers parameters from 0 as they are declared, so sorting by Index puts each
    /// initial value where IndexOf points.
    /// </summary>
    private readonly float[] _values = [.. graph.Parameters.Values.OrderBy(static p => p.Index).Select(static p => p.Initial)];

    public float Get(string name, ParameterKind kind) => IndexOf(name, kind) is { } index ? _values[index] : 0;

    public void Set(string name, ParameterKind kind, float value)
    {
        if (IndexOf(name, kind) is { } index)
            _values[index] = value;
    }

    private int? IndexOf(string name, ParameterKind kind)
    {
        // A name of another kind fails like an unknown one: Get gives 0 and Set changes nothing.
        if (graph.Parameters.TryGetValue(name, out var parameter) && parameter.Kind == kind)
            return parameter.Index;

        Log.Error($"{owner} has no {kind} parameter \"{name}\".");
        return null;
    }
}
