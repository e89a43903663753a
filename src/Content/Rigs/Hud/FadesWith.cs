namespace SmallChange.Content.Rigs.Hud;

/// <summary>Keeps its group as faded as another that it is drawn apart from.</summary>
internal sealed class FadesWith(UiGroup leader) : Component
{
    protected override void OnLateFrame() => Node.Require<UiGroup>().Alpha = leader.Alpha;
}
