/*
 * Checks purchases from the tap on a buy button to what is granted, stored and journalled, and the
 * timing of the review question. AddShop puts one button in the level and wires its purchase
 * events to a listener set up for that product. A tap opens the store's screen, Answer settles it,
 * and a relaunch shows what was kept.
 */
using SmallChange.Content.Tuning;
using static SmallChange.Game.Tests.Services.ServiceRun;

namespace SmallChange.Game.Tests.Services;

public sealed class ShopTests
{
    private const int Amount = 10;

    /// <summary>
    /// Looked up on each use, because a scene change or a relaunch replaces the button.
    /// </summary>
    private static Button BuyButton => Scene.Find<PurchaseButton>()!.Node.Require<Button>();

    [Theory]
    [InlineData("remove_ads", "Remove Ads 199", 0, 0, true)]
    [InlineData("ticket_bundle", "TicketBundle 399", Amount, 0, true)]
    [InlineData("gem_bundle", "GemBundle 499", 0, Amount, true)]
    [InlineData("tickets", "Ticket 99", Amount, 0, false)]
    public void A_purchase_survives_a_scene_change_and_a_relaunch(string productId, string report, int tickets, int coins, bool isOneTime)
    {
        using var run = InLevel(scene => AddShop(scene, productId));
        var before = (Tickets: Tickets.TicketCount, Coins: GameLoop.Coin);
        run.Tap(BuyButton);
        // The level is loaded again while the purchase is still open, so the answer arrives after
        // the scene that asked for it has gone.
        GameLoop.LoadLevel();
        run.Answer(accepts: true);
        Assert.False(Kov_IAPListener.WaitingiAPProcess);
        run.Relaunch();
        run.ReachLevel();

        Assert.Equal((before.Tickets + tickets, before.Coins + coins), (Tickets.TicketCount, GameLoop.Coin));
        // Every one-time product also removes the adverts and locks its button, while plain
        // tickets do neither.
        Assert.Equal((isOneTime, !isOneTime), (GameLoop.AdsRemoved, BuyButton.Interactable));
        // Exactly one such line may exist, even after the relaunch, so the purchase is not
        // reported twice.
        Assert.Single(run.Journal(), $"primary Package:{report}");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_cancelled_or_repeated_purchase_grants_nothing_and_ends_the_wait(bool isRepeat)
    {
        using var run = InLevel(static scene => AddShop(scene, Products.TicketBundle.Id));
        run.Tap(BuyButton);
        // Set after the tap, so in the repeated case the bundle is already paid for when the store
        // accepts. The other case dismisses the screen instead.
        GameLoop.TicketBundlePaid = isRepeat;
        Assert.True(Kov_IAPListener.WaitingiAPProcess);
        run.Answer(accepts: isRepeat);

        Assert.Equal((0, false), (Tickets.TicketCount, Kov_IAPListener.WaitingiAPProcess));
    }

    [Fact]
    public void The_review_is_asked_once_after_the_configured_card()
    {
        using var run = InLevel();
        File.WriteAllText(Path.Combine(run.DataFolder, LocalRemoteConfig.FileName), """{"RateUsReqCard":"2"}""");
        // The configuration is written into a running game's folder and takes effect with the new
        // launch.
        run.Relaunch();
        run.ReachLevel();

        // With the setting at 2, the first card asks nothing, the second brings the review, and
        // the third stays quiet although the review was declined.
        Assert.Null(ScreenAfterCard());
        Assert.Equal(ServiceScreenKind.Review, ScreenAfterCard());
        run.Answer(accepts: false);
        Assert.Null(ScreenAfterCard());

        ServiceScreenKind? ScreenAfterCard()
        {
            Events.InvokeEvent(EventName.CardTaskActivated, "Card");
            run.Seconds(1);
            return ServiceScreen.Current?.Kind;
        }
    }

    private static void AddShop(SceneBuilder scene, string productId)
    {
        var button = Canvas.Overlay("Shop").Node.AddElement("Buy", Placement.Centered(300, 150), new Button()).Node;
        // At most one flag is set. None is set for the product that only removes adverts, which
        // therefore reaches the default arm of the switch below.
        var listener = button.Add(new Kov_IAPListener
        {
            isConsumable = productId == Products.Tickets.Id,
            isGemBundle = productId == Products.GemBundle.Id,
            isTicketBundle = productId == Products.TicketBundle.Id,
            amount = Amount,
        });
        var purchase = button.Add(new PurchaseButton(productId));
        purchase.Failed += listener.PaymentFailed;
        purchase.Completed += listener switch
        {
            { isConsumable: true } => listener.BuyTicket,
            { isGemBundle: true } => listener.GemBundle,
            { isTicketBundle: true } => listener.TicketBundle,
            _ => listener.RemoveAds,
        };
    }
}
