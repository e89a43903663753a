namespace SmallChange.Engine.States;

/// <summary>One state of a <see cref="StateMachine"/>.</summary>
/// <param name="needsExitSignal">Its transitions wait until it has called <see cref="SignalExit"/>.</param>
public abstract class MachineState(bool needsExitSignal = false)
{
    private bool _hasSignalled;

    internal List<(MachineState To, Func<bool>? When, Action? OnTaken)> Transitions { get; } = [];
    internal bool MayLeave => _hasSignalled || !needsExitSignal;

    /// <summary>Lets the machine take a transition from its next frame on. The signal holds until the state is left.</summary>
    public void SignalExit() => _hasSignalled = true;

    /// <summary>Runs once, when the state is added to its machine.</summary>
    protected virtual void OnAdded() { }

    protected virtual void OnEnter() { }

    protected virtual void OnFrame() { }

    protected virtual void OnExit() { }

    internal void NotifyAdded() => OnAdded();

    internal void RunFrame() => OnFrame();

    internal void Exit() => OnExit();

    internal void Enter()
    {
        _hasSignalled = false;
        OnEnter();
    }
}
