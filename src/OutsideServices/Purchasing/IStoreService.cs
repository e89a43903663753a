namespace SmallChange.OutsideServices;

/// <summary>Something on sale, with its texts in the player's language.</summary>
public sealed record Product(string Id, string Title, string Description, string PriceText, decimal Price, string CurrencyCode);

/// <summary>What is on sale. The game supplies it as the resource <see cref="ResourceName"/>.</summary>
public interface IProductCatalog
{
    const string ResourceName = "Services/Catalog";

    Product? Find(string productId);
}

/// <summary>The store.</summary>
public interface IStoreService
{
    event Action<Product>? Sold;

    Product? Find(string productId);

    /// <summary>Answers in a later frame: with nothing when the product was bought, or else with the reason why not.</summary>
    void Purchase(Product product, Action<string?> onOutcome);
}
