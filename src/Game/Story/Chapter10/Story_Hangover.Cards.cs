using static SmallChange.CharacterAnimationSituation;
using static SmallChange.Staging;

namespace SmallChange;

public sealed partial class Story_Hangover
{
    private const float BellsNearer = 1.15f;

    // Kept beside the stored flags, which are deleted before the last card's scene has ended.
    private bool _isPleaDue;

    private void PlayCard(object? card)
    {
        var scene = card switch
        {
            HangoverCard.HouseKeeping => HouseKeeping(),
            HangoverCard.WakePeopleUp => WakePeopleUp(),
            HangoverCard.HideTheGiraffe => HideTheGiraffe(),
            HangoverCard.FireTheCannon => FireTheCannon(),
            _ => null,
        };
        if (scene is null)
        {
            Log.Warning("Card type not defined!");
            return;
        }

        HoldStage();
        StartRoutine(scene);
    }

    private IEnumerator<Wait> HouseKeeping()
    {
        // Their way crosses the look at the cleaner, between her and the lens.
        SendPassersByOff();
        StartRoutine(_houseKeeping.CleanTheHouse());
        yield return Pause(1.5f);
        StartRoutine(CardCompleted());
        yield return Pause(1.5f);
        _particleHandler.PlayCleanedSparkles();
    }

    private IEnumerator<Wait> WakePeopleUp()
    {
        // The guests only stir once he has rung the bells, but the card is paid for: leaving before then must not cost it.
        HangoverCrowdHandler.DidCrowdWakeUp = true;
        var lens = _cameraIdle.Position + Vector3.Right;
        CustomCamera.SetCamera(_pointWakeUpPeople, Vector3.Up * 0.5f, targetFOV: 30, setDuration: 5, unsetDuration: 3, customPosition: lens);
        // A step nearer the lens than the spot the look is aimed at: the lens looks down on him, so there he stands lower in the
        // picture and larger, over the rug rather than above a bare half of it.
        yield return WalkPlayer(_pointWakeUpPeople.Position + BellsNearer * (lens - _pointWakeUpPeople.Position).Flat.Normalized);

        _bellL.IsActive = _bellR.IsActive = true;
        _player.TweenRotate(new Vector3(0, -180, 0), 0.5f);
        Say(TalkingOwner.Player, "playerHangover5", "WAKE UP!!!", seconds: 2, delay: 2);
        Face(FaceActivity.AngrySoft);
        Act(RingTheBell);
        yield return Pause(3.5f);

        yield return Wait.For(_hangoverCrowd.OnCrowdWokedUp(_particleHandler, _player));
        _bellL.IsActive = _bellR.IsActive = false;
        PlayerAnimator.SetTrigger("Reset");
        yield return Pause(1.5f);
        StartRoutine(CardCompleted());
    }

    private IEnumerator<Wait> HideTheGiraffe()
    {
        // Their way out ends by the giraffe's legs, in the middle of the look at it.
        SendPassersByOff();
        yield return Wait.For(_giraffeHandler.HideTheGiraffe(_particleHandler));
        StartRoutine(CardCompleted());
    }

    private IEnumerator<Wait> FireTheCannon()
    {
        _isPleaDue = false;
        yield return Wait.For(_cannonHandler.FireTheCannon());
        StartRoutine(CardCompleted());
        yield return Pause(2);
        _cannonHandler.MoveCannonGuyToOutside();
    }

    private IEnumerator<Wait> CardCompleted()
    {
        if (ProgressCount > 0 && _isPleaDue)
        {
            (_isPleaDue, IsFocusedToCannonGuy) = (false, true);
            yield return Pause(1);
            yield return Wait.For(_cannonHandler.FocusToCannonGuy());
        }

        if (isCompleted)
            ReleaseStage();
        else
            yield return Wait.For(GoToBeg());
    }

    private IEnumerator<Wait> GoToBeg() => WalkBackToBeg(_pointBeg);
}
