/*
 * Answers two events with an animator trigger and a spoken line. Story1_EatInRestaruant raises
 * BodyGuardNoAnim in its intro and BodyGuardYesAnim in its outro, just before the door opens. The
 * refusal's line is delayed by a second, the welcome's is not.
 */
using static SmallChange.Staging;

namespace SmallChange;

/// <summary>The restaurant's door keeper.</summary>
public sealed class RestorantBodyGuardScript : ScriptBase
{
    public required Animator _anim;

    protected override void OnEnable()
    {
        AddEvent(EventName.BodyGuardNoAnim, Refuse);
        AddEvent(EventName.BodyGuardYesAnim, Admit);
    }

    private void Refuse(object? _)
    {
        _anim.SetTrigger("NoTrigger");
        Say(TalkingOwner.RestaurantChef, "chefYouNeedClean", "YOU NEED TO BE CLEAN!", seconds: 2, delay: 1);
    }

    private void Admit(object? _)
    {
        _anim.SetTrigger("YesTrigger");
        Say(TalkingOwner.RestaurantChef, "chefGoodEnough", "GOOD ENOUGH!", seconds: 2);
    }
}
