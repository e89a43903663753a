namespace SmallChange.Content.Scenes.Home;

/// <summary>
/// Makes the hero look as he does by the time he has a home: washed, groomed, dressed and content.
/// In a chapter the card board and the begging see to that, and the home has neither.
/// </summary>
internal sealed class AtEase(Animator hero) : ScriptBase
{
    private static readonly EventName[] Makeover = [EventName.ClearDirt, EventName.BeardCut, EventName.HairChange1, EventName.SuitUp];

    // The other body comes out of the mirror in rags.
    protected override void OnEnable() => AddEvent(EventName.CharacterChanged, _ => Dress());

    protected override void OnStart()
    {
        Dress();
        hero.SetFloat("Happiness", 1);
        InvokeEvent(EventName.FaceEmoteChange, FaceActivity.HappySoft);
    }

    private void Dress() => Array.ForEach(Makeover, step => InvokeEvent(step, true));
}
