namespace SmallChange.Engine.Animation;

/// <summary>A named motion and the ways out of it, which are tried in the order they were added. Fades are in seconds.</summary>
public sealed class AnimatorState
{
    public const float UsualFade = 0.2f;

    private readonly GraphBuilder _graph;

    internal AnimatorState(GraphBuilder graph, string name, Motion motion) => (_graph, Name, Motion) = (graph, name, motion);

    public string Name { get; }
    public Motion Motion { get; }

    internal List<Transition> Exits { get; } = [];
    internal List<Func<StateBehaviour>> Behaviours { get; } = [];
    internal string? TimeParameter { get; private set; }

    /// <summary>Comes here from any state; a trigger also restarts this one.</summary>
    public AnimatorState EnteredOn(Condition condition, float fade = UsualFade) => EnteredOn([condition], fade);

    public AnimatorState EnteredOn(Condition[] conditions, float fade = UsualFade)
    {
        _graph.Entrances.Add(_graph.Checked(new(Name, fade, conditions)));
        return this;
    }

    /// <summary>Leaves for another state as soon as the condition holds.</summary>
    public AnimatorState On(Condition condition, string target, float fade = UsualFade) => On([condition], target, fade);

    public AnimatorState On(Condition[] conditions, string target, float fade = UsualFade) => Exit(new(target, fade, conditions));

    /// <summary>Leaves by itself at a normalized time: at its end, unless told otherwise.</summary>
    public AnimatorState Then(string target, float fade = UsualFade, float exitTime = 1, Condition? onlyIf = null) =>
        Exit(new(target, fade, onlyIf is null ? [] : [onlyIf], exitTime));

    /// <summary>Takes its normalized time from a float parameter instead of the clock.</summary>
    public AnimatorState TimedBy(string parameter)
    {
        _graph.Declare(parameter, ParameterKind.Float);
        TimeParameter = parameter;
        return this;
    }

    public AnimatorState With(Func<StateBehaviour> makeBehaviour)
    {
        Behaviours.Add(makeBehaviour);
        return this;
    }

    private AnimatorState Exit(Transition transition)
    {
        Exits.Add(_graph.Checked(transition));
        return this;
    }
}
