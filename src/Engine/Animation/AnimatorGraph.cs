namespace SmallChange.Engine.Animation;

/// <summary>The states, transitions and parameters that animators play. Build one once and share it.</summary>
[SharedAsset]
public sealed class AnimatorGraph
{
    private readonly OrderedDictionary<string, AnimatorState> _states;
    private readonly (Transition Transition, bool Restarts)[] _entrances;

    public AnimatorGraph(Action<GraphBuilder> build)
    {
        var builder = new GraphBuilder();
        build(builder);
        _states = builder.States;
        Parameters = builder.Parameters;
        FleetingTriggers = [.. builder.Fleeting];
        _entrances = [.. builder.Entrances.Select(entrance => (entrance, entrance.Conditions.Any(IsLastingTrigger)))];
        Entry = States.Count > 0 ? States[0] : throw new InvalidOperationException("A graph needs a state.");

        if (States.SelectMany(static state => state.Exits).FirstOrDefault(exit => Find(exit.Target) is null) is { } deadEnd)
            throw new InvalidOperationException($"A transition leads to the unknown state \"{deadEnd.Target}\".");

        var clips = States.SelectMany(static state => state.Motion.Clips).Distinct().ToList();
        Channels = [.. clips.SelectMany(static clip => clip.Tracks).Select(static track => track.Channel).Distinct()];
        ChannelsOfTracks = clips.ToDictionary(
            static clip => clip,
            clip => Array.ConvertAll(clip.Tracks, track => Array.IndexOf(Channels, track.Channel)));
    }

    public IReadOnlyList<AnimatorState> States => _states.Values;

    internal AnimatorState Entry { get; }
    internal Dictionary<string, Parameter> Parameters { get; }
    internal string[] FleetingTriggers { get; }

    /// <summary>Everything that any of the clips drives.</summary>
    internal Channel[] Channels { get; }

    /// <summary>For each clip, the place of each of its tracks in <see cref="Channels"/>.</summary>
    internal Dictionary<Clip, int[]> ChannelsOfTracks { get; }

    /// <summary>A graph that plays one motion, in a state named "idle".</summary>
    public static AnimatorGraph Of(Motion motion) => new(graph => graph.State("idle", motion));

    public AnimatorState? Find(string name) => _states.TryGetValue(name, out var state) ? state : null;

    /// <summary>Takes the first open transition: those from any state come before the state's own.</summary>
    internal Transition? TakeTransition(AnimatorState from, float normalizedTime, AnimatorParameters parameters)
    {
        foreach (var (entrance, restarts) in _entrances)
        {
            if ((restarts || entrance.Target != from.Name) && entrance.TryTake(parameters, normalizedTime))
                return entrance;
        }

        foreach (var exit in from.Exits)
        {
            if (exit.TryTake(parameters, normalizedTime))
                return exit;
        }

        return null;
    }

    private bool IsLastingTrigger(Condition condition) =>
        condition.Kind == ParameterKind.Trigger && !FleetingTriggers.Contains(condition.Parameter);
}
