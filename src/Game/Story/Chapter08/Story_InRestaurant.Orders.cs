using static SmallChange.CharacterAnimationSituation;
using static SmallChange.Staging;

namespace SmallChange;

// What each card orders, and how the chef serves it.
public sealed partial class Story_InRestaurant
{
    private void PlayCard(object? card)
    {
        var scene = card switch
        {
            RestaurantCard.OrderMeat => OrderMeat(),
            RestaurantCard.AskForSalt => AskForSalt(),
            RestaurantCard.OrderSmallPortion => OrderSmallPortion(),
            RestaurantCard.AskForPresentation => AskForPresentation(),
            RestaurantCard.AskForSliceTheMeat => AskForSliceTheMeat(),
            _ => null,
        };
        if (scene is null)
        {
            Log.Warning($"Implement new type of restaurant card! ({this})");
            return;
        }

        StartRoutine(scene);
    }

    private IEnumerator<Wait> OrderMeat()
    {
        // It counts as eaten from the moment it is ordered.
        IsMeatActive = true;
        HungerBar.OnMealEaten(MealType.Meat);
        _chefHandler.ServicePlate.IsActive = true;
        yield return Wait.For(Order("I'D LIKE THE STEAK, PLEASE!", "playerRestaurant12", Vector3.Zero));
        yield return Wait.For(Service());
        yield return Wait.For(OpenTopOfPlate(_meat));

        Face(FaceActivity.HappySoft);
        Say(TalkingOwner.Player, "playerRestaurant5", "NICE!", seconds: 2);
        yield return Pause(0.5f);
        yield return Wait.For(Eat());

        Say(TalkingOwner.Player, "playerRestaurant6", "IT NEEDS MORE SALT.", seconds: 2);
        yield return Wait.For(OrderCompleted());
    }

    /// <summary>A morsel on a big plate, which leaves him dizzy with hunger. It never counts as a meal.</summary>
    private IEnumerator<Wait> OrderSmallPortion()
    {
        _chefHandler.ServicePlate.IsActive = true;
        yield return Wait.For(Order("I'D LIKE THE FANCY MEAL", "playerRestaurant9", Vector3.Zero));
        yield return Wait.For(Service());

        _meat.IsActive = false;
        yield return Wait.For(OpenTopOfPlate(_smallPortion));

        Face(FaceActivity.AngryMiddle);
        Say(TalkingOwner.Player, "playerRestaurant4", "THIS MEAL IS NOT ENOUGH!", seconds: 2);
        yield return Pause(1);

        Act(EatAbnormally);
        yield return Pause(1);

        Face(FaceActivity.AngrySoft);
        yield return Pause(0.2f);

        _smallPortion.IsActive = false;
        _playerStunCircle.Play();
        yield return Pause(2);
        yield return Wait.For(OrderCompleted());

        _meat.IsActive = IsMeatActive;
        _playerStunCircle.StopEmitting();
    }

    private IEnumerator<Wait> AskForSalt()
    {
        yield return Wait.For(Order("CAN I GET SOME EXTRA SALT?", "playerRestaurant10", Vector3.Zero));

        _chefHandler.ParticleSalt.Play();
        _chefAnimator.SetTrigger("Salt");
        ShotOnChef(stay: 1);
        Face(FaceActivity.HappySoft);
        Act(ClapWhileSitting);
        yield return Pause(2);

        _chefHandler.ParticleSalt.StopEmitting();
        _chefAnimator.SetTrigger("Idle");
        yield return Pause(0.5f);
        yield return Wait.For(Eat());
        yield return Wait.For(OrderCompleted());
    }

    /// <summary>The chef slaps the steak about and slams it on the table, then lays it back on the plate.</summary>
    private IEnumerator<Wait> AskForPresentation()
    {
        yield return Wait.For(Order("CAN YOU SHOW ME A COUPLE OF TRICKS?", "playerRestaurant11", new(-0.1f, 0, 0)));
        yield return Pause(0.5f);

        _meat.IsActive = false;
        Swap(_chefHandler.Meat, _chefHandler.MeatReverse);
        _chefAnimator.CrossFade("Slap", 0.1f);
        ShotOnChef(stay: 6);
        Face(FaceActivity.HappySoft);
        Act(WatchChef);
        yield return Pause(4);

        _chefAnimator.CrossFade("Slap02", 0.2f);
        Swap(_chefHandler.MeatReverse, _chefHandler.Meat);
        yield return Pause(3);

        var dummy = _chefHandler.DummyMeat;
        (dummy.Position, dummy.Rotation, dummy.IsActive) = (_chefHandler.Meat.Position, _chefHandler.Meat.Rotation, true);
        _chefHandler.Meat.IsActive = false;
        dummy.TweenLocalMove(Vector3.Zero, 0.5f).Ease(Ease.Linear);
        dummy.TweenLocalRotate(Quaternion.Identity, 0.5f).Ease(Ease.Linear);
        _chefAnimator.CrossFade("Service", 0.05f);
        yield return Pause(1);

        _meat.IsActive = IsMeatActive;
        dummy.IsActive = false;
        yield return Wait.For(Eat());
        yield return Wait.For(OrderCompleted());
    }

    private IEnumerator<Wait> AskForSliceTheMeat()
    {
        yield return Wait.For(Order("CAN YOU SLICE THE MEAT!", "playerRestaurant7", new(0.1f, 0, 0)));

        _chefAnimator.CrossFade("DrawTheSword", 0.1f);
        yield return Pause(0.5f);

        _chefHandler.Sword.IsActive = true;
        ShotOnChef(stay: 3);
        Face(FaceActivity.ConfusedMiddle);
        Act(Scared);
        yield return Pause(4);

        _chefHandler.Sword.IsActive = false;
        _chefAnimator.SetTrigger("Idle");
        yield return Wait.For(Eat());
        yield return Wait.For(OrderCompleted());
    }
}
