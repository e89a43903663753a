/*
 * Steers the player across the ladder in one state, and faces him towards the next gap in the
 * other. Both publish their progress as flags on plankPlayer instead of signalling an exit.
 * WalkState relies on TargetPlankTower, which LadderControlState sets on landing, and takes null
 * as a miss.
 */
namespace SmallChange;

/// <summary>Walks the player to the tower that the ladder landed on or, failing that, to the ladder's tip.</summary>
public sealed class WalkState(PlankPlayerFSM owner) : PlankPlayerStateBase(owner)
{
    private const float ArrivalDistance = 0.1f;

    protected override void OnEnter()
    {
        plankPlayer.IsReachedTargetPlankTower = false;
        plankPlayer.SetWalking(true);
    }

    protected override void OnFrame()
    {
        if (plankPlayer.IsReachedTargetPlankTower)
            return;

        var way = (plankPlayer.TargetPlankTower?.Node.Position ?? plankPlayer.CurrLadderTipPos) - mono.Node.Position;
        bool hasArrived = way.Length() < ArrivalDistance;
        // Input is full beyond one unit and then eases off: 4 units away gives a length of 1, 0.5
        // away gives 0.5.
        plankPlayer.thirdPersonController.MoveInput = hasArrived ? Vector3.Zero : way / MathF.Max(1, way.Length());
        plankPlayer.IsReachedTargetPlankTower = hasArrived;
        // At a bare ladder tip the flag is set, but no event is raised.
        if (hasArrived && plankPlayer.TargetPlankTower is not null)
            plankPlayer.onReachedTargetPlankTower?.Invoke();
    }

    protected override void OnExit() => plankPlayer.SetWalking(false);
}

public sealed class TurnToTowerStateData
{
    public float turnDuration = 0.5f;
    public float jumpDuration = 0.5f;
    public float jumpHeight = 0.5f;
}

/// <summary>Hops the player round to face the next gap, unless he does already.</summary>
public sealed class TurnToTowerState(PlankPlayerFSM owner) : PlankPlayerStateBase(owner)
{
    private const float FacingAbove = 0.5f;

    protected override void OnEnter()
    {
        var gap = towerManager.DirForLastTwoTower;
        // For unit vectors 0.5 is the cosine of 60 degrees, so he hops only when he faces at least
        // that far off.
        plankPlayer.IsTurnToLastTower = Vector3.Dot(mono.Node.Forward, gap) > FacingAbove;
        if (!plankPlayer.IsTurnToLastTower)
            plankPlayer.HopToFace(gap).OnComplete(() => plankPlayer.IsTurnToLastTower = true);
    }
}
