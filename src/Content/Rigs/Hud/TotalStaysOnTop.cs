namespace SmallChange.Content.Rigs.Hud;

/// <summary>
/// Over the rising texts: while a gain rises across the grid's total, the total is drawn again where it lies, so that the
/// sticker passes under it and the sum stays readable. At other times it is not drawn, and the grid's own total shows.
/// </summary>
internal sealed class TotalStaysOnTop(Node risingTexts, Label copy) : Component
{
    private Label? _total;

    protected override void OnLateFrame()
    {
        var pill = copy.Node.Parent!;
        bool covered = Covered(out var bounds);
        if (pill.IsActive != covered)
            pill.IsActive = covered;

        if (!covered)
            return;

        pill.Position = new Vector3(bounds.Center, 0);
        pill.LocalScale = new Vector3(bounds.Size.X / pill.Rect.Size.X);
        if (!ReferenceEquals(copy.Text, _total!.Text))
            copy.Text = _total.Text;

        copy.Node.LocalScale = _total.Node.LocalScale;
    }

    private bool Covered(out Rect bounds)
    {
        bounds = default;
        _total ??= Scene.Find<GridTotalValueCalculator>()?._totalValueText;
        if (_total is null || !_total.Node.IsActiveInHierarchy || _total.Node.Parent?.Rect.ScreenBounds is not { } seen)
            return false;

        bounds = seen;
        var texts = risingTexts.Children;
        for (int i = 0; i < texts.Count; i++)
        {
            if (texts[i].IsActive && texts[i].Rect.ScreenBounds is { } gain && gain.Overlaps(seen))
                return true;
        }

        return false;
    }
}
