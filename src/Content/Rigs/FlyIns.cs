namespace SmallChange.Content.Rigs;

/// <summary>The icons that fly to a counter. Add them to a canvas after the counter, so that they are drawn above it.</summary>
public static class FlyIns
{
    private const float IconSize = 96;
    private const float PoppedScale = 1.15f;

    public static void AddCoins(Node canvas, Node counterIcon) => canvas.AddElement(
        "Flying coins", Placement.Fill(), new DollarUIAnim { uiIcon = Flying(Icon.Coin), uiIconTarget = counterIcon, beginScale = PoppedScale });

    public static void AddEnergy(Node canvas, Node counterIcon) => canvas.AddElement(
        "Flying energy", Placement.Fill(), new EnergyUIAnim { uiIcon = Flying(Icon.Energy), uiIconTarget = counterIcon, beginScale = PoppedScale });

    private static Template<Image> Flying(Sprite sprite) => new(() =>
    {
        var icon = new Node("Icon");
        icon.Rect.Placement = Placement.Centered(IconSize, IconSize);
        return icon.Add(new Image { Sprite = sprite, KeepsAspect = true });
    });
}
