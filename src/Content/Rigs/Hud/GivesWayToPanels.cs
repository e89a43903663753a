namespace SmallChange.Content.Rigs.Hud;

/// <summary>Hides the hints' hand while a panel is up over it, or while the grid and cards that it points at are away.</summary>
/// <param name="layers">Whose shown children are panels.</param>
internal sealed class GivesWayToPanels(params Node[] layers) : Component
{
    protected override void OnLateFrame() => Node.Require<UiGroup>().Alpha = GridManager.IsGridShown && !layers.Any(HasPanelUp) ? 1 : 0;

    public static bool HasPanelUp(Node layer) => layer.Children.Any(static panel => panel.IsActive && panel.Get<UiGroup>() is { Alpha: > 0 });
}
