namespace SmallChange.Content.Scenes;

/// <summary>Raises the chef's arm for as long as the covered plate is on it, at a walk as well as standing.</summary>
internal sealed class ChefTray : Component
{
    private const float Responsiveness = 10;

    public required Animator _chef;
    public required Node _plate;

    protected override void OnFrame()
    {
        float carrying = _chef.GetFloat(ChefActs.Carrying);
        float target = _plate.IsActiveInHierarchy ? 1 : 0;
        _chef.SetFloat(ChefActs.Carrying, Scalar.Lerp(carrying, target, Math.Min(1, Responsiveness * Time.Delta)));
    }
}
