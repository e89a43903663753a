/*
 * Plays the closing scene on the dock as one routine, from a cut behind black through the kiss to
 * the story's end. The saucer collects him first and her second, each time with the beam, a pause
 * and then a hidden node. Callbacks on the saucer and the camera run beside the routine's fixed
 * pauses, so their durations must be changed together. CarryHimOff, reached through the camera's
 * move, restores the animator speed that the routine lowered.
 */
using static SmallChange.CharacterAnimationSituation;
using static SmallChange.Staging;

namespace SmallChange;

// The kiss on the dock, and the saucer that takes them both.
public sealed partial class Story_Beach_Night
{
    private const float SlowMotion = 0.1f;

    /// <summary>How far back the kissing camera pulls, along the world's z, to show the saucer above them.</summary>
    private const float PulledBackZ = 13;

    protected override IEnumerator<Wait> Outro(float delay)
    {
        yield return Pause(0.1f + delay);
        yield return UntilStageIsFree;

        TalkBalloon.HideTalkBalloon(TalkingOwner.Player, 0);
        TalkBalloon.HideTalkBalloon(TalkingOwner.LandladyGirl, 0);
        HoldStage();
        yield return FadeToBlack(1);

        Transport(PositionType.Dock, setIdlePlayer: true, setIdleLover: true);
        SetCamera(Cameras.DockKissing);
        _landladyHelper.ResetAnimator();
        yield return Walk(LandladyWalker, _player.Position + Vector3.Left * 0.5f);

        _player.TweenLookAt(_landlady.Position, 0.5f);
        _landlady.TweenLookAt(_player.Position, 0.5f);
        yield return Pause(1);

        Face(FaceActivity.HappyHard);
        _landladyHelper.BeachNight_KissPlayer();
        Act(BeachNight_UfoCatch);
        yield return Pause(0.1f);

        // Holds until CarryHimOff, about 8 seconds later: at a tenth of the speed their clips
        // advance by only some 0.8 seconds.
        SetAnimatorSpeeds(SlowMotion);
        yield return Pause(1);

        // The chain takes 1 second for the saucer, 1 + 5 for the camera and 8 for the drift in
        // CarryHimOff, 15 in all, so the 17.5 second pause below outlasts it before the beam
        // stops.
        _ufo.MoveTo(_player.Position, () =>
        {
            _cameraDockKissing.TweenMoveZ(PulledBackZ, 5).Delay(1).OnComplete(CarryHimOff);
            _ufo.StartBeam();
        }, duration: 1, overrideYPos: true);
        yield return Pause(17.5f);

        _ufo.StopBeam();
        yield return Pause(1);

        // Though hidden, his node still supplies the position that the saucer's later moves are
        // measured from.
        _player.IsActive = false;
        _ufo.MoveTo(_player.Position + new Vector3(1, 10, 0), null, duration: 1, overrideYPos: false);
        yield return Pause(2);

        _ufo.MoveTo(_landlady.Position, () =>
        {
            _ufo.StartBeam();
            _ufo.MoveTo(_player.Position + Vector3.Left, null, duration: 3, overrideYPos: true);
        }, duration: 1, overrideYPos: true);
        yield return Pause(1);

        _landladyHelper.BeachNight_UfoCatch();
        yield return Pause(3.5f);

        _ufo.StopBeam();
        yield return Pause(1);

        _landlady.IsActive = false;
        _ufo.MoveTo(_player.Position + new Vector3(-1, 10, 0), null, duration: 1, overrideYPos: false);
        yield return FadeToBlack(4);

        ClearFlags();
        StoryEnd(loadMetaHouse: true);
    }

    /// <summary>The kiss is over: time runs again, the saucer drifts with him, and he notices.</summary>
    private void CarryHimOff()
    {
        SetAnimatorSpeeds(1);
        _ufo.MoveTo(_player.Position + Vector3.Right, null, duration: 8, overrideYPos: true);
        Tween.Timer(3, static () => Face(FaceActivity.ConfusedHard));
    }

    private void SetAnimatorSpeeds(float speed)
    {
        _landladyHelper.SetAnimatorSpeed(speed);
        PlayerAnimator.Speed = speed;
    }
}
