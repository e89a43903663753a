namespace SmallChange.Content.Rigs.Table;

/// <summary>
/// Draws the cells in with the suitcase as it is put away or brought out, so that the bills shrink into it rather than each
/// where it lies, a scattered handful left around a small case. Shown, the case is at its full size and so are the cells.
/// </summary>
internal sealed class ShrinksWithCase : Component
{
    public required Node _case;

    protected override void OnLateFrame() => Node.LocalScale = _case.LocalScale;
}
