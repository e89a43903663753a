namespace SmallChange.Content.Scenes;

/// <summary>
/// On the view from the street as he leaves, the dusk over the town gives way to the night that the dining room's windows show by
/// the last course.
/// </summary>
internal sealed class NightOutside : Component
{
    public required Node _dusk, _night;

    protected override void OnEnable() => (_dusk.IsActive, _night.IsActive) = (false, true);
}
