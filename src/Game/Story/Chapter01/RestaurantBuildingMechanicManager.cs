/*
 * Sets the door animator's Open trigger each time RestaurantDoorOpen is raised, whatever its
 * payload.
 */
namespace SmallChange;

/// <summary>Opens the restaurant's door.</summary>
public sealed class RestaurantBuildingMechanicManager : ScriptBase
{
    public required Animator _doorAnimator;

    protected override void OnEnable() => AddEvent(EventName.RestaurantDoorOpen, _ => _doorAnimator.SetTrigger("Open"));
}
