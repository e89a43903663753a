namespace SmallChange;

/// <summary>What the states of the plank game share. It is grafted onto the main character.</summary>
public sealed class PlankPlayer : Component
{
    private const string JumpState = "Plank_Jump";
    private const float JumpFade = 0.05f;
    private const int UpAndDown = 2;

    /// <summary>Below this height he has slipped off the course.</summary>
    private const float LowestFooting = -1;

    /// <summary>The walk has come to its end, on a tower or at the tip of the ladder.</summary>
    public bool IsReachedTargetPlankTower;

    public bool IsTurnToLastTower;
    public Node? CurrLadder;

    /// <summary>The tower that the last ladder landed on, if any.</summary>
    public PlankTower? TargetPlankTower;

    /// <summary>Set by the grafting.</summary>
    public Walker thirdPersonController = null!;

    public required PlankInput plankInput;
    public required IdleStateData idleStateData;
    public required ReachedFinishTowerStateData reachedFinishTowerStateData;
    public required TurnToTowerStateData turnToTowerStateData;
    public required TowerManager towerManager;
    public required PlankGameCanvasData plankGameCanvasData;
    public Action? onReachedTargetPlankTower;
    public int EarnedEnergy;

    public Vector3 CurrLadderTipPos => CurrLadder!.Position + CurrLadder.Forward * CurrLadder.LocalScale.Z;

    public bool HasSlippedOff => Node.Position.Y < LowestFooting;

    /// <returns>The turn.</returns>
    public Tween HopToFace(Vector3 direction)
    {
        thirdPersonController.Animator?.CrossFade(JumpState, JumpFade);
        Node.TweenMoveY(turnToTowerStateData.jumpHeight, turnToTowerStateData.jumpDuration).Ease(Ease.Flash, UpAndDown);
        return Node.TweenRotate(Rotations.Look(direction), turnToTowerStateData.turnDuration);
    }

    public void jumpAnim() => HopToFace(Vector3.Left);

    public void SetWalking(bool isWalking) => thirdPersonController.Enabled = plankInput.Enabled = isWalking;
}
