/*
 * Builds the shop popup with a row for each listing in Products.All, and ties its buttons to the
 * store's controller. Add makes the rows, the close button and the decline button; Bind then makes
 * every way out, a completed purchase included, hide the shop through the controller. NoAdsOffer
 * borrows AddDecline for its own popup.
 */
using SmallChange.Content.Tuning;

namespace SmallChange.Content.Rigs.Hud;

/// <summary>Everything that the store sells, a row each.</summary>
/// <param name="Decline">Closes it in place of the close button, which is off when the shop comes up as an offer.</param>
internal sealed record ShopPanel(Popup Popup, Button Close, Button Decline, IReadOnlyList<PurchaseButton> Purchases)
{
    private const float Width = 980;
    private const float Height = 1130;
    private const float RowHeight = 220;
    private const float RowPitch = 238;
    private const float PictureSize = 180;
    private const float PriceWidth = 220;

    public static ShopPanel Add(Node layer)
    {
        var popup = Popup.Add(layer, "ShopPanel", Width, Height, "shopTitle", Tone.Purple).Transparent();
        PurchaseButton[] purchases = [.. Products.All.Select((listing, index) => AddRow(popup.Panel, listing, index))];
        var close = popup.Panel.AddCloseButton(name: "CloseShop");
        return new ShopPanel(popup, close, AddDecline(popup, "DeclineShop"), purchases);
    }

    /// <summary>Under the panel, on a group of its own that starts clear.</summary>
    public static Button AddDecline(Popup popup, string name)
    {
        var decline = popup.Panel.AddButton(name, Placement.At(Anchors.Bottom, 0, -90, 500, 124), Tone.Grey, "shopDecline");
        // Clear and letting presses through, the button can be neither seen nor pressed until its
        // group is changed.
        decline.Node.Add(new UiGroup { Alpha = 0, BlocksRays = false });
        return decline;
    }

    public void Bind(OtherUI controller)
    {
        foreach (var closer in (Button[])[Popup.Backdrop, Close, Decline])
            closer.Clicked += controller.HideiAP;

        foreach (var purchase in Purchases)
            purchase.Completed += _ => controller.HideiAP();
    }

    private static PurchaseButton AddRow(Node panel, ProductListing listing, int index)
    {
        // The first row's top lies 20 under the title's room. Its centre is 130 below that room
        // and the next one's 368, which leaves 18 between rows.
        float y = -Popup.TitleRoom - 20 - RowHeight / 2 - index * RowPitch;
        var row = panel.AddWell(listing.Key, Placement.At(Anchors.Top, 0, y, Width - 80, RowHeight)).Node;
        row.AddIcon("Picture", Placement.At(Anchors.Left, 20 + PictureSize / 2, -4, PictureSize, PictureSize), listing.Picture);

        var words = row.AddElement("Words", Placement.Inset(left: PictureSize + 40, top: 22, right: PriceWidth + 34, bottom: 14));
        // The words have 184 of height: the title keeps the top 70, and the description starts at
        // 72.
        var title = words.AddText("Title", Placement.Inset(bottom: 114), TextStyle.Heading with { Size = 44, Alignment = Anchors.Left, Wraps = false });
        var description = words.AddText("Description", Placement.Inset(top: 72), TextStyle.Body with { Size = 32, Alignment = Anchors.TopLeft });
        var price = Placement.At(Anchors.Right, -20 - PriceWidth / 2, -8, PriceWidth, 130);
        return row.AddProductButton($"Buy {listing.Id}", price, listing, title, description);
    }
}
