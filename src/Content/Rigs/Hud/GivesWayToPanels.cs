namespace SmallChange.Content.Rigs.Hud;

/// <summary>Hides the hints' hand while a panel is up over it, or while the grid and cards that it points at are away.</summary>
/// <param name="layers">Whose shown children are panels.</param>
internal sealed class GivesWayToPanels(params Node[] layers) : Component
{
    private UiGroup? _group;

    /// <summary>Whether any shown child of these layers is a panel that has not faded out.</summary>
    public static bool AnyPanelUp(Node[] layers)
    {
        foreach (var layer in layers)
        {
            var panels = layer.Children;
            for (int i = 0; i < panels.Count; i++)
            {
                if (panels[i].IsActive && panels[i].Get<UiGroup>() is { Alpha: > 0 })
                    return true;
            }
        }

        return false;
    }

    protected override void OnLateFrame() => (_group ??= Node.Require<UiGroup>()).Alpha = GridManager.IsGridShown && !AnyPanelUp(layers) ? 1 : 0;
}
