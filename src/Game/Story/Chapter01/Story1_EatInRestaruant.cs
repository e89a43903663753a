using static SmallChange.CharacterAnimationSituation;
using static SmallChange.Staging;

namespace SmallChange;

/// <summary>The beggar wakes up outside a restaurant, whose door keeper will not let him in until he is clean.</summary>
public sealed class Story1_EatInRestaruant : StoryBase
{
    private const float WakingSeconds = 2.6f;
    private const float Beat = 0.7333f;

    public required Node onRestaurantEntrance;
    public required Node onFirstPlace;
    public required Node inRestaurant;

    /// <summary>The close-up of the door.</summary>
    public required Node chapter1b;

    public required BodyTypeSelectionHandler bodyTypeSelectionHandler;

    private Routine? commonRoutine;

    protected override void StoryBegin()
    {
        base.StoryBegin();
        Act(WakeUp);
    }

    protected override void Perform(IEnumerator<Wait> scene)
    {
        commonRoutine?.Stop();
        commonRoutine = StartRoutine(scene);
    }

    protected override IEnumerator<Wait> Intro() => TryGetIntoRestourantMechanic();

    protected override void Resume() => CallAfter(WakingSeconds, ReleaseStage);

    protected override IEnumerator<Wait> Outro(float delay)
    {
        yield return Pause(delay);

        HoldStage();
        // Clean at last, he goes back to the door in hope rather than in the tears that begging may have left him in.
        Face(FaceActivity.HappySoft);
        Act(LookLeft);
        yield return Pause(1.1f);

        SendPlayerToStand(onRestaurantEntrance);
        yield return Pause(1);

        Flip(chapter1b);
        yield return Pause(1);

        // He faces the close-up now, and is let in.
        InvokeEvent(EventName.BodyGuardYesAnim);
        Face(FaceActivity.HappyHard);
        yield return Pause(1);

        Act(SuccesJump);
        yield return Pause(1);

        Act(HappyWalk);
        InvokeEvent(EventName.RestaurantDoorOpen);
        yield return Pause(1.1f);

        SendPlayer(inRestaurant);
        yield return FadeToBlack(4);

        StoryEnd(loadMetaHouse: false);
    }

    private IEnumerator<Wait> TryGetIntoRestourantMechanic()
    {
        HoldStage();
        yield return Pause(WakingSeconds);
        yield return Wait.For(ChooseBody());
        yield return Pause(Beat);

        SendPlayerToStand(onRestaurantEntrance);
        yield return Pause(1);

        Flip(chapter1b);
        yield return Pause(0.333f);

        InvokeEvent(EventName.BodyGuardNoAnim);
        yield return Pause(2 + Beat);

        Flip(chapter1b);
        SendPlayer(onFirstPlace);
        yield return Pause(2.5f);

        Act(LookCamera);
        yield return Pause(0.35f);

        EndIntro();
    }

    private IEnumerator<Wait> ChooseBody()
    {
        if (!KovRemoteConfig.EnableGender || CharacterCardMechanics.IsBodyTypeSelected)
            yield break;

        yield return Pause(1);
        bodyTypeSelectionHandler.AskForBodyTypeSelection();
        yield return Wait.Until(static () => CharacterCardMechanics.IsBodyTypeSelected);
    }
}
