namespace SmallChange;

/// <summary>What paying a card does.</summary>
public class StoryActivityBase : Component
{
    /// <summary>Plays the step. An override raises its own events first and calls this last.</summary>
    public virtual void OnEnter(bool isRequired, float delay) => Events.InvokeEvent(EventName.StoryActivityBegin, delay);

    public virtual void OnExit() { }

    /// <summary>Puts on the step's result at once, for a card that was done before the scene loaded.</summary>
    public virtual void ImmediateEffect() { }

    public virtual void SpeedUp(float extraSpeed) { }
}
