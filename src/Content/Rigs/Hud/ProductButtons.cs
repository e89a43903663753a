/*
 * Joins a green button, the purchase component on it and the listener that shows the product's
 * texts and delivers what was bought. The purchase raises the events, and the listener's methods
 * answer them.
 */
using SmallChange.Content.Tuning;

namespace SmallChange.Content.Rigs.Hud;

/// <summary>Buttons that buy from the store.</summary>
internal static class ProductButtons
{
    /// <summary>The button shows the price, and fills the two labels with the store's texts.</summary>
    public static PurchaseButton AddProductButton(
        this Node parent, string name, Placement placement, ProductListing listing, Label title, Label description)
    {
        var button = parent.AddButton(name, placement, Tone.Green, text: "").Node;
        // The price goes into the button's own label, so the button must have a child named
        // Caption.
        var listener = button.Add(new Kov_IAPListener
        {
            isConsumable = listing == Products.Tickets,
            isGemBundle = listing == Products.GemBundle,
            isTicketBundle = listing == Products.TicketBundle,
            amount = listing.Amount,
            titleText = title,
            descriptionText = description,
            priceText = button.Find("Caption")!.Require<Label>(),
        });

        var purchase = button.Add(new PurchaseButton(listing.Id));
        purchase.ProductFetched += listener.UpdateAllTexts;
        purchase.Failed += listener.PaymentFailed;
        // The handler is picked once, here, from the flags set above. A listing that matches none
        // of the three is delivered as RemoveAds, so a new product needs a flag and an arm of its
        // own.
        purchase.Completed += listener switch
        {
            { isConsumable: true } => listener.BuyTicket,
            { isGemBundle: true } => listener.GemBundle,
            { isTicketBundle: true } => listener.TicketBundle,
            _ => listener.RemoveAds,
        };

        return purchase;
    }
}
