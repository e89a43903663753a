namespace SmallChange;

/// <summary>The wait for an agent to get where it was sent.</summary>
internal static class Arrival
{
    /// <summary>Even a walk of no length takes this many frames; the story's timings count on it.</summary>
    private const int LeadFrames = 6;

    public static IEnumerator<Wait> Check(NavAgent agent, float within, Action onArrival, float timeLimit = float.PositiveInfinity)
    {
        for (int frame = 0; frame < LeadFrames; frame++)
            yield return Wait.EndOfFrame;

        for (float waited = 0; agent.RemainingDistance > within && waited < timeLimit; waited += Time.Delta)
            yield return Wait.EndOfFrame;

        onArrival();
    }
}
