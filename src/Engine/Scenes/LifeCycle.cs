/*
 * Holds components back while a recipe builds, steps the live ones and destroys doomed objects
 * when they fall due. Construct gathers components through DeferWake and refreshes them after the
 * recipe; SetLive files a component in the rosters that its type has steps for and queues it if it
 * has not started. Run empties that queue before it walks a roster, so waiting starts come ahead
 * of the step.
 */
namespace SmallChange.Engine.Scenes;

[Flags]
internal enum FrameSteps { None = 0, Physics = 1, Frame = 2, LateFrame = 4 }

/// <summary>Decides when components wake, start, step and die.</summary>
internal sealed class LifeCycle(Clock clock)
{
    private readonly Dictionary<Type, FrameSteps> _stepsByType = [];
    private readonly Roster<Component> _physics = new();
    private readonly Roster<Component> _frame = new();
    private readonly Roster<Component> _lateFrame = new();
    private readonly Queue<Component> _awaitingStart = new();
    private readonly List<(SceneObject Item, double DueAt)> _doomed = [];
    private List<Component>? _underConstruction;

    /// <summary>Runs a recipe with every wake held back until it is complete, so that no component sees half a scene.</summary>
    public T Construct<T>(Func<T> recipe)
    {
        // A nested recipe joins the outer one, and its components are refreshed when the outer one
        // ends.
        if (_underConstruction is not null)
            return recipe();

        var added = _underConstruction = [];
        T result;
        try
        {
            result = recipe();
        }
        finally
        {
            // Cleared ahead of the refreshes, so DeferWake returns false during them. If the
            // recipe throws, nothing gathered is refreshed.
            _underConstruction = null;
        }

        // The sort is stable, so equal wake orders keep the order of adding.
        foreach (var component in added.OrderBy(static c => c.WakeOrder))
            component.Refresh();

        return result;
    }

    public bool DeferWake(Component component)
    {
        _underConstruction?.Add(component);
        return _underConstruction is not null;
    }

    public void SetLive(Component component, bool live)
    {
        var type = component.GetType();
        if (!_stepsByType.TryGetValue(type, out var steps))
            _stepsByType[type] = steps = Component.StepsOf(type);

        _physics.Set(component, live && (steps & FrameSteps.Physics) != 0);
        _frame.Set(component, live && (steps & FrameSteps.Frame) != 0);
        _lateFrame.Set(component, live && (steps & FrameSteps.LateFrame) != 0);
        if (live && !component.HasStarted)
            _awaitingStart.Enqueue(component);
    }

    public void RunStarts()
    {
        // Components queued by a start are started in this same loop.
        while (_awaitingStart.TryDequeue(out var component))
            component.StartOnce();
    }

    public void Run(FrameSteps step)
    {
        RunStarts();
        // Expects a single flag; a combination would walk the late roster.
        var roster = step switch { FrameSteps.Physics => _physics, FrameSteps.Frame => _frame, _ => _lateFrame };
        foreach (var component in roster)
            component.RunStep(step);
    }

    public void DestroyLater(SceneObject item, float delay) => _doomed.Add((item, clock.Now + delay));

    public void DestroyDue()
    {
        // A destroy step may doom further objects, which then go in this same pass.
        for (int i = 0; i < _doomed.Count; i++)
        {
            if (_doomed[i].DueAt <= clock.Now)
                _doomed[i].Item.DestroyNow();
        }

        // Removal waits until the loop is over, so indexes stay valid. It also drops entries not
        // yet due whose object is already destroyed.
        _doomed.RemoveAll(static entry => entry.Item.IsDestroyed);
    }
}
