namespace SmallChange.Engine.Animation;

/// <summary>
/// Plays a graph on its node and those below it, after the frame's routines and before its late steps.
/// Disabling it pauses it. Deactivating its node stops it: it keeps its parameters, and begins again in the first state.
/// </summary>
public sealed partial class Animator : Component
{
    private readonly AnimatorParameters _parameters;
    private readonly PoseMixer _pose;
    // Read only: most graphs have no behaviours, and their animators share this.
    private static readonly Dictionary<AnimatorState, StateBehaviour[]> NoBehaviours = [];

    private readonly Dictionary<AnimatorState, StateBehaviour[]> _behaviours;
    private Playback _current;
    private Playback _fadingOut;
    private float _fadeSeconds;
    private float _fadeElapsed;
    private bool _hasPosed;

    public Animator(AnimatorGraph graph)
    {
        Graph = graph;
        _parameters = new(graph, this);
        _pose = new(graph, this);
        _current = new(_parameters);
        _fadingOut = new(_parameters);
        _behaviours = graph.States.Any(static state => state.Behaviours.Count > 0)
            ? graph.States.Where(static state => state.Behaviours.Count > 0)
                .ToDictionary(static state => state, static state => state.Behaviours.Select(static make => make()).ToArray())
            : NoBehaviours;
    }

    public AnimatorGraph Graph { get; }

    /// <summary>How fast it plays; 1 is as authored.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>The state that is playing or fading in.</summary>
    public string StateName => (_current.State ?? Graph.Entry).Name;

    /// <summary>How many times that state has played through; it grows past 1 whether or not the clip loops.</summary>
    public float NormalizedTime => _current.NormalizedTime;

    /// <summary>The length of one pass through that state.</summary>
    public float StateSeconds => _current.Seconds;

    public bool IsFading => _fadeElapsed < _fadeSeconds;

    public float GetFloat(string name) => _parameters.Get(name, ParameterKind.Float);

    public int GetInt(string name) => (int)_parameters.Get(name, ParameterKind.Int);

    public bool GetBool(string name) => _parameters.Get(name, ParameterKind.Bool) != 0;

    public void SetFloat(string name, float value) => _parameters.Set(name, ParameterKind.Float, value);

    public void SetInt(string name, int value) => _parameters.Set(name, ParameterKind.Int, value);

    public void SetBool(string name, bool value) => _parameters.Set(name, ParameterKind.Bool, value ? 1 : 0);

    /// <summary>Sets a trigger, which stays set until a transition takes it or it is reset.</summary>
    public void SetTrigger(string name) => _parameters.Set(name, ParameterKind.Trigger, 1);

    public void ResetTrigger(string name) => _parameters.Set(name, ParameterKind.Trigger, 0);

    /// <summary>Cuts to a state.</summary>
    public void Play(string state, float normalizedTime = 0) => CrossFade(state, 0, normalizedTime);

    /// <summary>Fades to a state over a fraction of the length of the state that is being left; 0 is a cut.</summary>
    public void CrossFade(string state, float fraction, float normalizedTime = 0)
    {
        if (Graph.Find(state) is { } target)
            Enter(target, fraction * _current.Seconds, normalizedTime);
        else
            Log.Error($"{this} has no state \"{state}\".");
    }

    /// <summary>Plays on by so many seconds and poses the nodes. The engine does this every frame; 0 shows a change at once.</summary>
    public void Advance(float seconds)
    {
        if (_current.State is null)
            Enter(Graph.Entry, 0, 0);

        if (_current.State is { } state && Graph.TakeTransition(state, NormalizedTime, _parameters) is { } transition)
            Enter(Graph.Find(transition.Target)!, transition.FadeSeconds, 0);

        _current.Advance(seconds);
        _fadeElapsed += MathF.Abs(seconds);
        Pose(seconds);
        RunIkPass();
        _current.FireEvents(this);
    }

    internal static void RunFrame()
    {
        foreach (var animator in Runtime.Live<Animator>())
            animator.Guard(static (animator, delta) => animator.Advance(delta * animator.Speed), Time.Delta);
    }

    internal bool IsPlaying(Playback playback) => playback == _current;

    /// <summary>Runs the game's code so that its exception ends nothing else.</summary>
    internal void Guard<T>(Action<Animator, T> step, T argument)
    {
        try
        {
            step(this, argument);
        }
        catch (Exception exception)
        {
            Log.Error($"{this}: {exception}");
        }
    }

    protected override void OnEnable() => Runtime.Live<Animator>().Add(this);

    protected override void OnDisable()
    {
        Runtime.Live<Animator>().Remove(this);
        if (!Node.IsActiveInHierarchy)
            Stop();
    }

    protected override void OnDestroy() => Stop();

    private void Enter(AnimatorState state, float fadeSeconds, float normalizedTime)
    {
        var left = _current.State;
        (_current, _fadingOut) = (_fadingOut, _current);
        if (IsFading)
        {
            _pose.Freeze();
            _fadingOut.Start(null);
        }

        (_fadeSeconds, _fadeElapsed) = (_hasPosed ? fadeSeconds : 0, 0);
        _current.Start(state, normalizedTime);
        foreach (string trigger in Graph.FleetingTriggers)
            ResetTrigger(trigger);

        Notify(left, static (animator, hook) => hook.Behaviour.OnStateExit(animator, hook.State));
        Notify(state, static (animator, hook) => hook.Behaviour.OnStateEnter(animator, hook.State));
    }

    private void Stop()
    {
        var left = _current.State;
        _current.Start(null);
        (_fadeSeconds, _hasPosed) = (0, false);
        Notify(left, static (animator, hook) => hook.Behaviour.OnStateExit(animator, hook.State));
        Notify(left, static (animator, hook) => hook.Behaviour.OnStateMachineExit(animator));
    }

    private void Notify(AnimatorState? state, Action<Animator, (StateBehaviour Behaviour, string State)> step)
    {
        if (state is null || !_behaviours.TryGetValue(state, out var behaviours))
            return;

        foreach (var behaviour in behaviours)
            Guard(step, (behaviour, state.Name));
    }

    private void Pose(float seconds)
    {
        float share = IsFading ? Scalar.SmoothStep(_fadeElapsed / _fadeSeconds) : 1;
        _current.AddTo(_pose, share);
        if (IsFading && _fadingOut.State is null)
        {
            _pose.AddFrozen(1 - share);
        }
        else if (IsFading)
        {
            _fadingOut.Advance(seconds);
            _fadingOut.AddTo(_pose, 1 - share);
        }

        _hasPosed = true;
        _pose.Write();
    }
}
