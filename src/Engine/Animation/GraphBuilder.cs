namespace SmallChange.Engine.Animation;

/// <summary>Collects a graph's states. A parameter that a blend or a condition names is declared by that.</summary>
public sealed class GraphBuilder
{
    internal GraphBuilder() { }

    internal OrderedDictionary<string, AnimatorState> States { get; } = [];
    internal Dictionary<string, Parameter> Parameters { get; } = [];
    internal List<Transition> Entrances { get; } = [];
    internal List<string> Fleeting { get; } = [];

    /// <summary>A state added earlier, to give it more ways out.</summary>
    public AnimatorState this[string name] => States[name];

    /// <summary>Adds a state. The first one is where an animator begins.</summary>
    public AnimatorState State(string name, Motion? motion = null)
    {
        var state = new AnimatorState(this, name, motion ?? Clip.Still);
        States.Add(name, state);
        foreach (string parameter in state.Motion.Parameters)
            Declare(parameter, ParameterKind.Float);

        return state;
    }

    public void Float(string name, float initial = 0)
    {
        Declare(name, ParameterKind.Float);
        Parameters[name] = Parameters[name] with { Initial = initial };
    }

    public void Int(string name) => Declare(name, ParameterKind.Int);

    public void Bool(string name) => Declare(name, ParameterKind.Bool);

    public void Triggers(params string[] names) => Array.ForEach(names, name => Declare(name, ParameterKind.Trigger));

    /// <summary>
    /// Triggers that speak of the state that is playing, such as "stop that". They are cleared whenever a state is entered,
    /// so one that was left over cannot cut a later clip short, and they never restart a state.
    /// </summary>
    public void FleetingTriggers(params string[] names)
    {
        Triggers(names);
        Fleeting.AddRange(names);
    }

    internal void Declare(string name, ParameterKind kind)
    {
        if (!Parameters.TryAdd(name, new(Parameters.Count, kind, 0)) && Parameters[name].Kind != kind)
            throw new InvalidOperationException($"\"{name}\" is used both as {Parameters[name].Kind} and as {kind}.");
    }

    internal Transition Checked(Transition transition)
    {
        foreach (var condition in transition.Conditions)
            Declare(condition.Parameter, condition.Kind);

        return transition;
    }
}
