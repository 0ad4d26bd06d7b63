namespace Korvell.Platform.Services;

/// <summary>Whether a product can be bought again and again, or once for good.</summary>
public enum ProductKind
{
    Consumable,
    NonConsumable,
}

/// <summary>Why a purchase, or the store itself, came to nothing.</summary>
public enum PurchaseFailure
{
    Cancelled,
    StoreClosed,

    /// <summary>The player has not yet decided on another purchase.</summary>
    Busy,
}

/// <summary>Something that the store sells.</summary>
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

/// <summary>The game's side of the store.</summary>
public interface IPurchaseListener
{
    void OnInitialized(IStoreFront store);

    void OnInitializeFailed(PurchaseFailure reason);

    /// <summary>Pays the product out. The purchase is complete when this returns.</summary>
    void ProcessPurchase(Product product);

    void OnPurchaseFailed(Product product, PurchaseFailure reason);
}
