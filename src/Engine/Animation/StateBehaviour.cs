namespace SmallChange.Engine.Animation;

/// <summary>Code attached to a state. Each animator makes its own instance.</summary>
public abstract class StateBehaviour
{
    public virtual void OnStateEnter(Animator animator, string state) { }

    public virtual void OnStateExit(Animator animator, string state) { }

    /// <summary>Follows the exit step when the animator stops altogether: its node is deactivated, or it is destroyed.</summary>
    public virtual void OnStateMachineExit(Animator animator) { }
}
