namespace SmallChange.Content.Scenes.Home;

/// <summary>
/// Makes the hero look as he does by the time he has a home: washed, groomed, dressed and content.
/// In a chapter the card board and the begging see to that, and the home has neither.
/// </summary>
internal sealed class AtEase(Animator hero) : ScriptBase
{
    private static readonly EventName[] Makeover = [EventName.ClearDirt, EventName.BeardCut, EventName.HairChange1, EventName.SuitUp];

    protected override void OnEnable()
    {
        // The other body comes out of the mirror in rags.
        AddEvent(EventName.CharacterChanged, _ => Dress());
        AddEvent(EventName.MiniGameStarted, UndressForShower);
        AddEvent(EventName.MiniGameStopped, _ => Dress());
    }

    protected override void OnStart()
    {
        Dress();
        hero.SetFloat("Happiness", 1);
        InvokeEvent(EventName.FaceEmoteChange, FaceActivity.HappySoft);
    }

    private void UndressForShower(object? furniture)
    {
        if (furniture is ClickableObjects { ClickableObjectType: ClickableObjects.ClickableObjectTypes.Shower })
            InvokeEvent(EventName.WearSwimsuit);
    }

    private void Dress() => Array.ForEach(Makeover, step => InvokeEvent(step, true));
}
