using static SmallChange.CharacterAnimationSituation;
using static SmallChange.Staging;

namespace SmallChange;

// The steps that every order is made of.
public sealed partial class Story_InRestaurant
{
    private static readonly Vector3 ChefServes = new(0, -170, 0);
    private static readonly Vector3 ChefFacesTheRoom = new(0, -180, 0);
    private static readonly Vector3 AtTheBar = new(0, 90, 0);

    /// <summary>He sits down, calls the chef and, if he has something to say, says what he wants.</summary>
    private IEnumerator<Wait> Order(string message, string key, Vector3 chefOffset)
    {
        HoldStage();
        yield return Wait.For(SitToChair());

        Act(HandUpWhileSitting);
        yield return Pause(0.5f);
        if (!string.IsNullOrEmpty(message))
        {
            Say(TalkingOwner.Player, key, message, seconds: 2, delay: 0.25f);
            yield return Pause(0.35f);
        }

        yield return Wait.For(MoveChefToTable(chefOffset));
    }

    private IEnumerator<Wait> SitToChair()
    {
        // The walkers' way runs between the begging spot and his table.
        SendPassersByOff();
        yield return WalkPlayer(_sitAnimationInitialPoint);

        _playerAgent.Enabled = false;
        SetCamera(Cameras.Table);
        Act(StandToSit);
        _player.TweenMove(_sitPoint.Position, 0.5f);
        _player.TweenRotate(_sitPoint.Euler, 0.5f);
        yield return Pause(1);

        _hungerBar.IsCanvasActive(true);
    }

    private IEnumerator<Wait> StandUp()
    {
        if (isCompleted)
        {
            Store.Delete(MeatKey);
            Store.Delete(HungerBar.AmountKey);
            Face(FaceActivity.HappySoft);
            Say(TalkingOwner.Player, "playerRestaurant8", "I'M FULL!", seconds: 2, delay: 0.5f);
            PlayerAnimator.CrossFade("Sitting Idle", 0.05f);
            yield return Pause(2.5f);
            _meat.IsActive = false;
        }

        _hungerBar.IsCanvasActive(false);
        Act(CharacterAnimationSituation.StandUp);
        yield return Pause(0.9f);

        SetCamera(Cameras.Idle);
        _player.TweenMove(_sitAnimationInitialPoint.Position with { Y = _player.Position.Y }, 1);
        _chair.PullUpTheChair();
        yield return Pause(0.5f);

        _playerAgent.Enabled = true;
        _chair.PushBackTheChair();
        PlayerAnimator.Speed = 2;
    }

    /// <summary>The chef goes back to the bar, and he gets up. After the last order he stays by the table for the outro.</summary>
    private IEnumerator<Wait> OrderCompleted()
    {
        StartRoutine(MoveChefToBar());
        yield return Wait.For(StandUp());
        if (isCompleted)
            ReleaseStage();
        else
            yield return Wait.For(GoToBeg());
    }

    private IEnumerator<Wait> GoToBeg()
    {
        yield return WalkPlayer(_begPoint);
        _player.TweenRotate(new Vector3(0, 180, 0), 0.25f);
        ReleaseStage();
        PlayerAnimator.Speed = 1;
    }

    /// <summary>The chef sets the covered plate down.</summary>
    private IEnumerator<Wait> Service()
    {
        _chefAnimator.CrossFade("Service", 0.02f);
        TurnChef(ChefServes);
        Face(FaceActivity.HappySoft);
        Act(ClapWhileSitting);
        yield return Pause(1.5f);

        _topPlate.IsActive = true;
        _chefHandler.ServicePlate.IsActive = false;
    }

    private IEnumerator<Wait> OpenTopOfPlate(params Node[] meals)
    {
        yield return Pause(1.5f);

        TurnChef(ChefFacesTheRoom);
        _chefAnimator.CrossFade("RemovePlateTop", 0.05f);
        yield return Pause(0.75f);

        _chefHandler.TopPlate.IsActive = true;
        yield return Wait.NextFrame;
        yield return Wait.NextFrame;

        _topPlate.IsActive = false;
        Array.ForEach(meals, static meal => meal.IsActive = true);
        yield return Pause(1);

        _chefHandler.TopPlate.IsActive = false;
    }

    private IEnumerator<Wait> Eat()
    {
        StartRoutine(MoveChefToBar());
        Act(CharacterAnimationSituation.Eat);
        PlayerAnimator.Speed = 2;
        _fork.IsActive = _knife.IsActive = true;
        yield return Pause(3);

        PlayerAnimator.Speed = 1;
        _fork.IsActive = _knife.IsActive = false;
        _hungerBar.UpdateHungerAmount();
    }

    private IEnumerator<Wait> MoveChefToTable(Vector3 offset)
    {
        yield return Walk(_chefAgentUtility, _nextToChair.Position + offset);
        _chef.TweenRotate(ChefFacesTheRoom, 0.5f);
    }

    private IEnumerator<Wait> MoveChefToBar()
    {
        yield return Walk(_chefAgentUtility, _barPoint.Position);
        _chef.TweenRotate(_barPoint.Euler + AtTheBar, 0.5f);
    }

    private void TurnChef(Vector3 euler)
    {
        _chef.KillTweens();
        _chef.TweenRotate(euler, 0.5f);
    }
}
