using static SmallChange.CharacterAnimationSituation;
using static SmallChange.Staging;

namespace SmallChange;

public sealed partial class Story6_GetIntoClub
{
    private const string Entrance = "OnClubEntrence";
    private const float SeatedForGood = 5.12f;
    private const int BoardingFrames = 5;

    private static readonly Vector3 DriversSeat = new(-0.172f, -0.402f, -1.123f);
    private static readonly Vector3 DriversFacing = new(0, 87.67f, 0);
    private static readonly Vector3 BehindHer = new(0, 0, 2);

    /// <summary>Clear of the car's side and its open door, once he is out.</summary>
    private static readonly Vector3 StepFromTheCar = new(-0.5f, 0, 0.1f);
    private const float StepOutAfter = 1.5f;
    private const float StepSeconds = 0.6f;

    // Out on the road, he turns to the car's boot while he straightens his lapels, and then hurries round behind it and up onto
    // the kerb, so that he waits on the pavement rather than in the traffic lane, and then walks her to the door at her side. The
    // view that rides with the car looks on from behind it: round the boot he comes towards it and shows his face, where round
    // the nose he showed it his back, and he falls in beside her rather than walking out of her and into her from ahead. From
    // his seat, in the car's own axes: its nose is +z and the kerb +x.
    private const float TurnToTheBootAfter = 0.35f;
    private const float TurnSeconds = 0.75f;
    private static readonly Vector3 FacingTheBoot = DriversFacing + new Vector3(0, 90, 0);
    private const float RoundTheCarSeconds = 1.85f;
    private const float Kerb = 0.12f;
    private static readonly Vector3[] RoundTheCar = [new(0.15f, 0, -2), new(1.6f, 0, -2.15f), new(2.6f, Kerb, -2.2f)];

    /// <summary>He drives up in the car he has just repaired, picks her up and drops her at the door, where she is let in.</summary>
    private IEnumerator<Wait> PickUpTheGirl()
    {
        _carAnimator.CrossFade("CarPickupGirlAnim", 0);
        _landladyAnimator.CrossFade("animIdle_happy01", 0);
        CharacterBlendAnimationManager.CharacterAnimator?.Play("animEnteringCar", SeatedForGood);
        _player.SetParent(carTransform);
        (_player.LocalEuler, _player.LocalPosition) = (DriversFacing, DriversSeat);
        Swap(chapter6introCam, pickupGirlCameraChapter6);
        yield return Pause(1.5f);

        Girl.Does(GirlAnimations.Hello);
        yield return Pause(3);

        Girl.Does(GirlAnimations.Walk);
        Girl.Goes(GirlMovementSituations.MoveTowardsCar);
        yield return Pause(1.25f);

        Girl.Does(GirlAnimations.GetInCar);
        yield return Pause(2.5f - BoardingFrames * Time.Delta - Time.Delta);

        // Her walk may still be settling, so she is held in her seat for a few frames.
        SeatTheGirl();
        _landlady.KillTweens();
        moveGirlWithCar = true;
        girlOffsetWithCar = carTransform.Position - _landlady.Position;
        for (int frame = 0; frame < BoardingFrames; frame++)
        {
            yield return Wait.EndOfFrame;
            SeatTheGirl();
        }

        yield return Wait.NextFrame;
        SeatTheGirl();
        _landlady.KillTweens();
        _landlady.TweenLocalRotate(Quaternion.Identity, 0.5f);
        pickupGirlCameraChapter6.SetParent(carTransform);
        InvokeEvent(EventName.SetCarAnimatorTrigger, "CarComeClub");
        yield return Pause(2.3f);

        Girl.Does(GirlAnimations.GetOutCar);
        Act(GetOutCarAnimation);
        yield return Pause(StepOutAfter);

        _player.TweenLocalMove(DriversSeat + StepFromTheCar, StepSeconds);
        yield return Pause(TurnToTheBootAfter);

        _player.TweenLocalRotate(FacingTheBoot, TurnSeconds);
        yield return Pause(TurnSeconds);

        _player.TweenPath(RoundTheCar.Select(step => carTransform.ToWorld(DriversSeat + step)), RoundTheCarSeconds)
            .LookAhead(0.02f, Facing.Upright).Ease(Ease.Linear);
        yield return Pause(4.5f - StepOutAfter - TurnToTheBootAfter - TurnSeconds);

        carTransform.Require<NavObstacle>().Enabled = true;
        moveGirlWithCar = false;
        Girl.Goes(GirlMovementSituations.InFrontOfBodyguard);
        InvokeEvent(EventName.CharacterParentSet, null);
        SendPlayer(Scene.Find(Entrance)!.Position - BehindHer);
        Shot(_landlady, fieldOfView: 30, zoom: 2, stay: 1.5f);
        yield return Pause(2);

        Bouncer(BodyGuardAnimations.LetTrought);
        yield return Pause(1);

        Fade(1);
        yield return Pause(0.5f);

        SetCharacterPosition();
        Swap(pickupGirlCameraChapter6, chapter6introCam);
        _bodyguardAnimator.CrossFade("BouncerIdle", 0);
        LeaveNobodyOutside();
        HoldStage();

        // The screen is black now: the street view comes back as a cut, not as a sweep in from the door under his last line.
        var streetView = chapter6introCam.Require<VirtualCamera>();
        var blend = streetView.BlendIn;
        streetView.BlendIn = 0;
        yield return Pause(1.1f);
        streetView.BlendIn = blend;
    }

    private void SeatTheGirl()
    {
        Girl.Goes(GirlMovementSituations.KillMovementTween);
        _landlady.Require<NavAgent>().Enabled = false;
        _landlady.SetParent(carTransform);
    }
}
