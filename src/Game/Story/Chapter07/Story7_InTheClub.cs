using static SmallChange.CharacterAnimationSituation;
using static SmallChange.Staging;

namespace SmallChange;

/// <summary>Inside the club he courts the girl with a dance, flowers and a ring, until she gives in.</summary>
public sealed class Story7_InTheClub : AttemptStory
{
    private const string CompletedKey = "IsStoryCompleted:InTheClub";
    private const float OpeningHeight = 3.5f;
    private const float OpeningSeconds = 1.5f;

    /// <summary>From her, in world axes: towards where he stands, beside her.</summary>
    private static readonly Vector3 BesideHer = new(1, 0, 0);

    private static readonly Vector3 AboveHer = new(0, 0.75f, 0);

    public required Node onGirlStandPos;
    public required Node dancePosition;
    public required Node girl;

    /// <summary>The dance floor's show for the couple.</summary>
    public required Node chapter7b;

    /// <summary>Stays set for good. From then on she visits him at home.</summary>
    public static bool IsStoryComplete { get => Store.GetFlag(CompletedKey); set => Store.SetFlag(CompletedKey, value); }

    protected override void InitializeStory()
    {
        base.InitializeStory();
        girl.IsActive = true;
        beginCamera.TweenMoveY(beginCamera.Position.Y, OpeningSeconds).From(OpeningHeight);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Offer(EventName.SeduceDanceMechanic, new(nameof(TrySeduceGirlWithDance), TrySeduceGirlWithDance, () => BeSentAway()));
        Offer(EventName.SeduceFlowersMechanic,
            new(nameof(TrySeduceGirlWithFlowers), TrySeduceGirlWithFlowers, () => BeSentAway(EventName.FlowersSetActive)));
        Offer(EventName.SeduceRingMechanic,
            new(nameof(TrySeduceGirlWithRing), TrySeduceGirlWithRing, () => BeSentAway(EventName.RingSetActive)));
    }

    /// <summary>There is only the camera's descent, which plays at every start.</summary>
    protected override IEnumerator<Wait> Intro()
    {
        // Turned to her while the view from her side of the room comes down, which would otherwise find him in profile, his
        // face behind his hair; then back to the room as the begging view takes over.
        Act(LookLeft);
        yield return Pause(1);

        Act(LookCamera);
        ReleaseStage();
    }

    protected override void Resume() => Perform(Intro());

    protected override void CardsCompleted(object? delay)
    {
        base.CardsCompleted(delay);
        IsStoryComplete = true;
    }

    protected override IEnumerator<Wait> WalkUp()
    {
        // He turns to her before the view cuts to her side of the room, which would otherwise find him in profile, his face
        // behind his hair.
        Act(LookLeft);
        yield return Pause(1);

        Shot(girl, fieldOfView: 45, zoom: 6, stay: 0.5f, offset: BesideHer);
        yield return Pause(0.1f);

        // She stands on his left as he faces the room, so this turns him to her: as soon as he is there, so that the view
        // from her side never holds him in profile with his hair over his face, and once more when she answers.
        InvokeEvent(EventName.CharacterMovement, new CharacterMovementArgs(onGirlStandPos.Position, static () => Act(LookLeft)));
        yield return Pause(1.5f);

        Act(LookLeft);
    }

    protected override IEnumerator<Wait> Finish()
    {
        // Whatever face the begging left, the hero is glad as soon as she gives in.
        Face(FaceActivity.HappySoft);
        Girl.Does(GirlAnimations.Happy);
        yield return Pause(1);

        Shot(girl, fieldOfView: 35, zoom: 2.5f, stay: 0.5f, offset: AboveHer);
        yield return Pause(1);

        InvokeEvent(EventName.FlowersSetActive, false);
        InvokeEvent(EventName.RingSetActive, false);
        Act(SuccesJump);
        CustomCamera.SetCamera(target: null, Vector3.Zero, targetFOV: 45, setDuration: 1.5f);
        yield return Pause(0.5f);

        Flip(chapter7b);
        yield return Pause(0.5f);

        Girl.Goes(GirlMovementSituations.OnClubEntrence);
        Girl.Does(GirlAnimations.Walk);
        Act(LetsWalkImmadiateHappy);
        InvokeEvent(EventName.CharacterMovement, new CharacterMovementArgs(dancePosition.Position, DanceTogether));
        yield return Pause(1.5f);

        yield return FadeToBlack(3);
        StoryEnd(loadMetaHouse: false);
    }

    private static void DanceTogether()
    {
        Girl.Does(GirlAnimations.Idle);
        Act(Dance);
        Act(LookLeft);
        Face(FaceActivity.HappyHard);
    }

    private IEnumerator<Wait> TrySeduceGirlWithDance()
    {
        yield return Wait.For(WalkUp());
        Act(Dance);
    }

    private IEnumerator<Wait> TrySeduceGirlWithFlowers()
    {
        InvokeEvent(EventName.FlowersSetActive, true);
        yield return Wait.For(WalkUp());
        Act(GiveFlowers);
    }

    private IEnumerator<Wait> TrySeduceGirlWithRing()
    {
        InvokeEvent(EventName.RingSetActive, true);
        yield return Wait.For(WalkUp());
        Act(Propose);
        yield return Pause(1);
    }

    private IEnumerator<Wait> BeSentAway(EventName? gift = null)
    {
        Girl.Does(GirlAnimations.No);
        yield return Pause(3);

        Act(SadIdle);
        yield return Pause(1.1f);

        if (gift is { } shown)
            InvokeEvent(shown, false);

        SendPlayer(characterStandPosChapter6);
        yield return Pause(0.5f);

        Act(LookCamera);
    }
}
