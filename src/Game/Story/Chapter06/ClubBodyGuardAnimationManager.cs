/*
 * Plays the bouncer's reaction to whoever is at the door, matching an animator trigger with his
 * spoken lines. Reactions arrive by event or by a direct call, and both end in the same switch.
 */
using static SmallChange.Staging;

namespace SmallChange;

/// <summary>The bouncer at the club's door, who turns people away or lets them in.</summary>
public sealed class ClubBodyGuardAnimationManager : ScriptBase
{
    private const float StepBackSeconds = 1;

    public required Animator _anim;

    protected override void OnEnable() => AddEvent(EventName.BodyGuardAnimTrigger, reaction => TriggerNoAnim((BodyGuardAnimations)reaction!));

    /// <summary>
    /// Handles every reaction, not only the refusal. Letting someone through moves only the
    /// bouncer: the club door answers to an event of its own.
    /// </summary>
    public void TriggerNoAnim(BodyGuardAnimations reaction)
    {
        switch (reaction)
        {
            case BodyGuardAnimations.NoAnim:
                _anim.SetTrigger("NoTrigger");
                Say(TalkingOwner.ClubBodyguard, "bodyGuardNotSuitable", "YOU'RE NOT SUITABLE!", seconds: 3);
                // The first line lasts 3 seconds, so a delay of 3.25 leaves a quarter-second gap
                // before this one.
                Say(TalkingOwner.ClubBodyguard, "bodyGuardGetLost", "GET LOST!", seconds: 2.5f, delay: 3.25f);
                break;
            case BodyGuardAnimations.LetTrought:
                _anim.SetTrigger("LetTrought");
                Say(TalkingOwner.ClubBodyguard, "bodyGuardHaveFun", "HAVE FUN INSIDE!", seconds: 2);
                break;
            case BodyGuardAnimations.LetTroughtReverse:
                _anim.SetTrigger("LetTroughtReverse");
                // Brings the animator's MotionTime down to 0 over one second, alongside the
                // trigger.
                _anim.TweenAnimatorFloat("MotionTime", 0, StepBackSeconds);
                break;
        }
    }
}
