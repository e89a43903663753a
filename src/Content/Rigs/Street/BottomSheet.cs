namespace SmallChange.Content.Rigs.Street;

/// <summary>A titled panel in the table's place, which leaves the beggar in view above it. It is built closed.</summary>
internal sealed record BottomSheet(UiGroup Group, Node Panel)
{
    private const float Width = 1000;
    private const float BannerRoom = 120;

    public static BottomSheet Add(Node screen, string name, string titleKey, Tone tone, float height)
    {
        var panel = screen.AddPanel(name, Placement.At(Anchors.Bottom, 0, BannerRoom + height / 2, Width, height)).Node;
        panel.AddElement("Ribbon", Placement.At(Anchors.Top, 0, -10, Width - 180, 150), new Image { Sprite = tone.Button }).Node
            .AddText("Title", Placement.Inset(30, 10, 30, 28), TextStyle.Title, titleKey);
        return new(StreetOffers.Closed(panel), panel);
    }
}
