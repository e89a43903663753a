using System.Reflection;

namespace SmallChange.Engine.Scenes;

/// <summary>
/// Behaviour attached to a node. It wakes once, when its node is first active; is enabled and disabled any number of
/// times; and starts once, before its first frame. An exception ends only the step it arose in.
/// </summary>
public abstract class Component : SceneObject
{
    private Node? _node;
    private bool _isAwake;
    private bool _isDying;
    private bool _hasRunRoutines;

    public Node Node => _node ?? throw new InvalidOperationException($"{GetType().Name} has not been added to a node.");

    /// <summary>Within a scene or template, lower orders wake first; equal ones in the order they were added.</summary>
    public int WakeOrder { get; init; }

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Enabled, on an active node: between its enable and disable steps.</summary>
    public bool IsLive { get; private set; }

    internal bool HasStarted { get; private set; }

    /// <summary>Runs the steps up to their first wait. They stop with the node; on an inactive node nothing runs.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        _hasRunRoutines = true;
        return Runtime.Current.Routines.Start(this, steps);
    }

    public void StopAllRoutines() => StopScheduled(delayedCalls: false);

    /// <summary>Calls back after scaled seconds. Unlike a routine, the call outlives a deactivation.</summary>
    public Routine CallAfter(float seconds, Action call)
    {
        _hasRunRoutines = true;
        return Runtime.Current.Routines.CallAfter(this, seconds, call);
    }

    public void CancelDelayedCalls() => StopScheduled(delayedCalls: true);

    public sealed override void DestroyNow()
    {
        if (_isDying)
            return;

        _isDying = true;
        Refresh();
        if (_isAwake)
            Run(static c => c.OnDestroy());

        IsDestroyed = true;
        StopAllRoutines();
        CancelDelayedCalls();
        _node?.Forget(this);
    }

    public override string ToString() => $"{GetType().Name} on {_node?.Path}";

    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    /// <summary>Runs every <see cref="Time.PhysicsStep"/> scaled seconds.</summary>
    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>Runs after every frame step, tween, routine and animator.</summary>
    protected virtual void OnLateFrame() { }

    /// <summary>Runs on both sides: when a collider enters this node's trigger, and when this node's collider enters one.</summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    /// <summary>Also runs when one of the two has been switched off or destroyed.</summary>
    protected virtual void OnTriggerExit(Collider other) { }

    /// <summary>Runs on both sides when a simulated body runs into something.</summary>
    protected virtual void OnCollision(Collider other) { }

    protected virtual void OnDisable() { }

    /// <summary>Runs only for a component that woke.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnApplicationPause(bool paused) { }

    protected virtual void OnApplicationQuit() { }

    internal void AttachTo(Node node)
    {
        if (_node is not null)
            throw new InvalidOperationException($"{this} cannot also be added to {node.Path}.");

        _node = node;
    }

    /// <summary>Runs whichever of wake, enable and disable the component's situation now calls for.</summary>
    internal void Refresh()
    {
        if (_node is null)
            return;

        var lifeCycle = Runtime.Current.LifeCycle;
        if (!_isAwake && !_isDying && _node.IsActiveInHierarchy && !lifeCycle.DeferWake(this))
        {
            _isAwake = true;
            Run(static c => c.OnWake());
        }

        bool live = _isAwake && !_isDying && Enabled && _node.IsActiveInHierarchy;
        if (live != IsLive)
        {
            IsLive = live;
            lifeCycle.SetLive(this, live);
            Run(live ? static c => c.OnEnable() : static c => c.OnDisable());
        }

        if (!_node.IsActiveInHierarchy)
            StopAllRoutines();
    }

    internal void StartOnce()
    {
        if (HasStarted || !IsLive)
            return;

        HasStarted = true;
        Run(static c => c.OnStart());
    }

    internal void RunStep(FrameSteps step) => Run(step switch
    {
        FrameSteps.Physics => static c => c.OnPhysicsStep(),
        FrameSteps.Frame => static c => c.OnFrame(),
        _ => static c => c.OnLateFrame(),
    });

    internal void NotifyContact(Contact contact, Collider other) => Run(other, contact switch
    {
        Contact.TriggerEnter => static (c, other) => c.OnTriggerEnter(other),
        Contact.TriggerExit => static (c, other) => c.OnTriggerExit(other),
        _ => static (c, other) => c.OnCollision(other),
    });

    internal void NotifyPause(bool paused) => Run(c => c.OnApplicationPause(paused));

    internal void NotifyQuit() => Run(static c => c.OnApplicationQuit());

    /// <summary>Which repeating steps a class overrides, so that the others cost it nothing.</summary>
    internal static FrameSteps StepsOf(Type type)
    {
        const BindingFlags Protected = BindingFlags.Instance | BindingFlags.NonPublic;
        FrameSteps IfOverridden(string method, FrameSteps step) =>
            type.GetMethod(method, Protected, Type.EmptyTypes)?.DeclaringType == typeof(Component) ? FrameSteps.None : step;

        return IfOverridden(nameof(OnPhysicsStep), FrameSteps.Physics)
            | IfOverridden(nameof(OnFrame), FrameSteps.Frame)
            | IfOverridden(nameof(OnLateFrame), FrameSteps.LateFrame);
    }

    private void StopScheduled(bool delayedCalls)
    {
        if (_hasRunRoutines)
            Runtime.Current.Routines.StopAll(this, delayedCalls);
    }

    private void Run(Action<Component> step) => Run(step, static (c, step) => step(c));

    private void Run<T>(T argument, Action<Component, T> step)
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
}
