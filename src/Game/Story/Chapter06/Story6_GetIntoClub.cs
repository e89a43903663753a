using static SmallChange.CharacterAnimationSituation;
using static SmallChange.Staging;

namespace SmallChange;

/// <summary>Outside the night club: a tip, a dance and a limousine, until the bouncer lets him in.</summary>
public sealed partial class Story6_GetIntoClub : AttemptStory
{
    private const float ShoveSeconds = 9.1f;

    // Half a metre up from his middle.
    private static readonly Vector3 SpineShot = new(0, 0.5f, 0);

    // Half up and half to the left.
    private static readonly Vector3 FromTheLimousine = new(-0.5f, 0.5f, 0);

    /// <summary>Before the bouncer, facing him.</summary>
    public required Node onClubEntrence;

    /// <summary>Behind the door.</summary>
    public required Node inClub;

    /// <summary>His seat in the limousine, facing its door.</summary>
    public required Node limousinePos;
    public required Node limousineObject;
    public required Node limousineComingCameraChapter6;

    /// <summary>The street's answer to a limousine, switched a moment after it comes or goes.</summary>
    public required Node chapter6b;

    public required Node chapter6introCam;
    public required Node pickupGirlCameraChapter6;

    /// <summary>On the car that he drives her here in.</summary>
    public required Animator _carAnimator;
    public required Animator _landladyAnimator;
    public required Animator _bodyguardAnimator;

    /// <summary>The club girl.</summary>
    public required Node _landlady;

    private Node _player = null!;
    private bool moveGirlWithCar;
    private Vector3 girlOffsetWithCar;
    private Node carTransform = null!;

    protected override void OnEnable()
    {
        base.OnEnable();
        Offer(EventName.GiveMoneyClub, new(nameof(GoGiveMoneyAnimations), GoGiveMoneyAnimations, GiveMoneyRefused, HideMoney));
        Offer(EventName.GoDanceClub, new(nameof(GoLetsDanceAnimation), GoLetsDanceAnimation, () => Refuse()));
        Offer(EventName.ComeWithLimousine,
            new(nameof(ComeWithLimousineAnimation), ComeWithLimousineAnimation, () => Refuse(after: 2, facesUsLater: true), () => LimoCamera(false)));
    }

    protected override void StoryBegin()
    {
        // The pick-up seats him in the car in its very first step.
        _player = PlayerNode;
        carTransform = _carAnimator.Node;
        base.StoryBegin();
    }

    protected override void Resume()
    {
        // She is in the club by now, and the car is parked out of sight.
        LeaveNobodyOutside();
        ReleaseStage();
    }

    protected override IEnumerator<Wait> Intro()
    {
        if (Story5_FixCar.IsStoryCompleted)
        {
            Story5_FixCar.IsStoryCompleted = false;
            yield return Wait.For(PickUpTheGirl());
        }
        else
        {
            LeaveNobodyOutside();
            HoldStage();
            yield return Pause(1.1f);
        }

        yield return Wait.For(TryGetIntoClubMechanic());
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        if (moveGirlWithCar)
            _landlady.Position = carTransform.Position - girlOffsetWithCar;
    }

    /// <summary>He walks up to the door on his own and is thrown out, which tells the player what the cards are for.</summary>
    private IEnumerator<Wait> TryGetIntoClubMechanic()
    {
        Shot(HumanBone.Spine, fieldOfView: 35, zoom: 7, stay: 8.5f, offset: SpineShot);
        GoToTheDoor();
        yield return Pause(2.6f);

        Face(FaceActivity.SadSoft);
        yield return Pause(1.5f);

        Face(FaceActivity.SadSoft);
        Bouncer(BodyGuardAnimations.NoAnim);
        yield return Pause(2);

        yield return Wait.For(FleeTheDoor());
        EndIntro();
    }

    private IEnumerator<Wait> GoGiveMoneyAnimations()
    {
        InvokeEvent(EventName.MoneyObjectSetActive, true);
        yield return Wait.For(WalkUpToTheBouncer(stay: 7));
    }

    private IEnumerator<Wait> GiveMoneyRefused()
    {
        Bouncer(BodyGuardAnimations.NoAnim);
        Act(GiveMoney);
        yield return Pause(2);

        HideMoney();
        yield return Wait.For(FleeTheDoor());
    }

    private IEnumerator<Wait> GoLetsDanceAnimation()
    {
        yield return Wait.For(WalkUpToTheBouncer(stay: 8.5f));
        Act(Dance);
        yield return Pause(1.5f);
    }

    private IEnumerator<Wait> ComeWithLimousineAnimation()
    {
        Face(FaceActivity.HappySoft);
        yield return Pause(1);

        // The lens across the road would see them pass behind him as he gets out.
        SendPassersByOff();
        LimoCamera(true);
        InvokeEvent(EventName.MakeChildAndAlignCharacter, limousinePos);
        yield return Pause(2);

        Act(GetOutLimousine);
        yield return Pause(4);

        InvokeEvent(EventName.CharacterParentSet, null);
        var lens = limousineComingCameraChapter6.Require<VirtualCamera>();
        lens.LookAt = null;
        CustomCamera.SetCamera(HumanBone.Spine, FromTheLimousine, targetFOV: 16, setDuration: 4, unsetDuration: 12, customVCam: lens);
        Act(LookBehind);
        Act(SadWalk);
        yield return Pause(1.1f);

        GoToTheDoor();
        yield return Pause(2.5f);

        Face(FaceActivity.SadSoft);
        Act(LookBehind);
    }

    protected override IEnumerator<Wait> WalkUp()
    {
        Log.Info("CheckFinishAndGoClubChapter6");
        yield return Pause(1.1f);

        Shot(HumanBone.Spine, fieldOfView: 35, zoom: 3.7f, offset: SpineShot);
        GoToTheDoor();
        yield return Pause(2.6f);
    }

    /// <summary>The bouncer stands aside and the door opens.</summary>
    protected override IEnumerator<Wait> Finish()
    {
        HoldStage();
        yield return Pause(1);

        Bouncer(BodyGuardAnimations.LetTrought);
        Shot(HumanBone.Spine, fieldOfView: 30, zoom: 3);
        Act(SuccesJump);
        yield return Pause(1);

        InvokeEvent(EventName.OpenClubDoor);
        yield return Pause(2);

        SendPlayer(inClub);
        Act(LetsWalkImmadiateHappy);
        yield return Pause(1);

        Fade(3);
        yield return Pause(1.5f);

        ReleaseStage();
        StoryEnd(loadMetaHouse: false);
    }

    private IEnumerator<Wait> WalkUpToTheBouncer(float stay)
    {
        yield return Pause(1.1f);

        Shot(HumanBone.Spine, fieldOfView: 35, zoom: 7, stay, offset: SpineShot);
        GoToTheDoor();
        yield return Pause(2.6f);
    }

    private IEnumerator<Wait> Refuse(float after = 0, bool facesUsLater = false)
    {
        yield return Pause(after);

        Bouncer(BodyGuardAnimations.NoAnim);
        yield return Pause(after > 0 ? 1.75f : 2);

        yield return Wait.For(FleeTheDoor(facesUsLater));
    }

    /// <summary>
    /// He recoils, falls and goes back to where he begs. Back from the limousine he turns to the player only as the stage is
    /// freed; from the door, as he sets off.
    /// </summary>
    private IEnumerator<Wait> FleeTheDoor(bool facesUsLater = false)
    {
        Act(CallFearAndFall);
        yield return Pause(ShoveSeconds);

        SendPlayer(characterStandPosChapter6);
        if (!facesUsLater)
            Act(LookCamera);
        yield return Pause(0.5f);

        if (facesUsLater)
            Act(LookCamera);
    }

    /// <summary>
    /// Up to the bouncer, and then round to face him, so that his face shows from the street as well as the bouncer's. His way
    /// crosses the passers-by's, who are sent off rather than seen walking through him or the bouncer.
    /// </summary>
    private void GoToTheDoor()
    {
        SendPassersByOff();
        InvokeEvent(EventName.CharacterMovement, new CharacterMovementArgs(onClubEntrence.Position, () => _player.TweenLocalRotate(onClubEntrence.Rotation, 0.35f)));
    }

    private void HideMoney() => InvokeEvent(EventName.MoneyObjectSetActive, false);

    private void Bouncer(BodyGuardAnimations reaction) => InvokeEvent(EventName.BodyGuardAnimTrigger, reaction);

    private void LimoCamera(bool isOn)
    {
        limousineObject.IsActive = isOn;
        limousineComingCameraChapter6.IsActive = isOn;
        CallAfter(1.5f, () => Flip(chapter6b));
    }

    private void LeaveNobodyOutside() => _landlady.IsActive = carTransform.IsActive = false;
}
