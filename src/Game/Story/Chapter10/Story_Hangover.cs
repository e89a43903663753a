/*
 * Runs the chapter from its intro, through the cards, to the landlord's inspection and the
 * landlady's invitation. The scenes are iterators of waits: Intro and Outro chain smaller ones
 * with Wait.For, and a step runs only when the waits yielded before it are over. What has been
 * done is kept in Store under the handlers' keys and FocusKey, from which OnStart sets the room up
 * again. Clearing has to come before restoring, or a fresh run would show the props of an old one.
 */
using static SmallChange.CharacterAnimationSituation;
using static SmallChange.Staging;

namespace SmallChange;

/// <summary>The morning after a wild party: the house has to be put right before the landlord comes.</summary>
public sealed partial class Story_Hangover : StoryBase, ICamera
{
    private const string FocusKey = "Hangover_IsFocusedToCannonGuy";

    private const float OutroLens = 50;

    public required Node _bellL, _bellR;
    public required Node _cameraIdle, _cameraIntro, _cameraSleep, _cameraNote;
    public required Node _player;
    public required Node _landlord;
    public required Node _pointBeg, _pointWakeUpPeople, _pointSleep, _pointNote;
    public required ParticleHandler _particleHandler;
    public required NavMeshUtility _landlordNavMeshUtility;
    public required Animator _landlordAnimator;
    public required LandladyHelper _landladyHelper;
    public required NavMeshUtility _landladyNavMeshUtility;
    public required CannonHandler _cannonHandler;
    public required GiraffeHandler _giraffeHandler;
    public required HouseKeepingHandler _houseKeeping;
    public required HangoverCrowdHandler _hangoverCrowd;

    /// <summary>
    /// True only when the stored number is exactly 1. It lives in Store and not in a field, so
    /// ClearKeys removes it together with the handlers' flags.
    /// </summary>
    public static bool IsFocusedToCannonGuy { get => Store.GetInt(FocusKey) == 1; set => Store.SetFlag(FocusKey, value); }


    public void SetCamera(Cameras camera) => SwitchCamera(camera,
        (Cameras.Note, _cameraNote), (Cameras.Idle, _cameraIdle), (Cameras.Intro, _cameraIntro), (Cameras.CloseUpPlayer, _cameraSleep));

    protected override void OnEnable()
    {
        AddEvent(EventName.StoryCardBought, PlayCard);
        base.OnEnable();
    }

    protected override void OnStart()
    {
        base.OnStart();
        PlayerAnimator.SetFloat("Dizziness", 1);
        // With no progress yet, flags left over from an earlier run are deleted before
        // RestoreProps can read them.
        if (ProgressCount == 0)
            ClearKeys();
        RestoreProps();

        // After the board has put on the clothes of the earlier chapters.
        CallAfter(0.01f, static () => Events.InvokeEvent(EventName.WearSwimsuit));
    }

    /// <summary>
    /// The flags are deleted once the base class has dealt with the completion. The props on stage
    /// keep their look, as RestoreProps is not called from here.
    /// </summary>
    protected override void CardsCompleted(object? delay)
    {
        base.CardsCompleted(delay);
        ClearKeys();
    }

    /// <summary>
    /// Speech, shots and animations run beside the sequence, and only the yielded waits hold it up,
    /// so each pause must cover what was started before it. The first shot of the player, for
    /// example, is told to stay 2 seconds and is followed by a pause of 3.
    /// </summary>
    protected override IEnumerator<Wait> Intro()
    {
        SetCamera(Cameras.Intro);
        HoldStage();
        Face(FaceActivity.SadSoft);
        PlacePlayer(_pointSleep);
        Act(HangoverSleep);
        yield return Pause(0.7f);

        SetCamera(Cameras.CloseUpPlayer);
        yield return Wait.For(_giraffeHandler.Lick());
        yield return Pause(0.25f);
        Act(HangoverWakeUp);
        yield return Pause(2);

        Say(TalkingOwner.Player, "playerHangover1", "WHERE AM I?", seconds: 1);
        Shot(_player, fieldOfView: 45, zoom: 1, stay: 2, offset: Vector3.Up * 0.6f);
        yield return Pause(3);

        yield return Wait.For(ReadTheNote());
        yield return Wait.For(GoToBeg());
        EndIntro();
    }

    protected override void Resume()
    {
        PlacePlayer(_pointBeg);
        SetCamera(Cameras.Idle);
        ReleaseStage();
    }

    protected override IEnumerator<Wait> Outro(float delay)
    {
        // The 0.1 is added to the caller's delay, so even a delay of 0 leaves a short gap before
        // the stage is taken.
        yield return Wait.For(TakeStageAfter(0.1f + delay));
        yield return Pause(1);

        yield return Wait.For(LandlordInspects());
        yield return Wait.For(LandladyInvites());
        yield return FadeToBlack(3);
        StoryEnd(loadMetaHouse: false);
    }

    private static void ClearKeys()
    {
        // A handler that stores a flag of its own needs its key in this list, or the flag would
        // outlast the run.
        foreach (string key in (string[])[HouseKeepingHandler.Key, HangoverCrowdHandler.Key, GiraffeHandler.Key, CannonHandler.Key, FocusKey])
            Store.Delete(key);
    }

    private void RestoreProps()
    {
        _houseKeeping.Initialize();
        _hangoverCrowd.Initialize();
        _cannonHandler.Initialize();
        if (GiraffeHandler.IsGiraffeHidden)
            _giraffeHandler.Hide();
        // True only while neither the focus flag nor the cannon flag is set; either one alone
        // makes it false.
        _isPleaDue = !IsFocusedToCannonGuy && !CannonHandler.IsCannonShooted;
    }

    private IEnumerator<Wait> ReadTheNote()
    {
        SetCamera(Cameras.Intro);
        SendPlayerToStand(_pointNote);
        yield return Pause(2);

        SetCamera(Cameras.Note);
        Face(FaceActivity.SadHard);
        yield return Pause(3);

        SetCamera(Cameras.Idle);
        Act(LookCamera);
        Say(TalkingOwner.Player, "playerHangover2", "I NEED TO TIDY UP THE HOUSE!", seconds: 1.5f, delay: 0.5f);
        // The position is one unit below the note camera, so moving that camera in the scene moves
        // this shot too.
        CustomCamera.SetCamera(_player, new(-0.25f, 0.5f, -1), targetFOV: 60, setDuration: 1, unsetDuration: 1,
            customPosition: _cameraNote.Position + Vector3.Down);
        // The line above waits 0.5 seconds and lasts 1.5, which this pause of 2 just covers.
        yield return Pause(2);
    }

    private IEnumerator<Wait> LandlordInspects()
    {
        _landlord.IsActive = true;
        _landlordAnimator.Play("RichWalk");
        // The walk is not waited for: the sequence goes on after 1.5 seconds whether he has
        // arrived or not, and the callback swaps the walk for the idle animation and turns the two
        // to each other.
        _landlordNavMeshUtility.MoveTo(_pointBeg.Position + Vector3.Left, () =>
        {
            _landlordAnimator.CrossFade("RichIdle", 0.1f);
            TurnToEachOther(_player, _landlord, seconds: 1);
        });
        yield return Pause(1.5f);

        Shot(_landlord, fieldOfView: OutroLens, zoom: 0.5f, stay: 2, offset: Vector3.Up + Vector3.Left * 0.5f);
        yield return Pause(0.5f);
        // This line starts after 1 second and lasts 2. The pause of 2 and the reply's own delay of
        // 1 also make 3, so the player answers just as the landlord finishes.
        Say(TalkingOwner.Landlord, "landLordHangover1", "CLEAN ENOUGH!", seconds: 2, delay: 1);
        yield return Pause(2);
        // Nothing waits for the reply, so the landlady sets off while it is still to come.
        Say(TalkingOwner.Player, "playerHangover3", "THANKS!", seconds: 1, delay: 1);
    }

    private IEnumerator<Wait> LandladyInvites()
    {
        var landlady = _landladyHelper.Node;
        landlady.IsActive = true;
        // This walk is yielded, unlike the landlord's, so she turns and speaks only when it is
        // over. Her goal is worked out once, from where the player stands now.
        yield return Walk(_landladyNavMeshUtility, _player.Position + Vector3.Right);

        TurnToEachOther(landlady, _player, seconds: 0.5f);
        Say(TalkingOwner.LandladyGirl, "landLadyHangover1", "DO YOU WANT TO GO TO THE BEACH?", seconds: 2);
        Shot(landlady, fieldOfView: OutroLens, zoom: 0.5f, stay: 2, offset: Vector3.Up + Vector3.Right);
        yield return Pause(2);

        Say(TalkingOwner.Player, "playerHangover4", "ABSOLUTELY!", seconds: 2);
        yield return Pause(2);
    }
}
