using Localization;

namespace SmallChange.Content.Tuning;

/// <summary>One line of the catalogue. Its texts are under the keys <c>Key</c> + "Title" and <c>Key</c> + "Text".</summary>
/// <param name="Amount">The coins or tickets that it grants, which fill the placeholder of its texts.</param>
public sealed record ProductListing(string Id, string Key, decimal Price, int Amount, Sprite Picture)
{
    public Product InPlayersLanguage() => new(Id, Text("Title"), Text("Text"), $"${Price:0.00}", Price, "USD");

    private string Text(string suffix) => (Key + suffix).Translate().Replace("{0}", $"{Amount}");
}

/// <summary>What the store sells.</summary>
public sealed class Products : IProductCatalog
{
    public static ProductListing RemoveAds { get; } = new("remove_ads", "productRemoveAds", 1.99m, Amount: 1, Icon.NoAds);
    public static ProductListing TicketBundle { get; } = new("ticket_bundle", "productTicketBundle", 3.99m, Amount: 25, Icon.Ticket);
    public static ProductListing GemBundle { get; } = new("gem_bundle", "productGemBundle", 4.99m, Amount: 1000, Icon.Coin);
    public static ProductListing Tickets { get; } = new("tickets", "productTickets", 0.99m, Amount: 5, Icon.Ticket);

    public static IReadOnlyList<ProductListing> All { get; } = [RemoveAds, TicketBundle, GemBundle, Tickets];

    public static ProductListing? Listing(string productId) => All.FirstOrDefault(listing => listing.Id == productId);

    public Product? Find(string productId) => Listing(productId)?.InPlayersLanguage();
}
