namespace SmallChange.Engine.States;

/// <summary>States and the transitions between them. Its owner calls <see cref="RunFrame"/> once a frame.</summary>
public sealed class StateMachine
{
    private readonly HashSet<MachineState> _states = [];

    /// <summary>None until the machine is started.</summary>
    public MachineState? Current { get; private set; }

    public T Add<T>(T state) where T : MachineState
    {
        if (_states.Add(state))
            state.NotifyAdded();

        return state;
    }

    /// <summary>Of a state's transitions the first whose condition holds is taken. Without a condition it always holds.</summary>
    public void AddTransition(MachineState from, MachineState to, Func<bool>? when = null, Action? onTaken = null) =>
        Add(from).Transitions.Add((Add(to), when, onTaken));

    /// <summary>Enters the first state at once.</summary>
    public void Start(MachineState first) => SwitchTo(Add(first));

    /// <summary>Takes at most one transition, then runs the frame of the state that it is in.</summary>
    public void RunFrame()
    {
        if (Current is { MayLeave: true } state)
            Leave(state);

        Current?.RunFrame();
    }

    private void Leave(MachineState state)
    {
        foreach (var (to, when, onTaken) in state.Transitions)
        {
            if (when?.Invoke() == false)
                continue;

            onTaken?.Invoke();
            SwitchTo(to);
            return;
        }
    }

    private void SwitchTo(MachineState next)
    {
        Current?.Exit();
        Current = next;
        next.Enter();
    }
}
