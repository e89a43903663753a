namespace SmallChange.Content.Kit.Acting;

/// <summary>The state in which people stand and walk, and the ways by which other states come back to it.</summary>
public static class Locomotion
{
    public const string State = "Locomation";

    private const float WalkingSpeed = 0.3f;

    // "Speed" is smoothed, so it is still high for a moment after an arrival.
    private const float SecondsToStop = 0.7f;

    /// <summary>Adds the state, to which "Reset" leads from every other.</summary>
    public static void AddTo(GraphBuilder graph, Motion motion)
    {
        graph.FleetingTriggers("Reset");
        graph.State(State, motion).EnteredOn("Reset");
    }

    /// <summary>Adds a state that comes back by itself when it has played.</summary>
    public static AnimatorState OneShot(this GraphBuilder graph, string name, Motion motion) => graph.State(name, motion).Then(State);

    /// <summary>Also comes back on any of these triggers.</summary>
    public static AnimatorState EndsOn(this AnimatorState state, params string[] triggers) =>
        triggers.Aggregate(state, static (state, trigger) => state.On(trigger, State));

    /// <summary>Also comes back when the person is carried off at a walk. The state must play a single clip.</summary>
    public static AnimatorState EndsOnWalking(this AnimatorState state) =>
        state.Then(State, exitTime: SecondsToStop / ((Clip)state.Motion).Seconds, onlyIf: Condition.Above("Speed", WalkingSpeed));
}
