namespace SmallChange;

/// <summary>Takes the group on its node away while a story step plays, so that nothing in it can cut the step short.</summary>
public sealed class HiddenDuringStory : ScriptBase
{
    protected override void OnEnable() => AddEvent(EventName.StoryOngoing, Follow);

    protected override void OnStart()
    {
        if (BegController.IsStoryOngoing)
            Node.Require<UiGroup>().Conceal().From(0);
    }

    private void Follow(object? isOngoing)
    {
        if (isOngoing is true)
            Node.Require<UiGroup>().Conceal();
        else
            Node.Require<UiGroup>().Reveal();
    }
}
