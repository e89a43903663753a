namespace SmallChange;

/// <summary>One cup of the shell game. Its collider is on its own node, and a gift under it is its child.</summary>
public sealed class Cup : Component
{
    /// <summary>The model, which is lifted while the cup itself stays on the table.</summary>
    public required Node visual;
}

/// <summary>Something to find under a cup.</summary>
public abstract class CupGiftAbs : Component;

public sealed class EnergyGift : CupGiftAbs
{
    public required Label amountText;
    public float amount = 10;

    protected override void OnStart() => amountText.Text = $"{amount}";
}

/// <summary>The banner that announces a round.</summary>
public sealed class CupGameCanvasData : Component
{
    public required Label roundNameText;
    public required UiGroup roundNameCanvasGroup;
}
