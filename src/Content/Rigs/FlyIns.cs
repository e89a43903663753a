namespace SmallChange.Content.Rigs;

/// <summary>The icons that fly to a counter. Add them to a canvas after the counter, so that they are drawn above it.</summary>
public static class FlyIns
{
    // As big as a counter's own icon, so that it lands without a jump in size and covers little of where it was earned.
    private const float IconSize = Hud.Counters.Height * 1.3f;
    private const float PoppedScale = 1;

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
