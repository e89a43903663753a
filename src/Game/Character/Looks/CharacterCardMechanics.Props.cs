/*
 * Times the props and effects of washing, giving a ring, flowers or money, and being hit. The
 * handlers, registered in OnEnable, start routines that wait for set moments and then switch a
 * body's nodes and particles. Each is given its body or prop at the start, so a later change of
 * body does not redirect it.
 */
namespace SmallChange;

// What he holds and what flies about him, timed to his clips.
public sealed partial class CharacterCardMechanics
{
    private const float ReachSeconds = 0.6f;
    private const float RingBoxShutSeconds = 2.75f;
    private const float FightFade = 0.1f;
    private const float StunDelay = 0.25f;
    private const float StunSeconds = 1.5f;

    private static IEnumerator<Wait> Wash(Character body)
    {
        const float RinseSeconds = 1;
        // Must equal the waits below, 0.25 + 1.25 + 1 + 2, so that Gladden is given the whole
        // wash.
        const float WashSeconds = 4.5f;
        ShootSpine(CloseShot);
        Gladden(WashSeconds);
        Events.InvokeEvent(EventName.BodyBlendAnimations, BodyBlendAnim.MugRemove);
        yield return Wait.Seconds(0.25f);

        body._particleDust.IsActive = true;
        body._sponge.IsActive = true;
        yield return Wait.Seconds(1.25f);

        var dirt = body._dirtBody.Require<MeshRenderer>();
        dirt.TweenBlendShape(0, MeshRenderer.FullWeight, RinseSeconds, Ease.Linear);
        yield return Wait.Seconds(RinseSeconds);

        body._dirtBody.IsActive = false;
        yield return Wait.Seconds(2);

        body._sponge.IsActive = false;
    }

    private static IEnumerator<Wait> PresentRing(Character body)
    {
        yield return Wait.Seconds(ReachSeconds);
        body._ringBoxClosed.IsActive = true;

        // The boxes swap 0.6 + 2.75 = 3.35 seconds after the start.
        yield return Wait.Seconds(RingBoxShutSeconds);
        (body._ringBoxOpen.IsActive, body._ringBoxClosed.IsActive) = (true, false);
    }

    private static IEnumerator<Wait> Stun(Character body)
    {
        yield return Wait.Seconds(StunDelay);
        body._particleStunLoop.Play();
        body._particleStunExplosion.Play();

        yield return Wait.Seconds(StunSeconds);
        body._particleStunLoop.StopEmitting();
    }

    /// <summary>
    /// Only a boxed true hides the dirt at once; null or false plays the full wash.
    /// </summary>
    private void CleanDirt(object? atOnce)
    {
        if (atOnce is true)
            ActiveCharacter._dirtBody.IsActive = false;
        else
            StartRoutine(Wash(ActiveCharacter));
    }

    private void RingEngageSetActive(object? shown)
    {
        if (shown is true)
            StartRoutine(PresentRing(ActiveCharacter));
        else
            ActiveCharacter._ringBoxOpen.IsActive = ActiveCharacter._ringBoxClosed.IsActive = false;
    }

    private void FlowersObjectSetActive(object? shown) => Hold(ActiveCharacter._flowers, shown is true);

    private void MoneyObjectSetactive(object? shown) => Hold(ActiveCharacter._moneyBanknote, shown is true);

    /// <summary>
    /// Hiding waits for the same 0.6 seconds as showing.
    /// </summary>
    private void Hold(Node prop, bool isShown) => After(ReachSeconds, () => prop.IsActive = isShown);

    private void PlayCustomAnimatorState(object? payload)
    {
        var state = (CustomAnimationState)payload!;
        // The enum member's name is the animator state's name, so renaming one breaks the fade.
        // Without an animator the stun still plays.
        CharacterBlendAnimationManager.CharacterAnimator?.CrossFade(state.ToString(), FightFade);
        if (state == CustomAnimationState.GetHit)
            StartRoutine(Stun(ActiveCharacter));
    }
}
