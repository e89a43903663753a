/*
 * Builds the popup that sells the removal of adverts, and ties it to the store's controller. Add
 * lays out the picture, the texts and the two buttons and hands them back as a record. Bind has to
 * follow, since nothing here closes the popup before it, and once only, since each call adds its
 * handlers again.
 */
using SmallChange.Content.Services;
using SmallChange.Content.Tuning;

namespace SmallChange.Content.Rigs.Hud;

/// <summary>Asks, after some of the interstitials, whether the player would like to be rid of them.</summary>
internal sealed record NoAdsOffer(Popup Popup, PurchaseButton Purchase, Button Decline)
{
    public static NoAdsOffer Add(Node layer)
    {
        var popup = Popup.Add(layer, "NoAdsOffer", 880, 1000, "noAdsTitle", Tone.Red).Transparent();
        var panel = popup.Panel;
        var stage = panel.AddWell("Stage", Placement.At(Anchors.Top, 0, -310, 760, 400), Tone.Blue).Node;
        stage.AddRays(size: 700, Color.White);
        stage.AddIcon("Picture", Placement.Centered(300, 300), Products.RemoveAds.Picture);

        var title = panel.AddText("Title", Placement.At(Anchors.Top, 0, -570, 740, 80), TextStyle.Heading);
        var description = panel.AddText("Description", Placement.At(Anchors.Top, 0, -680, 700, 130), TextStyle.Body);
        // The two labels are made without a text and handed on, because the product button's
        // listener is what fills them.
        var purchase = panel.AddProductButton("BuyNoAds", Placement.At(Anchors.Bottom, 0, 146, 480, 160), Products.RemoveAds, title, description);
        return new NoAdsOffer(popup, purchase, ShopPanel.AddDecline(popup, "DeclineNoAds"));
    }

    public void Bind(OtherUI controller)
    {
        Decline.Clicked += controller.HideiAPConfirmation;
        Purchase.Completed += _ => controller.HideiAPConfirmation();
    }
}
