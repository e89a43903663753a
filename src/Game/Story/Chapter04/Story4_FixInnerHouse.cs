using static SmallChange.CharacterAnimationSituation;
using static SmallChange.Staging;

namespace SmallChange;

/// <summary>The beggar and the landlady do up the room, and dance in it.</summary>
public sealed class Story4_FixInnerHouse : StoryBase, ICamera
{
    private static readonly Vector3 TurnToStreet = new(0, -45, 0);

    private static readonly Vector3 BetweenDancers = new(-1, 0.75f, 0);

    /// <summary>How far past each other the two look before they dance: towards the open side of the room, from which the dance is filmed.</summary>
    private static readonly Vector3 DancingStance = new(1.5f, 0, -1);

    public required Node _landlady;
    public required Node _pointDancePlayer;
    public required Node _pointDanceLandlady;
    public required Node _pointBeg;
    public required Node _pointInHouse;
    public required Node _pointLandladyStand;
    public required Node _cameraIntro;
    public required Node _cameraIdle;
    public required NavMeshUtility _navMeshUtilityLandlady;
    public required LandladyHelper _landladyHelper;

    public void SetCamera(Cameras camera) => SwitchCamera(camera, (Cameras.Intro, _cameraIntro), (Cameras.Idle, _cameraIdle));

    protected override IEnumerator<Wait> Intro()
    {
        HoldStage();
        SetCamera(Cameras.Intro);
        StartRoutine(MovePlayerTo(_pointInHouse.Position));
        _navMeshUtilityLandlady.MoveTo(_pointLandladyStand.Position);
        Face(FaceActivity.HappyHard);
        yield return Pause(0.25f);

        InvokeEvent(EventName.OpenDoorHouse);
        yield return Pause(2);
        yield return Wait.For(GoToLandladyAndLookEachOther());

        Face(FaceActivity.SadHard);
        Say(TalkingOwner.Player, "playerInnerHouse1", "I DESERVE BETTER THAN THIS!", seconds: 2, delay: 0.5f);
        yield return Pause(2);

        Say(TalkingOwner.LandladyGirl, "landLadyInnerHouse1", "ME TOO!", seconds: 2);
        yield return Pause(1.5f);

        // Sworn with a glad face, not through the tears of his complaint, which come back when the line has gone.
        Say("playerInnerHouse2", "CONSIDER IT DONE!", with: FaceActivity.HappySoft, seconds: 2, delay: 0.5f);
        yield return Pause(1);

        SetCamera(Cameras.Idle);
        _landlady.TweenRotate(_landlady.Euler + TurnToStreet, 1);
        yield return WalkPlayer(_pointBeg);

        Act(LookCamera);
        EndIntro();
    }

    protected override void Resume()
    {
        SetCamera(Cameras.Idle);
        PlacePlayer(_pointBeg);
        Act(LookCamera);
        StandBy(_landlady, _pointLandladyStand);
        ReleaseStage();
    }

    protected override IEnumerator<Wait> Outro(float delay)
    {
        yield return Pause(delay);

        HoldStage();
        // The view comes close for the jump: the face that begging left him with must not be the one he jumps with.
        Face(FaceActivity.HappyHard);
        Act(SuccesJump);
        _landladyHelper.LandladyCheer(LandladyCheerType.Yess);
        yield return Pause(1.5f);

        _navMeshUtilityLandlady.MoveTo(_pointDanceLandlady.Position);
        Shot(PlayerNode, fieldOfView: 40, zoom: 1, stay: 4, offset: BetweenDancers);
        yield return WalkPlayer(_pointDancePlayer);

        // Their walks leave both turned from the view.
        TurnToTalk(DancingStance);
        Say(TalkingOwner.LandladyGirl, "landLadyInnerHouse2", "CAN YOU PICK ME UP TOMORROW?", seconds: 2);
        yield return Pause(2);

        Face(FaceActivity.HappySoft);
        Say(TalkingOwner.Player, "playerInnerHouse3", "SURE!", seconds: 2);
        _landladyHelper.Dance();
        Act(Dance);
        yield return Pause(2);
        yield return FadeToBlack(2.4f);

        StoryEnd(loadMetaHouse: false);
    }

    private IEnumerator<Wait> GoToLandladyAndLookEachOther()
    {
        yield return WalkPlayer(_pointInHouse);

        TurnToTalk(Vector3.Back);
        Face(FaceActivity.HappyHard);
    }

    /// <param name="past">How far each looks past the other, so that their faces show.</param>
    private void TurnToTalk(Vector3 past)
    {
        Turn(_landlady, PlayerNode.Position + past, seconds: 1);
        Turn(PlayerNode, _landlady.Position + past, seconds: 1);
    }
}
