namespace SmallChange;

/// <summary>Fades its group out while a story letter is read in front of the camera, which the interface would otherwise cover.</summary>
public sealed class MakesWayForLetters : ScriptBase
{
    private LetterHandler? _read;

    private UiGroup Group => Node.Require<UiGroup>();

    protected override void OnEnable() => AddEvent(EventName.LetterStartedToMoveTowardsCamera, payload =>
    {
        if (payload is not LetterFlight flight)
            return;

        _read = flight.letter;
        Group.Conceal();
    });

    protected override void OnFrame()
    {
        if (_read is null || _read.OrNull() is { IsTriggered: true })
            return;

        // A panel that opened over the letter, such as the level-up that its tap may have earned, brings the group back itself.
        _read = null;
        if (!BegController.IsPanelOpen)
            Group.Reveal();
    }
}
