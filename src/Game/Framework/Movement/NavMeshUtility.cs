namespace SmallChange;

/// <summary>Walks one of a chapter's other characters with the agent on its node.</summary>
public sealed class NavMeshUtility : Component
{
    private const float ArrivalDistance = 0.15f;

    private Routine? _arrivalCheck;

    // Found on first use, since chapters also call characters who are hidden and have not woken.
    private NavAgent NavMesh => field ??= Node.Require<NavAgent>();

    /// <summary>Replaces the walk under way, whose callback is then never called.</summary>
    public void MoveTo(Vector3 targetPos, Action? onComplete = null)
    {
        NavMesh.Enabled = true;
        NavMesh.SetDestination(targetPos);
        _arrivalCheck?.Stop();
        _arrivalCheck = onComplete is null ? null : StartRoutine(Arrival.Check(NavMesh, ArrivalDistance, onComplete));
    }

    /// <summary>Waits for the walk to arrive, or to be given up for another one, which the waiter must not outlast.</summary>
    public IEnumerator<Wait> MoveToAndWait(Vector3 targetPos)
    {
        bool hasArrived = false;
        MoveTo(targetPos, () => hasArrived = true);
        var check = _arrivalCheck!;
        yield return Wait.Until(() => hasArrived || !check.IsRunning);
    }

    public void SetIsNavMeshEnabled(bool isEnabled) => NavMesh.Enabled = isEnabled;
}
