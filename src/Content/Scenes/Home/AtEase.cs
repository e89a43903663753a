using SmallChange.Content.Tuning;

namespace SmallChange.Content.Scenes.Home;

/// <summary>
/// Makes the hero look as he does in the story, and content. In a chapter the card board and the begging see to that,
/// and the home has neither: it puts on the looks that his cards have bought, as the board would.
/// </summary>
internal sealed class AtEase(Animator hero) : ScriptBase
{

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

    private static void Dress() => LookCards.PutOn(LookCards.IsBought);
}
