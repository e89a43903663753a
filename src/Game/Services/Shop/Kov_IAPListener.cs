/*
 * Sells one product through a button: the flags on the component decide when it is on sale, and
 * the store's callbacks hand over the goods. Grant is the common path, which saves, announces the
 * purchase and reports it. The announcement makes each enabled listener refresh its button from
 * the shared GameLoop flags.
 */
using Pelk.Vantor.Runtime.Core;

namespace SmallChange;

/// <summary>Sits on a purchase button and grants what the store reports as bought. With none of its flags it sells the ad removal.</summary>
public sealed class Kov_IAPListener : ScriptBase
{
    private const float ToastSeconds = 2;
    private const int CentsInAUnit = 100;

    /// <summary>A purchase has been started, and its outcome has not arrived.</summary>
    public static bool WaitingiAPProcess;

    public bool isConsumable;
    public bool isGemBundle;
    public bool isTicketBundle;

    /// <summary>The coins or tickets that it grants.</summary>
    public int amount = 1;

    public Label? titleText;
    public Label? descriptionText;
    public Label? priceText;

    /// <summary>
    /// The flags are tested in this order, so isConsumable overrides the others. Ad removal is off
    /// sale once either bundle is owned, because both bundles include it.
    /// </summary>
    private bool IsOnSale =>
        isConsumable ? true
        : isGemBundle ? !GameLoop.GemBundlePaid
        : isTicketBundle ? !GameLoop.TicketBundlePaid
        : !(GameLoop.AdsRemoved || GameLoop.GemBundlePaid || GameLoop.TicketBundlePaid);

    public void RemoveAds(Product product) => Grant(product, "Remove Ads", GameLoop.AdsRemoved, static () => GameLoop.AdsRemoved = true);

    public void TicketBundle(Product product) => Grant(product, "TicketBundle", GameLoop.TicketBundlePaid, () =>
    {
        GameLoop.TicketBundlePaid = GameLoop.AdsRemoved = true;
        Tickets.AddTicket(amount);
    });

    public void GemBundle(Product product) => Grant(product, "GemBundle", GameLoop.GemBundlePaid, () =>
    {
        GameLoop.GemBundlePaid = GameLoop.AdsRemoved = true;
        GameLoop.AddDiamond(amount, invokeEvent: true);
    });

    /// <summary>
    /// Tickets can be bought repeatedly, so ownership is always false and the grant always goes
    /// through. An amount of 5 is logged as "Ticket5".
    /// </summary>
    public void BuyTicket(Product product)
    {
        Grant(product, "Ticket", isOwned: false, () => Tickets.AddTicket(amount));
        Analytics.LogTicketsClaimed(amount, $"Ticket{amount}", "iAP");
    }

    public void PaymentFailed(Product product, string failure)
    {
        // Cleared on failure as well, so that the purchase no longer counts as waiting.
        WaitingiAPProcess = false;
        Toast("purchaseFailed", "PURCHASE FAILED!", isPositive: false);
    }

    public void UpdateAllTexts(Product? product)
    {
        if (product is null)
            return;

        titleText?.Text = product.Title;
        descriptionText?.Text = product.Description;
        priceText?.Text = product.PriceText;
    }

    protected override void OnEnable()
    {
        AddEvent(EventName.IAPPurchase, RefreshButton);
        // Sets the button at once, since the flags may have changed while this component was
        // disabled.
        RefreshButton(null);
    }

    protected override void OnStart() => Node.Require<Button>().Clicked += static () => WaitingiAPProcess = true;

    private static void Toast(string key, string english, bool isPositive) =>
        ScreenMessage.ShowScreenMessage(KovLocalization.GetLocalizedString(key, english), ToastSeconds, isPositive);

    private void RefreshButton(object? product) => Node.Require<Button>().Interactable = IsOnSale;

    /// <summary>
    /// The flag is cleared even for an owned item, which then returns without a second grant, save
    /// or message.
    /// </summary>
    private void Grant(Product product, string itemName, bool isOwned, Action handOver)
    {
        WaitingiAPProcess = false;
        if (isOwned)
            return;

        handOver();
        // Saving follows the handover so that the new state is stored, and the event comes after
        // it so that listeners read the updated flags.
        Store.SaveNow();
        InvokeEvent(EventName.IAPPurchase, product);
        // The price is sent in hundredths as a whole number: 4.5 becomes 450. Without a finished
        // start-up the report is skipped, but the purchase stands.
        if (VantorInitializer.IsInitialized)
            Outside.PrimaryAnalytics.BusinessEvent(product.CurrencyCode, (int)(product.Price * CentsInAUnit), "Package", itemName, "Popup");

        Toast("purchaseSuccessful", "PURCHASE SUCCESSFUL!", isPositive: true);
    }
}
