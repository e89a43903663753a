namespace SmallChange.Engine;

/// <summary>One launch of the game. The host creates it, calls <see cref="RunFrame"/> until it quits, and disposes of it.</summary>
public sealed class Runtime : IDisposable
{
    private static Runtime? s_current;

    private readonly Dictionary<Type, object> _rosters = [];
    private readonly DataFolder _folder;
    private readonly TriggerWatch _triggers = new();
    private bool _isPaused;

    private Runtime(LaunchOptions options, DataFolder folder)
    {
        Options = options;
        _folder = folder;
        SavedGame = folder.OpenSave(options.SaveRule, Write);
        GameRandom = new RandomSource(options.Seed);
        DecorationRandom = new RandomSource(~options.Seed);
        PathFinder = new PathFinder(NavMap);
        LifeCycle = new LifeCycle(Clock);
        Routines = new RoutineScheduler(Clock);
        Tweens = new TweenScheduler(Clock);
        Scenes = new SceneDirector(options.Scenes, LifeCycle);
    }

    public static Runtime Current => s_current ?? throw new InvalidOperationException("No game is running.");

    public LaunchOptions Options { get; }

    /// <summary>Where the host hands in presses, moves and keys.</summary>
    public InputQueue Input { get; } = new();

    /// <summary>Where the host pulls sound from.</summary>
    public Mixer Mixer { get; } = new();

    internal HapticRecord HapticRecord { get; } = new();
    internal SavedGame SavedGame { get; }
    internal Clock Clock { get; } = new();
    internal PointerRouter Pointers { get; } = new();
    internal RandomSource GameRandom { get; }
    internal RandomSource DecorationRandom { get; }
    internal Simulation Simulation { get; } = new();
    internal NavMap NavMap { get; } = new();
    internal PathFinder PathFinder { get; }
    internal LifeCycle LifeCycle { get; }
    internal RoutineScheduler Routines { get; }
    internal TweenScheduler Tweens { get; }
    internal SceneDirector Scenes { get; }

    /// <summary>Starts a game and loads its first scene.</summary>
    /// <exception cref="LaunchRefusedException">The data folder or its save cannot be used.</exception>
    public static Runtime Launch(LaunchOptions options)
    {
        if (s_current is not null)
            throw new InvalidOperationException("A game is already running in this process.");

        var folder = new DataFolder(options.DataFolder);
        try
        {
            s_current = new Runtime(options, folder);
        }
        catch
        {
            folder.Dispose();
            throw;
        }

        s_current.LoadRequestedScene();
        return s_current;
    }

    /// <summary>The live components of one kind, which enter and leave it in their enable and disable steps.</summary>
    public static Roster<T> Live<T>() where T : Component
    {
        var rosters = Current._rosters;
        if (!rosters.TryGetValue(typeof(T), out object? roster))
            rosters[typeof(T)] = roster = new Roster<T>();

        return (Roster<T>)roster;
    }

    /// <summary>Plays one frame that is the given number of real seconds long.</summary>
    public void RunFrame(float seconds)
    {
        Clock.Advance(seconds);
        Input.RunFrame();
        LifeCycle.RunStarts();
        Pointers.RunFrame();

        while (Clock.TakePhysicsStep())
        {
            LifeCycle.Run(FrameSteps.Physics);
            Simulation.Step();
            _triggers.Step();
        }

        Simulation.Show(Clock.PhysicsProgress);

        LifeCycle.Run(FrameSteps.Frame);

        Tweens.RunFrame();
        Routines.RunFrame();
        NavAgent.MoveAll(Clock.Delta);
        Animator.RunFrame();

        LifeCycle.Run(FrameSteps.LateFrame);
        CameraDirector.RunFrame(Clock.Delta);

        Routines.RunEndOfFrame();
        LifeCycle.DestroyDue();
        bool hasChangedScene = LoadRequestedScene();
        SavedGame.Commit(urgent: hasChangedScene);
    }

    /// <summary>Tells the components that the game has gone to the background, or come back.</summary>
    public void SetPaused(bool paused)
    {
        if (paused == _isPaused)
            return;

        _isPaused = paused;
        LiveComponents().ForEach(component => component.NotifyPause(paused));
        SavedGame.Commit();
    }

    /// <summary>Quits: disables and destroys every node, then saves.</summary>
    public void Dispose()
    {
        if (s_current != this)
            return;

        LiveComponents().ForEach(static component => component.NotifyQuit());
        Scenes.Unload(everything: true);
        SavedGame.Dispose();
        _folder.Dispose();
        Simulation.Dispose();
        s_current = null;
    }

    internal void Write(LogLine line)
    {
        _folder.ConsoleLog.Append(line.ToString());
        Options.OnLog?.Invoke(line);
    }

    private bool LoadRequestedScene()
    {
        if (!Scenes.LoadRequested())
            return false;

        // The new scene is drawn once before its first frame.
        CameraDirector.RunFrame(seconds: 0);
        return true;
    }

    private static List<Component> LiveComponents() => Scene.FindAll<Component>().FindAll(static component => component.IsLive);
}
