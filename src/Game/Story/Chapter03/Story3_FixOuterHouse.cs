using static SmallChange.CharacterAnimationSituation;
using static SmallChange.Staging;

namespace SmallChange;

/// <summary>The landlady asks for help with the outside of her house, and in the end asks the beggar in.</summary>
public sealed class Story3_FixOuterHouse : StoryBase, ICamera
{
    private const float LatestPlacing = 1;

    /// <summary>He looks this far past her towards the camera, so that his face shows.</summary>
    private const float OpenStance = 2.5f;

    public required Node _landlady;
    public required Node _cameraDoor;
    public required Node _cameraIdle;
    public required Node _begPoint;
    public required Node _inFrontOfDoorPoint;
    public required Node _introStartPoint;
    public required Node _pointLandladyIdle;
    public required LandladyHelper _landladyHelper;
    public required NavMeshUtility _landladyNavMeshUtil;

    public void SetCamera(Cameras camera) => SwitchCamera(camera, (Cameras.Door, _cameraDoor), (Cameras.Idle, _cameraIdle));

    protected override void SetCharacterPosition()
    {
        if (LevelTime <= LatestPlacing)
            base.SetCharacterPosition();
    }

    protected override IEnumerator<Wait> Intro()
    {
        SetCamera(Cameras.Idle);
        HoldStage();
        PlacePlayer(_introStartPoint);
        _landladyNavMeshUtil.MoveTo(_pointLandladyIdle.Position);
        yield return WalkPlayer(_inFrontOfDoorPoint);

        SetCamera(Cameras.Door);
        Face(FaceActivity.SadSoft);
        TurnToTalk();
        yield return Pause(1);

        Say(TalkingOwner.Player, "playerHouse3", "YOUR HOUSE IS IN POOR SHAPE!", seconds: 1);
        yield return Pause(2.5f);

        SetCamera(Cameras.Door);
        _landladyHelper.PleaseHelpMe("CAN YOU HELP ME FIX MY HOUSE?", "landLadyHouse2");
        yield return Pause(2);

        _landladyHelper.ResetAnimator();
        // Her asking moves him to tears, but he says yes gladly: the tears wait until the line has gone.
        Say("playerHouse4", "OF COURSE I WILL!", with: FaceActivity.HappySoft, seconds: 2, delay: 0.5f);
        Face(FaceActivity.SadHard);
        yield return Pause(1);

        _landladyHelper.LandladyCheer(LandladyCheerType.Yess);
        SetCamera(Cameras.Idle);
        yield return WalkPlayer(_begPoint);

        EndIntro();
        Act(LookCamera);
    }

    protected override void Resume()
    {
        PlacePlayer(_begPoint);
        Act(LookCamera);
        StandBy(_landlady, _pointLandladyIdle);
        ReleaseStage();
    }

    protected override IEnumerator<Wait> Outro(float delay)
    {
        HoldStage();
        yield return Pause(delay);

        SetCamera(Cameras.Door);
        // Begging may have left him in tears: he thanks her and is asked in with his everyday face, until he is glad to go in.
        Face(FaceActivity.SadSoft);
        _landladyHelper.ThankYouSoMuch();
        yield return WalkPlayer(_inFrontOfDoorPoint);

        TurnToTalk();
        _landladyHelper.ResetAnimator();
        Say(TalkingOwner.Player, "playerHouse1", "YOU ARE WELCOME!", seconds: 1.75f);
        yield return Pause(1.5f);

        Say(TalkingOwner.LandladyGirl, "landLadyHouse1", "WOULD YOU LIKE TO COME INSIDE?", seconds: 1.75f);
        yield return Pause(1.5f);

        Face(FaceActivity.HappyHard);
        Say(TalkingOwner.Player, "playerHouse2", "I WOULD LOVE TO!", seconds: 1.75f);
        yield return Pause(1);

        _landladyHelper.LandladyCheer(LandladyCheerType.Yess);
        Act(SuccesJump);
        yield return FadeToBlack(3);

        StoryEnd(loadMetaHouse: false);
    }

    private void TurnToTalk()
    {
        Turn(_landlady, _inFrontOfDoorPoint.Position + Vector3.Back, seconds: 1);
        Turn(PlayerNode, _landlady.Position + OpenStance * Vector3.Back, seconds: 1);
    }
}
