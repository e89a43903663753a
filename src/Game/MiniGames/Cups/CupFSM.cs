/*
 * Wires the states into deal, mix, pick, then find or miss. The states share a CupManager, which
 * must sit on the same node as CupFSM: pick writes the result there, and the transitions read it.
 * Deal, mix and miss end by their own exit signal, while pick and find end when the shared values
 * change.
 */
namespace SmallChange;

/// <summary>Runs the cup game: deal, mix, pick, and on to the next round until a cup is empty or the last round is won.</summary>
public sealed class CupFSM : Component
{
    private readonly StateMachine fsm = new();
    private int oldRound;

    public MachineState? State => fsm.Current;

    protected override void OnStart()
    {
        var cupManager = Node.Require<CupManager>();
        var deal = fsm.Add(new CupInitializerState(this));
        var mix = fsm.Add(new CupMixerState(this));
        var pick = fsm.Add(new CupOpenerState(this));
        var miss = fsm.Add(new CupSelectWrongGiftState(this));
        var find = fsm.Add(new ShowEarnedGiftState(this));
        var finish = fsm.Add(new CupGameFinishedState(this));

        bool IsRoundOver() => cupManager.Round != oldRound;
        void NoteRound() => oldRound = cupManager.Round;

        fsm.AddTransition(deal, mix);
        fsm.AddTransition(mix, pick);
        fsm.AddTransition(pick, find, () => cupManager is { CupIsOpen: true, earnedLastGift: EnergyGift { amount: not 0 } });
        fsm.AddTransition(pick, miss, () => cupManager is { CupIsOpen: true, earnedLastGift: null });
        // NoteRound makes IsRoundOver false again, or the next find would end before it had paid.
        fsm.AddTransition(find, deal, () => IsRoundOver() && cupManager.Round < cupManager.maxRound, NoteRound);
        // This condition also holds while rounds remain, so the way back to deal is added first.
        // With maxRound 3, the third win fails 3 < 3 and ends here.
        fsm.AddTransition(find, finish, IsRoundOver, NoteRound);
        fsm.AddTransition(miss, finish);
        fsm.Start(deal);
    }

    protected override void OnFrame() => fsm.RunFrame();
}

/// <summary>A state of the cup game.</summary>
public abstract class CupStateBase(CupFSM owner, bool needsExitSignal = false) : MachineState(needsExitSignal)
{
    private const int ShuffleKeys = 99;

    protected CupFSM mono { get; } = owner;
    protected CupManager cupManager { get; } = owner.Node.Require<CupManager>();

    protected static IEnumerable<T> Shuffled<T>(IEnumerable<T> items) => items.OrderBy(static _ => Rng.Game.Range(0, ShuffleKeys));
}
