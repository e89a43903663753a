namespace SmallChange;

/// <summary>The club's front, whose door opens for whoever the bouncer lets in.</summary>
public sealed class ClubBuildingScript : ScriptBase
{
    public required Animator ClubAnimator;

    protected override void OnEnable() => AddEvent(EventName.OpenClubDoor, _ => OpenAndCloseClubDoor());

    public void OpenAndCloseClubDoor() => ClubAnimator.SetTrigger("ClubDoor");
}
