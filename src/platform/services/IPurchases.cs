namespace Korvell.Platform.Services;

public enum ProductKind
{
    Consumable,
    NonConsumable,
}

public enum PurchaseFailure
{
    UserCancelled,
    PurchasingUnavailable,
    ExistingPurchasePending,
    NoProductsAvailable,
}

/// <param name="Price">As the store writes it; empty for a product that it does not sell.</param>
public sealed record Product(string Id, ProductKind Kind, string Price)
{
    public bool IsAvailable => Price.Length > 0;

    /// <summary>Set once a purchase of the product has begun.</summary>
    public string? TransactionId { get; init; }
}

/// <summary>The store that sells gems and the removal of adverts.</summary>
public interface IPurchases
{
    void Initialise(IEnumerable<(string Id, ProductKind Kind)> products, IPurchaseListener listener);
}

/// <summary>An initialised store.</summary>
public interface IStoreFront
{
    bool CanRestore { get; }

    Product? Find(string id);

    void Buy(Product product);

    void Restore(Action<bool> finished);
}

public interface IPurchaseListener
{
    void OnInitialized(IStoreFront store);

    void OnInitializeFailed(PurchaseFailure reason);

    /// <summary>Pays the product out. The purchase is complete when this returns.</summary>
    void ProcessPurchase(Product product);

    void OnPurchaseFailed(Product product, PurchaseFailure reason);
}
