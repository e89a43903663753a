namespace SmallChange.Engine.Animation;

/// <summary>A way into a state, open once the exit time (normalized) has come and all conditions hold.</summary>
internal sealed record Transition(string Target, float FadeSeconds, Condition[] Conditions, float ExitTime = float.NegativeInfinity)
{
    /// <summary>Takes the transition if it is open, which uses up its triggers.</summary>
    public bool TryTake(AnimatorParameters parameters, float normalizedTime)
    {
        if (normalizedTime < ExitTime)
            return false;

        foreach (var condition in Conditions)
        {
            if (!condition.Holds(parameters))
                return false;
        }

        foreach (var condition in Conditions)
        {
            if (condition.Kind == ParameterKind.Trigger)
                parameters.Set(condition.Parameter, ParameterKind.Trigger, 0);
        }

        return true;
    }
}
