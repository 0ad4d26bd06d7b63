/*
 * Stands between the shop and the platform's store. On creation it registers the products, and
 * OnInitialized later hands over the store front; until then purchases and restores end in a log
 * line. A purchase goes out through BuyProductID. It comes back through ProcessPurchase, which
 * turns the product's id into a grant code for BuyMoney to pay, or through OnPurchaseFailed, which
 * pays nothing.
 */
using System.Runtime.InteropServices;

namespace Korvell.Game.Store;

/// <summary>Registers the game's products with the store, starts purchases, and has the shop pay them out.</summary>
public sealed class IAP : Sole<IAP>, IPurchaseListener
{
    /// <summary>
    /// The ids tie together registration, Find and the grant that is paid, by exact string, so they
    /// must match the ids set up in the store.
    /// </summary>
    public const string PRODUCT_50_gems_N = "50gemsnormal";
    public const string PRODUCT_200_gems_N = "200gemsnormal";
    public const string PRODUCT_500_gems_N = "500gemsnormal";
    public const string PRODUCT_2000_gems_N = "2000gemsnormal";
    public const string PRODUCT_5000_gems_N = "5000gemsnormal";
    public const string PRODUCT_20000_gems_N = "20000gemsnormal";
    public const string PRODUCT_700_gems_S = "700gemsspecial";
    public const string PRODUCT_20000_gems_S = "20000gemsspecial";
    public const string PRODUCT_Remove_Ads = "removeads";

    public required BuyMoney m_buyMoney { get; init; }

    /// <summary>Null until the store has been initialised.</summary>
    public IStoreFront? m_StoreController { get; private set; }

    public bool IsInitialized() => m_StoreController is not null;

    public void InitializePurchasing()
    {
        if (IsInitialized())
            return;

        // Each grant with gems has a product, which the null-forgiving mark relies on; a new gem
        // grant without one would put a null id in the list. The exchanges for money have Gems 0
        // and stay out. So does the advert removal, which is therefore added by hand, as a product
        // that is not used up.
        var gemPacks = Grant.All.Where(grant => grant.Gems > 0).Select(grant => (grant.Product!, ProductKind.Consumable));
        Engine.Services.Purchases.Initialise([.. gemPacks, (PRODUCT_Remove_Ads, ProductKind.NonConsumable)], this);
    }

    public void Buy50GemsNormal() => BuyProductID(PRODUCT_50_gems_N);

    public void Buy200GemsNormal() => BuyProductID(PRODUCT_200_gems_N);

    public void Buy500GemsNormal() => BuyProductID(PRODUCT_500_gems_N);

    public void Buy2000GemsNormal() => BuyProductID(PRODUCT_2000_gems_N);

    public void Buy5000GemsNormal() => BuyProductID(PRODUCT_5000_gems_N);

    public void Buy20000GemsNormal() => BuyProductID(PRODUCT_20000_gems_N);

    public void RemoveAds() => BuyProductID(PRODUCT_Remove_Ads);

    public void Buy700GemsSpecial() => BuyProductID(PRODUCT_700_gems_S);

    public void Buy20000GemsSpecial() => BuyProductID(PRODUCT_20000_gems_S);

    /// <summary>
    /// Asks nothing of the wallet: BuyMoney.ClickBuy checks beforehand that the grant fits, because
    /// BuySomething pays out a store product without that check. A new caller has to do the same.
    /// </summary>
    public void BuyProductID(string productId)
    {
        if (m_StoreController is null)
        {
            Engine.Log.Info("BuyProductID FAIL. Not initialized.");
        }
        else if (m_StoreController.Find(productId) is { IsAvailable: true } product)
        {
            Engine.Log.Info($"Purchasing product asychronously: '{product.Id}'");
            m_StoreController.Buy(product);
        }
        else
        {
            Engine.Log.Info("BuyProductID: FAIL. Not purchasing product, either is not found or is not available for purchase");
        }
    }

    public void RestorePurchases()
    {
        if (m_StoreController is null)
        {
            Engine.Log.Info("RestorePurchases FAIL. Not initialized.");
        }
        else if (m_StoreController.CanRestore)
        {
            Engine.Log.Info("RestorePurchases started ...");
            // The callback only logs the result; no grant is paid from it.
            m_StoreController.Restore(result =>
                Engine.Log.Info(
                    $"RestorePurchases continuing: {result}. If no further messages, no purchases available to restore."));
        }
        else
        {
            Engine.Log.Info(
                $"RestorePurchases FAIL. Not supported on this platform. Current = {RuntimeInformation.RuntimeIdentifier}");
        }
    }

    public void OnInitialized(IStoreFront store) => m_StoreController = store;

    /// <summary>
    /// m_StoreController stays null after a failure, so InitializePurchasing can be called again
    /// and will not return early.
    /// </summary>
    public void OnInitializeFailed(PurchaseFailure reason) =>
        Engine.Log.Info($"OnInitializeFailed InitializationFailureReason:{reason}");

    public void ProcessPurchase(Product product)
    {
        // The code is the product's place in Grant.All: "200gemsnormal" is found at 5, and
        // BuySomething(5) adds 200 gems.
        if (Grant.CodeOf(product.Id) is { } code)
        {
            m_buyMoney.BuySomething(code);
            return;
        }

        Engine.Log.Info($"ProcessPurchase: FAIL. Unrecognized product: '{product.Id}'");
        Engine.Services.Analytics.Send("Unrecognized purchase");
    }

    public void OnPurchaseFailed(Product product, PurchaseFailure reason)
    {
        Engine.Log.Info($"OnPurchaseFailed: FAIL. Product: '{product.Id}', PurchaseFailureReason: {reason}");
        Engine.Services.Analytics.Send(
            "Purchase failed", ("Failed ID number", product.Id), ("Failure reason", $"{reason}"), ("  ", product.TransactionId));
    }

    protected override void OnCreate() => InitializePurchasing();
}
