/*
 * Gives an animator state's behaviour its own Subscriptions list on the bus, which both exit
 * callbacks empty through CleanUp.
 */
namespace KovGameBase;

/// <summary>An animator state's behaviour that talks on the bus. Leaving the state drops its subscriptions.</summary>
public abstract class StateBase : StateBehaviour
{
    private readonly Subscriptions eventList = new();
    private bool safeToGo;

    public void AddEvent(EventName name, Action<object?>? action) => eventList.Add(name, action);

    public void RemoveEvent(EventName name, Action<object?> action) => eventList.Remove(name, action);

    public void RemoveAllEvents() => eventList.RemoveAll();

    public void InvokeEvent(EventName name, object? param = null) => Events.InvokeEvent(name, param);

    public void PrintAllRegisteredEvents() => eventList.Print();

    /// <summary>
    /// Arms the clean-up again. An override must call this, or CleanUp would do nothing from the
    /// second exit on and leave that visit's subscriptions on the bus.
    /// </summary>
    public override void OnStateEnter(Animator animator, string state) => safeToGo = false;

    public override void OnStateExit(Animator animator, string state) => CleanUp();

    public override void OnStateMachineExit(Animator animator) => CleanUp();

    private void CleanUp()
    {
        if (!safeToGo)
            RemoveAllEvents();

        safeToGo = true;
    }
}
