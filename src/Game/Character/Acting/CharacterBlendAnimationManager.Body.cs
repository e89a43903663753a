/*
 * Carries out the body's share of the animation requests. PlayCharacterAnim receives each
 * situation from the CharacterAnimationStart event and handles those that need a mood, a turn, a
 * movement or several steps; the rest fall through to Cue, which looks them up in SituationCues.
 * Moods go through Feel, which sets the "Happiness" float along with a trigger, and turns go
 * through TurnTo, which keeps one turn running at a time in lookRoutine.
 */
using static SmallChange.CharacterAnimationSituation;

namespace SmallChange;

public sealed partial class CharacterBlendAnimationManager
{
    private const float Sad = 0;
    private const float Happy = 1;
    private const float MoodSeconds = 0.2f;
    /// <summary>
    /// Seven radians a second, or about 401 degrees, so a half turn takes roughly 0.45 seconds.
    /// </summary>
    private const float TurnDegreesPerSecond = 7 * Scalar.RadToDeg;
    private const float FacingTolerance = 1;

    private Routine? lookRoutine;

    public void EndIdleAnimation() => Body.SetTrigger("IdleFinish");

    public void GoWalk() => Body.SetTrigger("LetsWalk");

    public void MakeSad() => Feel(Sad, "IdleFinish");

    public void MakeHappy() => Feel(Happy, "IdleFinish");

    private void PlayCharacterAnim(CharacterAnimationSituation situation)
    {
        switch (situation)
        {
            case SadWalk: Feel(Sad, "LetsWalk"); break;
            case HappyWalk: Feel(Happy, "LetsWalk"); break;
            case SadIdle: Feel(Sad, "GoIdle"); break;
            case HappyIdle: Feel(Happy, "GoIdle"); break;
            case LetsWalkImmadiateSad: Feel(Sad, "LetsWalkImmadiate"); break;
            case LetsWalkImmadiateHappy: Feel(Happy, "LetsWalkImmadiate"); break;

            // Left and right are his own, as he faces the camera.
            case LookCamera: TurnTo(Vector3.Back); break;
            case LookRight: TurnTo(Vector3.Left); break;
            case LookLeft: TurnTo(Vector3.Right); break;
            case LookBehind: TurnTo(Vector3.Forward); break;

            case SuccesDance: Celebrate(0); break;
            case SuccesJump: Celebrate(1); break;
            case SuccesYeah: Celebrate(2); break;
            case CallFearAndFall: FallBack(); break;
            case GetOutLimousine: LeaveLimousine(); break;
            case WakeUp: Body.SetBool("WakeUp", true); break;
            case StandToSit: StartRoutine(SitDown()); break;
            default: Cue(situation); break;
        }
    }

    private void Cue(CharacterAnimationSituation situation)
    {
        // The trigger table is asked first, so a situation listed in both tables would get its
        // trigger alone. One listed in neither does nothing.
        if (SituationCues.TriggerOf(situation) is { } trigger)
            Body.SetTrigger(trigger);
        else if (SituationCues.CrossFadeOf(situation) is var (state, fade))
            Body.CrossFade(state, fade);
    }

    /// <summary>
    /// The trigger fires at once, while the mood glides to its value over MoodSeconds.
    /// </summary>
    private void Feel(float happiness, string trigger)
    {
        Body.TweenAnimatorFloat("Happiness", happiness, MoodSeconds);
        Body.SetTrigger(trigger);
    }

    private void Celebrate(int which)
    {
        Body.SetTrigger("GoSucces");
        Body.SetInt("WhichSucces", which);
    }

    private void FallBack()
    {
        // Switched off before the tween starts, so that the agent and the tween do not both drive
        // the node's position.
        Node.Require<NavAgent>().Enabled = false;
        Body.SetTrigger("Fear03");
        Node.TweenMoveZ(Node.Position.Z - 3, duration: 8);
    }

    private void LeaveLimousine()
    {
        // The end point is fixed at the call, but the move waits a second, so he is in place 2.5
        // seconds after the trigger.
        Node.TweenMoveZ(Node.Position.Z + 0.75f, duration: 1.5f).Delay(1);
        Body.SetTrigger("GetOutLimousine");
    }

    private IEnumerator<Wait> SitDown()
    {
        const float Fade = 0.2f;
        Body.CrossFade("StandToSit", Fade);
        yield return Wait.Seconds(0.8f);
        Body.CrossFade("Sitting Idle", Fade);
    }

    private void TurnTo(Vector3 direction)
    {
        // Two turns at once would pull the rotation in different directions each frame.
        lookRoutine?.Stop();
        lookRoutine = StartRoutine(Turn(direction));
    }

    private IEnumerator<Wait> Turn(Vector3 direction)
    {
        while (Node.Forward.AngleTo(direction) > FacingTolerance)
        {
            Node.Rotation = Node.Rotation.TurnedTowards(Rotations.Look(direction), TurnDegreesPerSecond * Time.Delta);
            yield return Wait.EndOfFrame;
        }

        // The loop stops within FacingTolerance of the goal, so the small rest is made up here in
        // one step.
        Node.Forward = direction;
    }
}
