using static SmallChange.CharacterAnimationSituation;
using static SmallChange.Staging;

namespace SmallChange;

// The scene that each card plays.
public sealed partial class Story_Beach_Night
{
    private const float DockLensDegrees = 50;
    private const float SettleSeconds = 0.3f;

    private void PlayCard(StoryCard card)
    {
        var scene = card switch
        {
            StoryCard.BeachNight_PlayGuitar => PlayGuitar(),
            StoryCard.BeachNight_ActivateBonfire => ActivateBonfire(),
            StoryCard.BeachNight_BuyChair => BuyChair(),
            StoryCard.BeachNight_LightSkyLantern => LightSkyLantern(),
            _ => null,
        };
        if (scene is null)
        {
            Log.Warning(card == StoryCard.Undefined ? "Card type not defined!" : "Implement new type of beach card!");
            return;
        }

        // Every step is filmed close on him or by the fire behind him, across the walkers' way: hurried off, they would still
        // pass through the close view, cut by its edge.
        SendPassersByOff();
        StartRoutine(scene);
    }

    /// <summary>How high over the sand the close-up of him with the guitar is taken.</summary>
    private const float CloseUpHeight = 1.25f;
    private const float CloseUpPullBack = 1.2f;

    private IEnumerator<Wait> PlayGuitar()
    {
        _staticCampfireSittingPeople.IsActive = true;
        PlayerAnimator.ResetTrigger("GoIdle");
        SetCamera(Cameras.Campfire);
        HoldStage();
        // Taken from where the view stands but down at his shoulders: from its height the crowd on the logs behind him rose to the
        // top of the close-up, their faces cut by its edge and under the task's note; from here they sit about his head.
        // A little further back too, so that he stands whole in it with the sand he stands on.
        var view = SceneCamera.main?.Node.Position ?? _cameraIdle.Position;
        var back = _player.Position + (view - _player.Position) * CloseUpPullBack;
        CustomCamera.SetCamera(_player, Vector3.Up * 0.5f, targetFOV: 45, setDuration: 1.5f,
            customPosition: back with { Y = _player.Position.Y + CloseUpHeight });
        yield return Pause(1);

        _guitar.IsActive = true;
        yield return Pause(0.25f);

        Turn(_player, _landlady.Position + Vector3.Back * 1.5f, seconds: 1);
        _particlesMusicalNotes.Play();
        Face(FaceActivity.ConfusedHard);
        Act(BeachNight_PlayGuitar);
        yield return Pause(5);

        Say(TalkingOwner.LandladyGirl, "beachNightGuitar", "YOU PLAYED GREAT!", seconds: 2.5f);
        _particlesMusicalNotes.StopEmitting();
        _guitar.IsActive = false;
        StartRoutine(CardCompleted());
        yield return Pause(1);
        _staticCampfireSittingPeople.IsActive = false;
    }

    private IEnumerator<Wait> ActivateBonfire()
    {
        PlayerAnimator.ResetTrigger("GoIdle");
        HoldStage();
        yield return Wait.For(_cardHelperCampfire.OnBought());

        GameSound.Play(SoundName.CampfireStart);
        Face(FaceActivity.HappySoft);
        var fire = _cardHelperCampfire.position;
        if (_cardHelperChairs.IsBought)
        {
            _landladyHelper.BeachNight_Warming();
            Turn(_landlady, fire, seconds: 1);
        }
        else
        {
            _landladyHelper.LandladyCheer(LandladyCheerType.JustFistBump);
        }

        Turn(_player, fire, seconds: 1);
        Act(BeachNight_Warming);
        Say(TalkingOwner.LandladyGirl, "beachNightCampfire", "THE WEATHER HAS WARMED UP, THANK YOU!", seconds: 2.5f);
        yield return Pause(2);

        if (_cardHelperChairs.IsBought)
        {
            _landladyHelper.LoungeSit();
            _landlady.TweenRotate(_cardHelperChairs.LeftChairEuler, 1);
        }

        StartRoutine(CardCompleted());
    }

    private IEnumerator<Wait> BuyChair()
    {
        PlayerAnimator.ResetTrigger("GoIdle");
        HoldStage();
        StartRoutine(_cardHelperChairs.OnBought());
        yield return Pause(1);

        LandladySitToChair();
        yield return WalkPlayer(_cardHelperChairs.PointRightChairSit);

        _player.TweenRotate(_cardHelperChairs.RotRightChairSit, 1);
        Face(FaceActivity.HappyHard);
        Act(BeachNight_LoungeSit);
        Say(TalkingOwner.LandladyGirl, "beachNightChair", "SO COMFORTABLE!", seconds: 2.5f);
        yield return Pause(2);

        Face(FaceActivity.SadSoft);
        StartRoutine(CardCompleted());
    }

    private void LandladySitToChair() => LandladyWalker.MoveTo(_cardHelperChairs.PointLeftChairSit, () =>
    {
        // Her walk counts as done a little short of the seat, and her agent would go on turning her the way she walked.
        LandladyWalker.SetIsNavMeshEnabled(false);
        _landlady.TweenMove(_cardHelperChairs.PointLeftChairSit, SettleSeconds);
        _landlady.TweenRotate(_cardHelperChairs.LeftChairEuler, 1);
        _landladyHelper.LoungeSit();
    });

    private IEnumerator<Wait> LightSkyLantern()
    {
        PlayerAnimator.ResetTrigger("GoIdle");
        HoldStage();
        LandladyWalker.SetIsNavMeshEnabled(false);
        yield return FadeToBlack(1.5f);

        SetCamera(Cameras.Dock);
        Transport(PositionType.Dock, setIdlePlayer: false, setIdleLover: true);
        var lens = _cameraDock.Require<VirtualCamera>();
        Tween.Float(lens.FieldOfView, DockLensDegrees, 5, degrees => lens.FieldOfView = degrees).Ease(Ease.InOutSine).For(lens);
        yield return Pause(0.25f);

        _landladyHelper.BeachNight_SkyLantern();
        Face(FaceActivity.HappyHard);
        Act(BeachNight_LightSkyLantern);
        yield return Wait.For(_cardHelperSkyLantern.OnBought());

        Face(FaceActivity.SadSoft);
        _landladyHelper.ResetAnimator();
        StartRoutine(CardCompleted());
    }
}
