namespace SmallChange.OutsideServices;

/// <summary>
/// Makes the button on its node buy a product. If the scene has changed by the time the store answers, the answer goes to
/// the next button for that product, shown or not.
/// </summary>
public sealed class PurchaseButton(string productId) : Component
{
    public event Action<Product>? Completed;
    public event Action<Product, string>? Failed;

    /// <summary>Raised whenever it is enabled, so that texts follow the language.</summary>
    public event Action<Product?>? ProductFetched;

    public string ProductId => productId;

    protected override void OnWake() => Node.Require<Button>().Clicked += Buy;

    protected override void OnEnable() => ProductFetched?.Invoke(Outside.Store.Find(productId));

    private void Buy()
    {
        var product = Outside.Store.Find(productId) ?? throw new InvalidOperationException($"The store does not sell \"{productId}\".");
        Outside.Store.Purchase(product, failure => Dispatcher.Run(Deliver(product, failure)));
    }

    private IEnumerator<Wait> Deliver(Product product, string? failure)
    {
        PurchaseButton? receiver;
        while ((receiver = this.OrNull() ?? Scene.FindAll<PurchaseButton>(includeInactive: true).Find(other => other.ProductId == productId)) is null)
        {
            int loadCount = Scene.LoadCount;
            yield return Wait.Until(() => Scene.LoadCount != loadCount);
        }

        if (failure is null)
            receiver.Completed?.Invoke(product);
        else
            receiver.Failed?.Invoke(product, failure);
    }
}
