/*
 * Builds a two-state machine on start and runs it once a frame. The trigger callback only sets a
 * flag, which the transition's condition reads, so the machine itself makes the change.
 */
namespace SmallChange;

/// <summary>Tries out the state machine: it logs from one state until something enters its trigger, then from another.</summary>
public sealed class Test_FSM : Component
{
    public float playerScanningRange = 4;
    public float ownScanningRange = 6;

    private readonly StateMachine _machine = new();
    /// <summary>
    /// Never reset, and no transition leads back, so the second state is final.
    /// </summary>
    private bool _wasHit;

    protected override void OnStart()
    {
        var c1 = _machine.Add(new LoggingState("1", exitLine: "1 exit"));
        var c2 = _machine.Add(new LoggingState("2"));
        _machine.AddTransition(c1, c2, () => _wasHit);
        _machine.Start(c1);
    }

    protected override void OnFrame() => _machine.RunFrame();

    protected override void OnTriggerEnter(Collider other)
    {
        Log.Info("asd");
        _wasHit = true;
    }

    /// <summary>
    /// Logs its line on entering and again in each frame it runs.
    /// </summary>
    private sealed class LoggingState(string line, string? exitLine = null) : MachineState
    {
        protected override void OnEnter() => Log.Info(line);

        protected override void OnFrame() => Log.Info(line);

        protected override void OnExit()
        {
            if (exitLine is not null)
                Log.Info(exitLine);
        }
    }
}
