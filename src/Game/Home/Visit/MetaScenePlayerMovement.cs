/*
 * Moves the player's node in answer to CharacterMovement and runs the OnArrival of the request
 * when he is taken to be there. Without the nav mesh, a tween runs straight to the target and
 * calls it on completion. With it, the agent gets the destination and a routine polls him each
 * frame until he is near or time runs out.
 */
namespace SmallChange;

/// <summary>Takes the player, on whose node it sits, up to the furniture: in a straight line, or with his agent.</summary>
public sealed class MetaScenePlayerMovement : ScriptBase
{
    private const float WalkSpeed = 1;
    private const float TeleportSpeed = 10000;
    private const float SetOffSeconds = 0.25f;
    private const float ArrivalDistance = 0.05f;

    public bool _isMovingWithNavMesh;

    /// <summary>After this many seconds on his way he counts as there.</summary>
    public float _navMeshInstantExecutionDelay = 2;

    private NavAgent Agent => field ??= Node.Require<NavAgent>();

    protected override void OnEnable()
    {
        AddEvent(EventName.CharacterMovement, move => Move((CharacterMovementArgs)move!));
        if (_isMovingWithNavMesh)
            AddEvent(EventName.IsPlayerNavMeshAgentEnabled, isEnabled => Agent.Enabled = isEnabled is true);
    }

    private void Move(CharacterMovementArgs move)
    {
        if (!_isMovingWithNavMesh)
        {
            Node.TweenMove(move.Target, move.Teleport ? TeleportSpeed : WalkSpeed).SpeedBased().Ease(Ease.Linear).OnComplete(move.OnArrival);
            return;
        }

        Agent.SetDestination(move.Target);
        if (move.OnArrival is not null)
            StartRoutine(AwaitArrival(move.OnArrival));
    }

    private IEnumerator<Wait> AwaitArrival(Action onArrival)
    {
        yield return Wait.Seconds(SetOffSeconds);
        // A path that is not complete, a distance of 0.05 or less, or the delay running out ends
        // the wait, so onArrival runs even if he is stuck, by default after about 2.25 seconds.
        for (float waited = 0; waited < _navMeshInstantExecutionDelay && IsOnHisWay(); waited += Time.Delta)
            yield return Wait.EndOfFrame;

        onArrival();
    }

    private bool IsOnHisWay() => Agent.IsPathComplete && Agent.RemainingDistance > ArrivalDistance;
}
