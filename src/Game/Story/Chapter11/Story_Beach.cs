/*
 * Stages the beach chapter from the intro, or a resumed start, to the outro at sea. What has been
 * bought is held by the card helpers, which Helpers gathers so that OnStart can restore them and
 * ClearFlags can reset them in one pass. Intro and Outro are iterators whose yielded waits set the
 * pace, while tweens and speech run alongside. Flags must be cleared before anything reads
 * IsBought, because it decides where the landlady lies, which props show and how the outro is
 * played.
 */
using static SmallChange.CharacterAnimationSituation;
using static SmallChange.Staging;

namespace SmallChange;

/// <summary>A scorching day at the beach with the landlady, which ends with both of them afloat.</summary>
public sealed partial class Story_Beach : StoryBase, ICamera
{
    /// <summary>The air mattress's pose at sea, within its parent.</summary>
    public const float SeabedScale = 0.646f;
    public static readonly Vector3 SeabedPosition = new(0.631f, 0.17f, 16.291f);
    public static readonly Vector3 SeabedEuler = new(-3.72f, 117.14f, 0);

    public required Node _sunscreenTube;

    /// <summary>The air mattress that she lies on.</summary>
    public required Node _seabed;

    public required Node _cameraIdle, _cameraIntro, _cameraPutOnSunscreenToGirl, _cameraOutro;
    public required Node _cameraSunbed, _cameraSunbedCloseUp, _cameraINeedLifesaver;
    public required Node _player, _landlady;
    public required Node _pointBeg, _pointBeachLandlady, _pointBeachPlayer, _pointNearLandlady, _pointNearSunbed, _pointSunbed, _pointEscape;

    public required ParticleEmitter _particleSunscreen, _particleWaterSplash;
    public Color _vignetteColorCool = new(0, 0, 1);
    public required NavObstacle _sunbedNavMeshObstacle;
    public required GangstersHandler _cardHelperGangstersHandler;
    public required LandladyHelper _landladyHelper;
    public required SunbedAndUmbrella _cardHelperSunbedAndUmbrella;
    public required Searing _cardHelperSearing;
    public required KingsLifesaver _cardHelperKingsLifesaver;


    /// <summary>
    /// The float, the end of the player's run and the splash all take this point, so that they meet
    /// in one place. It follows the landlady's point, one unit to the right.
    /// </summary>
    private Vector3 PointPlayerSwim => _pointBeachLandlady.Position + Vector3.Right;

    /// <summary>
    /// Either the ring or the float will do; the sunscreen scene adds his failed swim only when
    /// both are missing.
    /// </summary>
    private bool IsAnyLifesaverBought => _cardHelperKingsLifesaver.IsBought || _cardHelperSearing.IsBought;

    /// <summary>
    /// A helper left out of this list would be neither restored at the start nor cleared for the
    /// next run.
    /// </summary>
    private CardHelper[] Helpers => [_cardHelperSearing, _cardHelperKingsLifesaver, _cardHelperGangstersHandler, _cardHelperSunbedAndUmbrella];

    public void SetCamera(Cameras camera) => SwitchCamera(camera,
        (Cameras.Idle, _cameraIdle), (Cameras.Outro, _cameraOutro), (Cameras.Intro, _cameraIntro), (Cameras.Sunbed, _cameraSunbed),
        (Cameras.CloseUpPlayer, _cameraSunbedCloseUp), (Cameras.INeedLifeSaver, _cameraINeedLifesaver),
        (Cameras.PutOnSunscreenToGirl, _cameraPutOnSunscreenToGirl));

    protected override void OnEnable()
    {
        // The payload has to be a boxed StoryCard, as null fails at the cast.
        AddEvent(EventName.StoryCardBought, card => PlayCard((StoryCard)card!));
        base.OnEnable();
    }

    protected override void OnStart()
    {
        // Done before the base class starts, so that its start-up also sees the cleared flags.
        if (ProgressCount == 0)
            ClearFlags();
        base.OnStart();

        _sunbedNavMeshObstacle.Enabled = false;
        // The sunscreen card sets this flag, and its scene ends with her wish to swim, so from
        // then on she starts out at sea. He stays behind, as there are still cards to play from
        // the beach.
        if (_cardHelperGangstersHandler.IsBought)
            TeleportCharactersToTheOutro(movePlayer: false);
        else
            _landladyHelper.LayDownOnBeach();
        _cardHelperKingsLifesaver.MoveKingsLifesaver(PointPlayerSwim);
        foreach (var helper in Helpers)
            helper.Initialize();

        // A moment later, when the card board has dressed him in what he has earned.
        CallAfter(0.01f, () => InvokeEvent(EventName.WearSwimsuit));
    }

    protected override IEnumerator<Wait> Intro()
    {
        SetCamera(Cameras.Intro);
        HoldStage();
        Face(FaceActivity.SadSoft);
        PlacePlayer(_pointBeg);
        Act(FootBurn);
        Say(TalkingOwner.Player, "playerBeach1", "TOO HOT!", seconds: 2, delay: 1);
        _landladyHelper.LayDownOnBeach_LookToPlayer(isInstant: false);
        InvokeEvent(EventName.Sweat, 3f);
        // Covers his line, which waits 1 second and lasts 2, and matches the 3 given to the sweat
        // event.
        yield return Pause(3);

        PlayerAnimator.SetTrigger("Reset");
        _landladyHelper.LayDownOnBeach();
        SetCamera(Cameras.Idle);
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
        yield return Wait.For(TakeStageAfter(0.1f + delay));
        Face(FaceActivity.HappyHard);
        yield return FadeToBlack(3);

        // The new view and the move to the shore wait for the fade, so that the jump is not seen.
        SetCamera(Cameras.Outro);
        var lens = _cameraOutro.Require<VirtualCamera>();
        // Runs beside the scene from whatever the field of view is now to 35 over 5 seconds, so
        // the walk below starts without waiting for it.
        Tween.Float(lens.FieldOfView, 35, 5, degrees => lens.FieldOfView = degrees).Ease(Ease.InOutSine).For(lens);
        TeleportCharactersToTheOutro(movePlayer: true);
        Act(BeachRunToTheSea);
        // Called before the walk begins, because it stops the agent from turning him and its own
        // turns are timed against the run.
        if (_cardHelperKingsLifesaver.IsBought)
            TurnToTheFloat();
        yield return WalkPlayer(PointPlayerSwim);

        // The swim ring would only sink into the float's seat.
        if (_cardHelperKingsLifesaver.IsBought)
            _cardHelperSearing.TakeOff();

        _particleWaterSplash.Node.Position = PointPlayerSwim;
        _particleWaterSplash.Play();
        yield return Pause(2);
        yield return FadeToBlack(3);
        // The flags go only now, since the outro has read the float's IsBought on the way.
        ClearFlags();
        StoryEnd(loadMetaHouse: false);
    }

    /// <summary>He runs at the float, and turns in the last of his run to sit on it, facing the beach.</summary>
    private void TurnToTheFloat()
    {
        _player.Require<NavAgent>().Turns = false;
        // The first turn takes 1 second, another second passes, and the last turn takes 0.75, so
        // he sits facing the float's way 2.75 seconds after the call. A longer or shorter run
        // needs these times changed with it.
        Turn(_player, PointPlayerSwim, seconds: 1)
            .OnComplete(() => _player.TweenRotate(_cardHelperKingsLifesaver.SitRotation, 0.75f).Delay(1));
        PlayerAnimator.SetInt("JumpToSea", 1);
    }

    /// <summary>
    /// Without movePlayer only she and the air mattress are put at sea. The poses are set outright
    /// and not added to, so calling this again gives the same result.
    /// </summary>
    private void TeleportCharactersToTheOutro(bool movePlayer)
    {
        if (movePlayer)
            _player.AlignWith(_pointBeachPlayer);
        _landlady.AlignWith(_pointBeachLandlady);
        _landladyHelper.LayDownOnSea();
        (_seabed.LocalScale, _seabed.LocalPosition, _seabed.LocalEuler) = (new(SeabedScale), SeabedPosition, SeabedEuler);
    }

    private void ClearFlags() => Array.ForEach(Helpers, static helper => helper.ClearStoredFlag());
}
