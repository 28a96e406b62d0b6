namespace Marigold.Engine;

public enum ProductType { Consumable, NonConsumable, Subscription }

public enum StoreFailure { StoreUnavailable, NoProducts }

public enum PurchaseFailure { Cancelled, Declined, AlreadyOwned }

/// <summary>A purchase that is left pending is delivered again at the next start.</summary>
public enum PurchaseResult { Complete, Pending }

/// <param name="Price">In US dollars.</param>
public sealed record Product(string Id, ProductType Type, string Title, float Price);

/// <param name="Receipt">JSON, in a form of the store's own.</param>
public sealed record Purchase(string ProductId, string TransactionId, string Receipt);

/// <summary>The store that sells products for money.</summary>
public interface IPurchaseService
{
    void Initialize(IReadOnlyList<Product> products, IPurchaseListener listener);
}

/// <summary>The game's side of the store.</summary>
public interface IPurchaseListener
{
    void OnInitialized(ICheckout controller, IPurchaseHistory extensions);

    void OnInitializeFailed(StoreFailure reason);

    /// <summary>The same purchase can come more than once.</summary>
    PurchaseResult ProcessPurchase(Purchase purchase);

    void OnPurchaseFailed(Product product, PurchaseFailure reason);
}

public interface ICheckout
{
    /// <summary>None if the store does not know the product, or does not offer it now.</summary>
    Product? FindOnSale(string productId);

    void Buy(Product product);
}

public interface IPurchaseHistory
{
    bool CanRestore { get; }

    /// <summary>Delivers again all that is owned for good, and then answers whether it could.</summary>
    void Restore(Action<bool> answer);
}
