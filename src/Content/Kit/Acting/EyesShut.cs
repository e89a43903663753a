using SmallChange.Content.Kit.People;

namespace SmallChange.Content.Kit.Acting;

/// <summary>Keeps a person's eyes closed for as long as a state plays.</summary>
public sealed class EyesShut : StateBehaviour
{
    public override void OnStateEnter(Animator animator, string state) => animator.Node.GetInChildren<Blinker>()?.IsAsleep = true;

    public override void OnStateExit(Animator animator, string state) => animator.Node.GetInChildren<Blinker>()?.IsAsleep = false;
}
