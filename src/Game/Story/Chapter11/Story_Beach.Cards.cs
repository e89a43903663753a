using static SmallChange.CharacterAnimationSituation;
using static SmallChange.Staging;

namespace SmallChange;

// The scene that each card plays.
public sealed partial class Story_Beach
{
    private void PlayCard(StoryCard card)
    {
        var scene = card switch
        {
            StoryCard.Beach_PutOnSunscreenToLandlady => PutOnSunscreenToLandlady(),
            StoryCard.Beach_BuySearing => BuySearing(),
            StoryCard.Beach_BuySunbedAndUmbrella => BuySunbedAndUmbrella(),
            StoryCard.Beach_BuyKingsRing => BuyKingsRing(),
            _ => null,
        };
        if (scene is null)
            Log.Warning(card == StoryCard.Undefined ? "Card type not defined!" : "Implement new type of beach card!");
        else
            StartRoutine(Staged(scene));
    }

    private IEnumerator<Wait> Staged(IEnumerator<Wait> scene)
    {
        HoldStage();
        yield return Wait.For(scene);
        yield return Wait.For(CardCompleted());
    }

    private IEnumerator<Wait> PutOnSunscreenToLandlady()
    {
        // His walk over to her goes round her, along the walkers' way and then up the beach across it: left to walk on, one of
        // them went the same way at his side, the two bodies one in the picture.
        SendPassersByOff();
        _sunbedNavMeshObstacle.Enabled = true;
        StartRoutine(_cardHelperGangstersHandler.OnBought());
        _landladyHelper.LayDownOnBeach_LookToPlayer(isInstant: false);
        yield return WalkPlayer(_pointNearLandlady);
        yield return Wait.For(RubInUntilCaught());

        SendPlayer(_pointEscape);
        yield return Wait.For(_cardHelperGangstersHandler.ChasePlayer(_pointEscape));
        yield return WalkPlayer(_pointBeg);

        _sunbedNavMeshObstacle.Enabled = false;
        Act(LookCamera);
        Act(WipeBrow);
        Say(TalkingOwner.Player, "playerBeach2", "THAT WAS CLOSE!", seconds: 1);
        yield return Pause(1.25f);

        Shot(_landlady, fieldOfView: 30, zoom: 1, stay: 1);
        Say(TalkingOwner.LandladyGirl, "landLadyBeach1", "LET'S GO SWIMMING!", seconds: 2);
        _landladyHelper.LayDownOnBeach_LookToPlayer(isInstant: false);
        yield return Pause(2);
        if (!IsAnyLifesaverBought)
            yield return Wait.For(TryToSwimWithoutAnyLifesaver());
    }

    private IEnumerator<Wait> RubInUntilCaught()
    {
        Turn(_player, _landlady.Position, seconds: 0.5f);
        Act(BeachPutOnSunscreenToLandlady);
        Shot(_player, fieldOfView: 45, zoom: 1, stay: 0.5f);
        _landladyHelper.LayDownOnBeach_Sunscreen();
        _sunscreenTube.IsActive = true;
        yield return Pause(0.5f);
        _particleSunscreen.Play();
        yield return Pause(1);

        Say(TalkingOwner.Gangster, "gangsterBeach1", "NOT SO FAST!", seconds: 1.5f, delay: 0.5f);
        Shot(_cardHelperGangstersHandler.transform, fieldOfView: 45, zoom: 1.5f, stay: 1);
        yield return Pause(2.5f);

        _landladyHelper.LayDownOnBeach();
        _sunscreenTube.IsActive = false;
        _particleSunscreen.StopEmitting();
        PlayerAnimator.SetTrigger("StartToEscape");
        yield return Pause(0.25f);
    }

    private IEnumerator<Wait> TryToSwimWithoutAnyLifesaver()
    {
        yield return FadeToBlack(1);
        SetCamera(Cameras.Outro);
        TeleportCharactersToTheOutro(movePlayer: true);
        yield return Pause(1);

        _player.LookAt(_landlady.Position with { Y = _player.Position.Y });
        SetCamera(Cameras.INeedLifeSaver);
        Say(TalkingOwner.Player, "playerBeach3", "I NEED A LIFESAVER!", seconds: 2);
        yield return Pause(2);

        yield return FadeToBlack(1);
        SetCamera(Cameras.Idle);
        _player.Position = _pointBeg.Position;
        Act(LookCamera);
    }

    private IEnumerator<Wait> BuySearing()
    {
        // The close shot of him in his new ring is taken from the begging view, which the walkers cross in front of him: left to
        // walk on, one of them stood dark and cut in half at its edge, throwing its bill into the picture.
        SendPassersByOff();
        Shot(_player, fieldOfView: 40, zoom: 1, stay: 1, offset: Vector3.Up);
        Act(LookWearing);
        yield return Wait.For(_cardHelperSearing.OnBought());
    }

    private IEnumerator<Wait> BuySunbedAndUmbrella()
    {
        // The view of the sunbed looks back up the beach across the walkers' way, past the furled parasol standing before it:
        // left to walk on, they passed behind its pole as though it ran through them.
        SendPassersByOff();
        SetCamera(Cameras.Sunbed);
        Turn(_player, _pointSunbed.Position, seconds: 0.5f);
        yield return Pause(1.2f);
        StartRoutine(_cardHelperSunbedAndUmbrella.OnBought());
        yield return WalkPlayer(_pointNearSunbed);

        // The cut to the close-up takes his swim ring off for the lie-down: round his waist it would pass through his thighs and
        // the bed. He has it on again once the view has gone back.
        SetCamera(Cameras.CloseUpPlayer);
        _cardHelperSearing.TakeOff();
        Act(BeachStandToSit);

        // He sidles onto the bed: left to itself, the agent would lay him across it.
        var agent = _player.Require<NavAgent>();
        agent.Turns = false;
        SendPlayer(_pointSunbed);
        _player.TweenRotate(_pointSunbed.Euler, 1);
        Face(FaceActivity.HappySoft);
        VignetteHandler.Instance?.Vignette(duration: 2, delay: 0, _vignetteColorCool, alpha: 1);
        yield return Pause(5);

        agent.Turns = true;
        VignetteHandler.Instance?.Vignette(duration: 1, delay: 0, _vignetteColorCool, alpha: 0);
        Act(BeachSitToStand);
        _player.TweenRotate(new Vector3(0, 70, 0), 1).Ease(Ease.Linear);
        yield return WalkPlayer(_pointNearSunbed);

        // Cooled down, he turns back to us before the view goes.
        Act(LookCamera);
        yield return Pause(1);
        SetCamera(Cameras.Idle);
        StartRoutine(RingOnOnceTheViewIsBack());
    }

    /// <summary>Puts his swim ring back on when the blend from the close-up is over: seen to pop up, it would look like a fault.</summary>
    private IEnumerator<Wait> RingOnOnceTheViewIsBack()
    {
        // The director takes up the new view on its next update.
        yield return Wait.NextFrame;
        yield return Wait.NextFrame;
        yield return Wait.Until(static () => CameraDirector.Current is not { IsBlending: true });
        _cardHelperSearing.Initialize();
    }

    private IEnumerator<Wait> BuyKingsRing()
    {
        yield return FadeToBlack(1);
        SetCamera(Cameras.Outro);
        // He stands at the water's edge, turned half to us, as his float comes up on the water behind him: left on the begging
        // spot, the view out to sea showed an empty throne with no one to own it.
        var begging = _player.Position;
        // A step to the left of his run-up, so that the float stands up beside him rather than behind his ring.
        _player.AlignWith(_pointBeachPlayer);
        _player.Position += Vector3.Left * 0.6f;
        _player.LookAt(Vector3.Lerp(_cameraOutro.Position, PointPlayerSwim, 0.35f) with { Y = _player.Position.Y });
        Face(FaceActivity.HappyHard);
        yield return Wait.For(_cardHelperKingsLifesaver.OnBought());

        yield return FadeToBlack(1);
        SetCamera(Cameras.Idle);
        _player.Position = begging;
        Act(LookCamera);
    }

    /// <summary>After the last card the stage goes straight to the outro, which is waiting for it.</summary>
    private IEnumerator<Wait> CardCompleted()
    {
        if (isCompleted)
            ReleaseStage();
        else
            yield return Wait.For(GoToBeg());
    }

    private IEnumerator<Wait> GoToBeg() => WalkBackToBeg(_pointBeg);
}
