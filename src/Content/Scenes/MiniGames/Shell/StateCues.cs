namespace SmallChange.Content.Scenes.MiniGames;

/// <summary>Stages what goes with a game's states, such as acting, hints and sounds, without the rules knowing of it.</summary>
/// <typeparam name="TMachine">The component that runs the states.</typeparam>
public abstract class StateCues<TMachine> : Component where TMachine : Component
{
    private MachineState? _shown;

    protected TMachine Machine { get; private set; } = null!;

    protected abstract MachineState? Current { get; }

    protected abstract void OnEntered(MachineState state);

    protected override void OnStart() => Machine = Scene.Find<TMachine>()!;

    protected override void OnLateFrame()
    {
        if (Current is { } state && state != _shown)
            OnEntered(_shown = state);
    }
}
