using static SmallChange.Staging;

namespace SmallChange;

/// <summary>Opens the front door, and then takes the front off the house.</summary>
public sealed class HouseObjectAnimations : ScriptBase
{
    private const float OpenSeconds = 1.5f;

    public required Animator _doorAnim;
    public required Node _walls;
    public required Node newWall;

    protected override void OnEnable() => AddEvent(EventName.OpenDoorHouse, _ => StartRoutine(Open()));

    private IEnumerator<Wait> Open()
    {
        _doorAnim.SetTrigger("Open");
        yield return Pause(OpenSeconds);

        _doorAnim.Node.IsActive = false;
        Swap(_walls, newWall);
    }
}
