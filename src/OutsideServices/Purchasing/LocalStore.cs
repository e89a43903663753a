namespace SmallChange.OutsideServices;

/// <summary>Hands over whatever the player confirms on its sheet, and charges nothing.</summary>
public sealed class LocalStore : IStoreService
{
    public event Action<Product>? Sold;

    public Product? Find(string productId) => Resources.Load<IProductCatalog>(IProductCatalog.ResourceName)?.Find(productId);

    public void Purchase(Product product, Action<string?> onOutcome) => IServiceScreens.Supplied.Purchase(product).Ask(isConfirmed =>
    {
        onOutcome(isConfirmed ? null : "Cancelled by the player");
        if (isConfirmed)
            Sold?.Invoke(product);
    });
}
