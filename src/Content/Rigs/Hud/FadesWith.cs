namespace SmallChange.Content.Rigs.Hud;

/// <summary>Keeps its group as faded as another that it is drawn apart from.</summary>
internal sealed class FadesWith(UiGroup leader) : Component
{
    private UiGroup? _group;

    protected override void OnLateFrame() => (_group ??= Node.Require<UiGroup>()).Alpha = leader.Alpha;
}
