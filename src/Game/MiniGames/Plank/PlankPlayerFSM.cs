/*
 * Drives the plank game from states that share the one PlankPlayer on this node. Each gap passes
 * through build, walk and turn, then returns to build. The loop ends out of walk: at the finish
 * tower, at the tip of a ladder that found no tower, or by slipping off.
 */
namespace SmallChange;

/// <summary>Runs the plank game: build, walk and turn, until the finish or a fall.</summary>
public sealed class PlankPlayerFSM : Component
{
    private readonly StateMachine fsm = new();

    public MachineState? State => fsm.Current;

    protected override void OnStart() => StartRoutine(BuildOnceThereIsAGap());

    protected override void OnFrame() => fsm.RunFrame();

    private IEnumerator<Wait> BuildOnceThereIsAGap()
    {
        // TowerAdder adds the second tower in its OnStart. Until then DirForLastTwoTower is zero
        // and there is no gap to build across.
        yield return Wait.NextFrame;

        var player = Node.Require<PlankPlayer>();
        var build = fsm.Add(new LadderControlState(this));
        var walk = fsm.Add(new WalkState(this));
        var turn = fsm.Add(new TurnToTowerState(this));
        var finish = fsm.Add(new ReachedFinishTowerState(this));
        var leap = fsm.Add(new DieState(this));
        var drop = fsm.Add(new DieWithLadderState(this));

        // Positive when the tip lies past the last tower's middle: with the tower at 3 and the tip
        // at 3.5 it is 0.5, with the tip at 2.4 it is -0.6.
        bool HasOvershot() =>
            Vector3.Dot(player.CurrLadderTipPos - player.towerManager.LastTower!.Node.Position, player.towerManager.DirForLastTwoTower) > 0;

        fsm.AddTransition(build, walk);
        fsm.AddTransition(walk, turn, () => player is { IsReachedTargetPlankTower: true, TargetPlankTower.isFinishTower: false });
        fsm.AddTransition(turn, build, () => player.IsTurnToLastTower);
        fsm.AddTransition(walk, finish, () => player is { IsReachedTargetPlankTower: true, TargetPlankTower.isFinishTower: true });
        fsm.AddTransition(walk, leap, () => player.IsReachedTargetPlankTower && HasOvershot());
        // This also holds for a tower reached or a ladder overshot, so walk's narrower exits above
        // must win over it.
        fsm.AddTransition(walk, drop, () => player.IsReachedTargetPlankTower || player.HasSlippedOff);
        fsm.Start(build);
    }
}

/// <summary>A state of the plank game.</summary>
public abstract class PlankPlayerStateBase(PlankPlayerFSM owner, bool needsExitSignal = false) : MachineState(needsExitSignal)
{
    protected PlankPlayerFSM mono { get; } = owner;

    protected PlankPlayer plankPlayer { get; } = owner.Node.Require<PlankPlayer>();

    protected TowerManager towerManager => plankPlayer.towerManager;
}
