namespace SmallChange;

public sealed class ReachedFinishTowerStateData
{
    public required FeedbackPlayer feedbacks;
}

/// <summary>Ends the run with a celebration.</summary>
public sealed class ReachedFinishTowerState(PlankPlayerFSM owner) : PlankPlayerStateBase(owner)
{
    protected override void OnEnter()
    {
        EnergyGame.Plank.Complete(plankPlayer.EarnedEnergy);
        plankPlayer.reachedFinishTowerStateData.feedbacks.Play();
    }
}

/// <summary>Ends the run by letting the player and his ladder fall.</summary>
/// <param name="ladderMassShare">The ladder's mass, as a share of his.</param>
public abstract class PlankFallState(PlankPlayerFSM owner, float ladderMassShare) : PlankPlayerStateBase(owner)
{
    private const float Tumble = 3;

    protected RigidBody Body => mono.Node.Require<RigidBody>();

    protected override void OnEnter()
    {
        plankPlayer.CurrLadder!.Add(new RigidBody { Mass = Body.Mass * ladderMassShare });
        Body.Constraints = BodyConstraints.None;
        Body.AngularVelocity += Rng.Game.InsideUnitSphere() * Tumble;
        CameraDirector.Current?.Active?.Follow = null;
        EnergyGame.Plank.Complete(plankPlayer.EarnedEnergy);
    }
}

/// <summary>The ladder was too long: he leaps off its end.</summary>
public sealed class DieState(PlankPlayerFSM owner) : PlankFallState(owner, ladderMassShare: 0.05f)
{
    private static readonly Vector3 Push = new(0, 0.5f, 0.5f);

    protected override void OnEnter()
    {
        plankPlayer.thirdPersonController.Jump();
        Body.Velocity += towerManager.RotationForLastTwoTower.Rotate(Push);
        base.OnEnter();
    }
}

/// <summary>The ladder was too short, or he slipped: both go down together.</summary>
public sealed class DieWithLadderState(PlankPlayerFSM owner) : PlankFallState(owner, ladderMassShare: 0.75f);
