/*
 * Turns a press, hold and release into a ladder lying across the gap. RaiseLadder stands one up,
 * Grow lengthens it each frame, and LetGo either scraps it or tips it over, after which Land looks
 * for a tower at the tip. While pressedUp is set, input is ignored, until OnExit resets the state
 * for the next ladder. Land stores TargetPlankTower before it signals the exit, as WalkState reads
 * it.
 */
using Feed = SmallChange.FeedManagerPlankGame.FeedNameType;

namespace SmallChange;

/// <summary>Grows a ladder for as long as the player holds, and then tips it over the gap.</summary>
public sealed class LadderControlState(PlankPlayerFSM owner) : PlankPlayerStateBase(owner, needsExitSignal: true)
{
    private const float LongestOvershoot = 2;
    private const float TipReach = 0.15f;
    private const float TowerDip = 0.2f;
    private const float TowerDipSeconds = 0.5f;
    private const int DownAndUp = 2;

    private static readonly Quaternion Upright = Rotations.Euler(-90, 0, 0);

    private bool pressDown;
    private float takenDst;
    private float maxTakenDst;

    /// <summary>The ladder is falling, or has fallen.</summary>
    public bool pressedUp { get; private set; }

    private IdleStateData data => plankPlayer.idleStateData;

    private Node Ladder => plankPlayer.CurrLadder!;

    /// <summary>
    /// A tower 5 units away caps the ladder at about 7; past that it is let go even while the
    /// player still holds.
    /// </summary>
    protected override void OnEnter() =>
        maxTakenDst = Vector3.Distance(mono.Node.Position, towerManager.LastTower!.Node.Position.Flat) + LongestOvershoot;

    protected override void OnFrame()
    {
        if (pressedUp)
            return;

        if (!TouchController.HasPressedUIObject())
        {
            if (Pointer.WasPressed)
                RaiseLadder();
            if (pressDown)
                Grow();
        }

        // A release counts wherever the pointer is.
        if (pressDown && (!Pointer.IsHeld || takenDst > maxTakenDst))
            LetGo();
    }

    protected override void OnExit() => (pressedUp, takenDst) = (false, 0);

    private void RaiseLadder()
    {
        var foot = (mono.Node.Position + towerManager.DirForLastTwoTower * data.spaceBetweenPlayerAndLadder).Flat;
        plankPlayer.CurrLadder = data.ladderTemplate.Create(null, foot, towerManager.RotationForLastTwoTower * Upright);
        // OnFrame goes on to Grow in the same frame, so the template's length of one unit is
        // overwritten at once.
        pressDown = true;
    }

    private void Grow()
    {
        takenDst += Time.Delta * data.ladderExpandSpeed;
        Ladder.SetScaleZ(takenDst);
    }

    private void LetGo()
    {
        pressDown = false;
        if (takenDst > data.minLadderScaleZ)
        {
            pressedUp = true;
            Ladder.TweenRotate(towerManager.RotationForLastTwoTower, data.ladderTurnDuration).Ease(data.ladderEase).OnComplete(Land);
            return;
        }

        Ladder.Destroy();
        FeedManagerPlankGame.Play(Feed.HoldLonger);
        // The state is not left here, so OnExit does not reset the length; without this, the next
        // ladder would start at this one's.
        takenDst = 0;
    }

    private void Land()
    {
        var tip = plankPlayer.CurrLadderTipPos;
        var towers = Colliders.OverlapSphere(tip, TipReach).Select(static collider => collider.Node.Get<PlankTower>());
        // Colliders without a tower yield null, which OfType drops; with none left, this clears
        // the target of the previous crossing.
        plankPlayer.TargetPlankTower = towers.OfType<PlankTower>().FirstOrDefault();
        if (plankPlayer.TargetPlankTower is { } tower)
        {
            Squash(tower);
            // With the default step of 0.3, a tip 0.4 units off is 1.33 steps and earns badge 1,
            // while 0.1 off is 0.33 and earns badge 0.
            float steps = Vector3.Distance(tower.Node.Position, tip) / data.stepSizeForSuccessImage;
            plankPlayer.plankGameCanvasData.ShowBadge((int)MathF.Round(steps));
        }

        FeedManagerPlankGame.Play(Feed.ShakeAndHaptic, tip);
        SignalExit();
    }

    private void Squash(PlankTower tower)
    {
        // Without a mesh the dip below is skipped too.
        if (tower.skinnedMeshRenderer is not { } mesh)
            return;

        mesh.TweenBlendWeight(0, MeshRenderer.FullWeight, data.towerBlendShapeDuration).Ease(data.towerBlendShapeEase);
        tower.Node.TweenMoveY(-TowerDip, TowerDipSeconds).Relative().Ease(Ease.Flash, DownAndUp);
    }
}
