/*
 * Drives a StateMachine through a loop of states and compares one log of all that happened. Logged
 * states write "+name" on entering, "name" on a frame and "-name" on leaving.
 */
namespace SmallChange.Engine.Tests.States;

public sealed class StateMachineTests
{
    [Fact]
    public void Waits_for_the_exit_signal_on_every_visit_and_takes_the_first_transition_that_holds()
    {
        var log = new List<string>();
        var (deal, pick, end) = (new Logged("deal", log, waits: true), new Logged("pick", log), new Logged("end", log));
        var machine = new StateMachine();
        machine.AddTransition(deal, pick);
        // From pick, this transition is refused by its condition and the last one comes too late,
        // so the middle one is taken.
        machine.AddTransition(pick, end, when: static () => false);
        machine.AddTransition(pick, deal, onTaken: () => log.Add("again"));
        machine.AddTransition(pick, end);

        machine.Start(deal);
        machine.RunFrame();
        deal.SignalExit();
        for (int i = 0; i < 3; i++)
            machine.RunFrame();

        // The second visit to deal shows two frames and no "-deal": the earlier signal was used
        // up. "again" precedes "-pick", so onTaken runs before the old state is left.
        Assert.Equal("+deal deal -deal +pick pick again -pick +deal deal deal", string.Join(' ', log));
    }

    private sealed class Logged(string name, List<string> log, bool waits = false) : MachineState(waits)
    {
        protected override void OnEnter() => log.Add($"+{name}");

        protected override void OnFrame() => log.Add(name);

        protected override void OnExit() => log.Add($"-{name}");
    }
}
